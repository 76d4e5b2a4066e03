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

        Assert.All(players, entry => Assert.Equal(list.FindIndex(row => row.Id == entry.Player.Id) + 1, entry.Player.Administer(board.RankOf)));
        Assert.Equal((5000, 0), (list[0].Score, list[^1].Score));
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
        Assert.All(days.Zip(days.Skip(1)).SelectMany(pair => pair.First.Zip(pair.Second)), pair => Assert.True(pair.First.Score <= pair.Second.Score));
        Assert.Equal(days[7], days[8]);
        Assert.InRange(days[8].Max(rival => rival.Score), 900, 1000);
    }

    private Board NewBoard()
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        return new Board("test", 1, new HouseRivals(now, now + Calendar.Week, TopScore: 1000));
    }
}
