/*
 * Opens the technique buttons and, in modes that time choices, runs a countdown beside them.
 * MatchPlayers.CanTec is the shared signal: it is raised here, and the timer stops quietly once it
 * finds it lowered. If time runs out, the timer lowers it itself, closes the panel and gives the
 * bout away through TargetWin.FakeLoseTheMatch.
 */
namespace Harvostel.Game.Match;

// The five real seconds in which the winning player must choose a technique.
public sealed partial class SquenceControler
{
    private const float TecWindowSeconds = 5, TecWarningSeconds = 3;

    public void EnableTecPanel()
    {
        ShowTecTime(1);
        // Must be true before the timer starts, or the timer would end at its first check.
        MatchPlayers.CanTec = true;
        TecPanel.Open();
        if (Mode.TimesChoices)
            Run(StartTectTimer());
    }

    public void DeactiveTecPanle() => TecPanel.Close();

    private IEnumerable<Wait> StartTectTimer()
    {
        for (float NowTecTimer = TecWindowSeconds; NowTecTimer > 0; NowTecTimer -= Time.RealDelta)
        {
            ShowTecTime(NowTecTimer / TecWindowSeconds);
            yield return Wait.Frame;
            if (!MatchPlayers.CanTec)
                yield break;
            // True only in the frame that crosses the mark, so the warning sounds once: 3.01 with
            // a frame of 0.02 reaches 2.99.
            if (NowTecTimer > TecWarningSeconds && NowTecTimer - Time.RealDelta <= TecWarningSeconds)
                SoundManager.ins.PlayFail();
        }
        ShowTecTime(0);
        MatchPlayers.CanTec = false;
        DeactiveTecPanle();
        SoundManager.ins.PlayFail();
        Reporter.Silence();
        TargetWin.FakeLoseTheMatch();
    }

    private void ShowTecTime(float share)
    {
        foreach (var button in AllTecButtons)
            button.TimerFill.Amount = button.ImUsed ? 0 : share;
    }
}
