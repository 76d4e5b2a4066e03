/*
 * Builds the match challenge's page and keeps its state on screen. OnCreate makes one panel per
 * step and subscribes to the progress event, which Save and EnsureLoaded raise in the class's
 * logic. From then on a change of progress redraws the panels and the badges without further
 * calls.
 */
namespace Harvostel.Game.Events;

public sealed partial class MatchChallengeManager
{
    /// <summary>
    /// A field initializer cannot use this, so the close action looks up ins when it is tapped.
    /// </summary>
    private readonly Page page = new("چالش روزانه", () => ins.CloseTheChallenge(), Backdrop.Of(ChallengeArt.Accent, ChallengeArt.Target));

    private static Node Notif => MiniGameManager.ins.MainMenuChallengeBtn.Badge;

    public void RefreshBadge()
    {
        var timed = ChallegeManager.ins.NotifBtn;
        timed.IsOn = ChallegeManager.HasPrizeReady;
        // The menu badge stands for both challenges: a claimable step here lights it, and so does
        // a ready prize in the timed one.
        Notif.IsOn = GetClaimableCount() > 0 || timed.IsOn;
    }

    public void Play()
    {
        ChallegeManager.ins.Node.Hide();
        Node.Hide();
        GuiManager.ins.ShowPrematchMenu(3);
    }

    protected override Node Build() => page;

    // The hub, which holds the countdown and the badge, is built after this window.
    protected override void OnCreate()
    {
        // Made into a list once, because the layout and the progress handler below must use the
        // same panels.
        var AllRewardPanel = AllReward.Select((step, index) => new MatchChallengeReward(this, step, index)).ToList();
        page.Holding(
            new Image(new Spotlight(ChallengeArt.Accent)).Wide(290, 24).At(Anchors.Top, 0, 20).With(
                new Image(ChallengeArt.Target).At(Anchors.Right, -24).Sized(230).Having(Motion.Bob()),
                Labels.Title("مسابقه بده،", 58).At(-130, -84).Sized(380, 80),
                Labels.Title("کارت جایزه بگیر!", 58).Coloured(Theme.Gold).At(-130, -8).Sized(380, 80),
                MiniGameManager.Countdown(MiniGameManager.ins.ChallengeInWindowTimerTxt).At(-130, 84)),
            new Column(12).At(Anchors.Top, 0, 330).With(AllRewardPanel),
            new Row(16).At(Anchors.Bottom, 0, -40).With(
                Buttons.Main("مسابقه", Play).Sized(320, 104).Named("challenge match"),
                new SlabButton(ChallengeArt.TimedAccent, "چالش ویژه", ChallegeManager.ins.Node.Show, ChallengeArt.Hourglass).Sized(336, 104)
                    .Named("timed challenge").With(ChallegeManager.ins.NotifBtn)));
        OnProgressChanged += () =>
        {
            AllRewardPanel.ForEach(panel => panel.RefreshState());
            RefreshBadge();
        };
    }
}
