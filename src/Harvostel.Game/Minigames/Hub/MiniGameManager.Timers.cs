/*
 * Keeps the end times of the timed games, saves them in Prefs and redraws their labels from one
 * loop. LoadTimers restores what SaveTimers wrote, Start sets and saves a new end, and
 * StartTicking launches the loop that hands running timers to Tick. Ends are stored as absolute
 * UTC times and not as time left, so they stay right while the game is closed.
 */
using System.Globalization;

namespace Harvostel.Game.Minigames;

// The three countdowns. They follow the device's clock and outlast a restart.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class MiniGameManager
{
    /// <summary>
    /// DateTime.ToBinary keeps the kind in the top two bits, and this bit marks UTC.
    /// </summary>
    private const long UtcMark = 1L << 62;

    private readonly MiniGameTimer skyTimer, bagTimer, challengeTimer;
    private bool isChecking;

    /// <summary>
    /// Property initialisers run before the constructor's body, so the labels passed here already
    /// exist.
    /// </summary>
    public MiniGameManager() => AllMiniGames =
    [
        skyTimer = new("SkyAdventure", SkyAdventureTimeTxt, SkyAdventureWindowTimeTxt),
        bagTimer = new("MagicBag", MagicBagMiniGameBtn.Note),
        challengeTimer = new("MatchChallenge", MainMenuChallengeBtn.Note, ChallengeInWindowTimerTxt),
    ];

    public IReadOnlyList<MiniGameTimer> AllMiniGames { get; }

    private static DateTime UtcNow => Time.UtcNow.UtcDateTime;

    /// <summary>
    /// 26 hours give "1d 2h"; anything under a full day is shown as a clock.
    /// </summary>
    public static string FormatSmart(TimeSpan remaining) =>
        remaining.TotalDays >= 1 ? $"{remaining.Days}d {remaining.Hours}h" : Durations.Clock((long)remaining.TotalSeconds);

    public void ResetAllTimers()
    {
        foreach (var timer in AllMiniGames)
        {
            timer.IsRunning = false;
            timer.Show("Not started");
        }
        SaveTimers();
    }

    private void LoadTimers()
    {
        foreach (var timer in AllMiniGames)
        {
            // Refuses text that FromBinary could not turn into a UTC time. NumberStyles.None
            // rejects signs and spaces, the mark must be present, and what remains without it must
            // be a valid tick count. A refused entry is deleted below.
            timer.IsRunning = long.TryParse(Prefs.GetString(timer.Key), NumberStyles.None, CultureInfo.InvariantCulture, out long stored)
                && stored >= UtcMark && stored - UtcMark <= DateTime.MaxValue.Ticks;
            if (timer.IsRunning)
                timer.EndTime = DateTime.FromBinary(stored);
            else
                Prefs.DeleteKey(timer.Key);
        }
    }

    private void SaveTimers()
    {
        foreach (var timer in AllMiniGames)
        {
            if (timer.IsRunning)
                Prefs.SetString(timer.Key, timer.EndTime.ToBinary().ToString(CultureInfo.InvariantCulture));
            else
                Prefs.DeleteKey(timer.Key);
        }
    }

    /// <summary>
    /// Saves at once but does not launch the loop; the labels stand still until StartTicking has
    /// run.
    /// </summary>
    private void Start(MiniGameTimer timer, DateTime end)
    {
        (timer.EndTime, timer.IsRunning) = (end, true);
        timer.Show(FormatSmart(end - UtcNow));
        SaveTimers();
    }

    private void StartTicking()
    {
        // The loop never ends, so the flag stays set and later calls do nothing. Timers started
        // afterwards are still picked up, because each pass looks at IsRunning anew.
        if (isChecking || !AllMiniGames.Any(timer => timer.IsRunning))
            return;
        isChecking = true;
        Run(UpdateAllTimers());
    }

    private IEnumerable<Wait> UpdateAllTimers()
    {
        while (true)
        {
            foreach (var timer in AllMiniGames.Where(timer => timer.IsRunning))
                Tick(timer);

            // The slow wait ends early for a timer that has been started meanwhile, or has entered its last day.
            double nextMinute = Time.RealNow + 60;
            // Waits one second at least. With five hours left on some timer the loop goes round
            // every second; if all running timers have more than a day, it takes about a minute.
            do
                yield return Wait.RealSeconds(1);
            while (Time.RealNow < nextMinute && !AllMiniGames.Any(timer => timer.IsRunning && (timer.EndTime - UtcNow).TotalDays < 1));
        }
    }

    /// <summary>
    /// Redraws a timer that still runs. An expired match challenge begins a new period at once if
    /// the player's level allows it; any other expired timer is stopped, which also deletes its
    /// saved end.
    /// </summary>
    private void Tick(MiniGameTimer timer)
    {
        if (timer.EndTime > UtcNow)
        {
            timer.Show(FormatSmart(timer.EndTime - UtcNow));
        }
        else if (timer == challengeTimer && CanStartOrRestartMatchChallenge)
        {
            StartMatchChallenge();
        }
        else
        {
            timer.IsRunning = false;
            timer.Show("پایان یافته");
            SaveTimers();
        }
    }

    /// <summary>One game's period, and the labels that count it down.</summary>
    public sealed class MiniGameTimer(string gameID, params Label[] TimerText)
    {
        public string GameID => gameID;
        /// <summary>
        /// The saved end is found by this name, so a changed gameID loses the countdown in
        /// progress.
        /// </summary>
        public string Key => "MiniGame_" + gameID;
        public DateTime EndTime { get; set; }
        public bool IsRunning { get; set; }

        public void Show(string text) => Array.ForEach(TimerText, label => label.Text = text);
    }
}
