namespace Harvostel.Server.Core;

/// <summary>Remembers answers by "requestId", so that a request sent again after a lost reply is not carried out again.</summary>
internal static class Replays
{
    /// <summary>How often answers older than they are kept for are deleted.</summary>
    public const long ForgetEvery = Calendar.Hour;

    private const long KeptSeconds = 7 * Calendar.Day;

    public static string Once(Call call, Func<string> perform)
    {
        var key = new { player = call.Player.Id, call.Operation, request = call.Body.Text("requestId", 1, 64) };
        if (call.First<string>("SELECT reply FROM replays WHERE player = @player AND operation = @Operation AND request = @request", key) is { } first)
            return first;

        string reply = perform();
        call.Execute(
            "INSERT INTO replays SELECT id, @Operation, @request, @reply, @Now FROM players WHERE id = @player",
            new { key.player, key.Operation, key.request, reply, call.Now });
        return reply;
    }

    public static void ForgetOld(Call call) => call.Execute("DELETE FROM replays WHERE at < @oldest", new { oldest = call.Now - KeptSeconds });
}
