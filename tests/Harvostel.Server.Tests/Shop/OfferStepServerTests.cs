/*
 * Walks one player through the stepped offers on a real test server and checks that steps go in
 * order, once, and with the right cards. The requests run against shared progress, so a status can
 * follow from the requests before it. Afterwards the currencies, the cards and, past a restart,
 * the stored steps must agree with what was accepted.
 */
using Harvostel.Server.Cards;
using Harvostel.Server.Tests.Cards;

namespace Harvostel.Server.Tests.Shop;

public sealed class OfferStepServerTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_step_is_taken_in_order_once_and_grants_what_it_holds()
    {
        var player = server.NewPlayer();
        var (gems, coins, energy) = (player[Currency.Gem], player[Currency.Coin], player[Currency.Energy]);
        (string Ladder, int Step, string Cards, int Status)[] requests =
        [
            ("ModernOffer", 2, "h3 l27", 409),
            ("ModernOffer", 1, "i8 o8", 409),
            ("ModernOffer", 1, "i8 o8 h8", 200),
            ("ModernOffer", 1, "i8 o8 h8", 409),
            ("ModernOffer", 3, "", 409),
            ("ModernOffer", 4, "", 400),
            ("ModernOffer", 0, "", 400),
            ("SomeOtherOffer", 1, "", 400),
            ("FestivalOffer", 1, "", 200),
            ("FestivalOffer", 2, "", 200),
            ("FestivalOffer", 3, "", 409),
            ("FestivalOffer", 3, "l20", 200),
            ("TreasureOffer", 1, "", 200),
            ("TreasureOffer", 1, "", 409),
        ];
        // Assert.All goes through the list in order and carries on after a failure, so one wrong
        // status can bring others with it; look at the first.
        Assert.All(requests, request => Assert.Equal(request.Status, Take(player, request.Ladder, request.Step, request.Cards).Status));

        // Festival steps 1 to 3 and the first treasure.
        Assert.Equal((gems + 50 + 100 + 200, coins + 1000 + 2500 + 500, energy + 500 + 1000),
            (player[Currency.Gem], player[Currency.Coin], player[Currency.Energy]));
        // Other cards are filtered out; a step granted twice would show as a repeated id.
        Assert.Equal(
            ["h8", "i8", "l20", "o8"],
            player.Administer(call => OwnedCards.All(call)).Select(card => card.Id).Where(id => id is "i8" or "o8" or "h8" or "l20")
                .Order());

        server.Restart();
        var steps = player.Login()["OfferSteps"];
        Assert.Equal(
            (1, 3, 1),
            (steps["ModernOffer"]!.GetValue<int>(), steps["FestivalOffer"]!.GetValue<int>(), steps["TreasureOffer"]!.GetValue<int>()));
        // The first request of the list, refused while step 1 was missing, now succeeds.
        Assert.Equal(200, Take(player, "ModernOffer", 2, "h3 l27").Status);
    }

    private static Answer Take(TestPlayer player, string ladder, int step, string cards) =>
        player.Post("BuyModernOffer.php", new { SKU = ladder, step, cards = CatalogueCards.Listed(cards, ' ') });
}
