namespace Harvostel.Server.Events;

/// <summary>One round of the rewarded league: a day of waiting, ten days of play and a day to show who won.</summary>
public sealed record RewardedLeague(long Round)
{
    private const int CycleDays = 12, PlayDays = 10, HouseScore = 1200;

    /// <summary>By the day of the league.</summary>
    private static readonly (int Win, int Loss)[] Rules =
        [(10, 3), (10, 3), (15, 5), (15, 5), (20, 7), (20, 7), (25, 9), (25, 9), (30, 12), (40, 15)];

    public long Start => Calendar.StartOfDay(Round * CycleDays + 1);
    public long End => Start + PlayDays * Calendar.Day;
    public Board Board => new("rewarded-league", Round, new HouseRivals(Start, End, HouseScore));

    /// <summary>Taken once a winner of this round has said where to be called.</summary>
    internal string PrizeClaim => $"rewarded-league-prize:{Round}";

    public static RewardedLeague At(long now) => new(Calendar.DayOf(now) / CycleDays);

    public static RewardedLeague LastEnded(long now) => At(now) is var league && now >= league.End ? league : new(league.Round - 1);

    public bool Runs(long now) => now >= Start && now < End;

    public (int Win, int Loss) RuleAt(long now) => Rules[(now - Start) / Calendar.Day];
}
