/*
 * Checks that the server ends a rest for exactly the price that the game's own rules compute, in
 * coins, gems and energy, and for ratings and balances up to very large ones.
 */
using Harvostel.Game.Cards;
using Harvostel.Server.Cards;

namespace Harvostel.Server.Tests.Cards;

public sealed class RestPriceTests : IDisposable
{
    private const int SecondsLeft = 3600;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>In each currency the server asks exactly what the game's window shows, up to the largest price the window asks.</summary>
    [Theory]
    [InlineData(100, 50_000)]
    [InlineData(10_001, 100_001)]
    [InlineData(400_000_000, 200_000_000)]
    public void A_rest_ends_on_the_server_at_the_price_that_the_window_shows(int rating, long coins)
    {
        var prices = RestRules.Prices(RestRules.BasePrice(rating, coins, SecondsLeft, endedToday: 0));
        // The first number is the pricetype of the request. A new player for each currency keeps
        // the count of endings at zero, which the computed price assumes.
        foreach (var (pricetype, price) in new[] { (0, prices.Coins), (1, prices.Gems), (2, prices.Energy) })
        {
            var player = server.NewPlayer();
            // Grants only the difference, so that the balance is exactly the coins from which the
            // price was computed.
            player.Grant(Currency.Coin, coins - player[Currency.Coin]);
            player.Grant(Currency.Gem, 1000);
            player.Grant(Currency.Energy, 10_000);

            // The server leaves the device a minute of its own clock.
            long genid = player.Administer(call =>
            {
                var card = OwnedCards.Add(call, new Card { Id = "c1", Tec = rating, Spd = rating, Sta = rating, Gen = rating });
                OwnedCards.Save(call, card with { RestUntil = call.Now + SecondsLeft + 60 });
                return card.GenId;
            });
            int End(int offered) => player.Post("EndRest.php", new { id = "c1", genid, pricetype, price = offered }).Status;

            // The lower offer goes first, since an accepted one ends the rest. For a price of 1 it
            // is 0, which is refused as not valid with 400 instead of 409.
            Assert.Equal((pricetype, price > 1 ? 409 : 400, 200), (pricetype, End(price - 1), End(price)));
        }
    }
}
