namespace Harvostel.Game.Cards;

/// <summary>What a technique is worth at a level, and what its next level costs and brings.</summary>
public readonly record struct TechniqueStep(int Cost, int NowPoint, int NextPoint, bool IsMax)
{
    private const int TopCost = 100_000, TopNextPoint = 100;

    /// <summary>A locked technique shows the points that buying it brings.</summary>
    public static TechniqueStep At(TecniqueConfig.TechniqueConfigData table, int level) => level switch
    {
        <= 0 => new(table.UpgradeCost[0], table.NowPoint[0], table.NowPoint[1], false),
        _ when level >= table.MaxLevel => new(TopCost, table.NowPoint[^1], TopNextPoint, true),
        _ => new(table.UpgradeCost[level], table.NowPoint[level - 1], table.NowPoint[level], false),
    };
}
