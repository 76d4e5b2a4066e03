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
/// <param name="ClaimName">What a reward's claim calls the event in its "GameMode".</param>
/// <param name="Rewards">By level. Types 0 to 2 are coins, gems and energy; type 3 is a card.</param>
public sealed record Ladder(
    string Name, MatchMode Mode, string ClaimName, int FirstWeekday, int Days, IReadOnlyList<(int Type, int Count)> Rewards)
{
    /// <summary>The game's own table of the two events, which its screens draw from too.</summary>
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("ladders.json"))!;

    /// <summary>The gems that a lost run costs to go on with or to start over.</summary>
    public static readonly int RetryGems = (int)File["RetryGems"]!;

    /// <summary>The losses that end a run.</summary>
    private static readonly int MostLosses = (int)File["Lives"]!;

    public static readonly IReadOnlyList<Ladder> Both = [.. File["Ladders"]!.AsArray().Select(Read)];
    public static readonly Ladder Gardan = Both[0], Tour2 = Both[1];

    /// <summary>The level at the top, which both events share.</summary>
    public static readonly int Top = Gardan.Rewards.Count;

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

    private static Ladder Read(JsonNode? row) => new(
        (string)row!["Name"]!, ModeNames.Named((string)row["Mode"]!), (string)row["ClaimName"]!,
        ((int)Enum.Parse<DayOfWeek>((string)row["FirstDay"]!) - (int)DayOfWeek.Saturday + 7) % 7, (int)row["Days"]!,
        [.. row["Steps"]!.AsArray().Select(step => ((int)step!["TypeId"]!, (int)step["Count"]!))]);

    private int DaysSinceStart(long now) => (Calendar.WeekdayOf(now) - FirstWeekday + 7) % 7;

    private long FirstDay(long now) => Calendar.DayOf(now) - DaysSinceStart(now);
}
