/*
 * Plays the grand prize, a tour of stops with rising entry prices, through a GameDriver placed at
 * a chosen stop. One test inspects the opponent built for a stop; the others play or decline a
 * match and compare coins, next price and playability through Standing. Reading these again after
 * a restart shows whether the client and the server agree on the outcome.
 */
using Harvostel.Game.Events;

namespace Harvostel.Game.Tests.Events;

public sealed class GrandPrizeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 80, 0, "Tec0:1 Tec1:1 Tec2:1 Tec3:1 Tec4:1 Tec5:1")]
    [InlineData(7, 300, 2, "Tec0:2 Tec1:2 Tec2:2 Tec3:1 Tec4:1 Tec5:1")]
    [InlineData(16, 1100, 4, "Tec3:1 Tec4:1 Tec5:1 Tec0:3 Tec1:3 Tec2:3")]
    [InlineData(77, 2_450_000, 5, "Tec3:11 Tec4:11 Tec5:11 Tec0:12 Tec1:12 Tec2:12")]
    public void The_opponent_is_built_for_the_stop(int stop, int power, int rarity, string techniques)
    {
        game.EnterGrandPrize(stop);

        // The joined text fixes the order as well as the levels: at stop 16 the three techniques
        // of level 3 come after those of level 1.
        Assert.Equal(techniques, string.Join(' ', SquenceControler.ins.MatchPlayers.GrandTec.Select(tec => $"{tec.Id}:{tec.Level}")));
        Assert.Equal(4, GrandPrize.ins.AwayDeck.Count);
        Assert.All(GrandPrize.ins.AwayDeck, card =>
        {
            Assert.Equal(rarity, card.Level);
            // The opponent's cards must be separate objects, or raising them to the stop's power
            // would change the cards that FindWrestler hands to everyone.
            Assert.NotSame(LocalDataCtrl.ins.FindWrestler(card.Id), card);
            // Only the best of the four stats is bound to the power: at 80 it lies between 76 and
            // 80.
            Assert.InRange(Enumerable.Range(0, 4).Max(stat => card[stat]), power * 0.95, power);
        });
    }

    /// <summary>
    /// Gains are net of the entry. At stop 5 a defeat costs the 600 paid, and a win returns 1,200,
    /// so 600 remain; the price moves to 1,200 only after the win. Stop 83 is the last, so nothing
    /// is playable afterwards.
    /// </summary>
    [Theory]
    [InlineData(5, true, 600, 1200, true)]
    [InlineData(5, false, -600, 600, true)]
    [InlineData(83, true, 14_900, 14_900, false)]
    public void Only_a_win_pays_and_moves_on_and_the_last_one_ends_the_tour(int stop, bool win, int gain, int nextPrice, bool playable)
    {
        game.EnterGrandPrize(stop, new Account { Coins = 20_000 });
        game.PlayGrandPrizeMatch(win);
        game.LeaveResult();
        game.Settle();
        Assert.Equal((20_000 + gain, nextPrice, playable), Standing());

        game.RestartAndCompare();
        game.OpenGrandPrize();
        game.Settle();
        Assert.Equal((20_000 + gain, nextPrice, playable), Standing());
    }

    [Fact]
    public void A_win_whose_reply_is_lost_is_paid_once_before_the_next_match()
    {
        game.EnterGrandPrize(0);
        // The win goes out but its answer never arrives, so the client cannot tell whether it was
        // paid.
        game.Network.LoseReply("UpdateGrandPrize2.php");
        game.PlayGrandPrizeMatch(win: true);
        game.Press(Key.Escape);
        game.LeaveResult();
        game.Tap("grand prize play");
        game.Settle();

        // The first stop costs 100 and the next 200, so this price shows that the tour moved on by
        // one stop only.
        Assert.Equal((12_100, 200, true), Standing());
        game.RestartAndCompare();
    }

    [Fact]
    public void Declining_to_buy_the_entry_returns_to_the_map()
    {
        // One coin short of the entry price of 100, which brings up the offer to buy the rest with
        // gems.
        game.EnterGrandPrize(0, new Account { Coins = 99 });
        game.Tap("grand prize play");
        game.FillDeck();
        game.Tap("start match");
        game.WaitFor("خرید کمبود سکه با الماس؟");
        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal((99, 100, true), Standing());
    }

    private (int Coins, int Price, bool Playable) Standing() =>
        (Profile.coin.GetInt(), GrandPrize.ins.MatchPrice, game.CanTap("grand prize play"));
}
