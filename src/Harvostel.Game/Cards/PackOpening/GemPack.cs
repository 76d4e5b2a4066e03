using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Cards;

/// <summary>A pack that is sold for gems.</summary>
/// <param name="CoinText">The coins that its window promises.</param>
public sealed record GemPack(PType Kind, int Price, string CoinText)
{
    /// <summary>By the number that <see cref="BuyPack"/> takes. The first is not on the shelf.</summary>
    public static readonly IReadOnlyList<GemPack> All =
    [
        new(PType.common, 80, "60 - 40"),
        new(PType.Pro, 78, "150 - 80"),
        new(PType.UltraPro, 150, "600 - 500"),
        new(PType.Legend, 500, "1100 - 1000"),
        new(PType.UltraLegend, 1500, "600 - 400"),
        new(PType.MythPack, 3000, "700 - 500"),
        new(PType.InfinitPack, 2000, "700 - 500"),
        new(PType.KingPack, 2500, "1,500 - 1,200"),
    ];

    public PackRecipe Recipe => PackRecipe.Of(Kind)!;
}
