/*
 * Owns the two weekly ladders and keeps their posters in step with the day, the player's level and
 * each run. OnCreate subscribes to configuration, login and menu events, and redraws the posters
 * whenever a ladder closes. OnEnable refreshes the ladders and posters at once but holds back the
 * countdown and cards, which ActiveAllElements brings in half a second later.
 */
namespace Harvostel.Game.Events;

/// <summary>The events tab: the week at a glance, the ladder that runs or comes next, and the other one below it.</summary>
public sealed partial class EventController : Singleton<EventController>
{
    private const int LeastLevel = 3;

    public GardanShekanan Gardanshekanan { get; } = new(0);
    public GardanShekanan Tour2 { get; } = new(1);

    private IEnumerable<(GardanShekanan Ladder, EventPoster Poster)> Both => [(Gardanshekanan, Tour1Panel), (Tour2, Tour2Panel)];
    private static DateTime Today => LocalDataCtrl.ins.NowDate;

    public void ActiveAllElements()
    {
        foreach (var (ladder, poster) in Both)
        {
            poster.TimeCap.Text = LadderCalendar.GetEventText(Today, ladder.Kind.FirstDay, ladder.Kind.Days);
            poster.Data.Show();
            poster.Data.FadeIn();
        }
        ApplyLevelLock();
    }

    protected override void OnCreate()
    {
        // AllReward is empty until Configure has run, and a ladder's screen indexes it for every
        // step, so the configuration has to arrive before a ladder is drawn.
        EncryptDecrypt.ins.On<ConfigurationRead>(10, read =>
        {
            Gardanshekanan.Configure(read.Configuration);
            Tour2.Configure(read.Configuration);
        });
        Gardanshekanan.Closed += RedrawPosters;
        Tour2.Closed += RedrawPosters;
        EncryptDecrypt.ins.On<TeamReceived>(60, team => EncryptDecrypt.ins.ReadLadderLogin(team.Reply));
        GuiManager.ins.On<MenusStarted>(10, _ => Gardanshekanan.level = GardanShekanan.NotJoined);
        GuiManager.ins.On<MainMenuShown>(20, _ =>
        {
            if (EncryptDecrypt.ins.IsGardanTime)
                Gardanshekanan.CheckTime(LocalDataCtrl.ins.NowDate);
        });
    }

    protected override void OnEnable()
    {
        foreach (var (ladder, poster) in Both)
        {
            // CheckTime sets whether the ladder is running, which the posters' buttons depend on,
            // so it has to come before RedrawPosters.
            ladder.CheckTime(Today);
            (poster.Data.IsOn, poster.TimeCap.Text) = (false, "");
        }
        ApplyLevelLock();
        Arrange(Today.DayOfWeek);
        RedrawPosters();
        // Drops a reveal still pending from an earlier opening; otherwise quickly reopening the
        // tab would bring the cards in too early.
        CancelCalls();
        After(0.5f, ActiveAllElements);
    }

    // The tab always opens on the posters.
    protected override void OnDisable() => Gardanshekanan.Node.IsOn = Tour2.Node.IsOn = false;

    /// <summary>
    /// Exactly one of the two is on: level 2 shows the lock notice, level 3 the posters.
    /// </summary>
    private void ApplyLevelLock() =>
        (LockPanel.IsOn, EventObj.IsOn) = (Profile.level.GetInt() < LeastLevel, Profile.level.GetInt() >= LeastLevel);

    private void RedrawPosters()
    {
        Tour1Panel.Redraw();
        Tour2Panel.Redraw();
    }
}
