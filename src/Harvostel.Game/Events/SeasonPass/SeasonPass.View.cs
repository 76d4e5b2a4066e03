/*
 * Builds the pass's page, its dialogs and its tile in the main menu. Fields and the constructor
 * create the nodes, Build arranges them on the page, and OnCreate hangs the tile in the menu, adds
 * the VIP shine to the player's name plate and ties the season's loading to the team's arrival.
 * The nodes start with placeholder texts; SetBasicData and WriteCountdown write the real ones. The
 * dialogs are not part of the page: SeasonScreens.Install puts them in the windows layer.
 */
namespace Harvostel.Game.Events;

public sealed partial class SeasonPass
{
    /// <summary>
    /// Shared with PassGiftPanel, so that a passed step on the ladder and a waiting reward on the
    /// menu tile have the same look.
    /// </summary>
    internal static readonly Panel ActiveStepSp = new(Wash.Lit(Theme.Green), 100), DeactiveStepSp = new(Wash.Lit(Theme.Navy), 100);

    /// <summary>
    /// Open is static because a field initialiser cannot use the instance; it reaches the page
    /// through the singleton when the tile is tapped.
    /// </summary>
    private readonly MenuTile tile = new MenuTile(SeasonArt.Pass, "بلیت فصل", Theme.Purple, Open).Named("season pass");
    private readonly Image MainMenuPassStepIm = new Image(DeactiveStepSp).At(Anchors.TopRight, 10, -12).Sized(44);
    private readonly Label MainMenuPassStepTxt = Labels.Number("0", 24).Fill(6, 2, 6, 0);
    private readonly Label SeasonTimerTxt = Labels.Number("", 26), MainMenuBtnTimeTxt = Labels.Number("", 24).Coloured(Theme.Mist);
    private readonly Label TargetStepTxt = Labels.Title("", 36).Fill(8, 2, 8, 0);
    private readonly ProgressBar PassFill = new(Theme.Gold, 520, 44);
    private readonly Column BattlePassPanenCreatRoot = new Column().Wide(0, 14);
    private readonly Image TicketRewardIm = new Image().Sized(190);
    private readonly Label TicketTitleTxt = Labels.PaperTitle().Wide(50), TicketModelTxt = Labels.PaperBody("", 25).Wide(40);
    private readonly Node BuyedBtn = new Row(8).With(new Image(Icons.Tick).Sized(44), Labels.Title("بلیت طلایی", 34).Coloured(Theme.Gold));
    /// <summary>
    /// Assigned in the constructor, since it needs an instance method for its tap.
    /// </summary>
    private readonly SlabButton BuyBtn;
    private readonly ScrollView Scrollbar;
    private readonly Page page;
    private readonly IReadOnlyList<Node> AllRewardNotif;

    /// <summary>What makes a VIP's name shine, wherever it stands.</summary>
    private readonly List<Node> AllNameAnim = [];

    public SeasonPass()
    {
        // The title starts empty and is filled by SetBasicData through SeasonTitleTxt.
        page = new Page("", () => Node.Hide(), Backdrop.Of(Theme.Purple));
        Scrollbar = new ScrollView(BattlePassPanenCreatRoot);
        BuyBtn = new SlabButton(Theme.Gold, "بلیت طلایی", ShowVipPassBuyWindow, SeasonArt.Pass).Sized(270, 74).Named("vip pass")
            .Having(Motion.Pulse(1.03f));
        // Arrow ids count from 1, so index 0 calls TouchOnRewardNotif(1). The order of
        // TicketPrize.All has to match that of PassRules.Arrows, because the position is the sole
        // link between a prize's picture and its scroll values.
        AllRewardNotif = [.. TicketPrize.All.Select((prize, index) => Arrow(prize, () => TouchOnRewardNotif(index + 1)))];
        // Closing the notice also hides the page, so the player does not stay on a finished
        // season.
        EndWindow = new Notice("پایان فصل", Icons.Clock, "این فصل به پایان رسید و فصل تازه با جایزه های تازه آغاز شده است.", then: () =>
            Node.Hide());
        WinTicketWindow = Dialog.Closable("بلیت قرعه کشی بردی!", Theme.Purple);
        // Filled in a separate statement because the confirm button binds to WinTicketWindow.Hide,
        // and the property must hold the dialog before that delegate is made.
        WinTicketWindow.Holding(
            new Image(new Spotlight(Theme.Gold)).Wide(240).With(TicketRewardIm.Having(Motion.Bob())),
            TicketTitleTxt,
            TicketModelTxt,
            Buttons.Confirm("باشه", WinTicketWindow.Hide));
    }

    public MyTicketMenu MyTickerMenu { get; } = new();
    public Dialog WinTicketWindow { get; }
    public Dialog EndWindow { get; }

    /// <summary>
    /// Confirming sends the purchase and leaves the window open; GrantVip hides it once the VIP
    /// track has been delivered.
    /// </summary>
    public Dialog SeasonPassBuyWindow { get; } = Dialog.Closable("بلیت طلایی", Theme.Gold).Holding(
        new Image(new Spotlight(Theme.Purple)).Wide(190).With(new Image(SeasonArt.Pass).Sized(180).Having(Motion.Bob())),
        new ListRow(Icons.Gift, "جایزه های طلایی", "یک جایزه بزرگ تر در هر پله فصل", onPaper: true),
        new ListRow(SeasonArt.Token, "10 ژتون", "ظرفیت دو برابر برای جام فصل", onPaper: true),
        new ListRow(SeasonArt.Eydi, "عیدی ویژه", "هر روز یک هدیه بیشتر", onPaper: true),
        Buttons.Confirm("فعال کن", () => EncryptDecrypt.ins.BuySeasonPass()).Sized(320, 96).Named("take vip pass"));

    /// <summary>
    /// These three are names for labels owned by the page, the bar and the tile, so writing to them
    /// changes those nodes directly.
    /// </summary>
    private Label SeasonTitleTxt => page.Title;
    private Label PassStarTxt => PassFill.Label;
    private Label MainMenuBtnRemainTime => tile.Note;

    protected override Node Build()
    {
        var tickets = Buttons.Icon(Icons.Ticket, Theme.Blue, () => MyTickerMenu.Node.Show()).Named("my tickets").At(Anchors.Left, 18, -4);
        page.Bar.With(tickets.With(MyTickerMenu.MainMenuTicketCountTxt.At(Anchors.Bottom, 0, 14).Sized(70, 32)));
        // The list starts at 226, just under the column heads, which end at 146 + 74 = 220. BuyBtn
        // and BuyedBtn share one place, and SetBasicData keeps exactly one of them on. The arrows
        // come last, in a layer of their own, so that they do not scroll away with the list.
        return page.Holding(
            Scrollbar.Fill(0, 226, 0, 0),
            new Image(Panel.Navy).Wide(130, 14).At(Anchors.Top, 0, 8).With(
                PassFill.At(Anchors.Top, 0, 22),
                new Image(SeasonArt.Star).At(Anchors.TopRight, -22, 4).Sized(80),
                new Image(new Panel(Wash.Lit(Theme.Purple), 100)).At(Anchors.TopLeft, 26, 8).Sized(72).With(TargetStepTxt),
                new Row(12).At(Anchors.Bottom, 0, -12).With(MainMenuBtnTimeTxt, new Image(Icons.Clock).Sized(34), SeasonTimerTxt)),
            new Node().At(Anchors.TopRight, -26, 146).Sized(270, 74).With(Labels.Title("رایگان", 36)),
            new Node().At(Anchors.TopLeft, 26, 146).Sized(270, 74).With(BuyBtn, BuyedBtn),
            new Node().Fill().With(AllRewardNotif));
    }

    protected override void OnCreate()
    {
        SeasonScreens.AddEntry(20, tile.With(MainMenuPassStepIm.With(MainMenuPassStepTxt)));
        // The shine is added hidden and kept in AllNameAnim, through which SetBasicData switches
        // it on or off with IsHaveVip.
        AllNameAnim.Add(GamerDataPanel.ins.NameTxt.Add(new Node().Fill().Hidden().With(
            new windowlight(), new Image(Icons.Crown).At(Anchors.TopRight, 30, -14).Sized(38).Turned(20).Having(Motion.Pulse(1.12f)))));
        // The season is requested when the team has been received, not as soon as the page is
        // created.
        EncryptDecrypt.ins.On<TeamReceived>(80, EncryptDecrypt.ins.LoadSeason);
    }

    /// <summary>
    /// All arrows are made at the same spot and hidden; ShowArrow turns on at most one, so they do
    /// not cover each other.
    /// </summary>
    private static SlabButton Arrow(TicketPrize prize, Action tapped) =>
        new SlabButton(Theme.Orange, "", tapped, prize.Picture).Named("next ticket").At(Anchors.Bottom, 0, -34).Sized(96, 100).Hidden()
            .Having(Motion.Bob())
            .With(new Image(Icons.Down).At(Anchors.Bottom, 0, 28).Sized(50));
}
