/*
 * Holds the controls of the clown panel, lays them out in Build and shows health and damage. The
 * controls are made once as fields, so the parts of the class that run taps, battles and gifts can
 * update them directly. OnCreate ties the panel to the game's menu, advertisement list and
 * configuration. ShowHealth must follow any change to the clown's health, since nothing here
 * watches the values.
 */
namespace Harvostel.Game.Minigames;

public sealed partial class CrazyCardManager
{
    private readonly MovingBG ground = new();
    private readonly CameraPPController redFlush = new();
    private readonly ClownManager ClownManagerr = new();
    /// <summary>
    /// Field initializers cannot use instance members, so this handler and those below go through
    /// ins, which is read only when they run.
    /// </summary>
    private readonly PiggyBank piggyBank = new(() => ins.ClaimCoin());
    private readonly ProgressBar health = new(Theme.Red, 560, 46);
    private readonly Counter gems = new(Icons.Gem, 140, 38), touchCounter = new(ClownArt.Glove, 160, 42);
    private readonly Label ReaminTimeToEndTxt = Labels.Title("", 27), ClownPowerTxt = Labels.Title("", 28),
        UserDamageTxt = Labels.Title("", 28);
    private readonly Label TimerTxt = Labels.Number("", 24), ReaminTimeToUnlockTxt = Labels.Title("", 34);
    /// <summary>
    /// The damage root starts empty and serves as the point from which sparks and numbers fly.
    /// </summary>
    private readonly Node damageRoot = new(), TouchTimerObj = new Column(6).Hidden();
    /// <summary>
    /// Empty frames of card size, which Set2Gift fills whenever the gifts are read or drawn.
    /// </summary>
    private readonly Node[] GiftRoots = [new Node().Sized(124, 186), new Node().Sized(124, 186)];
    /// <summary>
    /// The number of slots also decides how many top cards SetDeck asks for.
    /// </summary>
    private readonly BattleSlot[] AllSlot = [.. Enumerable.Range(0, MyDeck.Size).Select(_ => new BattleSlot())];

    private readonly SlabButton ActiveBtn = Buttons.Main("شروع نبرد", () => ins.StartBattle()).Sized(400, 112).Named("battle");
    private readonly Node battleSign = Labels.Title("نبرد!", 64).Coloured(Theme.Gold).Having(Motion.Pulse(1.15f));
    private readonly Node LockBtn = new Image(Panel.Navy).Wide(116, 18);
    private readonly SlabButton continueBtn =
        Buttons.Price(Icons.Gem, () => ins.ContinueWithGem()).Sized(170, 84).Named("continue with gems");
    private readonly SlabButton battleVideo = VideoButton("رایگان", () => ins.ShowAdandTryAgain()).Sized(190, 84).Named("battle video");
    private readonly SlabButton touchVideo =
        VideoButton($"+{ClownRules.VideoTouches}", () => ins.ShowTouchAds()).Sized(150, 64).Named("touch video");

    private readonly ClownHelp HelpWindow = new(() => ins.CloseHelpp());

    private readonly Dialog ExitWindow = new Dialog("خروج از نبرد", () => ins.CancelClose(), ClownArt.Accent).Holding(
        new Image(ClownArt.Portrait).Sized(170),
        Labels.PaperBody("ضربه های این نبرد از دست می رود.\nخارج می شوی؟").Wide(0),
        new Row(20).With(Buttons.Confirm("ادامه نبرد", () => ins.CancelClose()), Buttons.Danger("خروج", () => ins.YesClose())));

    /// <summary>
    /// These two labels live inside other controls; the names let the taps and the lock write to
    /// them without knowing where they sit.
    /// </summary>
    private Label UserTouchTxt => touchCounter.Label;
    private Label ContinueCostTxt => continueBtn.Caption;

    protected override Node Build()
    {
        var page = new Page("کارت دیوانه", Close, Backdrop.Of(ClownArt.Accent));
        page.Ground.With(ground, new ScreenThunder(), new Image(ClownArt.Ring).At(Anchors.Bottom).Sized(720, 1176));
        page.Bar.With(Buttons.Help(ShowHelp).At(Anchors.Left, 18, 2), gems.At(Anchors.Left, 98));
        page.Title.At(40, 0).Sized(320, 80);
        // The tap area runs from 120 to 740 and the capsule with the clown's strength begins at
        // 716, so the capsule ignores the pointer to let taps in the overlap through. The start
        // button, battle sign and lock share one place at the bottom, and ShowBattleLock keeps one
        // of them on. The flush and both windows are added after the page's contents so that they
        // lie over them.
        return page.Holding(
            ReaminTimeToEndTxt.At(Anchors.Top, 0, 6).Wide(42, 30),
            health.At(Anchors.Top, -16, 54).With(new Image(ClownArt.Portrait).At(Anchors.Right, 62, -4).Sized(84)),
            Gift(GiftRoots[0], side: 1),
            Gift(GiftRoots[1], side: -1),
            new Button(TouchOnClown).At(Anchors.Top, 0, 120).Sized(380, 620).Named("clown face").Showing(ClownManagerr),
            new Image(Panel.Capsule) { IgnoresPointer = true }.At(Anchors.Top, 0, 716).Sized(170, 42)
                .With(Strength(ClownArt.Mallet, ClownPowerTxt)),
            piggyBank.At(Anchors.TopLeft, 10, 512),
            new Column(6).At(Anchors.TopRight, -10, 540).With(
                Strength(ClownArt.Blow, UserDamageTxt),
                touchCounter,
                TouchTimerObj.With(new Image(Panel.Capsule).Sized(150, 34).With(TimerTxt.Fill(8, 0, 8, 0)), touchVideo)),
            damageRoot.At(Anchors.Top, 0, 380),
            new Row(16).At(Anchors.Top, 0, 780).With(AllSlot),
            new Node().At(Anchors.Bottom, 0, -10).Wide(116).With(ActiveBtn, battleSign, LockBtn.With(
                new Image(Icons.Lock).At(Anchors.Right, -12).Sized(66),
                new Column().At(Anchors.Right, -82).With(Labels.Body("نبرد بعدی", 22).Sized(200, 34), ReaminTimeToUnlockTxt.Sized(200, 46)),
                new Row(10) { LeftToRight = true }.At(Anchors.Left, 14, 2).With(continueBtn, battleVideo))))
            .With(redFlush, HelpWindow, ExitWindow)
            .Having(new ThunderGenerator());
    }

    protected override void OnCreate()
    {
        ground.ChangeToClown();
        // Enters both video buttons in the shared list of advertisement controls, so a new one
        // made for this panel has to be added here as well.
        RemoteConfigue.ins.AllAdsPanels.AddRange(battleVideo, touchVideo);
        GuiManager.ins.SelectModeMenu.Add(40, GuiManager.ins.CrazyCardBtn);
        GuiManager.ins.On<ModesShown>(30, _ => GuiManager.ins.GateCrazyCard());
        // Only the exact value "no" hides the button; any other text leaves it on.
        EncryptDecrypt.ins.On<ConfigurationRead>(60, read =>
            GuiManager.ins.CrazyCardBtn.IsOn = read.Configuration.FindConfigueAsString("IsCrazyCardActive") != "no");
    }

    /// <summary>
    /// The click starts the video, and the reward is handed to the player as a callback instead of
    /// being run at once.
    /// </summary>
    private static SlabButton VideoButton(string text, Action rewarded) =>
        new(Theme.Blue, text, () => RewardedVideo.ins.Play(rewarded), Icons.Video);

    /// <summary>
    /// The width limit keeps a long number from pushing the row out of its narrow place.
    /// </summary>
    private static Row Strength(Picture picture, Label amount) =>
        new Row(4) { LeftToRight = true }.With(new Image(picture).Sized(40), amount.Also(_ => amount.MostWidth = 110));

    /// <summary>
    /// The side, 1 or -1, sets position and tilt and also the pace of the bobbing, 2.7 against 2.1,
    /// so the two gifts drift out of step. The root lies between glow and icon, which keeps the
    /// card over the one and under the other.
    /// </summary>
    private static Node Gift(Node root, int side) => new Node().At(Anchors.Top, 278 * side, 150).Sized(124, 186).Turned(6 * side).With(
        new Image(Icons.Glow).Sized(250), root, new Image(Icons.Gift).At(Anchors.Bottom, 0, 36).Sized(56))
            .Having(Motion.Bob(8, 2.4f + 0.3f * side));

    /// <summary>
    /// The damage of a tap comes from the full health, not from what is left, so it stays the same
    /// through the fight: a clown of 7000 loses 10 for each tap.
    /// </summary>
    private void ShowHealth()
    {
        (health.Label.Text, UserDamageTxt.Text) = ($"{ClownNowHp}/{ClownMaxHp}", $"{UserDamage}");
        // Without the cast, whole-number division would show an empty bar for anything below full
        // health. Real time lets the bar move even while a window holds Time.Scale at 0.
        health.Bar.FillTo((float)ClownNowHp / ClownMaxHp, 0.15f).InRealTime();
    }

    /// <summary>
    /// An even number of children under the root sends the number right and an odd one left, so
    /// numbers still in flight help to part the next from the last.
    /// </summary>
    private void ShowDamageTaken(int damage)
    {
        Sparks.Throw(damageRoot, Theme.Gold, 7, 260);
        ClownArt.FloatDamage(damageRoot, damage, Theme.Gold, drift: damageRoot.Children.Count % 2 == 0 ? 130 : -130);
    }
}
