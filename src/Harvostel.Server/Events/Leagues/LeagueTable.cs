namespace Harvostel.Server.Events;

/// <summary>The leagues' points and prizes, from the game's Data/leagues.json, by which its windows show and count the same.</summary>
public static class LeagueTable
{
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("leagues.json"))!, Weekly = File["Weekly"]!;

    /// <summary>The weekly league's points for a win and a loss, by the day of the week from Saturday.</summary>
    public static readonly IReadOnlyList<(int Win, int Loss)> WeeklyRules = [.. Weekly["ByWeekday"]!.AsArray().Select(Rule)];

    /// <summary>The ranks of a weekly board that a pack rewards.</summary>
    public static readonly int RewardedRanks = (int)Weekly["RewardedRanks"]!;

    /// <summary>What a point booster adds to the points of a won exhibition match.</summary>
    public static readonly int PointBooster = (int)Weekly["PointBooster"]!;

    /// <summary>The pack level of the bronze tier's prize; silver and golden follow it.</summary>
    public static readonly int PackLevel = (int)Weekly["PackLevel"]!;

    /// <summary>By tier and rank; the last row of each serves all further ranks.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<(int Coins, int Cards, int Level)>> Prizes =
        [.. Weekly["Prizes"]!.AsArray().Select(tier => (IReadOnlyList<(int, int, int)>)[.. tier!.AsArray().Select(Prize)])];

    /// <summary>The rewarded league's points for a win and a loss, by the day of the league.</summary>
    public static readonly IReadOnlyList<(int Win, int Loss)> RewardedRules =
        [.. File["Rewarded"]!["Rules"]!.AsArray().SelectMany(row => Enumerable.Repeat(Rule(row), (int)row!["Days"]!))];

    private static (int, int, int) Prize(JsonNode? row) => ((int)row!["Coins"]!, (int)row["Cards"]!, (int)row["Level"]!);

    private static (int Win, int Loss) Rule(JsonNode? row) => ((int)row!["Win"]!, (int)row["Loss"]!);
}
