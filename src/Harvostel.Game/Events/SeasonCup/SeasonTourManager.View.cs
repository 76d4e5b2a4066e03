/*
 * Lays out the season cup's screen and ties it into the menus. Two panels fill the same page, one
 * for the wait before the start and one for the running or ended cup, and ShowPanel turns on
 * whichever fits the clock. The controls that change are fields, since the class's other half
 * writes its state straight into them. OnCreate hooks up the menu tile, the mode card and the
 * login listener, while Build only arranges the screen.
 */
namespace Harvostel.Game.Events;

public sealed partial class SeasonTourManager
{
    private static readonly SKColor Accent = Colours.Rgb(0xd8362f);

    /// <summary>
    /// Open is static because a field initialiser cannot name an instance method.
    /// </summary>
    private readonly MenuTile tile = new MenuTile(SeasonArt.Token, "جام فصل", Accent, Open).Named("season cup");
    private readonly ModeCard mode = new(
        SeasonArt.Token, "جام فصل", "ژتون بده، کاپ ببر و در جدول فصل بالا برو!", Accent, () => GuiManager.ins.ShowPrematchMenu(4));
    private readonly ProgressBar Tokenfill = new(Theme.Orange, 204, 40);
    private readonly Counter modeTokens = new(SeasonArt.Token, 150, 42), myCups = new(Icons.Cup, 170), myRank = new(Icons.Medal, 140);
    private readonly Label nextToken = Labels.Number("", 22).Coloured(Theme.Mist),
        boosterTime = Labels.Title("", 22).Coloured(Theme.Green.Lighter(0.5f));
    private readonly Label InprogessTimeObj = Labels.Number("", 24), EndedTimeObj = Labels.Title("پایان یافته", 26).Coloured(Theme.Gold);
    private readonly Label WaitingWindowTourNameTxt = Labels.Title("", 56),
        RemainTimeToStartTimerTxt = Labels.Title("", 40).Coloured(Theme.Gold);
    private readonly Node WaitingPanel = new Node().Fill(), InprogressPanel = new Node().Fill();
    private readonly Row winCups = new(8);
    private readonly Page page;

    /// <summary>
    /// The page is made here and not beside its field because CloseWin is an instance method, which
    /// a field initialiser cannot use.
    /// </summary>
    public SeasonTourManager() => page = new Page("", CloseWin, Backdrop.Of(Accent, Icons.Cup));

    public Leaderboard Leaderboard { get; } = new(Icons.Cup, isPrizeTable: true);
    /// <summary>
    /// Two writers share this note: SetCup puts the cup count there and SetWatingTimer the
    /// countdown to the start. Whichever ran last is what the menu shows.
    /// </summary>
    public Label MainMenuMyCup => tile.Note;

    /// <summary>The cup's entry in the main menu.</summary>
    public Node MainMenuBtn => tile;

    /// <summary>Writes the two countdowns wherever they stand.</summary>
    public void ShowCountdowns(string token, string booster)
    {
        (nextToken.Text, boosterTime.Text) = (token, booster);
        // The token countdown wins the card's one line. The booster's time appears only while the
        // token text is empty, so "" with "05:00" shows the booster, and two empty texts clear the
        // note.
        mode.Note.Text = token.Length > 0 || booster.Length == 0 ? token : $"کاپ دو برابر: {booster}";
        (mode.Locker.IsOn, mode.LockText.Text) = (!HasBegun, WaitingText(StartUnix - NowUnix));
        TokenShortage.ins.NextToken.Text = token;
    }

    /// <summary>
    /// Neither panel is switched off here, so they would overlap if the page were shown without
    /// ShowPanel having chosen between them.
    /// </summary>
    protected override Node Build() => page.Holding(
        WaitingPanel.With(
            new Image(Icons.Burst).At(0, -170).Sized(680).Faded(0.5f).Having(Motion.Spin(30)),
            new Image(Icons.Cup).At(0, -170).Sized(360).Having(Motion.Bob()),
            WaitingWindowTourNameTxt.At(0, 110).Sized(640, 80),
            RemainTimeToStartTimerTxt.At(0, 200).Sized(640, 60)),
        InprogressPanel.With(
            new Image(Panel.Navy).Wide(220, 16).At(Anchors.Top, 0, 8).With(
                new Row(16).At(Anchors.TopRight, -20, 20).With(myCups, myRank),
                new Row(8).At(Anchors.TopLeft, 22, 22).With(new Image(Icons.Clock).Sized(38), InprogessTimeObj, EndedTimeObj),
                Labels.Body("کاپ هر برد در امروز", 22).Coloured(Theme.Mist).At(Anchors.BottomRight, -14, -36).Sized(120, 70),
                winCups.At(Anchors.BottomLeft, 18, -18)),
            new Node().Fill(0, 234, 0, 170).With(Leaderboard),
            new Box(Theme.Ink.Faint(0.7f)).Wide(170).At(Anchors.Bottom).With(
                Tokenfill.At(Anchors.TopRight, -76, 44),
                new Image(SeasonArt.Token).At(Anchors.TopRight, -14, 30).Sized(68),
                nextToken.At(Anchors.BottomRight, -14, -14).Sized(400, 34),
                Buttons.Main("مسابقه", Play).Named("play cup").At(Anchors.TopLeft, 164, 20).Sized(250, 96),
                Buttons.Icon(SeasonArt.DoubleCup, Theme.Purple, () => CupBoosterWindow.ins.Node.Show())
                    .Named("cup booster").At(Anchors.TopLeft, 32, 20).Sized(108, 96),
                boosterTime.At(Anchors.BottomLeft, 12, -14).Sized(190, 34))));

    protected override void OnCreate()
    {
        SeasonScreens.AddEntry(25, tile);
        mode.Top.With(modeTokens.At(Anchors.TopLeft, 22, 20));
        // The inner Add puts the card in the mode menu, and what it returns goes on to
        // AllSeasonBtn.
        RemoteConfigue.ins.AllSeasonBtn.Add(GuiManager.ins.SelectModeMenu.Add(20, mode.Named("season match")));
        EncryptDecrypt.ins.On<LoggedIn>(85, login => ReadLogin(login.Reply));
        GuiManager.ins.On<ModesShown>(20, _ => GuiManager.ins.StartGlobalTimer());
    }

    /// <summary>
    /// Marks today's value by comparing numbers, not positions: with 10, 20, 20 and a TodayWinCup
    /// of 20, both later tiles turn green and opaque.
    /// </summary>
    private void ShowWinCups()
    {
        // ShowPanel calls this at each opening of a begun cup, so without the clearing the row
        // would gain a second set of tiles.
        winCups.DestroyChildren();
        winCups.With(AllWinCups.Select(cups =>
            new RewardTile(Icons.Cup, $"{cups}", cups == TodayWinCup ? Theme.Green : Theme.Navy, 98)
                .Faded(cups == TodayWinCup ? 1 : 0.55f)));
    }
}
