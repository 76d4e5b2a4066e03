namespace Harvostel.Game.State;

// The server clock, and what depends on the time of day.
public sealed partial class LocalDataCtrl
{
    public const int LocalOffset = 12_600;

    private const int GoldenHour = 21;
    private const string LastLoginKey = "lastLoginunix";

    private Job? clock;
    private Job? goldenCountdown;

    /// <summary>The server's time in Unix seconds; 0 before the login.</summary>
    public int NowUnix { get; private set; }

    /// <summary>The local date and time of the login. It does not advance, so a weekly event cannot end under the player.</summary>
    public DateTime NowDate { get; private set; }

    /// <summary>What is left of the golden hour, once <see cref="CheckGoldTime"/> has found it running.</summary>
    public Label GoldenTimeTxt { get; } = Labels.Number();

    /// <summary>The game's calendar runs at UTC+3:30.</summary>
    public static DateTime LocalTime(long unix) => DateTime.UnixEpoch.AddSeconds(unix + LocalOffset);

    public void StartTimer(int X)
    {
        NowUnix = X;
        DailyLoginCheck();
        clock?.Stop();
        clock = Run(Timer(X));
    }

    public void DailyLoginCheck()
    {
        NowDate = LocalTime(NowUnix);
        EncryptDecrypt.ins.CurrentLadder.CheckTime(NowDate);
        if (NowDate.Date > LocalTime(Prefs.GetInt(LastLoginKey)).Date)
            Prefs.SetInt("RefreshTime", 0);
        Prefs.SetInt(LastLoginKey, NowUnix);
    }

    /// <summary>Doubles the shop's video rewards from 21:00 to 22:00.</summary>
    public void CheckGoldTime()
    {
        goldenCountdown?.Stop();
        goldenCountdown = Run(DecTime());
    }

    // It counts real seconds, whatever the time scale; only the moment of each update follows game time.
    private IEnumerable<Wait> Timer(int X)
    {
        int start = (int)Time.RealNow;
        while (true)
        {
            NowUnix = X + (int)Time.RealNow - start;
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> DecTime()
    {
        while (LocalTime(NowUnix) is { Hour: GoldenHour } now)
        {
            Prefs.SetInt("GoldenTime", 2);
            GoldenTimeTxt.Text = Durations.Clock((long)(now.Date.AddHours(GoldenHour + 1) - now).TotalSeconds);
            yield return Wait.Seconds(1);
        }
        Prefs.SetInt("GoldenTime", 1);
        GoldenTimeTxt.Text = "";
    }
}
