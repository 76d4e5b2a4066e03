namespace Harvostel.Server.Match;

/// <summary>What buying back a defeat costs and brings, from the game's Data/match.json, by which its result window asks the
/// same.</summary>
public static class Revival
{
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("match.json"))!["Revive"]!;

    public static readonly int Most = Read("Most");

    /// <summary>The gems that the shop's revive brings, and the league points that any revive gives back.</summary>
    public static readonly int ShopGems = Read("ShopGems"), LeaguePoints = Read("LeaguePoints");

    private static readonly int Base = Read("Base"), PerBagStep = Read("PerBagStep"), PerSkyLevel = Read("PerSkyLevel");

    /// <summary>In gems, for the steps of the bag and the levels of the climb that the defeat costs.</summary>
    public static int Price(int bagStep, int skyLevel) => Math.Clamp(PerBagStep * bagStep + PerSkyLevel * skyLevel + Base, Base, Most);

    private static int Read(string key) => (int)File[key]!;
}
