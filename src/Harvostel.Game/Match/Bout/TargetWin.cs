/*
 * Runs the choice phase of a bout. Next picks the stat and starts the roll, and a second later
 * ShowTarget stops it, tells the deck the stat and, in modes that time the choice, starts the
 * countdown coroutine. CardSelected ends the countdown; if it runs out first, FakeLoseTheMatch
 * scores the bout for the opponent. MatchTarget holds the stat from Next until the following bout.
 */
namespace Harvostel.Game.Match;

/// <summary>Draws the stat that decides a bout, and counts down the time that the player has to choose a card for it.</summary>
public sealed partial class TargetWin : Component
{
    /// <summary>
    /// A TargetTime of 4 or less counts as UsualTime, so a countdown starts at 5 or more and passes
    /// LastSeconds on its way down.
    /// </summary>
    private const int UsualTime = 15, LastSeconds = 3;

    private readonly AudioSource AS = new(), TimerAS = new();

    /// <summary>
    /// The numeric value indexes the captions, colours, signs and win reasons, so the order here
    /// must match those tables.
    /// </summary>
    public enum MatchT
    {
        TEC,
        SPD,
        STA,
        GEN,
    }

    public MatchT MatchTarget { get; private set; }
    public int target => (int)MatchTarget;

    /// <summary>Real seconds for the choice of a card.</summary>
    public int TargetTime { get => field <= 4 ? UsualTime : field; set; }

    private static SquenceControler Director => SquenceControler.ins;

    public void StartNewGame()
    {
        Hide();
        CountTxt.Text = "";
    }

    public void Next()
    {
        CountTxt.Text = $"مسابقه {Director.matchCount + 1}/3";
        // The random stat is only a proposal: the mode receives it with the bout number and
        // returns the one to use.
        MatchTarget = SquenceControler.Mode.Target(Director.matchCount, (MatchT)Random.Below(Stats.Captions.Count));
        Director.PrematchCardP1.SetWinReasen(BoutRules.WinReasons[target]);
        Director.PrematchCardP2.SetWinReasen(BoutRules.WinReasons[target]);
        After(1, ShowTarget);
        AS.Play(Sfx.Whoosh);
        sign.Open();
        TargetRoller.Play("Roll");
    }

    /// <summary>Stops the countdown.</summary>
    public void CardSelected()
    {
        StopTasks();
        TimerAS.Stop();
    }

    public void Hide()
    {
        CardSelected();
        TimerObj.Hide();
        sign.Close();
    }

    /// <summary>A missed turn: the bout's points go to the opponent.</summary>
    public void FakeLoseTheMatch()
    {
        Log.LogInformation("Script: {Type}_FakeLoseTheMatch", nameof(TargetWin));
        // This also stops the countdown that calls this method, which has no step left after the
        // call.
        Hide();
        Director.mydeck.DidntSelecetCard();
        Director.MatchPlayers.P2FakeTec();
    }

    protected override void OnDestroy() => TimerAS.Stop();

    private void ShowTarget()
    {
        TargetRoller.Stop();
        ShowStat(target);
        slab.Bump();
        Director.GC.DeactivePointGlows();
        Director.InGame = false;
        Director.AwayDownCard();
        Director.mydeck.ShowTarget(target);
        if (SquenceControler.Mode.TimesChoices)
            Run(StartTimer());
    }

    private IEnumerable<Wait> StartTimer()
    {
        TimerObj.Show();
        TimerAS.Play(Sfx.NormalTimerSfx);
        TimeFill.Amount = 1;
        // The loop shows both TargetTime and 0 for a second each, so 15 takes 16 seconds, hence
        // the + 1. Ring and loop both run in real time and stay together at any game speed.
        TimeFill.FillTo(0, TargetTime + 1, Ease.Linear).InRealTime();
        for (int NowTime = TargetTime; NowTime >= 0; NowTime--)
        {
            if (NowTime == LastSeconds)
                TimerAS.Play(Sfx.LastTimerSfx);
            ShowTime(NowTime, urgent: NowTime <= LastSeconds);
            yield return Wait.RealSeconds(1);
        }
        AS.Play(Sfx.FailSfx);
        FakeLoseTheMatch();
    }
}
