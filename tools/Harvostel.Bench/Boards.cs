using Harvostel.Server.Events;

namespace Harvostel.Bench;

/// <summary>Whether a leaderboard's cost depends on how many are on it.</summary>
internal static class Boards
{
    public static void Run()
    {
        using var game = new GameDriver().Enter();
        var board = new Board("bench", 1, new HouseRivals(0, 1, TopScore: 1000));

        // The last place is the dearest to count.
        game.OnServer(call => board.Add(call, 0));
        var (top, rank) = Measure(1000, "");
        Measure(100_000, $"twice {top:0.00} ms; twice {rank:0.00} ms");

        (double Top, double Rank) Measure(int players, string target)
        {
            game.OnServer(call => call.Execute(
                """
                WITH RECURSIVE ids (n) AS (SELECT max(id) + 1 FROM players UNION ALL SELECT n + 1 FROM ids WHERE n < @players)
                INSERT INTO players (id, public_id, name, logo_id, market, version, registered_at) SELECT n, n, 'bench', 0, '', '', 0 FROM ids;
                INSERT OR IGNORE INTO board_scores (board, period, player, score) SELECT 'bench', 1, id, 1 + id * 7919 % 5000 FROM players;
                """,
                new { players }));
            var (top, rank) = game.OnServer(call => (
                Samples.Of(200, () => Samples.Milliseconds(() => board.Top(call, 20))).Median,
                Samples.Of(50, () => Samples.Milliseconds(() => board.RankOf(call))).Median));
            Samples.Print($"{players:N0} players", $"top list {top:0.00} ms, own rank {rank:0.00} ms", target);
            return (top, rank);
        }
    }
}
