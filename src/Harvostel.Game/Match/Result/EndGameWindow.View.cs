/*
 * Lays out the result window and fills in what each result shows: the headline, the two sides'
 * scores and the faces of the player's deck. Build creates the tree once, hidden, with the win,
 * defeat, revive and team panels in one column. On each opening, OnEnable in the class's other
 * half calls Reset to hide those panels, then ShowScore, and then hands over to the mode's
 * ShowResult. From there a result turns on the panels it needs, so a panel added to the column has
 * to be added to Reset too, or it stays on for the next match.
 */
namespace Harvostel.Game.Match;

public sealed partial class EndGameWindow
{
    private const string Consolation = "تمرین کن و قوی تر برگرد!", PracticeNote = "مسابقه تمرینی امتیاز و جایزه ای ندارد.";

    /// <summary>
    /// Lies directly over the menu backdrop. ShowScore turns it on only for a defeat, so a win or a
    /// draw keeps the menu backdrop in view.
    /// </summary>
    private readonly Node LoseBack = Backdrop.Of(Theme.Red.Darker(0.25f)).AsNode();
    private readonly Node shine = new Image(Icons.Burst).At(Anchors.Top, 0, -270).Sized(760).Tinted(Theme.Gold).Having(Motion.Spin(24));
    private readonly Label CaptionTxt = Labels.Title("", 104).At(Anchors.Top, 0, 34).Sized(640, 150);
    private readonly Side mine = new(Corner.Player), theirs = new(Corner.Opponent);
    private readonly Column WinPanel = new(10), LosePanel = new(10), teamPanel = new(14);
    private readonly Label teamNote = Labels.Title("", 38).Sized(660, 60);
    /// <summary>
    /// Both rows show the player's deck, for different results: winners sits in WinPanel as plain
    /// faces above the rewards, while team holds whole cards for a result that has no rewards to
    /// list.
    /// </summary>
    private readonly Row team = new(8), winners = new(-4);
    private readonly RewardLine DraftPickPanel = new(Icons.Cards, "انتخاب کارت");
    private readonly SlabButton draftButton = Buttons.Confirm("انتخاب کن", OpenDraft).At(Anchors.Left, 14).Sized(210, 70);
    private readonly Node MaxPickPanel =
        new ListRow(Icons.Cards, "انتخاب های کارت پر است", "کارت هایت را بردار تا جا باز شود.").Wide(104, 30);
    private readonly CoachBagMeter coachBag = new();
    private readonly Node CoachBagPanel = new Image(Panel.Navy).Sized(660, 116);
    private readonly Node SkyAdventurePanel = StakeTile(Icons.Energy, "جستجوی انرژی"), pointStake = StakeTile(Icons.Medal, "امتیاز لیگ");
    private readonly Node SkyAdventureFail = new Image(Icons.Cross).Tinted(Theme.Red).At(Anchors.Right, -6, 16).Sized(50);
    private readonly Label SkyLevelTxt = Labels.Title("", 38);
    private readonly Node RetrivePanel = new Image(Panel.Paper).Sized(660, 430);
    private readonly Label ReviveDescriptionTxt = Labels.PaperBody("", 27);
    private readonly Counter gems = new(Icons.Gem, 170);
    /// <summary>
    /// The action reaches the window through the static ins, because a field initialiser cannot
    /// refer to the object being built. The lambda looks ins up only when the button is tapped.
    /// </summary>
    private readonly SlabButton reviveButton = Buttons.Price(Icons.Gem, () => ins.RetriveTheLose()).Named("revive");

    /// <summary>
    /// Reset clears this line and the four below it before each result. A line then appears only
    /// when its Show is called or its IsOn is set, as EndGrandPrize does for coins and energy.
    /// </summary>
    public RewardLine CoinPanel { get; } = new(Icons.Coin, "سکه");
    public RewardLine EnergyPanel { get; } = new(Icons.Energy, "انرژی");
    public RewardLine PointPanel { get; } = new(Icons.Medal, "امتیاز لیگ", BoosterKind.Point.Picture);
    public RewardLine CupPanel { get; } = new(Icons.Cup, "کاپ", SeasonArt.DoubleCup);
    public RewardLine StarPanel { get; } = new(Icons.Star, "ستاره", BoosterKind.Star.Picture);
    /// <summary>
    /// Forwards to the label inside the player's plate, so text written here by Reset and text
    /// written by Side.Show land in the same place, and the later write wins.
    /// </summary>
    public Label P1NameTxt => mine.NameTxt;
    public Label P2NameTxt => theirs.NameTxt;
    public Label ExtraPoint_Txt => PointPanel.ExtraTxt;

    /// <summary>The league points that a defeat costs; written when the match is booked.</summary>
    public Label LosePointTxt { get; } = Labels.Title("", 38);

    /// <summary>Turns while the report of a win is under way.</summary>
    public Node GuaranteeLoading { get; } = new Spinner(110);

    /// <summary>
    /// Reset hides this button, so the code that handles a result has to show it again once the
    /// player may leave. A new path that forgets to do so leaves the player without it.
    /// </summary>
    public SlabButton ReturnMenuBtn { get; } = Buttons.Main("ادامه", ReturnToMenu).Named("leave result").AsBack();

    public Dialog BuyGemPanel { get; } = new Dialog("کمبود الماس", () => ins.BuyGemPanel.Hide(), Theme.Purple).Holding(
        new Image(Icons.Gem).Sized(140),
        Labels.PaperBody("الماس شما برای جبران این شکست کافی نیست!").Wide(0),
        new ListRow(Icons.Gift, "بسته جبران", $"جبران شکست و {DefeatStake.ShopGems} الماس", onPaper: true, height: 116)
            .Ending(Buttons.Confirm("دریافت", () => EncryptDecrypt.ins.RetriveTheFailWithMoney()).Sized(150, 76).Named("QVX_Favor")),
        Buttons.Plain("باشه", () => ins.BuyGemPanel.Hide()));

    private Label UserGemTxt => gems.Label;

    /// <summary>
    /// Order matters, since later children are drawn over earlier ones: the red backdrop and the
    /// shine come first, and the gem dialog last so that it covers the rest. GuaranteeLoading sits
    /// inside WinPanel, so hiding that panel, as FailToAddWinData does, takes the spinner away too.
    /// </summary>
    protected override Node Build() => Backdrop.Menu.AsNode().Hidden().With(
        LoseBack,
        shine,
        CaptionTxt,
        new Row(20).At(Anchors.Top, 0, 216).With(mine, theirs),
        new Column(16).Fill(0, 462, 0, 150).With(
            WinPanel.Wide(0).With(
                winners, GuaranteeLoading, CoinPanel, EnergyPanel, PointPanel, CupPanel, StarPanel, DraftPickPanel.With(draftButton),
                MaxPickPanel),
            LosePanel.With(
                CoachBagPanel.With(coachBag),
                new Row(10).With(
                    SkyAdventurePanel.With(SkyLevelTxt.At(Anchors.Left, 12).Sized(90, 60), SkyAdventureFail),
                    pointStake.With(LosePointTxt.At(Anchors.Left, 12).Sized(90, 60)))),
            RetrivePanel.With(
                Labels.PaperTitle("شکست را جبران کن!", 42).Aligned(Align.Right).At(Anchors.TopRight, -36, 24).Sized(400, 64),
                gems.At(Anchors.TopLeft, 30, 34),
                ReviveDescriptionTxt.Wide(170, 36).At(Anchors.Top, 0, 104),
                new Row(20).At(Anchors.Bottom, 0, -34).With(
                    reviveButton.Sized(284, 96).Having(Motion.Pulse(1.04f)), Buttons.Danger("قبول شکست", AcceptTheFail).Sized(284, 96))),
            teamPanel.With(teamNote, team)),
        ReturnMenuBtn.At(Anchors.Bottom, 0, -36),
        BuyGemPanel);

    /// <summary>
    /// Keeps the left end free for the number that Build adds. The title's box spans 103 to 243 of
    /// the tile's 325 units (325 - 82 - 140 = 103), and the number's box, 90 wide from 12, ends at
    /// 102.
    /// </summary>
    private static Image StakeTile(Picture picture, string title) => new Image(Panel.Navy).Sized(325, 92).With(
        new Image(picture).At(Anchors.Right, -12).Sized(64),
        Labels.Title(title, 26).Aligned(Align.Right).At(Anchors.Right, -82).Sized(140, 60));

    /// <summary>
    /// Only the sign of lead counts: above zero is a win, below zero a defeat, and zero a draw,
    /// which shows neither the red backdrop nor the shine. Shown must already hold this match's
    /// mode, because the opponent's name and emblem are read through it.
    /// </summary>
    private void ShowScore(int lead)
    {
        var director = SquenceControler.ins;
        (CaptionTxt.Text, CaptionTxt.Colour) =
            lead switch { > 0 => ("پیروزی!", Theme.Gold), < 0 => ("شکست!", Theme.White), _ => ("تساوی!", Theme.Mist) };
        (LoseBack.IsOn, shine.IsOn) = (lead < 0, lead > 0);
        // The two crown conditions are lead > 0 here and lead < 0 for the opponent, so a draw
        // crowns neither side.
        mine.Show(Profile.name.GetString(), Logos.Of(Profile.LogoId.GetInt()), GameController.ins.P1point, lead > 0);
        // A mode that has a flag shows it as the opponent's emblem; otherwise the logo is looked
        // up by the rival's stored logo id.
        var emblem = Shown.Flag ?? Logos.Of(Shown.Rival(director).LogoId.GetInt());
        theirs.Show(Shown.OpponentName(director), emblem, GameController.ins.p2point, lead < 0);
        // The window is reused from match to match, so the old faces must go first or the new deck
        // would be added behind them.
        winners.DestroyChildren();
        winners.With(
            Profile.MyDeck.Select(card => new Image(LocalDataCtrl.ins.GetFace(card.MyName)) { Offset = new Vector2(0, 12) }.Sized(156)));
        Node.BringToFront();
        CaptionTxt.Pop(2.2f);
    }

    /// <summary>Fills the room that rewards or an offer would take with the deck that played.</summary>
    private void ShowTeam(string note)
    {
        (teamNote.Text, teamPanel.IsOn) = (note, true);
        // Rebuilt at each call, so the row follows the deck as it is now and does not grow when
        // the window opens again.
        team.DestroyChildren();
        team.With(Profile.MyDeck.Select(card => WrestlerCard.ForShow(card, 160).Node));
        teamPanel.FadeIn();
    }

    /// <summary>
    /// Each visible line starts further out and takes longer than the one above it, so they arrive
    /// one after another. With only coins and cups on, coins start at 160 and take 0.25 s, and cups
    /// start at 250 and take 0.33 s. Call it after the lines have been turned on, since hidden ones
    /// are passed over.
    /// </summary>
    private void SlideRewardsIn()
    {
        // The numbering follows the filter, so hidden lines leave no gap in the stagger. The row
        // of faces stays still, but anything else that is on in WinPanel takes a place, the
        // spinner included.
        foreach (var (place, line) in WinPanel.Children.Where(line => line.IsOn && line != winners).Index())
            line.SlideIn(new Vector2(160 + 90 * place, 0), 0.25f + 0.08f * place);
    }

    /// <summary>One team's logo, name and points, under a crown if it won.</summary>
    private sealed class Side : CornerPlate
    {
        private readonly Image logo = new Image().At(Anchors.TopRight, -22, 26).Sized(124);
        private readonly Label ResultTxt = Labels.Title("", 96).At(Anchors.TopLeft, 16, 22).Sized(150, 132);
        private readonly Node WinnerObj = new Image(Icons.Crown).At(Anchors.TopRight, -40, -44).Sized(88).Turned(10).Having(Motion.Bob(5));

        /// <summary>
        /// NameTxt is declared further down but is ready here, because property initialisers run
        /// before the constructor's body.
        /// </summary>
        public Side(Corner corner) : base(corner) =>
            this.Sized(320, 230).With(logo, ResultTxt, NameTxt.Wide(52, 16).At(Anchors.Bottom, 0, -18), WinnerObj);

        public Label NameTxt { get; } = Labels.Title("", 38);

        public void Show(string name, Picture emblem, int points, bool won) =>
            (logo.Picture, NameTxt.Text, ResultTxt.Text, WinnerObj.IsOn) = (emblem, name, $"{points}", won);
    }
}
