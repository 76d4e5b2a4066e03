using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Cards;

/// <summary>What a kind of pack holds: the rarity of each card, and the bounds of its gems and coins.</summary>
public sealed record PackRecipe(
    string Name, IReadOnlyList<int> Levels, (int Least, int Most) Gems = default, (int Least, int Most) Coins = default)
{
    private const int CoinsPerLevel = 15;

    private static readonly Dictionary<PType, PackRecipe> Table = new()
    {
        [PType.common] = new("بسته معمولی", [0, 0, 0], (1, 2), (40, 59)) { CoinCap = 200 },
        [PType.Pro] = new("بسته حرفه ای", [1, 1, 0, 0], (3, 5), (80, 149)) { CoinCap = 150 },
        [PType.UltraPro] = new("بسته فوق حرفه ای", [2, 2, 1, 1, 0], Coins: (500, 599)),
        [PType.Legend] = new("بسته افسانه ای ", [3, 2, 2, 2, 1, 1, 1], Coins: (1000, 1099)),
        [PType.UltraLegend] = new("بسته فوق افسانه ای ", [4, 4, 3, 2], Coins: (400, 599)),
        [PType.StartingPack] = new("تیم شما رییس!", [0, 0, 1, 1, 1, 2]),
        [PType.TrainPack] = new("بسته تمرینی", [0, 0, 0], (5, 5), (150, 150)),
        [PType.MythPack] = new("بسته اساطیر", [5, 5, 5], Coins: (500, 699)),
        [PType.InfinitPack] = new("بسته جاودانه", [6, 6], Coins: (500, 699)),
        [PType.KingPack] = new("بسته سلاطین", [4, 5, 6], Coins: (1000, 1199)),
        [PType.RewardPackC] = new("بسته جایزه", [0, 0, 0], (1, 1), (50, 50)),
    };

    /// <summary>Set for a pack whose coins grow with the player's level, up to this many.</summary>
    public int? CoinCap { get; init; }

    /// <summary>Null for the kinds whose contents are not fixed.</summary>
    public static PackRecipe? Of(PType kind) => Table.GetValueOrDefault(kind);

    public static PackRecipe Of(LeagueReward prize) =>
        new("جوایز لیگ", [.. Enumerable.Repeat(prize.CardLevel, prize.CardCount)], Coins: (prize.CoinCount, prize.CoinCount));

    public int DrawGems(SeededRandom random) => random.Between(Gems.Least, Gems.Most);

    public int DrawCoins(SeededRandom random, int playerLevel)
    {
        int coins = random.Between(Coins.Least, Coins.Most);
        return CoinCap is { } cap ? Math.Min(coins + CoinsPerLevel * playerLevel, cap) : coins;
    }
}
