namespace Harvostel.Server.Events;

/// <summary>One round of the rewarded league: a day of waiting, ten days of play and a day to show who won.</summary>
public sealed record RewardedLeague(long Round)
{
    private const int CycleDays = 12, HouseScore = 1200;

    /// <summary>By the day of the league.</summary>
    private static readonly IReadOnlyList<(int Win, int Loss)> Rules = LeagueTable.RewardedRules;

    private static readonly int PlayDays = Rules.Count;

    public long Start => Calendar.StartOfDay(Round * CycleDays + 1);
    public long End => Start + PlayDays * Calendar.Day;
    public Board Board => new("rewarded-league", Round, new HouseRivals(Start, End, HouseScore));

    /// <summary>Taken once a winner of this round has said where to be called.</summary>
    internal string PrizeClaim => $"rewarded-league-prize:{Round}";

    public static RewardedLeague At(long now) => new(Calendar.DayOf(now) / CycleDays);

    public static RewardedLeague LastEnded(long now) => At(now) is var league && now >= league.End ? league : new(league.Round - 1);

    public bool Runs(long now) => now >= Start && now < End;

    public (int Win, int Loss) RuleAt(long now) => Rules[(int)((now - Start) / Calendar.Day)];
}
