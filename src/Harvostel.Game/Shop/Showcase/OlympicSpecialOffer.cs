namespace Harvostel.Game.Shop;

/// <summary>
/// One page of the Olympic showcase. The first time it is shown it deals its cards one by one, each with a sound, and then
/// brings out its buttons; later showings keep the cards.
/// </summary>
public sealed class OlympicSpecialOffer : Component
{
    private const float Deal = 0.4f, Pause = 0.6f;

    private readonly Reveal reveal;
    private readonly Grid CardRoot;
    private readonly Node Locker = new Box(SKColors.Transparent) { TakesPointer = true }.Fill().Hidden();
    private readonly Node BoosterPanel;
    private readonly SlabButton BuyBtn, CloseBtn, OfferChangeBtn;
    private readonly AudioSource As = new();
    private readonly AudioClip CardSfx = Sfx.CardSfx;

    /// <param name="changeOffer">Turns the carousel to the next page.</param>
    /// <param name="close">Closes the carousel.</param>
    public OlympicSpecialOffer(string sku, Action changeOffer, Action close)
    {
        mySku = sku;
        reveal = Reveal.Of(sku);
        int count = reveal.CardIds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        float width = count switch { 1 => 320, 2 => 270, 3 => 196, _ => GivesBoosters ? 176 : 196 };
        CardRoot = new Grid(Math.Min(3, Math.Max(1, count)), width, width * CardArt.Height / CardArt.Width, 14);
        BoosterPanel =
            new Image(new Panel(new Wash(Theme.Blue.Darker(0.2f), Theme.Navy.Darker(0.4f)), 100, 3)).Sized(440, 84).Hidden().With(
                new Image(BoosterKind.Star.Picture).At(Anchors.Right, 10, 0).Sized(104).Having(Motion.Pulse(1.1f)),
                Labels.Title($"+{Reveal.Stars(sku)} شتاب دهنده ستاره", 32).Fill(24, 0, 110, 6));
        BuyBtn = Buttons.Main("دریافت رایگان", BuyOffer).Sized(300, 100).Named(sku).Hidden();
        CloseBtn = Buttons.Close(close).Hidden();
        OfferChangeBtn = new SlabButton(Theme.Blue, "بعدی", changeOffer, Icons.Left).Sized(168, 84).Named("next offer").Hidden();
    }

    /// <summary>The window's offer key.</summary>
    public string mySku { get; }

    /// <summary>The window has been filled, or is being filled.</summary>
    public bool IsSet { get; private set; }

    /// <summary>The card view made last.</summary>
    public WrestlerCard? CardTemp { get; private set; }

    /// <summary>The cards shown, which are what the offer's delivery grants.</summary>
    public List<Wrestler> Shown { get; } = [];

    public bool ShowsBoosters => BoosterPanel.IsOn;

    private bool GivesBoosters => reveal.After is AfterReveal.Boosters or AfterReveal.BoostersLater;

    public void ActiveChangeBtn() => OfferChangeBtn.Show();

    public static void DeactiveLoading() => GuiManager.ins.Loading.Hide();

    public void BuyOffer()
    {
        if (Offers.SeasonTour.ContainsKey(mySku))
            EncryptDecrypt.ins.BuySeasonTourOffer(mySku);
        else
            EncryptDecrypt.ins.BuyOlympicOffer(mySku);
    }

    protected override Node Build() => new Node().Fill().Hidden().With(
        Labels.Title(reveal.Title, 44).Coloured(Theme.Gold.Lighter(0.35f)).At(Anchors.Top, 0, 262).Sized(520, 62),
        reveal.Factor > 1
            ? new Image(new Slab(Theme.Red, 30)).At(Anchors.Top, 250, 256).Sized(104, 70).Turned(8)
                .With(Labels.Title($"x{reveal.Factor}", 40).At(0, -4)).Having(Motion.Pulse(1.1f))
            : new Node(),
        // The cards sit in the middle of what the title and the buttons leave free, so a page of one or two is not top-heavy.
        new Node().Fill(0, 336, 0, GivesBoosters ? 250 : 150).With(CardRoot),
        BoosterPanel.At(Anchors.Bottom, 0, -150),
        BuyBtn.At(Anchors.Bottom, 0, -30),
        OfferChangeBtn.At(Anchors.BottomLeft, 20, -38),
        CloseBtn.At(Anchors.TopRight, 6, -8),
        Locker);

    protected override void OnEnable()
    {
        if (IsSet)
            After(1, ActiveChangeBtn);
        else
            Run(SetData());
    }

    private IEnumerable<Wait> SetData()
    {
        Locker.Show();
        IsSet = true;
        yield return Wait.Seconds(Pause);
        foreach (var card in reveal.Cards())
        {
            CardTemp = WrestlerCard.ForShow(card, CardRoot.Cell.X);
            CardRoot.Add(CardTemp.Node).Pop(0.2f);
            Shown.Add(card);
            As.PlayOneShot(CardSfx);
            yield return Wait.Seconds(Deal);
        }

        if (reveal.After is AfterReveal.BoostersLater or AfterReveal.Pause)
            yield return Wait.Seconds(Deal);
        if (GivesBoosters)
            BoosterPanel.Show();
        if (reveal.After != AfterReveal.Nothing)
            As.PlayOneShot(CardSfx);

        yield return Wait.Seconds(Pause);
        As.PlayOneShot(CardSfx);
        BuyBtn.Show();
        BuyBtn.Pop();
        yield return Wait.Seconds(1);
        CloseBtn.Show();
        Locker.Hide();
        ActiveChangeBtn();
    }
}
