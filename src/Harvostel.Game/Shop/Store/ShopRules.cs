namespace Harvostel.Game.Shop;

/// <summary>The daily cards: each copy that is bought makes the next one stronger, dearer and more discounted.</summary>
public static class ShopRules
{
    /// <summary>One card of each rarity from Common to Mythic.</summary>
    public const int Tiers = 6;

    private static readonly int[] BasePrices = [1500, 4000, 9000, 500, 1000];
    private static readonly (int Factor, float Discount)[] Copies = [(1, 0), (10, 0.2f), (50, 0.3f), (100, 0.4f)];

    public static string CardKey(int level) => Rarity.Of(level).Prefix.ToUpperInvariant() + "_cardId";

    public static string FactorKey(int level) => "CardFactor" + level;

    public static bool CostsGems(int level) => level >= (int)CardRarity.UltraLegendary;

    public static float Discount(int factor) => Copies.FirstOrDefault(copy => copy.Factor == factor).Discount;

    /// <summary>Null after the strongest copy.</summary>
    public static int? NextFactor(int factor) =>
        Copies.FirstOrDefault(copy => copy.Factor > factor).Factor is > 0 and var next ? next : null;

    /// <param name="configured">Replaces the base prices when it names all of them.</param>
    public static int Price(int level, int factor, IReadOnlyList<int> configured) =>
        level == 0 ? 0
            : Numbers.Round(
                (1 - Discount(factor)) * ((long)(configured.Count >= BasePrices.Length ? configured : BasePrices)[level - 1] * factor));
}
