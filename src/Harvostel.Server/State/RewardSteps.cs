namespace Harvostel.Server.State;

/// <summary>
/// The state that decides a reward, such as the login calendar's day or when the timed gift was last taken. The server
/// holds it, so that a second device or a wiped data folder is paid no more than one device would be.
/// </summary>
public static class RewardSteps
{
    /// <summary>How far the device's own count of the server's clock may run ahead of it.</summary>
    public const long Slack = 5 * 60;

    /// <summary>Null when the player has never taken it.</summary>
    public static Standing? Of(Call call, string reason) =>
        call.First<Standing>("SELECT step, at FROM reward_steps WHERE player = @Id AND reason = @reason", new { call.Player.Id, reason });

    public static void Set(Call call, string reason, int step, long at) => call.Execute(
        "INSERT INTO reward_steps VALUES (@Id, @reason, @step, @at) ON CONFLICT DO UPDATE SET step = excluded.step, at = excluded.at",
        new { call.Player.Id, reason, step, at });

    /// <summary>Takes a reward that comes once in each period, counted from when it was last taken.</summary>
    /// <param name="fromRegistration">Whether the first period begins at registration, or the first may be taken at once.</param>
    public static void TakeEvery(Call call, string reason, long period, bool fromRegistration = true)
    {
        long? since = Of(call, reason)?.At ?? (fromRegistration ? call.Player.RegisteredAt : null);
        if (since is not null && call.Now < since + period - Math.Min(Slack, period / 10))
            throw Refusal.Conflict($"{reason} is not ready");
        Set(call, reason, 0, call.Now);
    }

    public sealed record Standing
    {
        public int Step { get; init; }
        public long At { get; init; }
    }
}
