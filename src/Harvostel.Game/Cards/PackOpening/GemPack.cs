using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Cards;

/// <summary>A pack that is sold for gems.</summary>
/// <param name="CoinText">The coins that its window promises.</param>
public sealed record GemPack(PType Kind, string CoinText)
{
    /// <summary>By the number that <see cref="BuyPack"/> takes. The first is not on the shelf.</summary>
    public static readonly IReadOnlyList<GemPack> All =
    [
        new(PType.common, "60 - 40"),
        new(PType.Pro, "150 - 80"),
        new(PType.UltraPro, "600 - 500"),
        new(PType.Legend, "1100 - 1000"),
        new(PType.UltraLegend, "600 - 400"),
        new(PType.MythPack, "700 - 500"),
        new(PType.InfinitPack, "700 - 500"),
        new(PType.KingPack, "1,500 - 1,200"),
    ];

    public PackRecipe Recipe => PackRecipe.Of(Kind)!;

    /// <summary>In gems, by which the server registers the pack too.</summary>
    public int Price => Recipe.Price;
}
