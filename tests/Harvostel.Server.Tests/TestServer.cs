using System.Text;
using System.Text.Json;
using Harvostel.Driver;
using Microsoft.Extensions.Configuration;

namespace Harvostel.Server.Tests;

public sealed record Answer(int Status, string Text)
{
    public JsonNode this[string key] => JsonNode.Parse(Text)![key] ?? throw new KeyNotFoundException($"No \"{key}\" in {Status} {Text}");
}

/// <summary>A real server on loopback with a clock of its own, for talking to it as any client could. A logged error fails the
/// test.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly IConfiguration settings;
    private GameServer server;

    /// <param name="settings">What an operator gives on the command line, such as "Proxy".</param>
    public TestServer(DateTimeOffset? now = null, Dictionary<string, string?>? settings = null)
    {
        this.settings = new ConfigurationBuilder().AddInMemoryCollection(settings ?? []).Build();
        Clock = new ManualClock(now ?? new Setup().Now);
        server = Start();
    }

    public ManualClock Clock { get; }
    public string DataFolder => folder.Path;
    public Uri Address => server.Address;

    public TestPlayer NewPlayer(string name = "tester")
    {
        string identity = Guid.NewGuid().ToString();
        var reply = Post("RegisterNew.php", new { imei = identity, name, LogoId = 0, Version = "1.0", Market = "bazzar" });
        return new TestPlayer(this, identity, (long)reply["id"]);
    }

    public Answer Post(string operation, object body) => PostText("/V2/" + operation, JsonSerializer.Serialize(body));

    public Answer PostText(string path, string body, string type = "application/json", string? forwardedFor = null)
    {
        using var request =
            new HttpRequestMessage(HttpMethod.Post, new Uri(Address, path)) { Content = new StringContent(body, Encoding.UTF8, type) };
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        log.ThrowOnError();
        return new Answer((int)response.StatusCode, reader.ReadToEnd());
    }

    public T Administer<T>(Func<Call, T> work) => server.Administer(work);

    public void Restart()
    {
        server.Dispose();
        server = Start();
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>Changes config.json as an operator would, and restarts.</summary>
    public void Configure(Action<JsonNode> change)
    {
        string path = Path.Combine(DataFolder, "config.json");
        var config = JsonNode.Parse(File.ReadAllText(path))!;
        change(config);
        File.WriteAllText(path, config.ToJsonString());
        Restart();
    }

    private GameServer Start() =>
        GameServer.Start(new ServerOptions { DataFolder = folder.Path, Clock = Clock, Log = log, Seed = 1, Configuration = settings });
}

public sealed record TestPlayer(TestServer Server, string Identity, long Id)
{
    /// <summary>About what a match of three bouts takes.</summary>
    public static readonly TimeSpan MatchLength = TimeSpan.FromMinutes(1);

    public long this[Currency currency] => Administer(call => call.Wallet[currency]);

    /// <summary>Posts a body with this player's identity added.</summary>
    public Answer Post(string operation, object? body = null)
    {
        var json = JsonSerializer.SerializeToNode(body ?? new { })!.AsObject();
        json["imei"] = Identity;
        return Server.Post(operation, json);
    }

    public Answer Login() => Post("LoginDev.php");

    /// <summary>Reports the end of a match as the game does, once it has been played: the server's clock moves on by the length of
    /// one first, since a win is not taken sooner than a match can be over.</summary>
    public Answer Report(string operation, object? body = null)
    {
        Server.Clock.Advance(MatchLength);
        return Post(operation, body);
    }

    public void Grant(Currency currency, long amount) => Administer(call =>
    {
        call.Wallet.Grant(currency, amount);
        return amount;
    });

    public T Administer<T>(Func<Call, T> work) => Server.Administer(call =>
    {
        call.Player = Players.Find(call, Id)!;
        return work(call);
    });
}
