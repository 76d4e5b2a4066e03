/*
 * Checks the server's rules for selling a card, ending its rest and training it with sacrifices,
 * by sending requests as a device would and then looking at the status and at what the player
 * holds. xUnit builds a new instance for each case, so the server, the player's seven cards and
 * the stranger's one are fresh and their copy numbers can be written as constants. Where the
 * game's own rules hold a limit or a price, the test reads it from there, so that server and
 * window have to agree.
 */
using Harvostel.Server.Cards;

namespace Harvostel.Server.Tests.Cards;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// The copy number is spelled genId in a sale and in DelCards, but genid in a rest and for the
    /// card that is trained. JSON names are case-sensitive here, so a wrong field written in the
    /// other spelling would be added beside the sound one instead of replacing it.
    /// </summary>
    private const string Sale = "delCard2.php", Training = "TrainCard.php", Rest = "EndRest.php";

    // Copies 1 to 7 are the player's, 8 is a stranger's. All stats are 100, and copy 1 is resting.
    private static readonly Dictionary<string, string> SoundBodies = new()
    {
        [Sale] = """{"id":"c1","genId":1,"price":100}""",
        [Rest] = """{"id":"c1","genid":1,"pricetype":0,"price":85}""",
        [Training] = """
            {"id":"c1","genid":1,"level":0,"ispro":0,"isSupport":0,"TEC":125,"SPD":125,"STA":125,"GEN":125,"upgradeC":1,"TrainCost":-28,
             "DelCards":[{"id":"c2","genId":2}]}
            """,
    };

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    /// <summary>
    /// The order of the gifts decides the copy numbers: the loop makes 1 to 7 and the stranger's
    /// card becomes 8. Adding a card before or between them shifts the numbers that the request
    /// bodies name.
    /// </summary>
    public CollectionTests()
    {
        player = server.NewPlayer();
        foreach (string id in (string[])["c1", "c2", "c3", "c4", "c5", "c6", "i1"])
            Give(player, id);
        Give(server.NewPlayer("stranger"), "c2");
        player.Administer(call => call.Execute("UPDATE cards SET rest_until = @Now + 600 WHERE gen_id = 1", new { call.Now }));
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(Sale, """{"id":"c2","genId":8}""", "not the player's")]
    [InlineData(Sale, """{"id":"c2"}""", "another card")]
    [InlineData(Sale, """{"price":101}""", "no such price")]
    [InlineData(Rest, """{"id":"c2","genid":8}""", "not the player's")]
    [InlineData(Rest, """{"id":"c2","genid":2}""", "not resting")]
    [InlineData(Rest, """{"price":101}""", "not enough coin")]
    [InlineData(Rest, """{"price":-5}""", "price is missing or not valid")]
    [InlineData(Rest, """{"pricetype":3}""", "pricetype")]
    [InlineData(Training, """{"DelCards":[{"id":"c2","genId":8}]}""", "not the player's")]
    [InlineData(Training, """{"DelCards":[{"id":"c1","genId":1}]}""", "used twice")]
    [InlineData(Training, """{"DelCards":[{"id":"c2","genId":2},{"id":"c2","genId":2}]}""", "used twice")]
    [InlineData(Training, """{"DelCards":[{"id":"c2","genId":2},{"id":"c3","genId":3},{"id":"c4","genId":4}]}""", "too few cards")]
    [InlineData(Training, """{"upgradeC":16}""", "upgradeC")]
    [InlineData(Training, """{"upgradeC":2}""", "cannot be trained")]
    [InlineData(Training, """{"upgradeC":0}""", "cannot be trained")]
    [InlineData(Training, """{"id":"i1","genid":7,"level":6}""", "cannot be trained")]
    [InlineData(Training, """{"GEN":126}""", "no such gain")]
    [InlineData(Training, """{"TrainCost":28}""", "no such gain")]
    public void One_wrong_field_refuses_a_request_that_is_otherwise_served(string operation, string wrong, string reason)
    {
        // Lays the wrong fields over the sound body. For a sale, {"id":"c2"} gives id c2 with
        // genId 1, a copy that the player owns but whose card is c1. The clone is needed because a
        // JsonNode that already has a parent cannot be put under another.
        var body = JsonNode.Parse(SoundBodies[operation])!;
        foreach (var (key, value) in JsonNode.Parse(wrong)!.AsObject())
            body[key] = value!.DeepClone();
        var before = Holdings();

        Assert.Contains(reason, (string)player.Post(operation, body)["error"]!);
        Assert.Equal(before, Holdings());

        // The sound body must still be served afterwards. This shows that the wrong field alone
        // caused the refusal, and not the state of the player, and that the refusal used nothing
        // up.
        Assert.Equal(200, player.Post(operation, JsonNode.Parse(SoundBodies[operation])).Status);
        Assert.NotEqual(before, Holdings());
    }

    [Fact]
    public void The_last_six_cards_cannot_be_sold()
    {
        player.Post(Sale, JsonNode.Parse(SoundBodies[Sale]));

        // The first sale takes the player from seven cards to six and from 100 coins to 200. The
        // second is refused, so the coins stay at 200.
        Assert.Equal((409, 200), (player.Post(Sale, new { id = "c2", genId = 2, price = 100 }).Status, player[Currency.Coin]));
    }

    [Fact]
    public void A_card_is_sold_exactly_while_its_window_offers_the_sale()
    {
        var seller = server.NewPlayer("seller");
        for (int card = 0; card <= Game.Cards.CollectionRules.FewestCards; card++)
            Give(seller, "c1");
        // The seller starts with one card more than FewestCards, so the first round may sell and
        // the second may not. The query is lazy and sells as it runs, so it must be enumerated
        // just once, which ToArray does.
        var sales = Enumerable.Range(1, 2).Select(_ =>
        {
            long owned = seller.Administer(call => OwnedCards.All(call)).Count, genId = seller.Administer(OwnedCards.All)[0].GenId;
            return (owned > Game.Cards.CollectionRules.FewestCards, seller.Post(Sale, new { id = "c1", genId, price = 100 }).Status == 200);
        });

        Assert.Equal([(true, true), (false, false)], sales.ToArray());
    }

    [Fact]
    public void A_card_trains_exactly_when_the_panel_lets_its_sacrifice_be_chosen()
    {
        // Copies 1 and 2 are left out because the training body names them as the trained card and
        // its sacrifice.
        var spare = player.Administer(OwnedCards.All).Where(card => card.GenId > 2).ToList();
        player.Administer(call =>
        {
            // Leaves copies 1 and 2 and CardsKept - 2 spare ones, so exactly CardsKept cards. The
            // first training is then refused; the card given at the end of that round makes one
            // more, and the second is served.
            spare.Skip(Game.Cards.TrainingRules.CardsKept - 2).ToList().ForEach(card => OwnedCards.Remove(call, card));
            return 0;
        });
        var trainings = Enumerable.Range(0, 2).Select(_ =>
        {
            bool chosen = player.Administer(OwnedCards.All).Count > Game.Cards.TrainingRules.CardsKept;
            int status = player.Post(Training, JsonNode.Parse(SoundBodies[Training])).Status;
            Give(player, "c3");
            return (chosen, status);
        });

        Assert.Equal([(false, 409), (true, 200)], trainings.ToArray());
    }

    /// <summary>A common card, one of a rarity whose price is doubled, and one whose rating is past the most that a sale pays.</summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 100)]
    [InlineData(3, 400_000)]
    public void A_card_is_sold_for_the_price_that_its_window_names_and_for_no_other(int level, int stat)
    {
        var card = new Card { Id = "c9", Level = level, Tec = stat, Spd = stat, Sta = stat, Gen = stat };
        long genId = player.Administer(call => OwnedCards.Add(call, card)).GenId;
        var shown = new Game.State.Wrestler { Level = level, TEC = stat, SPD = stat, STA = stat, GEN = stat };
        int price = Game.Cards.CollectionRules.SellPrice(shown);

        // The two wrong prices go first, because the accepted sale removes the card and would make
        // later refusals meaningless. The player holds eight cards here, so the lower limit on
        // cards plays no part.
        var sales = ((int[])[price + 1, price - 1, price]).Select(each => player.Post(Sale, new { id = "c9", genId, price = each }).Status);
        Assert.Equal([409, 409, 200], sales.ToArray());
    }

    [Fact]
    public void A_rest_ends_at_the_price_of_its_card_and_of_the_endings_of_the_day_and_never_for_nothing()
    {
        // Makes 10,000 coins with the 100 that a new player has. The balance matters to the
        // expected numbers, since the price of a rest also depends on the coins held.
        player.Grant(Currency.Coin, 9900);
        player.Grant(Currency.Energy, 1000);
        (int PriceType, int Price, int Status)[] endings =
            [(-1, 0, 400), (0, 1, 409), (0, 76, 409), (0, 85, 200), (0, 85, 409), (1, 1, 409), (1, 2, 200), (2, 121, 409), (2, 134, 200)];
        // An accepted ending raises the next price: 85 coins is right once and refused directly
        // afterwards.
        foreach (var (pricetype, price, status) in endings)
        {
            var before = Holdings();
            Assert.Equal(status, player.Post(Rest, new { id = "c1", genid = 1, pricetype, price }).Status);
            // Holdings leaves out gems and energy, so for those two currencies the difference
            // shows only in the text of the cards.
            Assert.Equal(status == 200, before != Holdings());
            // Puts copy 1 back to rest after each attempt. Otherwise the attempt after an accepted
            // one would be refused for a card that is not resting, whatever its price.
            player.Administer(call => call.Execute("UPDATE cards SET rest_until = @Now + 600 WHERE gen_id = 1", new { call.Now }));
        }

        server.Restart();
        // Three of the nine attempts were accepted. The count outlives a restart and is back at
        // zero a day later.
        Assert.Equal(3, (int)player.Login()["RefreshTime"]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, (int)player.Login()["RefreshTime"]);
    }

    /// <summary>
    /// An id that begins with i gets level 6 and any other level 0, so i1 matches the level that
    /// its training case sends.
    /// </summary>
    private static void Give(TestPlayer owner, string id) =>
        owner.Administer(call =>
            OwnedCards.Add(call, new Card { Id = id, Level = id[0] == 'i' ? 6 : 0, Tec = 100, Spd = 100, Sta = 100, Gen = 100 }));

    /// <summary>
    /// Compared before and after a request to tell whether it changed anything. The cards are taken
    /// as the whole answer text, so a change in a rest or a stat counts as well as a lost card.
    /// </summary>
    private (string Cards, long Coins) Holdings() => (player.Post("MyCard.php").Text, player[Currency.Coin]);
}
