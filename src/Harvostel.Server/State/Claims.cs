namespace Harvostel.Server.State;

/// <summary>Things that a player may have once. A recurring one carries its period in its name, as in "daily-gift:20813".</summary>
public static class Claims
{
    /// <summary>False when the player has had it already.</summary>
    public static bool Take(Call call, string name) =>
        call.Execute("INSERT INTO claims VALUES (@Id, @name, @Now) ON CONFLICT DO NOTHING", new { call.Player.Id, name, call.Now }) > 0;

    /// <summary>
    /// Takes a reward that each period of the device's own pays once. The server does not see where those periods begin, but
    /// they follow one another without overlapping, so no span of a period's length holds more than two of them: one at the end
    /// of a period and one at the start of the next. False when the span that ends now holds two.
    /// </summary>
    public static bool TakeOnceAPeriod(Call call, string name, long period)
    {
        int taken = call.First<int>(
            "SELECT count(*) FROM claims WHERE player = @Id AND name LIKE @periods AND at > @since",
            new { call.Player.Id, periods = name + ":%", since = call.Now - period + RewardSteps.Slack });
        return taken < 2 && Take(call, $"{name}:{call.Now}:{taken}");
    }

    public static bool IsTaken(Call call, string name) =>
        call.First<bool>("SELECT 1 FROM claims WHERE player = @Id AND name = @name", new { call.Player.Id, name });
}
