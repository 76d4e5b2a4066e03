namespace Harvostel.Game.Match;

/// <summary>A new player's first match, against the training opponent: not booked, it opens slowly, and its win is paid once.</summary>
public sealed class TutorialMode : ExhibitionMode
{
    public static new readonly TutorialMode Only = new();

    private TutorialMode()
    {
    }

    public override bool IsTraining => true;
    public override bool IsBooked => false;
    public override bool GreetsFirst => true;

    public override User Rival(SquenceControler director) => director.TrainProfile;

    public override void Start(SquenceControler director) => director.StartTraining();
}
