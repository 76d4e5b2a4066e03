namespace Harvostel.Game.Match;

// The player's form over the last five matches on this device.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class GameController
{
    private const string FormKey = "Last5MatchesRes";

    /// <summary>By the number of results, then by the wins among them.</summary>
    private static readonly int[][] FormRatings = [[5], [4, 6], [3, 5, 6], [2, 3, 7, 8], [1, 2, 6, 8, 9], [0, 2, 4, 7, 9, 10]];

    private static string[] LastMatcheRes => [.. Prefs.GetString(FormKey).Split(',', StringSplitOptions.RemoveEmptyEntries).TakeLast(5)];

    /// <param name="win">1 for a win.</param>
    public static void AddMatchResualt(int win) =>
        Prefs.SetString(FormKey, string.Concat(LastMatcheRes.Append($"{win}").TakeLast(5).Select(result => result + ",")));

    /// <summary>From 0, five defeats, to 10, five wins.</summary>
    public static int GetMyOppStatus() => FormRatings[LastMatcheRes.Length][LastMatcheRes.Count(result => result == "1")];
}
