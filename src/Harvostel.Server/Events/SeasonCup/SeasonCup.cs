namespace Harvostel.Server.Events;

/// <summary>One tier of one season's cup: when it runs, what a win is worth and what a rank earns.</summary>
internal sealed record SeasonCup(Season Season, int Tier)
{
    public const int Rows = 30;

    /// <summary>The cups of a win, day by day and round again.</summary>
    public static readonly IReadOnlyList<int> WinCups = [10, 15, 20, 25, 30];

    public static readonly IReadOnlyList<(string Picture, int Gems)> Podium = [("belt", 2000), ("cup", 1200), ("medal", 800)];

    /// <summary>The first hours of a season are a break between two cups.</summary>
    public long Start => Season.Start + 2 * Calendar.Hour;

    public Board Board =>
        new($"season-cup:{Tier}", Season.Number, new HouseRivals(Start, Season.End, TopScore: 3000 * (Tier + 1), Count: Rows - 1));

    public static SeasonCup Of(Call call) => new(Season.Running(call), SeasonEntry.Of(call).Tier);

    public static int GemsFor(int rank) => rank <= Podium.Count ? Podium[rank - 1].Gems : Math.Max(0, 650 - 50 * (rank - 1));

    public int WinCupAt(long unix) => WinCups[(Season.DayAt(unix) - 1) % WinCups.Count];
}
