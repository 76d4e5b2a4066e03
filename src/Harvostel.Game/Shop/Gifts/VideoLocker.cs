/*
 * Keeps a video's button covered while its kind of reward is paused. Lock stores the end of the
 * pause in Prefs, and each locker polls that value while enabled, so a lock set elsewhere shows up
 * within about a quarter of a second without any event.
 */
namespace Harvostel.Game.Shop;

public enum AdKind
{
    Coin,
    Energy,
    Gem,
    Card,
}

/// <summary>A lock over a video's button, with the time until that video pays again.</summary>
public sealed class VideoLocker(AdKind AdType, Button MyBtn) : Component
{
    private const int PauseSeconds = 1800;

    /// <summary>
    /// Indexed by the number of the AdKind, so both must keep the same order.
    /// </summary>
    private static readonly string[] Keys = ["NextCoinAd", "NextEnergyAd", "NextGemAd", "NextCardAd"];

    private readonly Node LockPanel = new Box(Theme.Night.Faint(0.7f), 22).Fill();
    private readonly Label TimeTxt = Labels.Title("", 26);

    /// <summary>
    /// Counts from now: a second call restarts the half hour and does not add to it.
    /// </summary>
    public static void Lock(AdKind kind) => Prefs.SetInt(Keys[(int)kind], NowUnix + PauseSeconds);

    /// <summary>
    /// Whole units, rounded down: 119 seconds give 1 minute, 3600 still give 60 minutes, and 3601
    /// give 1 hour.
    /// </summary>
    public static string TimeText(int seconds) => seconds switch
    {
        > 3600 => seconds / 3600 + " ساعت دیگر ",
        > 60 => seconds / 60 + " دقیقه دیگر ",
        _ => "دقیقه دیگر 1 ",
    };

    public void Check()
    {
        int RemainTime = Prefs.GetInt(Keys[(int)AdType]) - NowUnix;
        (LockPanel.IsOn, MyBtn.IsEnabled, TimeTxt.Text) = (RemainTime > 0, RemainTime <= 60, TimeText(RemainTime));
    }

    protected override Node Build() =>
        new Node().Fill().With(LockPanel.With(new Image(Icons.Lock).At(0, -24).Sized(76), TimeTxt.Wide(40, 8).At(0, 38)));

    protected override void OnEnable() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            Check();
            yield return Wait.Seconds(0.25f);
        }
    }
}
