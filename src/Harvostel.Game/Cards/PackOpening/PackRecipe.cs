using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Cards;

/// <summary>What a kind of pack holds: the rarity of each card, and the bounds of its gems and coins.</summary>
public sealed record PackRecipe(
    string Name, IReadOnlyList<int> Levels, (int Least, int Most) Gems = default, (int Least, int Most) Coins = default)
{
    /// <summary>From Data/packs.json, by which the server registers a pack too.</summary>
    private static readonly JsonData File = DataFiles.Read("packs.json");

    private static readonly int CoinsPerLevel = File["CoinsPerLevel"].Int;

    private static readonly Dictionary<PType, PackRecipe> Table =
        File["Kinds"].Items.ToDictionary(row => Enum.Parse<PType>(row["Kind"].Text), Read);

    /// <summary>Set for a pack whose coins grow with the player's level, up to this many.</summary>
    public int? CoinCap { get; init; }

    /// <summary>In gems, for a kind that is sold; 0 for one that is not.</summary>
    public int Price { get; init; }

    /// <summary>Its number on the server in a menu slot, where it waits for <see cref="Seconds"/>; null for a kind that no slot
    /// holds.</summary>
    public int? Slot { get; init; }

    public int Seconds { get; init; }

    /// <summary>Null for the kinds whose contents are not fixed.</summary>
    public static PackRecipe? Of(PType kind) => Table.GetValueOrDefault(kind);

    public static PackRecipe Of(LeagueReward prize) =>
        new("جوایز لیگ", [.. Enumerable.Repeat(prize.CardLevel, prize.CardCount)], Coins: (prize.CoinCount, prize.CoinCount));

    private static PackRecipe Read(JsonData row) => new(row["Name"].Text, [.. row["Levels"].Items.Select(level => level.Int)],
        (row["Gems"][0].Int, row["Gems"][1].Int), (row["Coins"][0].Int, row["Coins"][1].Int))
    {
        CoinCap = row.Has("CoinCap") ? row["CoinCap"].Int : null,
        Price = row["Price"].Int,
        Slot = row.Has("Slot") ? row["Slot"].Int : null,
        Seconds = row["Seconds"].Int,
    };

    public int DrawGems(SeededRandom random) => random.Between(Gems.Least, Gems.Most);

    public int DrawCoins(SeededRandom random, int playerLevel)
    {
        int coins = random.Between(Coins.Least, Coins.Most);
        return CoinCap is { } cap ? Math.Min(coins + CoinsPerLevel * playerLevel, cap) : coins;
    }
}
