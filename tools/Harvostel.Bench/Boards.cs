/*
 * Measures how the server's leaderboard cost grows from 1,000 to 100,000 players. Run times the
 * top list and a rank directly inside the server, with the small board's times as the yardstick
 * for the large one. Crowd puts on load through clients: Load runs two Rounds and keeps the
 * second, and a Round runs concurrent Loops, each a client with a registered player, until the
 * time is up. Fill puts the rows into the database and must come before the measurement of that
 * size. Results are printed, not asserted.
 */
using System.Text.Json.Nodes;
using Harvostel.Engine.Json;
using Harvostel.Server.Core;
using Harvostel.Server.Events;

namespace Harvostel.Bench;

/// <summary>Whether a leaderboard's cost depends on how many are on it, for the board itself and for everyone else.</summary>
internal static class Boards
{
    private const int RankClients = 8, LoginClients = 4;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(4);

    public static void Run()
    {
        using var game = new GameDriver().Enter();
        var board = new Board("bench", 1, new HouseRivals(0, 1, TopScore: 1000));

        // The last place is the dearest to count.
        game.OnServer(call => board.Add(call, 0));
        // The small board is measured first because its times make up the target text of the large
        // one: a top list of 0.50 ms here gives "twice 0.50 ms" there.
        var (top, rank) = Measure(1000, "");
        Measure(100_000, $"twice {top:0.00} ms; twice {rank:0.00} ms");

        (double Top, double Rank) Measure(int players, string target)
        {
            Fill(game, "bench", 1, players);
            var (top, rank) = game.OnServer(call => (
                Samples.Of(200, () => Samples.Milliseconds(() => board.Top(call, 20))).Median,
                Samples.Of(50, () => Samples.Milliseconds(() => board.RankOf(call))).Median));
            Samples.Print($"{players:N0} players", $"top list {top:0.00} ms, own rank {rank:0.00} ms", target);
            return (top, rank);
        }
    }

    /// <summary>Logins, and an unrelated player's command, while eight clients ask for their rank on a league of 1,000 and of
    /// 100,000.</summary>
    public static void Crowd()
    {
        using var game = new GameDriver().Enter();
        string login = game.Network.Sent("LoginDev.php")[0].Text;
        long week = game.OnServer(call => Calendar.WeekOf(call.Now));
        Fill(game, "league-0", week, 1000);
        // The runtime goes on optimising after one round, so the first board measured would pay for it without a longer warm-up.
        _ = Task.Run(() => Load(game.Server.Address, login)).Result;
        var small = Task.Run(() => Load(game.Server.Address, login)).Result;
        Samples.Print("league of 1,000", $"{small.Logins:0} logins a second, a command in {small.Command:0.00} ms");
        Fill(game, "league-0", week, 100_000);
        var large = Task.Run(() => Load(game.Server.Address, login)).Result;
        // Both ratios are turned so that 1.00 means no loss and less means slower: 500 logins
        // falling to 450 give 0.90 x, and a command rising from 2 ms to 2.5 ms gives 0.80 x.
        Samples.Print(
            "league of 100,000",
            $"{large.Logins:0} logins a second ({large.Logins / small.Logins:0.00} x), "
                + $"a command in {large.Command:0.00} ms ({small.Command / large.Command:0.00} x)",
            "0.8 x; 0.8 x");
    }

    private static void Fill(GameDriver game, string name, long period, int players) => game.OnServer(call => call.Execute(
        """
        WITH RECURSIVE ids (n) AS (SELECT max(id) + 1 FROM players UNION ALL SELECT n + 1 FROM ids WHERE n < @players)
        INSERT INTO players (id, public_id, name, logo_id, market, version, registered_at) SELECT n, n, 'bench', 0, '', '', 0 FROM ids;
        INSERT OR IGNORE INTO board_scores (board, period, player, score) SELECT @name, @period, id, 1 + id * 7919 % 5000 FROM players;
        """,
        new { players, name, period }));

    // The first round only lets the runtime compile and optimise the code.
    private static async Task<(double Logins, double Command)> Load(Uri server, string login)
    {
        await Round(server, login);
        return await Round(server, login);
    }

    private static async Task<(double Logins, double Command)> Round(Uri server, string login)
    {
        // The time runs from here, so registering the clients is part of it.
        using var stop = new CancellationTokenSource(Duration);
        int logins = 0;
        List<double> command = [];
        long began = Stopwatch.GetTimestamp();

        // These queries are lazy: the rank and login loops start when the list for WhenAll is
        // built, while the unrelated loop starts as soon as it is called.
        var ranks = Enumerable.Range(0, RankClients).Select(_ => Loop(async (client, body) =>
            await client.TryPost("GetMyRank.php", body.ToJsonString())));
        var loggers = Enumerable.Range(0, LoginClients).Select(_ => Loop(async (client, body) =>
        {
            var asked = JsonNode.Parse(login)!;
            // A JsonNode can have just one parent, so the identity has to be cloned out of the
            // other body.
            asked["imei"] = body["imei"]!.DeepClone();
            if (await client.TryPost("LoginDev.php", asked.ToJsonString()) is not null)
                Interlocked.Increment(ref logins);
        }));
        // This one loop alone adds to command, turn after turn, so the list needs no lock; logins
        // is raised by four loops and needs Interlocked.
        var unrelated = Loop(async (client, body) =>
        {
            (body["Province"], body["requestId"]) = (1 + command.Count % 30, Guid.NewGuid().ToString("N"));
            long start = Stopwatch.GetTimestamp();
            await client.TryPost("SetProvince.php", body.ToJsonString());
            command.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        });
        await Task.WhenAll([.. ranks, .. loggers, unrelated]);
        // Divides by the time really taken, since turns under way when the token fires are still
        // finished.
        return (logins / Stopwatch.GetElapsedTime(began).TotalSeconds, new Samples(command).Median);

        async Task Loop(Func<Client, JsonObject, Task> turn)
        {
            using var client = new Client(server);
            string identity = Guid.NewGuid().ToString();
            string? registered =
                await client.TryPost(
                    "RegisterNew.php", $$"""{"imei":"{{identity}}","name":"bench","LogoId":0,"Version":"1","Market":"myket"}""");
            var body = new JsonObject { ["imei"] = identity, ["userid"] = JsonData.Parse(registered!)["id"].Int };
            while (!stop.IsCancellationRequested)
                await turn(client, body);
        }
    }
}
