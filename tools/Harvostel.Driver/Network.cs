using System.Text.Json.Nodes;
using Harvostel.Desktop.Services;
using Harvostel.Engine.Json;

namespace Harvostel.Driver;

/// <summary>One request as the game sent it, and the reply that the game got.</summary>
public sealed record Exchange(string Operation, string Text, HttpResult Result)
{
    public JsonData Body => JsonData.Parse(Text);
}

/// <summary>
/// Real HTTP to the real server, made repeatable: each exchange runs to its end when it is posted, and its reply is handed
/// over after a fixed time on the game's clock. Faults can be set for single operations.
/// </summary>
public sealed class Network(ManualClock clock) : IHttp, IDisposable
{
    private static readonly HttpResult NoAnswer = new(0, "", "", new HttpRequestException("The connection was lost."));

    private readonly HttpTransport transport = new();
    private readonly List<(DateTimeOffset Due, Action Deliver)> inFlight = [];
    private readonly List<Fault> faults = [];

    public TimeSpan Latency { get; set; } = TimeSpan.FromMilliseconds(50);

    /// <summary>When set, decides what becomes of each request; it gets the request and the way to really send it.</summary>
    public Func<HttpPost, Func<HttpResult>, HttpResult>? Meddler { get; set; }

    public List<Exchange> Exchanges { get; } = [];
    public bool IsIdle => inFlight.Count == 0;

    public IReadOnlyList<Exchange> Sent(string operation) => Exchanges.FindAll(exchange => exchange.Operation == operation);

    /// <summary>The request does not reach the server, and the game gets this instead. Status 0 is no connection.</summary>
    public void Fail(string operation, int status = 0, string body = "", int times = 1) =>
        faults.Add(new Fault(operation, times, _ => status == 0 ? NoAnswer : new HttpResult(status, "", body)));

    /// <summary>The server carries the request out, but the game never hears of it.</summary>
    public void LoseReply(string operation, int times = 1) =>
        faults.Add(new Fault(operation, times, send => send() with { Status = 0, Body = "", Error = NoAnswer.Error }));

    /// <summary>The game gets the server's real reply with a change made to it.</summary>
    public void Rewrite(string operation, Action<JsonObject> change, int times = 1) => faults.Add(new Fault(operation, times, send =>
    {
        var result = send();
        var reply = JsonNode.Parse(result.Body)!.AsObject();
        change(reply);
        return result with { Body = reply.ToJsonString() };
    }));

    public void Mend() => faults.Clear();

    public void Post(HttpPost post, Action<HttpResult> completed)
    {
        string operation = Path.GetFileName(new Uri(post.Address).AbsolutePath);
        var result =
            faults.Find(fault => fault.Operation == operation && fault.Left > 0)?.Strike(Send) ?? Meddler?.Invoke(post, Send) ?? Send();
        Exchanges.Add(new Exchange(operation, post.Body, result));
        inFlight.Add((clock.GetUtcNow() + Latency, () => completed(result)));

        // The game's time-out counts real seconds, which a busy test machine must not run into.
        HttpResult Send() => Task.Run(() => transport.Exchange(post with { Timeout = TimeSpan.FromMinutes(2) })).GetAwaiter().GetResult();
    }

    public void Dispose() => transport.Dispose();

    internal void DeliverDue()
    {
        while (inFlight.FindIndex(reply => reply.Due <= clock.GetUtcNow()) is >= 0 and var index)
        {
            var deliver = inFlight[index].Deliver;
            inFlight.RemoveAt(index);
            deliver();
        }
    }

    internal void DropInFlight() => inFlight.Clear();

    private sealed class Fault(string operation, int times, Func<Func<HttpResult>, HttpResult> answer)
    {
        public string Operation => operation;
        public int Left { get; private set; } = times;

        public HttpResult Strike(Func<HttpResult> send)
        {
            Left--;
            return answer(send);
        }
    }
}
