namespace Harvostel.Game.Match;

/// <summary>A try-out against the training opponent. It books nothing, stakes nothing, pays nothing and counts for nothing.</summary>
public sealed class PracticeMode : TrainingMode
{
    public static new readonly PracticeMode Only = new();

    private PracticeMode()
    {
    }

    public override string Caption => "مسابقه تمرینی";
    public override bool StakesCoachBag => false;
    public override bool PaysDraftPicks => false;

    /// <summary>Until a practice level is stored, which nothing does yet, it opens as the tutorial does.</summary>
    public override bool GreetsFirst => Prefs.GetInt("MatchTrainLevel") <= 0;

    public override bool Takes(BoosterKind booster) => false;

    /// <summary>Leaving the choice of a deck leaves the practice too.</summary>
    public override void Leave(GuiManager gui)
    {
        gui.CurrentMode = ExhibitionMode.Only;
        base.Leave(gui);
    }

    public override void ShowResult(EndGameWindow window, int lead) => window.EndPractice(lead);

    /// <summary>The next exhibition is a real one again.</summary>
    public override void Closed(int lead)
    {
        base.Closed(lead);
        GuiManager.ins.CurrentMode = ExhibitionMode.Only;
    }

    public override void LeaveResult(GuiManager gui) => gui.ShowMainMenu();
}
