namespace Harvostel.Game.Match;

/// <summary>The match director: it stages a match from "opponent found" to the result window. This part is its state; each phase has a file.</summary>
public sealed partial class SquenceControler : Singleton<SquenceControler>
{
    /// <summary>Bouts finished.</summary>
    public int matchCount { get; private set; }

    /// <summary>The player's card of this bout has been taken.</summary>
    public bool InGame { get; set; }

    /// <summary>The tutorial's match.</summary>
    public bool IsTrainMatch { get; set; }

    /// <summary>A practice match against the tutorial's opponent.</summary>
    public bool IsTrainMatch2 { get; set; }

    public bool IsHaveActiveStarBooster { get; set; }
    public bool IsHaveActivePointBooster { get; set; }
    public bool IsHaveActiveRestBooster { get; set; }

    /// <summary>The opponent plays a power in this many bouts, from the first on.</summary>
    public int OpponentMatchPower { get; set; }

    public float TargetTimeScale { get; set; }

    public User TrainProfile { get; } = new();

    public void StartExibitionMatch() => matchCount = 0;

    public void StartGrandPrize() => StartExibitionMatch();

    public void StartNowGrand() => StartExibitionMatch();

    public void StartNormalMatch() => TargetTimeScale = 1.5f;

    public void StartFastMatch() => TargetTimeScale = 2.5f;

    public void GotoTrainMatch() => IsTrainMatch = true;
}
