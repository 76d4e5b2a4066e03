namespace Harvostel.Server.Shop;

/// <summary>
/// The rates at which the game's message box sells missing coins for gems, from its Data/shop.json. The box asks a price for the
/// coins that are missing and gives at least those, so the most that it gives for a price is the larger of its rate and of the
/// most coins that can be missing at that price.
/// </summary>
internal static class CoinExchange
{
    private static readonly JsonNode Rates = JsonNode.Parse(Resources.Read("shop.json"))!["CoinExchange"]!;

    private static readonly float GemsPerMissingCoin = (float)Rates["GemsPerMissingCoin"]!,
        MissingCoinsPerGemAtShopRate = (float)Rates["MissingCoinsPerGemAtShopRate"]!, GemsPerCoin = (float)Rates["GemsPerCoin"]!;

    private static readonly int CoinsPerGem = (int)Rates["CoinsPerGem"]!, BonusCoins = (int)Rates["BonusCoins"]!;

    public static long MostCoins(int gems) => new[]
    {
        Round(gems / GemsPerCoin), gems * (long)CoinsPerGem + BonusCoins,
        MostMissing(gems, missing => Math.Max(Round(missing * GemsPerMissingCoin) + 1, 1)),
        MostMissing(gems, missing => Math.Max(Round(missing / MissingCoinsPerGemAtShopRate) - 1, 1)),
    }.Max();

    /// <summary>The most coins that may be missing when the box asks no more than so many gems for them.</summary>
    /// <param name="price">What the box asks for so many missing coins, which grows with them by at least a gem in a hundred.</param>
    private static long MostMissing(int gems, Func<long, long> price)
    {
        long fewest = 0, most = 100L * gems + 100;
        while (fewest < most)
        {
            long middle = (fewest + most + 1) / 2;
            (fewest, most) = price(middle) <= gems ? (middle, most) : (fewest, middle - 1);
        }
        return fewest;
    }

    private static long Round(float value) => (long)MathF.Round(value, MidpointRounding.ToEven);
}
