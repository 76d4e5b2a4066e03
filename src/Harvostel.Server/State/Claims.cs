namespace Harvostel.Server.State;

/// <summary>Things that a player may have once. A recurring one carries its period in its name, as in "daily-gift:20813".</summary>
public static class Claims
{
    /// <summary>False when the player has had it already.</summary>
    public static bool Take(Call call, string name) =>
        call.Execute("INSERT INTO claims VALUES (@Id, @name, @Now) ON CONFLICT DO NOTHING", new { call.Player.Id, name, call.Now }) > 0;

    public static bool IsTaken(Call call, string name) =>
        call.First<bool>("SELECT 1 FROM claims WHERE player = @Id AND name = @name", new { call.Player.Id, name });
}
