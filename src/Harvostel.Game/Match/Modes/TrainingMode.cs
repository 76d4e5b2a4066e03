namespace Harvostel.Game.Match;

/// <summary>An exhibition against the training opponent that the server does not book: the tutorial's first match and a practice.</summary>
public abstract class TrainingMode : ExhibitionMode
{
    public override bool IsTraining => true;
    public override bool IsBooked => false;

    public override User Rival(SquenceControler director) => director.TrainProfile;

    public override void Start(SquenceControler director) => director.StartTraining(IsEnglish ? "TRAIN MATCH" : "بازی تمرینی");
}
