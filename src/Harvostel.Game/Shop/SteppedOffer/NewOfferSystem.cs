namespace Harvostel.Game.Shop;

/// <summary>The stepped offer: two sets of cards and a purse, each opened by taking the one before it.</summary>
public sealed partial class NewOfferSystem : Singleton<NewOfferSystem>
{
    public const string LastModernOfferUnixKey = "LastModernOfferUnix", LastPurchaseStepKey = "LastPurchaseStep";
    public const int OFFER_REGEN_INTERVAL = 60;

    private bool IsWrestlerSet;

    public List<Wrestler> Offer1Wrestlers { get; } = [];
    public List<Wrestler> Offer2Wrestlers { get; } = [];

    /// <summary>The step that the player may take next, from 1; one past the last once all are taken.</summary>
    public static int LastPurchaseStep => Prefs.GetInt(LastPurchaseStepKey, 1);

    public void ReadTaken(int taken)
    {
        Prefs.SetInt(LastPurchaseStepKey, Math.Clamp(taken, 0, Offers.Ladders[OfferSteps.Modern].Length) + 1);
        LockPanels();
    }

    public void SetWrestlers()
    {
        if (IsWrestlerSet)
            return;
        IsWrestlerSet = true;
        LayOut(Offers.Ladders[OfferSteps.Modern][1], CreatRoot1, Offer2Wrestlers);
        LayOut(Offers.Ladders[OfferSteps.Modern][0], CreatRoot2, Offer1Wrestlers);
    }

    /// <summary>Covers the steps already taken, and marks the next one and those after it.</summary>
    public void LockPanels()
    {
        int next = LastPurchaseStep;
        foreach (var (i, panel) in AllLockPanles.Index())
            panel.IsOn = next switch { 2 => i == 0, 3 => i <= 1, 4 => i <= 3, _ => false };
        foreach (var (i, button) in stepButtons.Index())
        {
            bool isNext = i + 1 == next;
            (button.Colour, button.Text, button.Icon) =
                isNext ? (Theme.Green, OfferMarks.Free, null) : (Theme.Navy, OfferMarks.Locked, Icons.Lock);
            button.IsOn = i + 1 >= next;
            lockedCovers[i].IsOn = i + 1 > next;
            nextGlows[i].IsOn = isNext;
        }
    }

    /// <returns>Whether the step is open.</returns>
    public bool SelectMe(int step)
    {
        if (LastPurchaseStep >= step)
            return true;
        msgctrl.ins.InfoMsg("خطا", "باید ابتدا پیشنهاد قبلی رو دریافت کنید");
        return false;
    }

    /// <summary>Takes the step when it is the next one. Nothing changes here before the server has granted it.</summary>
    public void Purchase(int step)
    {
        if (step != LastPurchaseStep)
            return;
        EncryptDecrypt.ins.BuyOfferStep(OfferSteps.Modern, step, _ =>
        {
            ReadTaken(step);
            SoundManager.ins.PlayClapping();
            AllLockPanles[step - 1].Pop(0.6f);
            msgctrl.ins.InfoMsg("خرید موفق", $"تبریک! پیشنهاد {FestivalOfferWindow.ConvertStepToPersian(step)} به شما اضافه شد.");
        });
    }

    public void Open()
    {
        SoundManager.ins.Click();
        Node.Show();
    }

    protected override void OnCreate()
    {
        ShopController.ins.AddSection(15, "پیشنهادهای پله ای", Accent, ShopEntries());
        EncryptDecrypt.ins.On<LoggedIn>(122, login => OfferSteps.ReadLogin(login.Reply));
    }

    protected override void OnStart()
    {
        if (Prefs.GetInt(LastModernOfferUnixKey, 0) - NowUnix <= OFFER_REGEN_INTERVAL)
            SetWrestlers();
    }

    protected override void OnEnable() => LockPanels();

    private void Choose(int step)
    {
        if (SelectMe(step))
            Purchase(step);
    }

    private static void LayOut(Offer offer, Node root, List<Wrestler> cards)
    {
        cards.AddRange(offer.Cards());
        foreach (var card in cards)
            root.Add(WrestlerCard.ForShow(card, CardWidth).Node);
    }
}
