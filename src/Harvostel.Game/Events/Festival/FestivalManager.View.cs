/*
 * Holds the festival's controls and builds its canvas of three pages: main menu, ranking and
 * offer. The canvas starts hidden, and a ticket explanation can lie over its pages. BuildCanvas
 * runs once from OnCreate and sets out controls that are still without the festival's texts.
 * ShowConfiguration fills them in when the server's description is applied. The actions given in
 * field initializers go through ins, since this is not available there.
 */
namespace Harvostel.Game.Events;

public sealed partial class FestivalManager
{
    private const string TicketHeading = "بلیط قرعه کشی\n";

    internal Page MainMenuWindow { get; } = new("", () => ins.CloseFestival(), FestivalArt.Night);
    private readonly Page RankingWindow = new("", () => ins.ShowMainMenu(), FestivalArt.Night);
    /// <summary>
    /// Parent of all the pages: showing or hiding it opens or closes the whole festival.
    /// </summary>
    private readonly Node MyCanvas = new Node().Fill().Hidden();
    private readonly Node ParticalSystem = FestivalArt.Confetti();
    /// <summary>
    /// remainTime gets the same text as the menu tile's note, both from CheckFestivalTime.
    /// </summary>
    private readonly Label festivalExtraInfoTxt = Labels.Body("", 25), remainTime = Labels.Number("", 34);
    private readonly Label starsOfAWin = Labels.Title("", 32).Coloured(Theme.Gold.Lighter(0.3f));
    /// <summary>
    /// The number of colours sets the number of places on a shelf: three here and three in the next
    /// one.
    /// </summary>
    private readonly PrizeShelf lotteryPrizes = new([Theme.Teal, Theme.Purple, Theme.Orange], 150, 78);
    private readonly PrizeShelf rankPrizes = new([Theme.Gold, Wash.Silver.Bottom, Wash.Bronze.Bottom], 92, 38);

    private readonly Events.Leaderboard board = new(Icons.Star, isPrizeTable: true);
    /// <summary>
    /// Shares the strip at the foot of the ranking window with RankLoading. Once a board has
    /// arrived, exactly one of the two is on.
    /// </summary>
    private readonly Label OtherRankRoot = Labels.Title("", 32).Fill(20, 0, 20, 0);
    private readonly Label RankLoading = Labels.Title("جدول هنوز در حال پر شدن است", 32).Fill(20, 0, 20, 0).Hidden();
    private readonly Spinner rankSpinner = new();
    /// <summary>
    /// The retry goes through FetchRank, which hides this message and starts the spinner again.
    /// </summary>
    private readonly Node rankFailure = new Column(18).Hidden().With(
        new EmptyState(Icons.Warning, "مشکل در ارتباط با سرور"), Buttons.Plain("تلاش دوباره", () => ins.FetchRank()));

    /// <summary>
    /// Covers the whole canvas, so a tap outside the explanation closes it too.
    /// </summary>
    private readonly Button InfoRoot = new Button(() => ins.InfoRoot.Hide()).Fill().Named("close ticket info").AsBack().Hidden();
    /// <summary>
    /// One text for each stretch of the ticket bar, in the same order as the tickets, so a ticket's
    /// number is also the index of its text.
    /// </summary>
    private readonly Label[] AllTicketInfo = [.. FestivalRules.Stretches.Select(_ => Labels.PaperBody("", 28).Fill(26, 16, 150, 16))];
    /// <summary>
    /// Null until BuildCanvas makes it, so ShowTicketInfo must not run before that.
    /// </summary>
    private TutorialSpotlight TutorialSpotlight_ = null!;

    public MenuTile MenuBtn { get; } =
        new MenuTile(FestivalArt.Lantern, "جشنواره", FestivalArt.Accent, () => ins.ShowMainMenu()).Named("festival");
    public Label MenuBtn_RemainTimeText => MenuBtn.Note;
    /// <summary>
    /// Passes on the number of the tapped ticket, counted from 0.
    /// </summary>
    public TicketBar Tickets { get; } = new(ticket => ins.ShowTicketInfo(ticket));
    public Page OfferWindow { get; } = new("پیشنهاد جشنواره", () => ins.CloseOffer(), Backdrop.Of(Theme.Red, Icons.Crown));

    private Node BuildCanvas()
    {
        // Starts without a target; ShowTicketInfo points it at the tapped ticket before InfoRoot
        // is shown. It has to be made before the layout below puts it into InfoRoot.
        TutorialSpotlight_ = new(() => null, new Image(Panel.Paper).Sized(640, 190)
            .With(new Image(Icons.Ticket).At(Anchors.Right, -26).Sized(116)).With(AllTicketInfo));
        // The confetti belongs to the main menu page's ground, though SwitchTo turns it on and off
        // by itself.
        MainMenuWindow.Ground.Add(ParticalSystem);
        return MyCanvas.With(
            MainMenuWindow.Holding(
                new Image(Icons.Burst).At(Anchors.Top, 0, -30).Sized(500).Having(Motion.Spin()),
                new Image(FestivalArt.Bunting).At(Anchors.Top).Sized(720, 110),
                FestivalArt.Swinging(130, 3).At(Anchors.Top, -255, 130),
                FestivalArt.Swinging(130, 3.6f).At(Anchors.Top, 255, 130),
                new Image(FestivalArt.Emblem).At(Anchors.Top, 0, 76).Sized(310).Having(Motion.Pulse(1.04f)),
                new Image(Panel.Capsule).At(Anchors.Top, 0, 392).Sized(400, 56).With(
                    new Image(Icons.Clock).At(Anchors.Left, -8).Sized(66), remainTime.Fill(64, 0, 30, 0)),
                new Image(Panel.Well).At(Anchors.Top, 0, 472).Wide(190, 18).With(
                    starsOfAWin.At(Anchors.Top, 0, 10).Wide(50, 20), festivalExtraInfoTxt.Fill(24, 60, 24, 12)),
                Labels.Title("جوایز قرعه کشی", 38).At(Anchors.Top, 0, 680),
                lotteryPrizes.At(Anchors.Top, 0, 748),
                new Row(16).At(Anchors.Bottom, 0, -40).With(
                    new SlabButton(Theme.Gold, "رده بندی", ShowRank, Icons.Cup).Sized(334, 104).Named("festival ranking"),
                    new SlabButton(Theme.Red, "پیشنهاد ویژه", ShowOffer, Icons.Cards).Sized(334, 104).Named("festival offer"))),
            RankingWindow.Holding(
                Tickets.At(Anchors.Top, 0, 14),
                rankPrizes.At(Anchors.Top, 0, 250),
                new Node().Fill(0, 402, 0, 72).With(board, rankSpinner, rankFailure),
                new Box(Theme.Ink.Faint(0.6f)).Wide(72).At(Anchors.Bottom).With(OtherRankRoot, RankLoading)),
            OfferWindow.Holding(new FestivalCardOffer()),
            InfoRoot.With(TutorialSpotlight_));
    }

    /// <summary>
    /// Writes the festival's description into controls made earlier, so it can run again with
    /// another configuration.
    /// </summary>
    private void ShowConfiguration()
    {
        MainMenuWindow.Title.Text = RankingWindow.Title.Text = config.FestivalName;
        festivalExtraInfoTxt.Text = config.ExtraInfo;
        // The part about losses is left out when they bring nothing: with 3 stars for a win and 0
        // for a loss, only the win is mentioned.
        starsOfAWin.Text = $"هر برد {config.WinStar} ستاره" + (config.LoseStar > 0 ? $"، هر باخت {config.LoseStar} ستاره" : "");
        lotteryPrizes.Show(config.LotteryRewards, TicketHeading);
        rankPrizes.Show(config.RankRewards);
        // The bar measures stars against these targets, so they must be set before the ranking
        // window draws its first total.
        Tickets.SetTargets(config.TicketTargets);
        // Texts, targets and prizes are matched by position, and texts beyond the last target stay
        // as they are. With three targets but two prizes, the third text simply ends after the
        // heading.
        foreach (var (i, (info, target)) in AllTicketInfo.Zip(config.TicketTargets).Index())
            info.Text = $"با رسیدن به {target} ستاره:\n{TicketHeading}{config.LotteryRewards.ElementAtOrDefault(i)?.Name}";
    }
}
