namespace Harvostel.Server.Events;

internal sealed record PassReward(string Type, int Amount);

/// <param name="Target">The season's stars, all told, that reach the step.</param>
internal sealed record PassStep(int Step, int Target, PassReward Free, PassReward Vip);

/// <summary>The steps of the season pass, the same in every season.</summary>
internal static class PassLadder
{
    public static readonly IReadOnlyDictionary<int, string> Tickets =
        new Dictionary<int, string> { [5] = "watch", [13] = "airpod", [22] = "speaker", [30] = "phone", [39] = "tv" };

    private static readonly Dictionary<int, string> FreePacks = new() { [9] = "ulpack", [26] = "ulpack", [44] = "mpack", [49] = "ipack" };
    private static readonly string[] VipPacks = ["ulpack", "mpack", "ipack"];

    public static IReadOnlyList<PassStep> Steps { get; } =
        [.. Enumerable.Range(0, 50).Select(step => new PassStep(step, 10 + 20 * step + step * (step - 1), Free(step), Vip(step)))];

    /// <summary>The step whose target is being filled; one past the last when all are reached.</summary>
    public static int CurrentStep(long stars) => Steps.Count(step => step.Target <= stars);

    private static PassReward Free(int step) =>
        (Tickets.GetValueOrDefault(step) ?? FreePacks.GetValueOrDefault(step)) is { } single ? new(single, 1)
        : step % 4 == 3 ? new("", 0)
        : Purse(step, step % 4, 1);

    private static PassReward Vip(int step) =>
        step % 5 == 4 ? new(VipPacks[step / 5 % VipPacks.Length], 1) : Purse(step, (step + 2) % 3, 3);

    private static PassReward Purse(int step, int kind, int factor) => kind switch
    {
        0 => new("coin", factor * (300 + 100 * step)),
        1 => new("energy", factor * (50 + 10 * step)),
        _ => new("gem", factor * (10 + step)),
    };
}
