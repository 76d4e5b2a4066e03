/*
 * Works out from the player's level, the remote configuration and the login reply which timed
 * games the main menu offers. Configure and ReadBag take in the outside values, and
 * CheckMiniGames, run when the main menu is shown, sets the tiles and timers game by game before
 * it starts the ticking. The climb and the bag can follow end times given in Unix seconds, while
 * the match challenge counts from the device's clock. The climb's waiting time is separate from
 * the three timers and has its own key and job.
 */
namespace Harvostel.Game.Minigames;

/// <summary>Decides which timed mini-games the main menu offers, and keeps their countdowns.</summary>
public sealed partial class MiniGameManager : Singleton<MiniGameManager>
{
    /// <summary>How long a period of the match challenge runs, from Data/challenges.json, as the server counts its claims.</summary>
    public static readonly int MatchChallengeDurationSeconds = DataFiles.Read("challenges.json")["Match"]["Seconds"].Int;

    private const int MagicBagLevel = 3, SkyWaitSeconds = 7200;
    private const string SkyWaitKey = "SkyAdventureWaitTime";

    private Job? skyWait;

    /// <summary>When the server's next period of magic bag codes begins, in Unix seconds; 0 when it has not said.</summary>
    private int bagNextDraw;

    public bool IsMagicBagActive { get; private set; }
    public int MiniGameDurationMinutes { get; private set; }

    /// <summary>When the running climb ends, in Unix seconds; 0 while none runs.</summary>
    public int SkyAdventureEndTime { get; set; }

    public MagicBagManager MagicBagmanager => MagicBagManager.ins;
    public SkyAdventure SkyAdventureManager => SkyAdventure.ins;
    public MatchChallengeManager challengeManager => MatchChallengeManager.ins;

    /// <summary>The attempts that the exhibition match just won earns.</summary>
    public int AttemptsForWin => !IsMagicBagActive || Level < MagicBagLevel ? 0 : Profile.CoachBagStep.GetInt() > 3 ? 2 : 1;

    private static int Level => Profile.level.GetInt();
    /// <summary>
    /// Limits only the start of a period; a running challenge goes on when the player outgrows the
    /// level.
    /// </summary>
    private bool CanStartOrRestartMatchChallenge => Level <= challengeManager.MaxStartLevel;

    public static bool IsInSkyAdventureWait() => NowUnix < Prefs.GetInt(SkyWaitKey);

    public void Configure(RemoteConfigue remote)
    {
        IsMagicBagActive = remote.FindConfigueAsString("IsMagicBagActive") == "yes";
        // Zero minutes while the bag is switched off also keeps CheckMagicBag from following the
        // server's periods.
        MiniGameDurationMinutes = IsMagicBagActive ? remote.FindConfigueAsint("MagicBagDuration") : 0;
    }

    /// <summary>
    /// Configure must have run before this, as the period's length in seconds is taken from its
    /// minutes.
    /// </summary>
    private void ReadBag(JsonData bag)
    {
        bagNextDraw = bag["NextDraw"].Int;
        MagicBagmanager.ReadLogin(bag, MiniGameDurationMinutes * 60);
    }

    public void CheckMiniGames()
    {
        // Comes first because the check of the match challenge reads MaxStartLevel from this
        // manager. StartTicking comes last, since it does nothing until a timer runs.
        challengeManager.EnsureLoaded();
        CheckSkyAdventure();
        CheckMagicBag();
        CheckMatchChallenge();
        StartTicking();
    }

    public void ShowMagiBag()
    {
        GuiManager.ins.MenuWrestlers.Hide();
        MagicBagmanager.Node.Show();
        SoundManager.ins.ChaneToRewardLeague();
    }

    public void CloseMiniGame()
    {
        SoundManager.ins.ChangeToMenu();
        GuiManager.ins.MenuWrestlers.Show();
        MagicBagmanager.Node.Hide();
    }

    public void StartMiniGame(string gameID)
    {
        MagicBagMiniGameBtn.Show();
        // An unknown ID starts no timer.
        if (AllMiniGames.FirstOrDefault(timer => timer.GameID == gameID) is { } found)
            Start(found, UtcNow.AddMinutes(MiniGameDurationMinutes));
    }

    public void StartSkyAdventure(int endUnixTime)
    {
        SkyAdventureSearchWindow.ins.Node.Show();
        SkyAdventureEndTime = endUnixTime;
        SkyAdventureManager.StartSkyAdventure(0);
        // Reads SkyAdventureEndTime, so the new end has to be set before this.
        SyncSkyTimer();
        StartTicking();
    }

    /// <summary>
    /// The end time goes to zero along with the flag; otherwise the next SyncSkyTimer would start
    /// the timer again.
    /// </summary>
    public void StopSkyTimer()
    {
        (SkyAdventureEndTime, skyTimer.IsRunning) = (0, false);
        SaveTimers();
    }

    public void SetSkyAdventureWait()
    {
        // The end of the wait, two hours ahead, is stored and not the time left, so the wait
        // carries on after a restart.
        Prefs.SetInt(SkyWaitKey, NowUnix + SkyWaitSeconds);
        ShowSkyWait();
    }

    private void CheckSkyAdventure()
    {
        if (IsInSkyAdventureWait())
        {
            SkyAdventureManager.SetLogo();
            ShowSkyWait();
        }
        else
        {
            SkyAdventureManager.CheckAvailibity();
        }
        SyncSkyTimer();
    }

    /// <summary>
    /// Starts the timer only if it is stopped or its end has changed, so repeated menu visits do
    /// not save it again. An end of 0 means that no climb runs, and starts nothing.
    /// </summary>
    private void SyncSkyTimer()
    {
        var end = DateTime.UnixEpoch.AddSeconds(SkyAdventureEndTime);
        if (SkyAdventureEndTime > 0 && (!skyTimer.IsRunning || skyTimer.EndTime != end))
            Start(skyTimer, end);
    }

    private void ShowSkyWait()
    {
        SkyAdventureManager.InWating();
        // Ends the earlier countdown, as each visit to the menu during a wait comes through here
        // and would add another job.
        skyWait?.Stop();
        skyWait = Run(StartSkyWaitTimer());
    }

    private IEnumerable<Wait> StartSkyWaitTimer()
    {
        // A missing key reads as 1, long past, so the loop ends at once. The cast to long keeps
        // the subtraction from overflowing. The stored end is read again each second, so a new one
        // takes effect in the running loop.
        while ((long)Prefs.GetInt(SkyWaitKey, 1) - NowUnix is > 0 and var remaining)
        {
            SkyAdventureWaitTimeTxt.Text = SkyAdventureWindowWaitTimeTxt.Text = FormatSmart(TimeSpan.FromSeconds(remaining));
            yield return Wait.Seconds(1);
        }
        SkyAdventureManager.EndWaiting();
        Prefs.DeleteKey(SkyWaitKey);
    }

    // Switched off, the game only hides its locked tile; the real one shows only once a period has been started for it.
    private void CheckMagicBag()
    {
        MagicBagFakeBtn.IsOn = IsMagicBagActive && Level < MagicBagLevel;
        if (!IsMagicBagActive)
            return;
        // The real tile and the locked one split at the same level: level 2 sees the locked tile,
        // level 3 the real one.
        MagicBagMiniGameBtn.IsOn = Level >= MagicBagLevel;
        if (!MagicBagMiniGameBtn.IsOn)
            return;
        // With a known next draw and a period above zero, which FollowBagPeriods divides by, the
        // server's schedule is used. Otherwise the device starts its own period whenever none is
        // running.
        if (bagNextDraw > 0 && MiniGameDurationMinutes > 0)
            FollowBagPeriods();
        else if (!bagTimer.IsRunning || bagTimer.EndTime <= UtcNow)
            StartMiniGame(bagTimer.GameID);
    }

    // The tile counts down to the server's next period, and the code is drawn anew as the tile starts the next one.
    private void FollowBagPeriods()
    {
        int period = MiniGameDurationMinutes * 60;
        if (NowUnix >= bagNextDraw)
        {
            MagicBagmanager.ResetCurrentLevelFromServer();
            // Skips all periods that have passed in one step and always ends up after now. With a
            // period of 3600, a draw due at 10000 and now at 18000, two whole periods have gone
            // by, so three are added and the next is 20800.
            bagNextDraw += ((NowUnix - bagNextDraw) / period + 1) * period;
        }
        var end = DateTime.UnixEpoch.AddSeconds(bagNextDraw);
        // An unchanged end leaves the running timer as it is.
        if (!bagTimer.IsRunning || bagTimer.EndTime != end)
            Start(bagTimer, end);
    }

    private void CheckMatchChallenge()
    {
        // Catches a period that ran out while the loop was not there to see it. Clearing IsRunning
        // lets the next condition start a new period straight away if the level allows.
        if (challengeTimer.IsRunning && challengeTimer.EndTime <= UtcNow)
        {
            Log.LogInformation("♻ MatchChallenge was expired on load. Resetting...");
            challengeTimer.IsRunning = false;
            challengeManager.ExpireChallenge();
            SaveTimers();
        }
        if (!challengeTimer.IsRunning && CanStartOrRestartMatchChallenge)
            StartMatchChallenge();
        // Must follow the steps above, since the button depends on whether the timer now runs.
        RefreshMatchChallengeButton();
    }

    private void RefreshMatchChallengeButton() => MainMenuChallengeBtn.IsOn = challengeTimer.IsRunning || CanStartOrRestartMatchChallenge;

    private void StartMatchChallenge()
    {
        challengeManager.StartChallenge();
        // The new period counts from now and not from the old end, so time spent away does not
        // shorten it.
        Start(challengeTimer, UtcNow.AddSeconds(MatchChallengeDurationSeconds));
    }
}
