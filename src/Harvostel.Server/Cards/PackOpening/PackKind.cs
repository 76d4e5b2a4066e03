namespace Harvostel.Server.Cards;

/// <summary>What a pack may hold, from the game's Data/packs.json, by which the client draws the contents that the server checks.</summary>
/// <param name="Price">In gems; 0 for a pack that is not sold.</param>
/// <param name="SlotType">Its number in a menu slot, where it waits for <paramref name="Seconds"/>.</param>
internal sealed record PackKind(
    string Name, int[] Levels, int MostGems, int MostCoins, int Price = 0, int? SlotType = null, int Seconds = 0)
{
    /// <summary>A pack whose coins grow with the player's level holds at most its cap.</summary>
    public static readonly IReadOnlyList<PackKind> All =
        [.. JsonNode.Parse(Resources.Read("packs.json"))!["Kinds"]!.AsArray().Select(row => Read(row!))];

    public static readonly PackKind Starter = Named("StartingPack")!, Training = Named("TrainPack")!;

    public static PackKind? OfSlotType(int type) => All.FirstOrDefault(kind => kind.SlotType == type);

    public static PackKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    private static PackKind Read(JsonNode row) => new(
        (string)row["Kind"]!, [.. row["Levels"]!.AsArray().Select(level => (int)level!)], (int?)row["Gems"]?[1] ?? 0,
        (int?)row["CoinCap"] ?? (int?)row["Coins"]?[1] ?? 0, (int?)row["Price"] ?? 0, (int?)row["Slot"], (int?)row["Seconds"] ?? 0);

    public bool Allows(PackContents contents) =>
        contents.Cards.Select(card => card.Level).SequenceEqual(Levels) && contents.Gems <= MostGems && contents.Coins <= MostCoins;
}

internal sealed record PackContents(IReadOnlyList<Card> Cards, int Gems, int Coins);
