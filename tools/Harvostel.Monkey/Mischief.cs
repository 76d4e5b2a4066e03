/*
 * Stands between the game and its server: Begin installs Meddle, which then decides the fate of
 * each request, and End removes it and restores the latency found at construction. About a third
 * of the rolls do harm at most.
 */
namespace Harvostel.Monkey;

/// <summary>A bad network: it drops, delays, doubles and garbles requests and replies.</summary>
internal sealed class Mischief(GameDriver game, SeededRandom random)
{
    private static readonly HttpResult Lost = new(0, "", "", new HttpRequestException("The connection was lost."));

    private readonly TimeSpan usualLatency = game.Network.Latency;

    public void Begin() => game.Network.Meddler = Meddle;

    public void End() => (game.Network.Meddler, game.Network.Latency) = (null, usualLatency);

    private HttpResult Meddle(HttpPost post, Func<HttpResult> send)
    {
        game.Network.Latency = random.Chance(0.15f) ? TimeSpan.FromSeconds(random.Between(0.5f, 6)) : usualLatency;
        // Rolls 0 and 1 never send the request, while 2 to 4 send it and spoil the reply, so the
        // server may have acted without the game knowing. Rolls 5 to 9 repeat a request, but only
        // one that carries a requestId.
        return random.Below(30) switch
        {
            0 => Lost,
            1 => new HttpResult(500, "Internal Server Error", "<html>500</html>"),
            2 => send() with { Status = 0, Body = "", Error = Lost.Error },
            3 => CutShort(send()),
            4 => send() with { Body = random.Pick(["", "null", "[]", "<b>Warning</b>: mysqli", "\0\uFFFD"]) },
            < 10 when post.Body.Contains("\"requestId\"", StringComparison.Ordinal) => SendTwice(post, send),
            _ => send(),
        };
    }

    /// <summary>
    /// Max keeps the bound at 1 for an empty body, which stays empty; ten characters become nought
    /// to nine.
    /// </summary>
    private HttpResult CutShort(HttpResult result) => result with { Body = result.Body[..random.Below(Math.Max(1, result.Body.Length))] };

    private HttpResult SendTwice(HttpPost post, Func<HttpResult> send)
    {
        send();
        // Taken after the first sending, whose own payments are rightful; only a change made by
        // the second is an error.
        var once = Checks.Books(game);
        var second = send();
        return Checks.Books(game) == once ? second : throw new DriverException($"Sent twice, {post.Address} was carried out twice.");
    }
}
