/*
 * Compares the request rate of the game's server with that of a minimal one that commits a row per
 * request. Run plays one match through the driver to capture real request bodies, then sends them
 * to both servers through the same WarmLoad and Load. The ratio of the two rates therefore shows
 * what the game's own work costs, on whatever machine it runs.
 */
using System.Text.Json.Nodes;
using Dapper;
using Harvostel.Engine.Json;
using Harvostel.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Harvostel.Bench;

/// <summary>Many players who start and win matches as fast as the server answers, beside a server that only commits a row.</summary>
internal static class ServerLoad
{
    private const int Clients = 64;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);
    private static readonly string[] Operations = ["ReduceMatchCur.php", "WinTheMatchDev.php"];

    public static void Run()
    {
        // The clients report each win as soon as its start is answered, which a server takes only once a match could be over;
        // this one is set to take it at once, and does all the rest of the work.
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "config.json"), """{"limits": {"shortestMatchSeconds": 0}}""");
        using var server = GameServer.Start(
            new ServerOptions { DataFolder = folder.Path, Clock = new ManualClock(new Setup().Now), Log = NullLogger.Instance, Seed = 1 });

        // The bodies are those that the real game sends.
        using var game = new GameDriver(new Setup { Server = server }).Enter();
        game.StartMatch();
        game.PlayMatch(win: true);
        game.LeaveResult();
        // The bodies stand in the order of Operations, so that one index picks an operation and
        // its body.
        string[] bodies = [.. Operations.Select(operation => game.Network.Sent(operation)[0].Text)];

        var (real, errors) = Task.Run(() => WarmLoad(server.Address, bodies)).Result;
        double bare = Task.Run(() => LoadBareServer(bodies)).Result;
        Samples.Print("bare endpoint", $"{bare:0} requests a second");
        Samples.Print(
            "match start and win report", $"{real:0} requests a second, {real / bare:0.00} x, {errors} errors", "0.8 x, no errors");
    }

    private static async Task<double> LoadBareServer(string[] bodies)
    {
        using var folder = new TempFolder();
        // Without pooling, disposing the connection closes the file, so the folder, which is
        // disposed after it, can be deleted.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "bare.db")};Pooling=false");
        database.Open();
        // With WAL and full synchronisation, a commit returns only after the log has been synced
        // to disk, so the bare server also pays for durable writes.
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE rows (value INTEGER)");
        // The requests share one connection, which is not made for concurrent use, so they take
        // turns.
        using var turn = new SemaphoreSlim(1);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port; the real address is known only after
        // StartAsync.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var web = builder.Build();
        // Answers any path alike, so the clients' registrations insert a row here too.
        web.Run(async http =>
        {
            await turn.WaitAsync();
            database.Execute("INSERT INTO rows VALUES (1)");
            turn.Release();
            await http.Response.WriteAsync("{}");
        });
        await web.StartAsync();
        return (await WarmLoad(new Uri(web.Urls.First()), bodies)).Rate;
    }

    // The first round only lets the runtime compile and optimise the code.
    private static async Task<(double Rate, int Errors)> WarmLoad(Uri server, string[] bodies)
    {
        await Load(server, bodies);
        return await Load(server, bodies);
    }

    private static async Task<(double Rate, int Errors)> Load(Uri server, string[] bodies)
    {
        int answered = 0, errors = 0;
        // The clock starts before the registrations, so their time lowers the rate although they
        // are not counted as answered.
        long began = Stopwatch.GetTimestamp();
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(async _ =>
        {
            using var client = new Client(server);
            string identity = Guid.NewGuid().ToString();
            string? registered =
                await client.TryPost(
                    "RegisterNew.php", $$"""{"imei":"{{identity}}","name":"bench","LogoId":0,"Version":"1","Market":"myket"}""");
            // The time is checked before each request. One that is under way at the end is still
            // finished and counted, and the rate divides by the time really taken.
            for (int turn = 0; Stopwatch.GetElapsedTime(began) < Duration; turn++)
            {
                // The captured body belongs to another account, so each request is parsed afresh
                // and given this client's identity and user id and a new request id. Even turns
                // start a match and odd ones report its win.
                var body = JsonNode.Parse(bodies[turn % 2])!;
                (body["imei"], body["userid"], body["requestId"]) =
                    (identity, JsonData.Parse(registered!)["id"].Int, Guid.NewGuid().ToString("N"));
                body["cards"] = new JsonArray();
                string? reply = await client.TryPost(Operations[turn % 2], body.ToJsonString());
                // All clients share the two counters, hence the interlocked step. A refusal inside
                // a successful reply counts as an error, just like no reply.
                Interlocked.Increment(
                    ref reply is null || reply.Contains("\"success\":false", StringComparison.Ordinal) ? ref errors : ref answered);
            }
        }));
        return (answered / Stopwatch.GetElapsedTime(began).TotalSeconds, errors);
    }
}
