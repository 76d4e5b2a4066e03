using Harvostel.Server.Cards;

namespace Harvostel.Server.Events;

public sealed record LeaguePrize
{
    public long Week { get; init; }
    public int Tier { get; init; }
    public int Rank { get; init; }
}

/// <summary>The packs that closed weeks owe. One stays owed until it is opened, so a closed window or a lost reply costs nothing.</summary>
public static class LeaguePrizes
{
    private static readonly IReadOnlyList<IReadOnlyList<(int Coins, int Cards, int Level)>> Packs = LeagueTable.Prizes;

    public static void Book(Call call, LeaguePrize prize) =>
        call.Execute(
            "INSERT INTO league_prizes VALUES (@Id, @Week, @Tier, @Rank)", new { call.Player.Id, prize.Week, prize.Tier, prize.Rank });

    internal static LeaguePrize? Oldest(Call call) =>
        call.First<LeaguePrize>(
            "SELECT week, tier, rank FROM league_prizes WHERE player = @Id ORDER BY week LIMIT 1", new { call.Player.Id });

    /// <summary>Strikes the oldest prize off, if these are its contents.</summary>
    internal static bool Take(Call call, PackContents contents)
    {
        if (Oldest(call) is not { } prize)
            return false;
        var (coins, cards, level) = Packs[prize.Tier].Take(prize.Rank).Last();
        return (contents.Coins, contents.Gems, contents.Cards.Count) == (coins, 0, cards) && contents.Cards.All(card => card.Level == level)
            && call.Execute("DELETE FROM league_prizes WHERE player = @Id AND week = @Week", new { call.Player.Id, prize.Week }) > 0;
    }
}
