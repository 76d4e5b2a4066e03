namespace Harvostel.Game.Shop;

/// <summary>
/// The shop's prices and gifts, from Data/shop.json, by which the server charges and gives the same. Each daily card that is
/// bought makes the next copy stronger, dearer and more discounted.
/// </summary>
public static class ShopRules
{
    /// <summary>One card of each rarity from Common to Mythic.</summary>
    public const int Tiers = 6;

    private static readonly JsonData File = DataFiles.Read("shop.json");
    private static readonly JsonData Videos = File["Videos"];

    /// <summary>By rarity from Pro up.</summary>
    private static readonly (int Level, int Price, string Currency)[] Cards =
        [.. File["Cards"].Items.Select(row => (row["Level"].Int, row["Price"].Int, row["Currency"].Text))];

    private static readonly (int Factor, float Discount)[] Copies =
        [.. File["Copies"].Items.Select(row => (row["Factor"].Int, row["Discount"].Float))];

    /// <summary>The gems that each bundle of coins costs.</summary>
    public static readonly IReadOnlyDictionary<int, int> CoinBundles =
        File["CoinBundles"].Items.ToDictionary(row => row["Coins"].Int, row => row["Gems"].Int);

    /// <summary>By the gift's type: its currency, and the least and the most of it.</summary>
    public static readonly IReadOnlyList<(string Currency, int Least, int Most)> DailyGifts =
        [.. File["DailyGifts"].Items.Select(row => (row["Currency"].Text, row["Least"].Int, row["Most"].Int))];

    /// <summary>What the energy video pays, and how much more the videos pay in the golden hour.</summary>
    public static readonly int VideoEnergy = Videos["Energy"].Int, GoldenFactor = Videos["GoldenFactor"].Int;

    /// <summary>What the coin video pays outside the golden hour.</summary>
    public static int VideoCoins(int level) =>
        (int)Math.Min(Videos["Coins"].Int + (long)level * Videos["CoinsPerLevel"].Int, Videos["MostCoins"].Int);

    public static string CardKey(int level) => Rarity.Of(level).Prefix.ToUpperInvariant() + "_cardId";

    public static string FactorKey(int level) => "CardFactor" + level;

    public static bool CostsGems(int level) => Cards.FirstOrDefault(card => card.Level == level).Currency == "gem";

    public static float Discount(int factor) => Copies.FirstOrDefault(copy => copy.Factor == factor).Discount;

    /// <summary>Null after the strongest copy.</summary>
    public static int? NextFactor(int factor) =>
        Copies.FirstOrDefault(copy => copy.Factor > factor).Factor is > 0 and var next ? next : null;

    /// <param name="configured">Replaces the base prices when it names all of them.</param>
    public static int Price(int level, int factor, IReadOnlyList<int> configured) =>
        level == 0 ? 0 : Numbers.Round(
            (1 - Discount(factor)) * ((long)(configured.Count >= Cards.Length ? configured[level - 1] : BasePrice(level)) * factor));

    private static int BasePrice(int level) => Cards.FirstOrDefault(card => card.Level == level).Price;
}
