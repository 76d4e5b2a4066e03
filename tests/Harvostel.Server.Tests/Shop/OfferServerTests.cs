/*
 * Posts purchases of offers to a real test server and checks the status, the number of cards and
 * the currencies they bring. One test sends a list of requests in order for one player and adds up
 * the currencies at the end; the other sends the same request before and after heavy spending.
 * Granted counts the cards in a reply, whichever of its forms the operation uses.
 */
using Harvostel.Server.Tests.Cards;

namespace Harvostel.Server.Tests.Shop;

public sealed class OfferServerTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    private static JsonObject[] Cards(string ids) => CatalogueCards.Listed(ids, ' ');

    private static int Granted(Answer answer)
    {
        // The cards are listed under "id", "all" or "inserted_ids" within "data", depending on the
        // operation; the first one present is counted.
        var reply = JsonNode.Parse(answer.Text)!;
        return (reply["id"] ?? reply["all"] ?? reply["data"]!["inserted_ids"])!.AsArray().Count;
    }

    [Fact]
    public void Each_offer_grants_its_own_cards_and_the_starter_only_once()
    {
        var player = server.NewPlayer();
        var (gems, coins, energy) = (player[Currency.Gem], player[Currency.Coin], player[Currency.Energy]);
        (string Operation, object Body, int Status, int Cards)[] requests =
        [
            ("BuySpecialOffer.php", new { sku = "QVX_Starter", cards = Cards("ul21 o8") }, 409, 0),
            ("BuySpecialOffer.php", new { sku = "QVX_Starter", cards = Cards("o8 ul21") }, 200, 2),
            ("BuySpecialOffer.php", new { sku = "QVX_Starter", cards = Cards("o8 ul21") }, 409, 0),
            ("BuySpecialOffer.php", new { sku = "Special10xOffer", cards = Cards("") }, 409, 0),
            ("BuySpecialOffer.php", new { sku = "IranStars", cards = Cards("i15 m12 ul18") }, 400, 0),
            ("BuyCardOfferNew.php", new { SKU = "CardOffer:Zendrow", cards = Cards("h3 m14 i11 ul21 l33 up45") }, 409, 0),
            ("BuyCardOfferNew.php", new { SKU = "CardOffer:Zendrow", cards = Cards("h9 m12 i15 ul18 l28 up42") }, 200, 6),
            ("BuyCardOfferNew.php", new { SKU = "CardOffer:zendrow", cards = Cards("h3 m14 i11 ul21 l33 up45") }, 200, 6),
            ("BuyNewOfferPack2.php", new { sku = "TokyoChamp", cards = Cards("") }, 409, 0),
            ("BuyNewOfferPack2.php", new { sku = "TokyoChamp", cards = Cards("o1 o2 o3") }, 200, 3),
            ("BuyCurrency2.php", new { SKU = "DirectEnergy1000", type = 1, count = 1000 }, 200, 0),
        ];
        // The requests depend on their order: the starter is refused with its cards swapped, sold
        // once, then refused when repeated.
        foreach (var (operation, body, status, cards) in requests)
        {
            var answer = player.Post(operation, body);
            Assert.Equal(status, answer.Status);
            // DirectEnergy1000 brings no cards, so its reply is not searched for a list.
            if (status == 200 && cards > 0)
                Assert.Equal(cards, Granted(answer));
        }
        // The doubled terms are the two CardOffer purchases and the last 1,000 energy is
        // DirectEnergy1000; refused requests must add nothing.
        Assert.Equal(
            (gems + 300 + 2 * 250, coins + 2000 + 2 * 1000, energy + 1500 + 2 * 1000 + 1000),
            (player[Currency.Gem], player[Currency.Coin], player[Currency.Energy]));
        Assert.Equal("yes", player.Login()["StarterPurchased"].GetValue<string>());
    }

    [Fact]
    public void Ten_times_the_strength_is_only_for_those_who_have_spent_the_most()
    {
        var player = server.NewPlayer();
        var tenfold =
            new { sku = "Special10xOffer", cards = ((string[])["m2", "m6", "m8"]).Select(id => CatalogueCards.Listed(id, 10)).ToArray() };
        long gems = player[Currency.Gem];
        Assert.Equal(409, player.Post("BuySpecialOffer.php", tenfold).Status);
        Assert.Equal(gems, player[Currency.Gem]);

        // Spending 6,000 gems on coins is what comes between the refusal and the sale; the request
        // itself stays the same.
        player.Grant(Currency.Gem, 6000);
        Assert.Equal(200, player.Post("BuyCoin.php", new { gemc = 6000, coinc = 100_000 }).Status);
        Assert.Equal(3, Granted(player.Post("BuySpecialOffer.php", tenfold)));
    }
}
