/*
 * Checks that the rank a board reports agrees with its list, its stored rows and its house rivals.
 * Most tests change scores through Administer, ask RankOf for the rank, and compare it with a
 * plain count made from the table. The cases cover ties, falls to zero, deleted players, separate
 * periods, undone work and reads beside the writer. RankOf and Add act for call.Player, so the
 * helpers set that before they run the work.
 */
using Harvostel.Server.Events;
using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Tests.Events;

public sealed class BoardTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_rank_is_the_place_in_the_list_also_among_equal_scores()
    {
        var board = NewBoard();
        // Takes the score of the fifth row while no player is on the board, so that two players
        // below tie with a house rival and with each other.
        int rival = server.Administer(call => board.Top(call, 5)[4].Score);
        var players = new[] { rival, 5000, rival, -10 }.Select(score => (Player: server.NewPlayer(), Score: score)).ToList();
        players.ForEach(entry => entry.Player.Administer(call => board.Add(call, entry.Score)));

        var list = server.Administer(call => board.Top(call, 100));

        Assert.All(players, entry =>
            Assert.Equal(list.FindIndex(row => row.Id == entry.Player.Id) + 1, entry.Player.Administer(board.RankOf)));
        // The player given -10 ends the list at 0, so a score does not fall below zero.
        Assert.Equal((5000, 0), (list[0].Score, list[^1].Score));
    }

    [Fact]
    public void Ranks_follow_the_list_through_ties_falls_to_zero_deletions_and_periods()
    {
        // The fixed seed gives the same sequence of boards and changes on each run, so a failure
        // can be repeated.
        var random = new Random(7);
        // Both boards have the same name and differ in period, so a rank that ignored the period
        // would count rows of the other.
        var boards = new[] { NewBoard(), NewBoard() with { Period = 2 } };
        // Inserts 400 players in one statement, with ids from the highest existing id + 1 to that
        // id + 400, which is far cheaper than registering them one by one.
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
        // The deleted id must leave the list as well, since Administer looks each player up and
        // would find none.
        ids.RemoveAt(17);

        foreach (var board in boards)
        {
            var (rows, rivals) = server.Administer(call => (
                call.Query<(long Player, int Score)>(
                    "SELECT player, score FROM board_scores WHERE board = @Name AND period = @Period", board).ToList(),
                board.Rivals(call).ToList()));
            foreach (long id in ids)
            {
                // A player without a row on this board counts as having score 0.
                int score = rows.Where(row => row.Player == id).Select(row => row.Score).FirstOrDefault();
                // Among players with equal scores the lower id stands ahead, while a rival is
                // ahead only with a higher score. With players 7 and 9 and one rival all at 10 and
                // nobody above, player 7 is first and player 9 second.
                int expected =
                    1 + rows.Count(row => row.Score > score || (row.Score == score && row.Player < id))
                        + rivals.Count(rival => rival.Score > score);
                Assert.Equal(expected, Administer(id, board.RankOf));
            }
        }
    }

    public static TheoryData<string> UndoneWork => ["refused", "failed statement", "refused after the board's first rank"];

    [Theory]
    [MemberData(nameof(UndoneWork))]
    public void Ranks_forget_the_changes_of_work_that_was_undone(string undone)
    {
        var board = NewBoard();
        var players = Enumerable.Range(0, 6).Select(_ => server.NewPlayer()).ToList();
        // Writes the table directly instead of through Add, so the ranks have to follow the rows
        // themselves however they were changed.
        void Score(Call call, int index, int score) => call.Execute(
            "INSERT INTO board_scores VALUES (@Name, @Period, @player, @score) ON CONFLICT DO UPDATE SET score = excluded.score",
            new { board.Name, board.Period, player = players[index].Id, score });
        // Gives players 0 to 3 the scores 0, 10, 20 and 30 and asks for a rank before the undone
        // work. In the remaining case nothing has been ranked yet, so the first ranking happens
        // inside the work that is refused.
        if (undone != "refused after the board's first rank")
        {
            server.Administer(call => Enumerable.Range(0, 4).Sum(index => call.Execute(
                "INSERT INTO board_scores VALUES (@Name, @Period, @player, 10 * @index)",
                new { board.Name, board.Period, player = players[index].Id, index })));
            players[0].Administer(board.RankOf);
        }

        if (undone == "failed statement")
        {
            server.Administer(call =>
            {
                // The second row breaks a rule, so SQLite takes back the first with it; the work goes on.
                var failed = Record.Exception(() => call.Execute(
                    "INSERT INTO board_scores VALUES (@Name, @Period, @first, 500), (@Name, @Period, @second, -1)",
                    new { board.Name, board.Period, first = players[4].Id, second = players[5].Id }));
                Assert.IsType<SqliteException>(failed);
                // This change is kept: player 1 goes from 10 to 25 and passes player 2 at 20,
                // while the 500 of player 4 must leave no trace.
                Score(call, 1, 25);
                return 0;
            });
        }
        else
        {
            // A failed assertion inside the work is no Refusal, so Assert.Throws reports it too.
            Assert.Throws<Refusal>(() => server.Administer<int>(call =>
            {
                Score(call, 0, 900);
                Score(call, 5, 45);
                call.Execute("DELETE FROM board_scores WHERE player = @Id", players[3]);
                // The writer counts its own changes before they are committed.
                foreach (var player in players)
                {
                    call.Player = Players.Find(call, player.Id)!;
                    Assert.Equal(ExpectedRank(call, board, player.Id), board.RankOf(call));
                }
                throw Refusal.Conflict("undone");
            }));
        }

        foreach (var player in players)
            Assert.Equal(ExpectedRank(board, player.Id), player.Administer(board.RankOf));
    }

    [Fact]
    public void A_rank_read_beside_the_writer_follows_every_commit_and_no_undone_change()
    {
        var players = Enumerable.Range(0, 3).Select(_ => server.NewPlayer()).ToList();
        var board = players[0].Administer(call => WeeklyLeague.Of(call).Board);
        int Rank() => (int)players[0].Post("GetMyRank.php")["myrank"];
        // Turns a wanted score into the change that Add expects: from 2000 to 1999 it adds -1. A
        // refused call throws after the change, so the change is undone.
        void Score(int index, int score, bool refused = false) => players[index].Administer<int>(call =>
        {
            board.Add(call, score - (board.ScoreOf(call) ?? 0));
            return refused ? throw Refusal.Conflict("undone") : 0;
        });

        Score(0, 2000);
        int alone = Rank();
        Score(1, 2500);
        // Player 1 at 2500 has passed player 0 at 2000, which costs one place; the refused 3000 of
        // player 2 must not cost another.
        Assert.Equal(alone + 1, Rank());
        Assert.Throws<Refusal>(() => Score(2, 3000, refused: true));
        Assert.Equal(alone + 1, Rank());
        Score(1, 1000);
        Score(0, 1999);
        Assert.Equal(alone, Rank());
        Assert.Equal(ExpectedRank(board, players[0].Id), Rank());
    }

    [Fact]
    public void House_rivals_keep_their_names_only_advance_and_stop_at_the_end()
    {
        var board = NewBoard();
        // Takes the rivals at the start and after each of eight days. The board lasts one week, so
        // index 7 is its end and index 8 a day beyond, where the scores must stand still.
        var days = Enumerable.Range(0, 9).Select(_ =>
        {
            var rivals = server.Administer(call => board.Rivals(call).ToList());
            server.Clock.Advance(TimeSpan.FromDays(1));
            return rivals;
        }).ToList();

        Assert.Equal(30, days.SelectMany(day => day).Select(rival => rival.Name).Distinct().Count());
        // Compares the rivals at the same position on neighbouring days, which also relies on
        // their order staying the same.
        Assert.All(days.Zip(days.Skip(1)).SelectMany(pair => pair.First.Zip(pair.Second)), pair =>
            Assert.True(pair.First.Score <= pair.Second.Score));
        Assert.Equal(days[7], days[8]);
        Assert.InRange(days[8].Max(rival => rival.Score), 900, 1000);
    }

    /// <summary>The rank as the rows and the rivals say, counted.</summary>
    private static int ExpectedRank(Call call, Board board, long id)
    {
        var rows = call.Query<(long Player, int Score)>(
            "SELECT player, score FROM board_scores WHERE board = @Name AND period = @Period", board);
        int score = rows.Where(row => row.Player == id).Select(row => row.Score).FirstOrDefault();
        int ahead = rows.Count(row => row.Score > score || (row.Score == score && row.Player < id));
        return 1 + ahead + board.Rivals(call).Count(rival => rival.Score > score);
    }

    private int ExpectedRank(Board board, long id) => server.Administer(call => ExpectedRank(call, board, id));

    /// <summary>
    /// Lets work run for a player known only by id, such as those inserted by SQL, who have no
    /// TestPlayer.
    /// </summary>
    private T Administer<T>(long id, Func<Call, T> work) => server.Administer(call =>
    {
        call.Player = Players.Find(call, id)!;
        return work(call);
    });

    /// <summary>
    /// The rivals run for one week from the test clock's present time, so a test moves them by
    /// advancing the clock.
    /// </summary>
    private Board NewBoard()
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        return new Board("test", 1, new HouseRivals(now, now + Calendar.Week, TopScore: 1000));
    }
}
