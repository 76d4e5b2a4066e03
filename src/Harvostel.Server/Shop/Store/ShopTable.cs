namespace Harvostel.Server.Shop;

/// <summary>The shop's prices and gifts, from the game's Data/shop.json, by which its windows show and ask the same.</summary>
public static class ShopTable
{
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("shop.json"))!;
    private static readonly JsonNode Videos = File["Videos"]!;

    /// <summary>The daily cards' base prices and currencies, by rarity from Pro up; Common cards are only shown.</summary>
    public static readonly IReadOnlyList<(int Level, int Price, Currency Currency)> Cards =
        [.. File["Cards"]!.AsArray().Select(row => ((int)row!["Level"]!, (int)row["Price"]!, CurrencyOf(row)))];

    /// <summary>Each copy of the day's card is stronger than the one before, and cheaper for its strength.</summary>
    public static readonly IReadOnlyList<(int Factor, float Discount)> Copies =
        [.. File["Copies"]!.AsArray().Select(row => ((int)row!["Factor"]!, (float)row["Discount"]!))];

    /// <summary>The gems that each bundle of coins costs.</summary>
    public static readonly IReadOnlyDictionary<int, int> CoinBundles =
        File["CoinBundles"]!.AsArray().ToDictionary(row => (int)row!["Coins"]!, row => (int)row!["Gems"]!);

    /// <summary>By the gift's type: the least and the most of its currency.</summary>
    public static readonly IReadOnlyList<(Currency Currency, int Least, int Most)> DailyGifts =
        [.. File["DailyGifts"]!.AsArray().Select(row => (CurrencyOf(row), (int)row!["Least"]!, (int)row["Most"]!))];

    /// <summary>The gems that each singlet costs, by its id.</summary>
    public static readonly IReadOnlyDictionary<int, int> Singlets =
        File["Singlets"]!.AsArray().ToDictionary(row => (int)row!["Id"]!, row => (int)row!["Gems"]!);

    /// <summary>By the matches in a pack: its gems as a point booster, and as a rest booster for each step of the team's power.</summary>
    public static readonly IReadOnlyDictionary<int, (int Point, int Resting)> BoosterPacks = File["Boosters"]!["Packs"]!.AsArray()
        .ToDictionary(row => (int)row!["Matches"]!, row => ((int)row!["PointGems"]!, (int)row["RestGems"]!));

    /// <summary>The team's power that makes a step of a rest booster's price, and the most steps.</summary>
    public static readonly int PowerPerRestStep = (int)File["Boosters"]!["PowerPerRestStep"]!,
        MostRestSteps = (int)File["Boosters"]!["MostRestSteps"]!;

    /// <summary>What the shop's energy video pays, and how much more its videos pay in the golden hour.</summary>
    public static readonly int VideoEnergy = (int)Videos["Energy"]!, GoldenFactor = (int)Videos["GoldenFactor"]!;

    /// <summary>What the shop's coin video pays outside the golden hour, by the player's level.</summary>
    public static int VideoCoins(int level) =>
        (int)Math.Min((int)Videos["Coins"]! + (long)level * (int)Videos["CoinsPerLevel"]!, (int)Videos["MostCoins"]!);

    private static Currency CurrencyOf(JsonNode? row) => (string?)row!["Currency"] switch
    {
        "coin" => Currency.Coin,
        "gem" => Currency.Gem,
        "energy" => Currency.Energy,
        var other => throw new InvalidDataException($"no currency {other}"),
    };
}
