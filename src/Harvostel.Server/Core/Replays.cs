using System.Security.Cryptography;
using System.Text;

namespace Harvostel.Server.Core;

/// <summary>Remembers answers by "requestId", so that a request sent again after a lost reply is not carried out again.</summary>
internal static class Replays
{
    /// <summary>How often answers older than they are kept for are deleted.</summary>
    public const long ForgetEvery = Calendar.Hour;

    private const long KeptSeconds = 7 * Calendar.Day;

    /// <summary>
    /// A repeat gets the first answer. Another body under a used id is refused: answering it "ok" would tell the client that
    /// something was done which was not.
    /// </summary>
    public static string Once(Call call, Func<string> perform)
    {
        var key = new { player = call.Player.Id, call.Operation, request = call.Body.Text("requestId", 1, 64) };
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(call.Body.Raw));
        if (call.First<Replay>(
            "SELECT reply, digest FROM replays WHERE player = @player AND operation = @Operation AND request = @request", key) is { } first)
            return first.Digest.Length == 0 || first.Digest.AsSpan().SequenceEqual(digest) ? first.Reply
                : throw Refusal.Conflict("the request id was used for another request");

        string reply = perform();
        call.Execute(
            """
            INSERT INTO replays (player, operation, request, reply, at, digest)
            SELECT id, @Operation, @request, @reply, @Now, @digest FROM players WHERE id = @player
            """,
            new { key.player, key.Operation, key.request, reply, call.Now, digest });
        return reply;
    }

    public static void ForgetOld(Call call) =>
        call.Execute("DELETE FROM replays WHERE at < @oldest", new { oldest = call.Now - KeptSeconds });

    private sealed record Replay
    {
        public string Reply { get; init; } = "";
        public byte[] Digest { get; init; } = [];
    }
}
