/*
 * Checks how reading operations behave beside the single writer, through a test server and
 * simulated players. One test holds the writer inside an Administer call and sees which requests
 * still finish; the other keeps six players selling and reading while a seventh checks that its
 * own sales show at once.
 */
using Harvostel.Server.Cards;

namespace Harvostel.Server.Tests.Core;

/// <summary>Operations that only read run beside the writer, and never behind what their player has been told.</summary>
public sealed class ReaderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_read_is_answered_while_the_writer_is_busy_and_a_read_that_writes_waits_for_it()
    {
        var player = server.NewPlayer();
        using var release = new ManualResetEventSlim();
        using var entered = new ManualResetEventSlim();
        // Occupies the writer: the work signals that it has begun, then blocks until released. It
        // returns false if the release never comes, which the assertion on busy would catch.
        var busy = Task.Run(() => server.Administer(_ =>
        {
            entered.Set();
            return release.Wait(Patience);
        }));
        Assert.True(entered.Wait(Patience));

        var cards = Task.Run(() => player.Post("MyCard.php"));
        // The first rank of a week enters the player in that week's league, which only the writer may do.
        var rank = Task.Run(() => player.Post("GetMyRank.php"));

        Assert.Equal(200, (await cards.WaitAsync(Patience)).Status);
        // The cards have been answered by now, so the writer is still held while the rank waits.
        Assert.False(rank.IsCompleted);
        release.Set();
        Assert.True(await busy);
        Assert.Equal(200, (await rank).Status);
        Assert.Equal(
            1, player.Administer(call =>
                call.First<int>("SELECT count(*) FROM league_members WHERE player = @Id", new { call.Player.Id })));
    }

    [Fact]
    public async Task A_read_never_shows_less_than_the_last_reply_while_others_write_and_read()
    {
        var seller = server.NewPlayer("seller");
        var others = Enumerable.Range(0, 6).Select(index => server.NewPlayer($"other{index}")).ToList();
        foreach (var player in others.Append(seller))
        {
            for (int copy = 0; copy < 30; copy++)
                player.Administer(call => OwnedCards.Add(call, new Card { Id = "c1", Tec = 100, Spd = 100, Sta = 100, Gen = 100 }));
        }

        using var stop = new CancellationTokenSource();
        // Turn 0 sells, turn 1 reads cards, turn 2 reads the top ten, turn 3 sells again. Once the
        // 20 copies are gone, the selling turns read too.
        var load = others.Select(other => Task.Run(() =>
        {
            var sellable = new Queue<long>(Owned(other).Take(20));
            for (int turn = 0; !stop.IsCancellationRequested; turn++)
            {
                if (turn % 3 == 0 && sellable.TryDequeue(out long genId))
                    other.Post("delCard2.php", new { id = "c1", genId, price = 100 });
                else
                    other.Post(turn % 2 == 0 ? "GetTopTen2.php" : "MyCard.php");
            }
        })).ToList();

        foreach (long genId in Owned(seller).Take(20))
        {
            Assert.Equal(200, seller.Post("delCard2.php", new { id = "c1", genId, price = 100 }).Status);
            // The sale has been answered, so a read from a state older than that reply would still
            // list the card.
            Assert.DoesNotContain(genId, Owned(seller));
        }
        stop.Cancel();
        // Awaiting the load also brings out any exception thrown in it.
        await Task.WhenAll(load).WaitAsync(Patience);
        Assert.Equal(10, Owned(seller).Count);
    }

    private static List<long> Owned(TestPlayer player) =>
        [.. player.Post("MyCard.php")["allCards"].AsArray().Select(card => (long)card!["genid"]!)];
}
