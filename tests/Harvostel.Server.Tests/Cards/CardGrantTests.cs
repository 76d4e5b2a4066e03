/*
 * Checks that the server hands out cards only on its own terms, whatever strength, price or id a
 * request claims. The constructor gives one player the means for every kind of grant, and the
 * tests then post requests built from CatalogueCards. Forged requests are made by passing a change
 * to Grant, which applies it to one card before the body is sent. State and CardCount show whether
 * a refusal left the player untouched.
 */
using Harvostel.Driver;
using Harvostel.Server.Cards;
using Harvostel.Server.Events;

namespace Harvostel.Server.Tests.Cards;

public sealed class CardGrantTests : IDisposable
{
    private readonly TestServer server = new(LadderSteps.On(DayOfWeek.Friday).Now);
    private readonly TestPlayer player;

    /// <summary>
    /// The funds must cover the tests below: the card purchases take 156,000 of the 200,000 coins
    /// and 500 of the 1000 gems. The ladder run is saved with its reward due, which the Gardan
    /// grant collects.
    /// </summary>
    public CardGrantTests()
    {
        player = server.NewPlayer();
        player.Grant(Currency.Coin, 200_000);
        player.Grant(Currency.Gem, 1000);
        player.Grant(Draft.Picks, 1);
        player.Grant(player.Administer(Season.Of).Eydi, 100);
        player.Administer(call => Ladder.Gardan.Save(call, new LadderRun { Level = 5, RewardDue = true }));
        player.Login();
    }

    private int CardCount => player.Administer(call => OwnedCards.All(call).Count);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("BuyCard.php")]
    [InlineData("PickCard.php")]
    [InlineData("AddPackCards.php")]
    [InlineData("BuySeasonCard.php")]
    [InlineData("CollectGardanReward.php")]
    [InlineData("BuySpecialOffer.php")]
    public void Every_grant_gives_only_catalogue_cards_at_the_strength_that_it_gives(string operation)
    {
        // The offer of ten times the strength is made only to those who have spent the most.
        player.Grant(Currency.Gem, 6000);
        Assert.Equal(200, player.Post("BuyCoin.php", new { gemc = 6000, coinc = 100_000 }).Status);
        // Each forgery must be refused and change nothing, so the same player can go on to the
        // next one and to the honest request.
        foreach (var forge in (Action<JsonObject>[])[Strong, Unknown, Doubled])
        {
            var before = State();
            Assert.Equal(409, player.Post(operation, Grant(operation, forge)).Status);
            Assert.Equal(before, State());
        }

        // The unchanged request succeeds, which shows that the refusals came from the forged card
        // and not from missing funds or rights.
        Assert.Equal(200, player.Post(operation, Grant(operation, _ => { })).Status);
        Assert.NotEqual(0, CardCount);
    }

    /// <summary>
    /// The price is not simply the factor times 1500: ten times the strength costs 12,000. Twice
    /// the strength is refused even at 3000, as are a wrong currency and a card offered for 1 gem.
    /// </summary>
    [Fact]
    public void The_shop_asks_its_own_price_for_each_strength_in_the_currency_of_the_rarity()
    {
        (string Id, int Factor, int Price, int PriceType, int Status)[] purchases =
        [
            ("p1", 10, 1500, 1, 409),
            ("p1", 1, 1500, 1, 200),
            ("p1", 10, 12_000, 1, 200),
            ("p1", 50, 52_500, 1, 200),
            ("p1", 100, 90_000, 1, 200),
            ("p1", 2, 3000, 1, 409),
            ("c1", 1, 10, 1, 409),
            ("ul1", 1, 500, 1, 409),
            ("ul1", 1, 500, 0, 200),
            ("m1", 100, 1, 0, 409),
        ];
        foreach (var (id, factor, price, priceType, status) in purchases)
        {
            var before = (player[Currency.Coin], player[Currency.Gem]);
            Assert.Equal(status, player.Post("BuyCard.php", CatalogueCards.Single(id, factor, new { price, priceType })).Status);
            // A purchase touches one currency, so the fall in both together equals the price paid,
            // and is 0 after a refusal.
            Assert.Equal(status == 200 ? price : 0, before.Item1 + before.Item2 - player[Currency.Coin] - player[Currency.Gem]);
        }
        Assert.Equal(5, CardCount);
    }

    [Fact]
    public void A_card_for_nothing_is_only_the_one_that_is_owed()
    {
        // With nothing owed, price type -1 is refused. Once the ladder run has a card due it works
        // a single time, and type 0 does not claim it.
        Assert.Equal([409, 409], [Free("ul4", -1), Free("c1", 0)]);
        player.Administer(call => Ladder.Tour2.Save(call, new LadderRun { Level = 15, CardDue = true }));
        Assert.Equal([409, 200, 409], [Free("ul4", 0), Free("ul4", -1), Free("ul4", -1)]);

        // The device keeps the login calendar, so each of its cards comes at most once a day.
        Assert.Equal([200, 200, 409], [Free("p1", 0), Free("up39", 0), Free("p1", 0)]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(200, Free("p1", 0));
        // One owed card, two from the calendar on the first day and one on the next.
        Assert.Equal(4, CardCount);

        int Free(string id, int priceType) =>
            player.Post("BuyCard.php", CatalogueCards.Single(id, with: new { price = 0, priceType })).Status;
    }

    private static void Strong(JsonObject card)
    {
        foreach (string stat in (string[])["TEC", "SPD", "STA", "GEN"])
            card[stat] = 2_000_000_000;
    }

    /// <summary>
    /// Keeps the letters of the id and swaps its number, so "p1" becomes "p999". Either spelling of
    /// the key is handled.
    /// </summary>
    private static void Unknown(JsonObject card)
    {
        string key = card.ContainsKey("Id") ? "Id" : "id";
        card[key] = $"{card[key]}".TrimEnd("0123456789".ToCharArray()) + "999";
    }

    /// <summary>
    /// The stats stay in proportion to the catalogue's, so a check of their ratios alone would let
    /// this card through.
    /// </summary>
    private static void Doubled(JsonObject card)
    {
        foreach (string stat in (string[])["TEC", "SPD", "STA", "GEN"])
            card[stat] = 2 * (int)card[stat]!;
    }

    /// <summary>What the game posts for the grant, with its last card changed.</summary>
    private static JsonObject Grant(string operation, Action<JsonObject> change)
    {
        JsonObject Single(string id, object with)
        {
            var card = CatalogueCards.Single(id, with: with);
            change(card);
            return card;
        }

        JsonObject Listed(string ids, object with, int factor = 1)
        {
            var cards = ids.Split(' ').Select(id => CatalogueCards.Listed(id, factor)).ToArray();
            // Only the last card is forged, so a server that checked just the first would be
            // caught.
            change(cards[^1]);
            return CatalogueCards.Merged(new JsonObject { ["cards"] = new JsonArray(cards) }, with);
        }

        return operation switch
        {
            "BuyCard.php" => Single("p1", new { price = 1500, priceType = 1 }),
            "PickCard.php" => Single("p1", new { pick_number = 0 }),
            "AddPackCards.php" => Listed("c1 c2 c3", new { packtype = "RewardPackC", packplace = 0, gem = 0, coin = 0, PackPrice = 0 }),
            "BuySeasonCard.php" => Single("up7", new { price = 60 }),
            "CollectGardanReward.php" => Single("up12", new { GameMode = "GardanShekanan", rewardtype = 3, count = 2 }),
            _ => Listed("m2 m6 m8", new { sku = "Special10xOffer" }, factor: 10),
        };
    }

    /// <summary>
    /// Gathers what a grant could alter, including the season currency and the ladder run, so that
    /// one comparison covers every operation.
    /// </summary>
    private (string, int, long, LadderRun) State() =>
        (player.Login().Text, CardCount, player[player.Administer(Season.Of).Eydi], player.Administer(Ladder.Gardan.RunOf));
}
