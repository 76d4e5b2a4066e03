/*
 * Checks the ladder event Gardan and the grand prize: what a run allows, what it costs and that it
 * pays once. Most ladder tests store a LadderRun directly to reach a state without playing up to
 * it, then post the operation and compare status, balances and run. The grand prize is instead
 * played from its first stop to its last. The clock starts on a Friday, and tests advance it to
 * see what survives the end of the event.
 */
using Harvostel.Driver;
using Harvostel.Game.Events;
using Harvostel.Server.Events;

namespace Harvostel.Server.Tests.Events;

public sealed class LadderTests : IDisposable
{
    private const string GardanMatch = """{"GameMode":"GardanShekanan","CoinCost":0}""";
    private const string CardReward =
        """{"GameMode":"GardanShekanan","rewardtype":3,"count":2,"Id":"h1","level":"""
            + """8,"TEC":1,"SPD":1,"STA":1,"GEN":1,"isPro":0,"IsSupport":0}""";
    private readonly TestServer server = new(LadderSteps.On(DayOfWeek.Friday).Now);
    private readonly TestPlayer player;

    public LadderTests()
    {
        // Gems and coins are granted up front, so that the refusals below turn on the state of the
        // run or the price and not on an empty wallet.
        player = server.NewPlayer();
        player.Grant(Currency.Gem, 100);
        player.Grant(Currency.Coin, 20_000);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Level, losses and reward due describe the stored run. For example, a claim of 80 coins is
    /// refused at level 1 even with a reward due, whereas the same claim is paid at level 2 in a
    /// later test.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "AddMeToTour2.php", "{}")]
    [InlineData(0, 0, false, "ReduceMatchCur.php", """{"GameMode":"Toure2","CoinCost":0}""")]
    [InlineData(1, 0, true, "ReduceMatchCur.php", GardanMatch)]
    [InlineData(1, 3, false, "ReduceMatchCur.php", GardanMatch)]
    [InlineData(15, 0, false, "ReduceMatchCur.php", GardanMatch)]
    [InlineData(1, 0, false, "WinEventMatch.php", """{"eventType":"Gardan"}""")]
    [InlineData(1, 0, false, "updateGardan.php", """{"isWin":1,"MustGive":1}""")]
    [InlineData(1, 0, false, "CollectGardanReward.php", """{"GameMode":"GardanShekanan","rewardtype":0,"count":70}""")]
    [InlineData(1, 0, true, "CollectGardanReward.php", """{"GameMode":"GardanShekanan","rewardtype":0,"count":80}""")]
    [InlineData(5, 0, true, "CollectGardanReward.php", CardReward)]
    [InlineData(4, 2, false, "AddGem.php", """{"count":-50,"sku":"EventContinue"}""")]
    [InlineData(4, 3, false, "AddGem.php", """{"count":-1,"sku":"EventContinue"}""")]
    [InlineData(4, 3, false, "ResetGardan.php", """{"isdel":1,"gemCount":0}""")]
    [InlineData(15, 0, false, "ResetGardan.php", """{"isdel":1,"gemCount":50}""")]
    public void What_the_run_does_not_allow_changes_nothing(int level, int losses, bool rewardDue, string operation, string body)
    {
        var run = player.Administer(call =>
            Ladder.Gardan.Save(call, new LadderRun { Level = level, Losses = losses, RewardDue = rewardDue }));
        // Taken before the request, so that a refusal which had already charged or altered the run
        // would show.
        var before = (player[Currency.Coin], player[Currency.Gem], run);

        Assert.Equal(409, player.Post(operation, JsonNode.Parse(body)).Status);
        Assert.Equal(before, (player[Currency.Coin], player[Currency.Gem], player.Administer(Ladder.Gardan.RunOf)));
    }

    /// <summary>A run is lost at the game's number of lives, and goes on for the price that the game's screen asks, and no other.</summary>
    [Theory]
    [InlineData(0, -1, 409)]
    [InlineData(0, 0, 200)]
    [InlineData(0, 1, 409)]
    [InlineData(-1, 0, 409)]
    public void A_lost_run_goes_on_only_at_the_games_own_price(int lossesOff, int priceOff, int status)
    {
        // Offsets are taken from the game's own constants, so the cases stay on the boundary if
        // those change. One loss too few is refused even at the right price, and so is a price one
        // gem off in either direction.
        int losses = LadderKind.Lives + lossesOff, price = LadderKind.RetryGems + priceOff;
        // Two operations can continue a run: AddGem takes the price as a negative count,
        // ResetGardan as a positive gemCount. Both must follow the same rule.
        foreach (var (operation, body) in new (string, object)[]
        {
            ("AddGem.php", new { count = -price, sku = "EventContinue" }),
            ("ResetGardan.php", new { isdel = 0, gemCount = price }),
        })
        {
            // Stored anew for each operation, because a successful first one has set the losses
            // back to 0.
            player.Administer(call => Ladder.Gardan.Save(call, new LadderRun { Level = 4, Losses = losses }));
            long gems = player[Currency.Gem];

            Assert.Equal(status, player.Post(operation, body).Status);
            var (lossesAfter, paid) = status == 200 ? (0, price) : (losses, 0);
            Assert.Equal((lossesAfter, gems - paid), (player.Administer(Ladder.Gardan.RunOf).Losses, player[Currency.Gem]));
        }
    }

    [Fact]
    public void A_claim_that_names_no_event_takes_the_reward_that_a_run_holds()
    {
        player.Administer(call => Ladder.Gardan.Save(call, new LadderRun { Level = 2, RewardDue = true }));
        // It is Saturday now and the body has no GameMode, so the reward has to be found from the
        // run that holds it.
        server.Clock.Advance(TimeSpan.FromDays(1));
        long coins = player[Currency.Coin];

        Assert.Equal(200, player.Post("CollectGardanReward.php", new { rewardtype = 0, count = 80 }).Status);
        // The first claim used up the reward, so the same claim now fails and the balance rises by
        // 80 just once.
        Assert.Equal(409, player.Post("CollectGardanReward.php", new { rewardtype = 0, count = 80 }).Status);
        Assert.Equal(coins + 80, player[Currency.Coin]);
    }

    [Fact]
    public void A_match_begun_in_time_is_won_once_also_after_the_event_has_ended()
    {
        player.Post("ReduceMatchCur.php", JsonNode.Parse(GardanMatch));
        // The match was begun before the clock moved, so its win still counts; the second report
        // finds it already used.
        server.Clock.Advance(TimeSpan.FromHours(13));

        Assert.Equal(1, (int)player.Report("WinEventMatch.php", new { eventType = "Gardan" })["level"]);
        Assert.Equal(409, player.Report("WinEventMatch.php", new { eventType = "Gardan" }).Status);
    }

    [Fact]
    public void Each_stop_of_the_grand_prize_has_one_price_and_pays_once()
    {
        // The 84 stops are 14 countries of 6 cities. Stop 5 is country 0, city 5, and its win
        // reports country 1, city 0, because a report names the place reached after the win.
        for (int stop = 0; stop < 84; stop++)
        {
            int price = Game.Events.GrandPrizeRules.Price(stop / 6, stop % 6);
            var win = new { CountryLevel = (stop + 1) / 6, CityLevel = (stop + 1) % 6, CoinCount = 2 * price, energyCount = 10 };
            // Tuple items are evaluated from left to right, so the entry one coin short is tried
            // before the right one. The reports below likewise go wrong amount, right amount,
            // repeat.
            Assert.Equal((409, 200), (Enter(price - 1), Enter(price)));
            Assert.Equal((409, 200, 409), (Report(win with { CoinCount = 99_999 }), Report(win), Report(win)));
        }
        // After the last stop the player stands at country 14, and no further entry is accepted.
        Assert.Equal((14, 409), ((int)player.Login()["CountryLevel"], Enter(15_500)));

        // The capitalised parameter gives the anonymous object its property name, and so the JSON
        // field its name.
        int Enter(int CoinCost) => player.Post("ReduceMatchCur.php", new { GameMode = "GrandPrize", CoinCost }).Status;
        int Report(object body) => player.Report("UpdateGrandPrize2.php", body).Status;
    }
}
