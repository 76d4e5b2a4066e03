namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The login calendar: one reward every 24 hours, and back to the first day when a whole day is missed.</summary>
public sealed partial class DailyLogin : Singleton<DailyLogin>
{
    private const string DayKey = "DailyDay", NextKey = "NextDailyGive", LastKey = "LastDailyGive", CounterKey = "Now Day";
    private const int Day = 86_400;

    public static bool IsDue => Prefs.GetInt(NextKey) < NowUnix;

    public static int LastCollect => Prefs.GetInt(LastKey);

    /// <summary>The days collected in this cycle, and so the index of the next.</summary>
    private static int nowday => Math.Max(0, Prefs.GetInt(DayKey));

    public void Open()
    {
        if ((long)Prefs.GetInt(NextKey) + Day < NowUnix)
            ResetDaily();
        else
            Node.Show();
    }

    public void ResetDaily()
    {
        Prefs.SetInt(DayKey, 0);
        Node.Show();
    }

    public void CollectDailyReward()
    {
        int day = nowday;
        DailyRewards.All[day].Because("calendar", "day", day).Grant(() =>
        {
            Collected(day, NowUnix);
            Log.LogInformation("CollectDailyReward_{Amount}_{Day}", DailyRewards.All[day].Amount, day);
            Analytics.Design($"GetDailyReward:{Profile.id}");
            ShowDays(ready: false);
        });
    }

    /// <summary>The day of the cycle, from 0, was collected at that time.</summary>
    public static void Collected(int day, int at)
    {
        Prefs.SetInt(LastKey, at);
        Prefs.SetInt(NextKey, at + Day);
        Prefs.SetInt(DayKey, day + 1);
    }

    public void CloseDaily()
    {
        OfferManager.ins.ShowMainMenuOffer();
        Node.Hide();
    }

    public void NextDay()
    {
        Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);
        if (Prefs.GetInt(CounterKey) > DailyRewards.All.Count)
            ResetDaily();
    }

    protected override void OnEnable()
    {
        if (IsDue && nowday >= DailyRewards.All.Count)
            Prefs.SetInt(DayKey, 0);
        ShowDays(IsDue);
    }
}
