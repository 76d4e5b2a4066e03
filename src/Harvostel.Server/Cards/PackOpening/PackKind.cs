namespace Harvostel.Server.Cards;

/// <summary>What a pack may hold. The client draws the contents; the server checks them against this.</summary>
/// <param name="Price">In gems; 0 for a pack that is not sold.</param>
/// <param name="SlotType">Its number in a menu slot, where it waits for <paramref name="Seconds"/>.</param>
internal sealed record PackKind(
    string Name, int[] Levels, int MostGems, int MostCoins, int Price = 0, int? SlotType = null, int Seconds = 0)
{
    public static readonly PackKind Starter = new("StartingPack", [0, 0, 1, 1, 1, 2], 0, 0);
    public static readonly PackKind Training = new("TrainPack", [0, 0, 0], 5, 150, SlotType: 10, Seconds: 5);

    public static readonly IReadOnlyList<PackKind> All =
    [
        new("common", [0, 0, 0], 2, 200, 80, 0, 7190),
        new("Pro", [1, 1, 0, 0], 5, 150, 78, 1, 14_390),
        new("UltraPro", [2, 2, 1, 1, 0], 0, 599, 150, 2, 43_200),
        new("Legend", [3, 2, 2, 2, 1, 1, 1], 0, 1099, 500, 3, 57_589),
        new("UltraLegend", [4, 4, 3, 2], 0, 599, 1500, 4, 86_399),
        new("MythPack", [5, 5, 5], 0, 699, 3000, 5, 172_798),
        new("InfinitPack", [6, 6], 0, 699, 2000, 6, 43_200),
        new("KingPack", [4, 5, 6], 0, 1199, 2500, 7, 43_200),
        Starter,
        Training,
    ];

    public static PackKind? OfSlotType(int type) => All.FirstOrDefault(kind => kind.SlotType == type);

    public static PackKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    public bool Allows(PackContents contents) =>
        contents.Cards.Select(card => card.Level).SequenceEqual(Levels) && contents.Gems <= MostGems && contents.Coins <= MostCoins;
}

internal sealed record PackContents(IReadOnlyList<Card> Cards, int Gems, int Coins);
