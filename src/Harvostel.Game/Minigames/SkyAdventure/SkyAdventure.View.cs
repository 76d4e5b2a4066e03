/*
 * Builds the climb's page, its menu tile and its two dialogs, and redraws them from the climb's
 * state. Build lays out the page; OnCreate hangs the tile in the main menu and puts the invitation
 * and the waiting dialog on the window layer. From then on ShowStatus refreshes the tile and the
 * level counter whenever MyStatus is set, and ShowClimbers snaps the marker and the opponents to
 * NowLevel. The countdown labels belong to MiniGameManager, so the hub must exist before either
 * building step runs.
 */
using static Harvostel.Game.Minigames.SkyRules;

namespace Harvostel.Game.Minigames;

public sealed partial class SkyAdventure
{
    private const string Title = "جستجوی انرژی";

    /// <summary>
    /// A field initializer cannot use the instance being built, so the tap looks up ins when it
    /// happens.
    /// </summary>
    private readonly MenuTile tile = new MenuTile(SkyArt.Emblem, Title, SkyArt.Accent, () => ins.Open()).Named("sky adventure");
    private readonly Node LockedObj = MiniGameManager.Padlock();
    private readonly Node StartedPanel = NotePlate(), WaitingPanel = NotePlate();
    private readonly SkyAdventureOpps[] AllWinnerOpp = Opponents(0, SkyAdventureOpps.FirstToFall);
    private readonly SkyAdventureOpps[] AllLosserOpp = Opponents(SkyAdventureOpps.FirstToFall, SkyAdventureOpps.Count);
    private readonly Image MyLogoIm = new Image(Logos.Of(0)).Fill(5);
    private readonly Node movingObject = new Image(new Panel(Wash.Gold, 100, 3)).Sized(80);
    private readonly Counter level = new(Icons.Up, 170, 48), players = new(Icons.Person, 220, 48);
    private readonly Node FinalPlayersSpark = new Image(Icons.Burst).Sized(220).Tinted(Theme.Gold).Hidden().Having(new RingExpand());
    private readonly Label WinCaption = Labels.PaperBody().Wide(0), WinAmountTxt = Labels.Title("", 76).Coloured(Theme.Gold);
    private readonly Dialog WinPanel = new("به قله رسیدی!", () => ins.Close(), Theme.Gold);
    private readonly Dialog InviteToStartPanel = Dialog.Closable(Title, SkyArt.Accent),
        WatingWindow = Dialog.Closable(Title, SkyArt.Accent);

    private readonly Node FailedPanel = new Image(new Panel(Wash.Lit(Theme.Red), 24)).Wide(76, 16).Hidden()
        .With(Labels.Title("جا ماندی! دو ساعت دیگر دوباره تلاش کن.", 32).Fill(16, 0, 16, 0));

    public void SetLogo() => MyLogoIm.Picture = Logos.Of(Profile.LogoId.GetInt());

    /// <summary>
    /// The prize hangs from points[Top], so it follows the summit if the number of platforms
    /// changes. The points list must hold Top + 1 entries, since the start is entry 0.
    /// </summary>
    protected override Node Build() => new Page(Title, Close, SkyArt.Heavens).Having(locker).Holding(
        new Node().Fill().With(Enumerable.Range(0, 7).Select(DriftingCloud)),
        new Node().Fill().With(points.Select(Platform)),
        new Node().At(points[Top].X, points[Top].Y - 62).With(
            new Image(Icons.Burst).Sized(260).Tinted(Theme.Gold).Having(Motion.Spin()),
            new Image(Icons.Energy).Sized(110).Having(Motion.Bob()),
            Labels.Title(Numbers.Grouped(Prize), 48).Coloured(Theme.Gold).At(140, -6)),
        new Node().Fill().With(Enumerable.Reverse(AllWinnerOpp).Concat(AllLosserOpp)).With(
            movingObject.With(
                MyLogoIm, new Image(Icons.Down).At(Anchors.Top, 0, -40).Sized(42).Tinted(Theme.Gold).Having(Motion.Bob(6, 1)))),
        new Row(22).At(Anchors.Top, 0, 12).With(
            level, players.With(FinalPlayersSpark), MiniGameManager.Countdown(MiniGameManager.ins.SkyAdventureWindowTimeTxt)),
        Labels.Title("هر برد، یک پله بالاتر!", 34).At(Anchors.BottomLeft, 24, -30).Sized(320, 56),
        FailedPanel.At(Anchors.Bottom, 0, -6)).With(
        WinPanel.Holding(Showcase(Icons.Energy), WinAmountTxt, WinCaption, Buttons.Confirm("دریافت جایزه", ClaimReward).Sized(340, 96)));

    protected override void OnCreate()
    {
        var hub = MiniGameManager.ins;
        GuiManager.ins.MainMenu.Add(MenuSpot.Top, 10, tile.With(
            StartedPanel.With(hub.SkyAdventureTimeTxt.Fill(7, 1, 7, 0)),
            WaitingPanel.With(hub.SkyAdventureWaitTimeTxt.Coloured(Theme.Red.Lighter(0.5f)).Fill(7, 1, 7, 0)),
            LockedObj));
        Layers.ins[Layer.Windows].With(
            InviteToStartPanel.Holding(
                Showcase(SkyArt.Emblem),
                new Row(8).With(new Image(Icons.Energy).Sized(64), Labels.PaperTitle(Numbers.Grouped(Prize), 60)),
                Labels.PaperBody("با 100 بازیکن همراه شو و 7 مسابقه را بدون باخت ببر. جایزه بین کسانی که به قله برسند تقسیم می شود!")
                    .Wide(0),
                Buttons.Main("شروع", () => EncryptDecrypt.ins.StartSkyAdventure()).Named("start climb")),
            WatingWindow.Holding(
                Showcase(SkyArt.Emblem),
                Labels.PaperBody("کمی نفس تازه کن! تا صعود بعدی:").Wide(0),
                MiniGameManager.Countdown(hub.SkyAdventureWindowWaitTimeTxt),
                Buttons.Confirm("باشه", WatingWindow.Hide)));
        // Draws the first status, NotStarted by default, because no assignment to MyStatus needs
        // to have happened by now.
        ShowStatus();
    }

    private static Node NotePlate() => new Image(Panel.Capsule).At(Anchors.Bottom, 0, 15).Sized(100, 27);

    /// <summary>
    /// The upper end is exclusive: from 7 to 10 gives the ids 7, 8 and 9.
    /// </summary>
    private static SkyAdventureOpps[] Opponents(int from, int to) =>
        [.. Enumerable.Range(from, to - from).Select(id => new SkyAdventureOpps(id).Sized(50))];

    private static Node Showcase(Picture picture) =>
        new Image(new Spotlight(SkyArt.Accent)).Wide(230).With(new Image(picture).Sized(180).Having(Motion.Bob()));

    /// <summary>
    /// The remainders scatter the clouds without chance, so the sky looks the same each time. Index
    /// 3 gets x = 849 % 640 - 320 = -111, y = 495 - 440 = 55 and size 190 + 141 % 130 = 201. Its
    /// keys lie at 0, 9 and 18; the first and last are both -30, so the loop closes without a jerk,
    /// and a higher index drifts more slowly.
    /// </summary>
    private static Node DriftingCloud(int index) =>
        new Image(SkyArt.Cloud).At(index * 283 % 640 - 320, index * 165 - 440).Sized(190 + index * 47 % 130)
        .Faded(0.16f + 0.05f * index)
        .Having(new Animator
        {
            Default = "Drift",
            ["Drift"] = new Clip { Loops = true }.X((0, -30), (6 + index, 30), (12 + 2 * index, -30))
        });

    /// <summary>
    /// A point is where a marker stands, so the island is centred 62 below it. Index 0 carries the
    /// word for the start instead of a number.
    /// </summary>
    private static Node Platform(Vector2 point, int index) =>
        new Image(index == Top ? SkyArt.Summit : SkyArt.Island).At(point.X, point.Y + 62).Sized(260, 130)
        .With(Labels.Title(index == 0 ? "شروع" : $"{index}", 32).At(0, 22));

    /// <summary>
    /// The plate with the remaining time follows IsClimbing and not the bare Started status, so it
    /// also goes off at the summit and, at the next refresh, once the end time has passed.
    /// </summary>
    private void ShowStatus()
    {
        (StartedPanel.IsOn, WaitingPanel.IsOn) = (IsClimbing, MyStatus == Status.Waiting);
        LockedObj.IsOn = tile.Face.IsGrey = MyStatus == Status.Locked;
        // The badge marks the two statuses in which opening the page has an outcome to show: a
        // prize to collect or a defeat.
        tile.Badge.IsOn = MustGetReward || isLost;
        // The default arm covers Started, Finished and Waiting; it stays blank unless the summit
        // has been reached.
        tile.Note.Text = MyStatus switch
        {
            Status.Locked => $"سطح {SkyMinLevel}",
            Status.NotStarted => LanguegaManager.ins.Translate("شروع"),
            Status.Losed => LanguegaManager.ins.Translate("پایان یافته"),
            _ => MustGetReward ? $"{Top}/{Top}" : "",
        };
        level.Label.Text = $"{NowLevel}/{Top}";
    }

    private void ShowClimbers()
    {
        InviteToStartPanel.Hide();
        // A jump still running would go on writing Position over the one set below. The marker is
        // also switched on again, because Fall ends by hiding it.
        movingObject.StopTweens();
        (movingObject.Position, movingObject.IsOn) = (points[NowLevel], true);
        foreach (var opponent in AllWinnerOpp.Concat(AllLosserOpp))
            opponent.SetData(NowLevel);
        ShowPlayers(totalplayer);
    }

    private void ShowPlayers(int count) => players.Label.Text = $"{count}/{Players}";
}
