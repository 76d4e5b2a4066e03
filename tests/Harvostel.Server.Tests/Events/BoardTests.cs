using Harvostel.Server.Events;

namespace Harvostel.Server.Tests.Events;

public sealed class BoardTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_rank_is_the_place_in_the_list_also_among_equal_scores()
    {
        var board = NewBoard();
        int rival = server.Administer(call => board.Top(call, 5)[4].Score);
        var players = new[] { rival, 5000, rival, -10 }.Select(score => (Player: server.NewPlayer(), Score: score)).ToList();
        players.ForEach(entry => entry.Player.Administer(call => board.Add(call, entry.Score)));

        var list = server.Administer(call => board.Top(call, 100));

        Assert.All(players, entry =>
            Assert.Equal(list.FindIndex(row => row.Id == entry.Player.Id) + 1, entry.Player.Administer(board.RankOf)));
        Assert.Equal((5000, 0), (list[0].Score, list[^1].Score));
    }

    [Fact]
    public void Ranks_follow_the_list_through_ties_falls_to_zero_deletions_and_periods()
    {
        var random = new Random(7);
        var boards = new[] { NewBoard(), NewBoard() with { Period = 2 } };
        var ids = server.Administer(call => call.Query<long>(
            """
            WITH RECURSIVE ids (n) AS (
                SELECT coalesce(max(id), 0) + 1 FROM players
                UNION ALL SELECT n + 1 FROM ids WHERE n < (SELECT coalesce(max(id), 0) + 400 FROM players))
            INSERT INTO players (id, public_id, name, logo_id, market, version, registered_at)
            SELECT n, n, 'tester', 0, '', '', 0 FROM ids RETURNING id
            """).ToList());

        // Few distinct scores, so that most players share one with others; some fall back to 0 and one leaves the game.
        for (int round = 0; round < 3; round++)
        {
            foreach (long id in ids)
            {
                var board = boards[random.Next(2)];
                int change = new[] { 0, 5, 5, 10, 700, -8, -1000 }[random.Next(7)];
                Administer(id, call => board.Add(call, change));
            }
        }
        server.Administer(call => call.Execute("DELETE FROM players WHERE id = @id", new { id = ids[17] }));
        ids.RemoveAt(17);

        foreach (var board in boards)
        {
            var (rows, rivals) = server.Administer(call => (
                call.Query<(long Player, int Score)>(
                    "SELECT player, score FROM board_scores WHERE board = @Name AND period = @Period", board).ToList(),
                board.Rivals(call).ToList()));
            foreach (long id in ids)
            {
                int score = rows.Where(row => row.Player == id).Select(row => row.Score).FirstOrDefault();
                int expected =
                    1 + rows.Count(row => row.Score > score || (row.Score == score && row.Player < id))
                        + rivals.Count(rival => rival.Score > score);
                Assert.Equal(expected, Administer(id, board.RankOf));
            }
        }
    }

    [Fact]
    public void House_rivals_keep_their_names_only_advance_and_stop_at_the_end()
    {
        var board = NewBoard();
        var days = Enumerable.Range(0, 9).Select(_ =>
        {
            var rivals = server.Administer(call => board.Rivals(call).ToList());
            server.Clock.Advance(TimeSpan.FromDays(1));
            return rivals;
        }).ToList();

        Assert.Equal(30, days.SelectMany(day => day).Select(rival => rival.Name).Distinct().Count());
        Assert.All(days.Zip(days.Skip(1)).SelectMany(pair => pair.First.Zip(pair.Second)), pair =>
            Assert.True(pair.First.Score <= pair.Second.Score));
        Assert.Equal(days[7], days[8]);
        Assert.InRange(days[8].Max(rival => rival.Score), 900, 1000);
    }

    private T Administer<T>(long id, Func<Call, T> work) => server.Administer(call =>
    {
        call.Player = Players.Find(call, id)!;
        return work(call);
    });

    private Board NewBoard()
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        return new Board("test", 1, new HouseRivals(now, now + Calendar.Week, TopScore: 1000));
    }
}
