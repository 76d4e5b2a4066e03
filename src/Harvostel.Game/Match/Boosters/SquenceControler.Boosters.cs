namespace Harvostel.Game.Match;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class SquenceControler
{
    /// <summary>Uses up one match of each chosen booster, for a match whose booking has not done so.</summary>
    public void ReduceBooster()
    {
        int PoinBoosterC = IsHaveActivePointBooster ? 1 : 0, StarBoosterC = IsHaveActiveStarBooster ? 1 : 0,
            RestBoosterC = IsHaveActiveRestBooster ? 1 : 0;
        if (PoinBoosterC + StarBoosterC + RestBoosterC > 0)
            EncryptDecrypt.ins.UseBoosters(PoinBoosterC, StarBoosterC, RestBoosterC);
    }
}
