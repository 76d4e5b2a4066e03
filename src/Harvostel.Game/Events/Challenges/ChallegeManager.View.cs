/*
 * Lays out the timed challenge as a vertical track, on which stars, prize tiles and the progress
 * marker share one scale, GetScrollValue. Opening the page brings the stored state up to date and
 * starts the countdown; the other half calls ShowProgress whenever that state changes.
 */
namespace Harvostel.Game.Events;

public sealed partial class ChallegeManager
{
    private const float TrackTop = 130, TrackLength = 920;

    private readonly ChallengeReward[] AllRewardPanel = [.. AllReward.Select((reward, slot) => new ChallengeReward(reward, slot))];
    private readonly Box Fill = new Box(Theme.Gold, 10).At(Anchors.Top);
    private readonly Label NowIndexTxt = Labels.Title("", 32).Fill(6, 0, 6, 0), timeTxt = Labels.Number();
    private readonly Node ScrolBar = new Image(new Panel(Wash.Gold, 100)).Sized(68);

    public Badge NotifBtn { get; } = new();

    /// <summary>
    /// A tile is centred on its target's height: a target of 7 lies at 0.36 of the track, so 130 +
    /// 920 * 0.36 = 461.2, less half the tile's 112, puts its top at 405.2. The stars subtract 26,
    /// half their size, for the same reason.
    /// </summary>
    protected override Node Build() =>
        new Page("چالش مسابقه", () => Node.Hide(), Backdrop.Of(ChallengeArt.TimedAccent, ChallengeArt.Hourglass)).Holding(
            Labels.Title("برد و باخت مهم نیست! مسابقه بده و جایزه ببر!", 34).Wide(56, 24).At(Anchors.Top, 0, 12),
            MiniGameManager.Countdown(timeTxt, 320).At(Anchors.Top, 0, 80),
            new Node().Fill().With(AllRewardPanel.Select((tile, slot) =>
                tile.At(Anchors.TopLeft, 24, TrackTop + TrackLength * GetScrollValue(Targets[slot]) - tile.Size.Y / 2))),
            new Box(Theme.Night, 16).At(Anchors.TopRight, -40, TrackTop).Sized(32, TrackLength).With(Fill)
                .With(Targets.Select(target =>
                    new Image(Icons.Star).At(Anchors.Top, 0, TrackLength * GetScrollValue(target) - 26).Sized(52)))
                .With(new Image(Icons.Cup).At(Anchors.Bottom, 0, 70).Sized(96), ScrolBar.With(NowIndexTxt)),
            Buttons.Main("مسابقه", () => MatchChallengeManager.ins.Play()).Sized(400, 112).At(Anchors.Bottom, -40, -90));

    protected override void OnEnable()
    {
        // This comes first so that an expired period is replaced before the countdown reads the
        // remaining time.
        CheckChallenge();
        Run(Countdown());
    }

    /// <summary>
    /// The order of the cases matters: each unit is reached only when the larger ones are zero, and
    /// negative time must be caught first or it would fall through to the seconds. 3661 gives "1h
    /// 1m 1s".
    /// </summary>
    private static string FormatTime(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Ticks: < 0 } => "پایان یافته",
        { Ticks: 0 } => "Ready!",
        { Days: > 0 } left => $"{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s",
        { Hours: > 0 } left => $"{left.Hours}h {left.Minutes}m {left.Seconds}s",
        { Minutes: > 0 } left => $"{left.Minutes}m {left.Seconds}s",
        var left => $"{left.Seconds}s",
    };

    private void ShowProgress()
    {
        // Past the last target the track is simply full, whatever the curve would give.
        float filled = TrackLength * (NowIndex > Targets[^1] ? 1 : GetScrollValue(NowIndex));
        (Fill.Size, NowIndexTxt.Text) = (new Vector2(20, filled), $"{NowIndex}");
        ScrolBar.At(Anchors.Top, 0, filled - ScrolBar.Size.Y / 2);
        foreach (int slot in Slots)
            AllRewardPanel[slot].ShowState(isReady: StateOf(slot) == Ready, isCollected: StateOf(slot) == Collected);
        MatchChallengeManager.ins.RefreshBadge();
    }

    private IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            timeTxt.Text = FormatTime(remaintime);
            yield return Wait.Seconds(1);
        }
    }
}
