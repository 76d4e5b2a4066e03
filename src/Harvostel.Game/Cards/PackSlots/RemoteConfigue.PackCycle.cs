namespace Harvostel.Game.Backend;

// The order in which a player would win the kinds of pack: four runs, each ending in a better one.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class RemoteConfigue
{
    private const string TurnKey = "Turn";

    private static readonly int[][] PackRuns = [[0, 0, 0, 1], [0, 0, 1, 0, 1], [0, 1, 0, 0, 2], [0, 0, 1, 0, 1, 3]];

    public List<int> PackCycle { get; } = [];

    public void SetPackCycle() => PackCycle.AddRange(PackRuns.SelectMany(run => run));

    /// <summary>The next kind in the cycle; the place in it is kept across runs.</summary>
    public int GetMyCycle()
    {
        if (PackCycle.Count == 0)
            SetPackCycle();
        int turn = Math.Clamp(Prefs.GetInt(TurnKey), 0, PackCycle.Count - 1);
        Prefs.SetInt(TurnKey, (turn + 1) % PackCycle.Count);
        return PackCycle[turn];
    }
}
