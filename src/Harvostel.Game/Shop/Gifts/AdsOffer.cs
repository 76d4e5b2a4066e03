namespace Harvostel.Game.Shop;

/// <summary>The ladder of four videos with rising rewards. It stays open for six hours from its first step.</summary>
public sealed partial class AdsOffer : Singleton<AdsOffer>
{
    private const string ProgressKey = "AdsOfferProgrees", StartKey = "AdsOfferStartTime";
    private const int OpenSeconds = 21_600;

    private static readonly IReadOnlyList<FreeGift> Steps = FreeGift.Table("AdsLadder");

    public static int NowProgress => Prefs.GetInt(ProgressKey);

    public static int StartTime => Prefs.GetInt(StartKey);

    private static int remaintime => Prefs.GetInt(StartKey) + OpenSeconds - NowUnix;

    public static string TimeText(int seconds) => (seconds / 3600, seconds / 60 % 60) switch
    {
        ( > 0 and var hours, 0) => $"{hours}h",
        ( > 0 and var hours, var minutes) => $"{hours}h {minutes}m",
        (_, > 0 and var minutes) => $"{minutes}m",
        _ => $"{seconds}s",
    };

    /// <summary>The ladder began at that time, and so many of its steps are taken.</summary>
    public static void Started(int steps, int at)
    {
        Prefs.SetInt(ProgressKey, steps);
        Prefs.SetInt(StartKey, at);
    }

    public static void Reset()
    {
        Prefs.SetInt(ProgressKey, 0);
        Prefs.SetInt(StartKey, 0);
    }

    public void SetData()
    {
        if (remaintime <= 0)
            Reset();
        ShowProgress(NowProgress);
        Timetxt.Text = NowProgress > 0 ? TimeText(remaintime) : "";
    }

    /// <summary>A step's video has been watched to its end.</summary>
    public void GiveReward()
    {
        Log.LogInformation("ads offer GiveReward");
        int step = NowProgress;
        Steps.ElementAtOrDefault(step)?.Because("ads-ladder", "step", step).Grant(() =>
        {
            Prefs.SetInt(ProgressKey, step + 1);
            if (step == 0)
                Prefs.SetInt(StartKey, NowUnix);
            SetData();
        });
    }

    protected override void OnEnable() => Run(StartOfferTimer());

    private IEnumerable<Wait> StartOfferTimer()
    {
        while (true)
        {
            SetData();
            yield return Wait.Seconds(1);
        }
    }
}
