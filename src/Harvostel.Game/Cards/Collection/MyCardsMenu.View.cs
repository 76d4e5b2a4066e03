/*
 * Builds the collection's pages, the window for one card and the question before a sale. The
 * constructor makes the buttons, the window and the dialog once, and SetBasicDataByLevel and
 * ShowWrestler refill them for each card. The window holds the row for an owned card and the buy
 * button in one place, and ShowDetail turns on the one that fits.
 */
namespace Harvostel.Game.Cards;

public sealed partial class MyCardsMenu
{
    /// <summary>
    /// Indexed by the card's level, so it needs a row for each level below Rarity.Count. An empty
    /// second text, as at levels 0 to 3, hides the info panel.
    /// </summary>
    private static readonly (SKColor Caption, string ExtraInfo)[] Levels =
    [
        (SKColors.Gray, ""),
        (Theme.Blue, ""),
        (Theme.Green, ""),
        (Theme.Purple, ""),
        (Theme.Red, "این کارت می تواند حریف تمرینی کارت های جاودانه باشد."),
        (CardRules.Yellow, "این کارت تا 100 بار ارتقاء می یابد و می تواند حریف تمرینی کارت های جاودانه باشد."),
        (Theme.Sky, "کشتی گیر جاودانه هرگز به استراحت نیاز ندارد."),
        (CardRules.Yellow, "با هر کارت المپیکی که در تیم داری، از برد امتیاز و ستاره بیشتری می گیری."),
        (Theme.Red, "امتیاز فن هایی که ابرقهرمان می زند دو برابر است."),
    ];

    private readonly Label CardCountTxt = Labels.PaperTitle("", 30).Fill(64, 0, 20, 0);
    private readonly Node noCards = new EmptyState(Icons.Cards, "هنوز کارتی نداری.").Hidden();
    private readonly Image light = new Image(Icons.Burst).At(Anchors.Top, 0, -20).Sized(720).Faded(0.55f);
    private readonly Node cardRoot = new Node().At(Anchors.Top, 0, 34).Sized(400, 600);
    private readonly Image LevelCaptionIm = new Image().At(Anchors.Top, 0, 612).Sized(330, 76);
    private readonly Label LevelCapTxt = Labels.Title("", 38).Fill(16, 0, 16, Slab.UsualLip);
    private readonly StatSheet DataPanel = new(2, 324, 72);
    private readonly Label extraInfo = Labels.Body("", 24).Fill(20, 6, 84, 6);
    private readonly Node extraPanel = new Image(Panel.Well).Sized(656, 92);
    private readonly Label PriceTxt = Labels.Number("", 24).Fill(36, 0, 8, 0);
    private readonly Node soldRoot = new Node().Sized(200, 300);
    /// <summary>
    /// Made in the constructor, because a field initialiser cannot refer to instance methods such
    /// as ShowImprovePanel.
    /// </summary>
    private readonly SlabButton TrainBtn, CombineBtn, BuyBtn, sellOffer;
    private readonly Node AllBtnObj;

    public MyCardsMenu()
    {
        TrainBtn = new SlabButton(Theme.Gold, "ارتقاء", ShowImprovePanel, Icons.Dumbbell).Sized(232, 96).Named("improve");
        CombineBtn = new SlabButton(Theme.Blue, "ترکیب", ShowCombinePanel, Icons.Cards).Sized(232, 96).Named("combine");
        // The lambda reads buy at the moment of the tap, so one button serves whichever card
        // SelectCardForBuy showed last.
        BuyBtn = Buttons.Price(Icons.Coin, () => buy?.Invoke()).Sized(340, 100).Named("buy");
        sellOffer = Buttons.Price(Icons.Coin, SellWrestler).Named("confirm sale");
        // The sell button in this row only asks; the sale itself is run by sellOffer in the
        // dialog.
        AllBtnObj = new Row(12).With(TrainBtn, CombineBtn, Buttons.Danger("فروش", AskToSell).Sized(184, 96).Named("sell").With(
            new Image(Panel.Capsule).At(Anchors.Bottom, 0, 22).Sized(130, 36)
                .With(PriceTxt, new Image(Icons.Coin).At(Anchors.Left, -4).Sized(40))));
        SelectCarWin = new Page("", CloseWindow, Backdrop.Menu).Holding(
            light.Having(Motion.Spin(30)),
            cardRoot.Having(Motion.Bob(7, 3.2f)),
            LevelCaptionIm.With(LevelCapTxt),
            new Column(14).Fill(0, 696, 0, 196)
                .With(DataPanel, extraPanel.With(new Image(Icons.Info).At(Anchors.Right, -16).Sized(54), extraInfo)),
            new Node().At(Anchors.Bottom, 0, -70).Sized(700, 100).With(AllBtnObj, BuyBtn));
        // The lambda reads delmsg when it runs, by which time the property has been assigned,
        // hence the null-forgiving mark.
        delmsg = new Dialog("فروش کارت", () => delmsg!.Hide(), Theme.Red)
            .Holding(soldRoot, Labels.PaperBody("این کارت را می فروشی؟").Wide(0), sellOffer);
    }

    public CardGrid Pages { get; } = new CardGrid { BarLift = 34 }.Fill(0, 72, 0, 0);

    /// <summary>The window for one card.</summary>
    public Page SelectCarWin { get; }

    /// <summary>The question before a sale.</summary>
    public Dialog delmsg { get; }

    protected override Node Build() => new Node().Fill().With(
        Pages,
        noCards,
        new Image(new Panel(Panel.Paper.Wash, 100)).At(Anchors.Top, 0, 12).Sized(360, 54)
            .With(CardCountTxt, new Image(Icons.Cards).At(Anchors.Left, 4, -2).Sized(62)));

    private void SetBasicDataByLevel(int level)
    {
        // A level outside the table keeps the look of the card shown before instead of failing on
        // the index into Levels.
        if (level is < 0 or >= Rarity.Count)
            return;
        SelectCarWin.Ground.Picture = CardStyle.Of(level).Backdrop;
        light.Tint = Rarity.Of(level).Colour.Lighter(0.5f);
        (LevelCaptionIm.Picture, LevelCapTxt.Text) = (new Slab(Levels[level].Caption), Rarity.Of(level).Caption);
        (extraInfo.Text, extraPanel.IsOn) = (Levels[level].ExtraInfo, Levels[level].ExtraInfo.Length > 0);
    }

    private void ShowWrestler(Wrestler card)
    {
        SelectCarWin.Title.Text = card.MyName;
        DataPanel.ShowValues(card, Numbers.Grouped);
        WrestlerCard.Fill(cardRoot, card, compact: true).Node.Pop(0.55f);
        // Fills the sale dialog along with the window, so its picture of the card is ready when
        // AskToSell shows it.
        WrestlerCard.Fill(soldRoot, card);
    }
}
