using Harvostel.Server.Cards;
using Harvostel.Server.Match;

namespace Harvostel.Server.Tests.Match;

public sealed class MatchServerTests : IDisposable
{
    private const string Win = "WinTheMatchDev.php";

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public MatchServerTests() => player = server.NewPlayer();

    private int Bag => (int)player.Login()["CoachBagStep"];

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_the_training_match_pays_without_a_booking_and_each_booking_pays_once()
    {
        var training = player.Post(Win);
        Assert.Equal((1, 2, 400), ((int)training["nowlevel"], (int)training["remain_picks"], player[Currency.Coin]));
        Assert.False((bool)player.Post(Win)["success"]);

        Start("CrazyCard");
        Assert.False((bool)player.Post(Win)["success"]);
        Start();
        Start();
        Assert.Equal([true, false], [(bool)player.Post(Win)["success"], (bool)player.Post(Win)["success"]]);

        Start();
        player.Post("SendToRestCards.php");
        Assert.False((bool)player.Post(Win)["success"]);
        var login = player.Login();
        Assert.Equal((480, 2, 1, 2), ((int)login["coin"], (int)login["win"], (int)login["loss"], (int)login["level"]));
    }

    [Fact]
    public void Wins_in_a_row_fill_the_bag_and_a_full_one_doubles_the_pay_of_which_the_coach_adds_his_share()
    {
        player.Administer(call => call.Execute("INSERT INTO powers (player, id, level) VALUES (@Id, 'c1', 4)", new { player.Id }));
        var wins = Enumerable.Range(0, 5).Select(_ =>
        {
            Start();
            Assert.Equal(0, Bag);
            var reply = player.Post(Win, new { CoachBagStep = 5 });
            return (Bag, (int)reply["WinCoin"], (int)reply["WinCoinCoach"]);
        });

        Assert.Equal([(1, 80, 20), (2, 80, 20), (3, 100, 25), (4, 100, 25), (4, 200, 50)], wins.ToList());
        Assert.Equal(100 + 700, player[Currency.Coin]);
    }

    [Fact]
    public void A_defeat_is_bought_back_once_and_at_its_price()
    {
        player.Grant(Currency.Gem, 100);
        Assert.Equal(409, Revive(20));
        player.Post(Win);
        Start();

        Assert.Equal([409, 200, 409], [Revive(10), Revive(15), Revive(15)]);
        Assert.False((bool)player.Post("RetriveTheFailWithMoney.php")["success"]);
        Assert.Equal((1, 105), (Bag, player[Currency.Gem]));

        int Revive(int cost) => player.Post("RetriveTheFailWithGem.php", new { cost }).Status;
    }

    [Theory]
    [InlineData("ReduceMatchCur.php", """{"GameMode":"GrandPrize","CoinCost":101}""")]
    [InlineData("ReduceMatchCur.php", """{"GameMode":"Exibition","CoinCost":-5}""")]
    [InlineData("ReduceMatchCur.php", """{"GameMode":"SeasonMatch","CoinCost":0}""")]
    [InlineData("ReduceMatchCur.php", """{"GameMode":"Exibition","CoinCost":5,"useStarBooster":true}""")]
    [InlineData("ReduceMatchCur.php", """{"GameMode":"Exibition","CoinCost":5,"cards":[{"id":"c1","unix":1,"genid":77}]}""")]
    [InlineData("BuyPointBooster.php", """{"count":20,"Price":100}""")]
    [InlineData("BuyPointBooster.php", """{"count":300,"Price":0}""")]
    [InlineData("BuyRestBooster.php", """{"count":100,"Price":20}""")]
    [InlineData("BuyStarBooster.php", """{"count":5000}""")]
    [InlineData("UseBoosters.php", """{"PointCount":-1,"StarCount":0,"RestCount":0}""")]
    [InlineData("PointStarRetrieve.php", """{"Type":0}""")]
    [InlineData("AddMatchCur3.php", """{"IsWin":1,"coinc":9,"energ":9,"cup":0,"level":1,"nowxp":0,"AddingPackType":0}""")]
    public void What_cannot_be_paid_or_was_never_offered_is_refused_and_changes_nothing(string operation, string body)
    {
        // The first login also starts what runs from a player's first day.
        player.Login();
        string before = player.Login().Text;

        Assert.InRange(player.Post(operation, JsonNode.Parse(body)).Status, 400, 499);

        Assert.Equal(before, player.Login().Text);
        Assert.Null(player.Administer(Bookings.Latest));
    }

    [Fact]
    public void A_reported_rest_is_capped_and_never_shortens_one()
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        long genid = player.Administer(call => OwnedCards.Add(call, new Card { Id = "c1" })).GenId;

        foreach (long unix in (long[])[now + 999_999, 0])
            player.Post("SendToRestCards.php", new { cards = new[] { new { id = "c1", unix, genid } } });

        Assert.Equal(now + 21_600, player.Administer(call => OwnedCards.Get(call, genid)).RestUntil);
    }

    private void Start(string GameMode = "Exibition") => Assert.Equal(200, player.Post("ReduceMatchCur.php", new { GameMode, CoinCost = 0 }).Status);
}
