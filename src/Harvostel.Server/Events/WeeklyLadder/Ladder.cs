using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>How far a player has come in this week's event.</summary>
public sealed record LadderRun
{
    public int Level { get; init; }

    /// <summary>A match counts from its start until it is won, so that leaving it gains nothing.</summary>
    public int Losses { get; init; }

    /// <summary>The reward of the level just won is not claimed yet.</summary>
    public bool RewardDue { get; init; }

    /// <summary>The card for the top of the second event is won but not yet in the collection.</summary>
    public bool CardDue { get; init; }
}

/// <summary>One of the two weekly ladder events: its days, its rewards and the calling player's run in it.</summary>
/// <param name="FirstWeekday">As <see cref="Calendar.WeekdayOf"/> counts.</param>
/// <param name="Rewards">By level. Types 0 to 2 are coins, gems and energy; type 3 is a card.</param>
public sealed record Ladder(string Name, MatchMode Mode, int FirstWeekday, int Days, IReadOnlyList<(int Type, int Count)> Rewards)
{
    public const int Top = 15;
    private const int MostLosses = 3;

    public static readonly Ladder Gardan = new("Gardan", MatchMode.GardanShekanan, FirstWeekday: 4, Days: 3,
    [
        (0, 70), (0, 80), (1, 5), (2, 50), (3, 2), (0, 90), (0, 100), (1, 7), (2, 70), (3, 3), (0, 120), (0, 140), (1, 8), (2, 80), (3, 4),
    ]);

    public static readonly Ladder Tour2 = new("Tour2", MatchMode.Toure2, FirstWeekday: 1, Days: 2,
    [
        (0, 100), (2, 50), (0, 120), (2, 60), (0, 130), (2, 70), (0, 140), (2, 80), (0, 160), (2, 100), (0, 200), (2, 110), (0, 250),
        (2, 150), (0, 300),
    ]);

    public static readonly IReadOnlyList<Ladder> Both = [Gardan, Tour2];

    public bool IsOpen(long now) => DaysSinceStart(now) < Days;

    public void RequireOpen(Call call)
    {
        if (!IsOpen(call.Now))
            throw Refusal.Conflict("the event is not running");
    }

    public bool IsLost(Call call, LadderRun run) =>
        run.Losses >= MostLosses && (this == Gardan || $"{call.Config.Remote["Tour2HaveLoss"]}" == "yes");

    /// <summary>Null before the player has joined. A run outlasts the event's days, so that a match begun in time is still paid.</summary>
    public LadderRun? Find(Call call) => call.First<LadderRun>(
        "SELECT * FROM ladder_runs WHERE player = @Id AND mode = @Mode AND first_day = @day",
        new { call.Player.Id, Mode, day = FirstDay(call.Now) });

    public LadderRun RunOf(Call call) => Find(call) ?? new LadderRun();

    public LadderRun Save(Call call, LadderRun run)
    {
        call.Execute(
            "REPLACE INTO ladder_runs VALUES (@Id, @Mode, @day, @Level, @Losses, @RewardDue, @CardDue)",
            new { call.Player.Id, Mode, day = FirstDay(call.Now), run.Level, run.Losses, run.RewardDue, run.CardDue });
        return run;
    }

    private int DaysSinceStart(long now) => (Calendar.WeekdayOf(now) - FirstWeekday + 7) % 7;

    private long FirstDay(long now) => Calendar.DayOf(now) - DaysSinceStart(now);
}
