/*
 * Sells the festival's steps in order and remembers the highest one taken. The page opens from a
 * pulsing button in the menu bar, and OnStart fills it with one FestivalOfferWindow per offer. A
 * click in a window comes back to BuyOffer, which asks the server through GrantRewards; on the
 * reply ReadTaken stores the new step and redraws the windows. The windows keep no progress of
 * their own but ask CanBuy and IsPurchased, so purchasedStep is the state they share.
 */
namespace Harvostel.Game.Shop;

/// <summary>The festival's ladder of offers. Only the next step can be taken; the server keeps how far the player has come.</summary>
public sealed class FestivalOfferManager : Singleton<FestivalOfferManager>
{
    public const string SAVE_KEY = "FESTIVAL_PURCHASED_STEP";

    /// <summary>The discount and the former price of each step.</summary>
    private static readonly (int Discount, float Price)[] Prices = [(15, 100_000), (25, 180_000), (40, 350_000), (55, 600_000)];

    private readonly Column offersParent = new(18);
    private readonly List<FestivalOfferWindow> windows = [];
    private readonly SlabButton entry;

    public FestivalOfferManager() =>
        entry = Buttons.Icon(Icons.Gift, Theme.Gold, Open).Sized(96, 84).Named("festival steps").Having(Motion.Pulse(1.06f));

    /// <summary>
    /// Steps count from 1 while Prices counts from 0, so the first entry of the ladder becomes step
    /// 1 with 15 and 100,000. The ladder must not have more entries than Prices, or the index runs
    /// past its end.
    /// </summary>
    public List<FestivalOffer> offers { get; } =
        [.. Offers.Ladders[OfferSteps.Festival].Select((offer, i) => FestivalOffer.Of(i + 1, Prices[i].Discount, Prices[i].Price, offer))];

    /// <summary>The highest step taken; 0 for none.</summary>
    public int purchasedStep { get; private set; }

    public IReadOnlyList<FestivalOfferWindow> Windows => windows;

    /// <summary>
    /// With purchasedStep at 1, step 2 can be bought, step 1 counts as purchased and step 3 is
    /// neither.
    /// </summary>
    public bool CanBuy(FestivalOffer offer) => offer.stepIndex == purchasedStep + 1;

    public bool IsPurchased(FestivalOffer offer) => purchasedStep >= offer.stepIndex;

    public void ReadTaken(int taken)
    {
        // The step has to change before the windows refresh, because they read it back through
        // CanBuy and IsPurchased.
        purchasedStep = taken;
        Prefs.SetInt(SAVE_KEY, taken);
        RefreshWindows();
    }

    public void BuyOffer(FestivalOffer offer)
    {
        if (!CanBuy(offer))
        {
            Log.LogWarning("Offer is locked");
            return;
        }
        // The step moves on in this callback and not before, so until the reply comes the windows
        // still show the old state.
        GrantRewards(offer, () =>
        {
            ReadTaken(offer.stepIndex);
            Log.LogInformation("Festival Offer {Step} purchased", offer.stepIndex);
            SoundManager.ins.PlayClapping();
            msgctrl.ins.InfoMsg(
                "خرید موفق", $"تبریک! پیشنهاد {FestivalOfferWindow.ConvertStepToPersian(offer.stepIndex)} جشنواره به شما اضافه شد.");
        });
    }

    public void Open()
    {
        SoundManager.ins.Click();
        Node.Show();
    }

    protected override void OnCreate()
    {
        // Without a saved value the 0 leaves step 1 as the next to take.
        purchasedStep = Prefs.GetInt(SAVE_KEY, 0);
        FestivalManager.ins.MainMenuWindow.Bar.Add(entry.At(Anchors.Left, 18, 2));
    }

    protected override void OnStart() => Run(CreateOfferWindows());

    protected override Node Build() => new Page("پله های جشنواره", () => Node.Hide(), FestivalArt.Night).Holding(
        Labels.Body("هر پله جایزه بزرگ تری دارد. پله ها را به ترتیب بگیرید!").At(Anchors.Top, 0, 16).Sized(640, 44),
        new ScrollView(offersParent) { Padding = 20 }.Fill(0, 66, 0, 0));

    /// <summary>Reports each reward once the server has granted the step, and the step's cards and currencies are in the profile.</summary>
    private static void GrantRewards(FestivalOffer offer, Action granted) =>
        EncryptDecrypt.ins.BuyOfferStep(OfferSteps.Festival, offer.stepIndex, _ =>
        {
            // The loop only writes to the log; the player's progress moves in granted.
            foreach (var reward in offer.rewards)
            {
                if (reward.type == FestivalRewardType.Card)
                    Log.LogInformation("Add Card {Type}{Id}", reward.cardType, reward.cardId);
                else
                    Log.LogInformation("Add {Amount} {Type}", reward.amount, reward.type);
            }
            granted();
        });

    private IEnumerable<Wait> CreateOfferWindows()
    {
        foreach (var offer in offers)
        {
            var window = new FestivalOfferWindow();
            // A window is listed and initialized without a wait in between, so a refresh that
            // falls between two windows finds none without data. Those still to come read the
            // current step when they are initialized.
            windows.Add(window);
            offersParent.Add(window.Node).Pop(0.6f);
            window.Initialize(offer, this);
            yield return Wait.Seconds(0.4f);
        }
    }

    private void RefreshWindows()
    {
        foreach (var window in windows)
            window.RefreshUI();
    }
}
