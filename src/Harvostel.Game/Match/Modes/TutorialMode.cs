namespace Harvostel.Game.Match;

/// <summary>
/// A new player's first match, against the training opponent: not booked, it opens slowly, and its win is paid once. The tutorial's
/// help leads through it: no choice is timed, the first bout is decided by speed, and each step is shown and reported.
/// </summary>
public sealed class TutorialMode : TrainingMode
{
    public static new readonly TutorialMode Only = new();

    /// <summary>The tutorial's name for the choice of each bout, and the step that it stores.</summary>
    private static readonly (string Name, int Step)[] Choices = [("SelectFirstCard", 5), ("SelectSecondCard", 7), ("SelectThirdCard", 9)];
    private static readonly string[] TechniqueEvents = ["OnBoarding:FirstTecOk", "OnBoarding:SecondTecOk", "OnBoarding:thirdTecOk"];

    private TutorialMode()
    {
    }

    public override bool StandsForExhibition => true;
    public override bool StartsAtLogin => true;
    public override bool HoldsBackOffers => true;
    public override int? PackSlotSeconds => 5;
    public override int TrainerStrength => 12;
    public override bool FliesDraftPicks => false;

    public override bool GreetsFirst => true;
    public override bool OpensAtMatchSpeed => false;
    public override bool DrawsMat => false;
    public override bool OffersPowers => false;
    public override bool TimesChoices => false;
    public override bool IntroducesRival => false;
    public override bool CommentsThroughStruggle => false;

    public override TargetWin.MatchT Target(int bout, TargetWin.MatchT drawn)
    {
        if (bout == 0)
        {
            ToturialManager.ins.ShowTargetToturial();
            ToturialManager.Report(Progress.Start, "FirstMatch");
        }
        ToturialManager.Report(Progress.Start, Choices[bout].Name);
        return bout == 0 ? TargetWin.MatchT.SPD : drawn;
    }

    public override void CardChosen(int bout)
    {
        var (name, step) = Choices[bout];
        ToturialManager.ins.TargetToturial.Hide();
        ToturialManager.Step = step;
        ToturialManager.Report(Progress.Complete, name);
    }

    public override void BoutWon(WrestlerController duel, int bout)
    {
        if (bout == 0)
            duel.After(1, ToturialManager.ins.ShowBetterCardToturial);
    }

    public override void Threw(int bout) => Analytics.Design(TechniqueEvents[bout]);

    /// <summary>No fanfare: the tutorial goes on, and the next exhibition is a real one.</summary>
    public override void Won(EndGameWindow window)
    {
        GuiManager.ins.CurrentMode = ExhibitionMode.Only;
        Log.LogInformation("Won Train Match");
        ToturialManager.Step = TrainingMatch.WonStep;
        ToturialManager.Report(Progress.Complete, "FirstMatch");
    }
}
