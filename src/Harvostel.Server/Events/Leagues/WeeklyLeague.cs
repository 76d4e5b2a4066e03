namespace Harvostel.Server.Events;

/// <summary>A player's place in the weekly league: tier 0 is bronze, 1 silver and 2 golden.</summary>
public sealed record WeeklyLeague
{
    public const int Promoted = 5;

    public static readonly int Rewarded = LeagueTable.RewardedRanks;

    private static readonly int[] HouseScores = [900, 1800, 3200];

    public int Tier { get; init; }
    public long Week { get; init; }

    public Board Board =>
        new($"league-{Tier}", Week, new HouseRivals(Calendar.StartOfWeek(Week), Calendar.StartOfWeek(Week + 1), HouseScores[Tier]));

    /// <summary>The caller's league of this week. The week in which they were last seen is closed first.</summary>
    public static WeeklyLeague Of(Call call)
    {
        long week = Calendar.WeekOf(call.Now);
        var last = call.First<WeeklyLeague>("SELECT tier, week FROM league_members WHERE player = @Id", new { call.Player.Id });
        if (last?.Week >= week)
            return last;
        var league = new WeeklyLeague { Tier = last?.Close(call) ?? 0, Week = week };
        call.Execute("REPLACE INTO league_members VALUES (@Id, @Tier, @Week)", new { call.Player.Id, league.Tier, league.Week });
        return league;
    }

    /// <summary>Books the prize and returns the next tier. A week without a match changes nothing.</summary>
    private int Close(Call call)
    {
        if (Board.ScoreOf(call) is null)
            return Tier;
        int rank = Board.RankOf(call);
        if (rank > Rewarded)
            return Math.Max(0, Tier - 1);
        LeaguePrizes.Book(call, new LeaguePrize { Week = Week, Tier = Tier, Rank = rank });
        return rank <= Promoted ? Math.Min(HouseScores.Length - 1, Tier + 1) : Tier;
    }
}
