/*
 * Checks how matches are booked, won, lost and bought back, and what rests and boosters cost. Most
 * tests follow one path: Start books a match, a report ends it as a win or a defeat, and a login
 * shows what the server stored. A booking is used up by its result, so the order of the calls is
 * part of what is tested. LoseStaking and Revive serve the tests of bought-back defeats. Prices
 * are compared both with fixed numbers and with the game's own rule classes, which ties the server
 * to what the player is shown.
 */
using Harvostel.Driver;
using Harvostel.Server.Cards;
using Harvostel.Server.Match;
using Harvostel.Server.Minigames;
using GameMode = Harvostel.Game.State.GuiManager.GameMode;

namespace Harvostel.Server.Tests.Match;

public sealed class MatchServerTests : IDisposable
{
    private const string Win = "WinTheMatchDev.php";

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public MatchServerTests() => player = server.NewPlayer();

    /// <summary>
    /// Read through a fresh login each time, so it shows the step that the server holds and not one
    /// that a reply claimed.
    /// </summary>
    private int Bag => (int)player.Login()["CoachBagStep"];

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_the_training_match_pays_without_a_booking_and_each_booking_pays_once()
    {
        // No match has been booked yet, and this first win still pays 400 coins. The same report
        // straight after it is refused.
        var training = player.Report(Win);
        Assert.Equal((1, 2, 400), ((int)training["nowlevel"], (int)training["remain_picks"], player[Currency.Coin]));
        Assert.False((bool)player.Report(Win)["success"]);

        Start("CrazyCard");
        Assert.False((bool)player.Report(Win)["success"]);
        // The second start takes the place of the first instead of adding to it, so two starts
        // leave one win to be paid.
        Start();
        Start();
        Assert.Equal([true, false], [(bool)player.Report(Win)["success"], (bool)player.Report(Win)["success"]]);

        Start();
        player.Post("SendToRestCards.php");
        Assert.False((bool)player.Report(Win)["success"]);
        var login = player.Login();
        // The coins are 400 from training and 80 from the one booked win. The single loss belongs
        // to the defeat reported last, so starts that were replaced add none.
        Assert.Equal((480, 2, 1, 2), ((int)login["coin"], (int)login["win"], (int)login["loss"], (int)login["level"]));
    }

    [Theory]
    [InlineData("ReduceMatchCur.php", """{"GameMode":"Exibition","CoinCost":0}""", Win)]
    [InlineData("StartSeasonMatch.php", "{}", "WinSeasonCup.php")]
    public void A_win_reported_sooner_than_a_match_can_be_played_is_refused_and_pays_once_it_could_be_over(
        string start, string booking, string report)
    {
        player.Login();
        long coins = player[Currency.Coin];
        Assert.Equal(200, player.Post(start, JsonNode.Parse(booking)).Status);

        server.Clock.Advance(TimeSpan.FromSeconds(29));
        Assert.Equal(409, player.Post(report).Status);
        Assert.Equal(coins, player[Currency.Coin]);

        // This second completes the 30 that a match must last. The same booking now pays, so the
        // refusal at 29 seconds must leave it open.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, player.Post(report).Status);
        Assert.True(player[Currency.Coin] > coins);
    }

    [Fact]
    public void Wins_in_a_row_fill_the_bag_and_a_full_one_doubles_the_pay_of_which_the_coach_adds_his_share()
    {
        // The coach's share in the expected rows is a quarter of the win, for example 20 on 80 and
        // 50 on 200.
        player.Administer(call => call.Execute("INSERT INTO powers (player, id, level) VALUES (@Id, 'c1', 4)", new { player.Id }));
        var wins = Enumerable.Range(0, 5).Select(_ =>
        {
            Start();
            // A start takes the bag's steps away until the result is known. The win then gives
            // them back with one more, up to 4, and the 5 sent in the report has no effect.
            Assert.Equal(0, Bag);
            var reply = player.Report(Win, new { CoachBagStep = 5 });
            return (Bag, (int)reply["WinCoin"], (int)reply["WinCoinCoach"]);
        });

        // Pay goes by the step held before the win: 80 at 0 and 1, 100 at 2 and 3, and 200 at 4.
        Assert.Equal([(1, 80, 20), (2, 80, 20), (3, 100, 25), (4, 100, 25), (4, 200, 50)], wins.ToList());
        // The player began with 100 coins. The wins add 560 and the coach's shares 140, so the
        // shares are paid on top and not taken out of the win.
        Assert.Equal(100 + 700, player[Currency.Coin]);
    }

    [Fact]
    public void A_defeat_is_bought_back_once_and_at_its_price()
    {
        player.Grant(Currency.Gem, 100);
        Assert.Equal(409, Revive(20));
        player.Report(Win);
        Start();

        // No defeat was reported here: a started match without a result is enough to be bought
        // back with gems. The wrong price comes first, as a paid revive closes the matter.
        Assert.Equal([409, 200, 409], [Revive(10), Revive(15), Revive(15)]);
        Assert.False((bool)player.Post("RetriveTheFailWithMoney.php")["success"]);
        // The bag regains the step from the training win, and 20 gems at the start plus 100
        // granted less 15 leave 105.
        Assert.Equal((1, 105), (Bag, player[Currency.Gem]));
    }

    [Theory]
    [InlineData(0, 0, 0)] // Nothing is at stake, so nothing buys it back.
    [InlineData(1, 0, 15)]
    [InlineData(0, 3, 25)]
    [InlineData(4, 6, 60)]
    public void A_defeat_is_priced_by_the_bag_and_the_climb_that_it_cost(int bagStep, int skyStage, int price)
    {
        LoseStaking(bagStep, skyStage);

        long gems = player[Currency.Gem];
        // Where nothing was staked there is no right price, so two sums that might be asked are
        // tried. Otherwise the prices 5 below and above are, such as 10 and 20 for 15.
        int[] wrong = price > 0 ? [price - 5, price + 5] : [10, 15];
        Assert.All(wrong, cost => Assert.Equal(409, Revive(cost)));
        Assert.Equal(gems, player[Currency.Gem]);
        // The tuple is evaluated in order, so the revive is paid before the gems and the bag are
        // read.
        if (price > 0)
            Assert.Equal((200, gems - price, bagStep), (Revive(price), player[Currency.Gem], Bag));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 6)] // The full bag, and the highest platform below the top.
    public void A_defeat_is_bought_back_at_the_price_that_the_result_window_asks_and_at_no_other(int bagStep, int skyStage)
    {
        LoseStaking(bagStep, skyStage);
        // The price comes from the game's own class, so this fails if the server and the result
        // window drift apart.
        int price = new Game.Match.DefeatStake(bagStep, skyStage).Price;

        // The right price goes last, because its success uses up the defeat and would make the
        // refusals after it prove nothing.
        Assert.Equal((false, false, true), (Revive(price - 1) == 200, Revive(price + 1) == 200, Revive(price) == 200));
    }

    [Fact]
    public void The_shop_revive_brings_the_gems_that_its_row_names_and_gives_back_the_points_that_the_result_window_adds()
    {
        player.Report(Win);
        LoseStaking(bagStep: 1, skyStage: 0);
        // Taken after the defeat, so the difference measured below is what the revive alone gives.
        var before = ((int)player.Login()["point"], player[Currency.Gem]);

        player.Post("RetriveTheFailWithMoney.php");
        Assert.Equal(
            (before.Item1 + Game.Match.DefeatStake.LeaguePoints, before.Item2 + Game.Match.DefeatStake.ShopGems),
            ((int)player.Login()["point"], player[Currency.Gem]));
    }

    [Fact]
    public void The_shop_revive_buys_back_only_a_reported_defeat_and_only_once()
    {
        player.Report(Win);
        long gems = player[Currency.Gem];
        Start();
        // Unlike the revive for gems, this one needs the defeat to be reported, so a match that
        // has merely started is refused.
        Assert.Equal(409, Favor().Status);

        player.Post("SendToRestCards.php");
        Assert.Equal((200, 409), (Favor().Status, Favor().Status));
        Assert.Equal((gems + 100, 1), (player[Currency.Gem], Bag));

        Answer Favor() => player.Post("RetriveTheFailWithMoney.php");
    }

    [Fact]
    public void The_older_report_pays_a_booked_win_as_the_rules_do_whatever_it_names()
    {
        // Sums, level and pack are far from what a win gives. The checks below expect 80 coins, 30
        // energy, level 1 and no pack, so they must not be taken from the report.
        var report = new { IsWin = 1, coinc = 2_000_000_000, energ = 2_000_000_000, cup = 1000, level = 40, nowxp = 0, AddingPackType = 5 };
        player.Login();
        Start();
        var before = player.Login();

        var reply = player.Report("AddMatchCur3.php", report);
        var after = player.Login();
        Assert.Equal((-1, 1, 3), ((int)reply["AddedPackPlace"], (int)after["level"], (int)after["xp"]));
        Assert.Equal(
            (80, 30, 0), ((int)after["coin"] - (int)before["coin"], (int)after["Energy"] - (int)before["Energy"], (int)after["Cup"]));
        Assert.Empty(player.Administer(PackSlots.All));

        Assert.Equal(409, player.Report("AddMatchCur3.php", report).Status);
        Start();
        // The copy changes IsWin and keeps the huge sums, which a defeat must not pay either: the
        // coins stay as they were after the win.
        Assert.Equal(200, player.Report("AddMatchCur3.php", report with { IsWin = 0 }).Status);
        Assert.Equal((after["coin"]!.ToString(), 1), (player.Login()["coin"]!.ToString(), (int)player.Login()["loss"]));
    }

    [Theory]
    [InlineData(100, 20)]
    [InlineData(1200, 40)]
    [InlineData(3000, 100)]
    [InlineData(100_000, 200)]
    public void A_rest_pack_costs_more_for_a_stronger_team(int stat, int price)
    {
        player.Grant(Currency.Gem, 1000);
        long gems = player[Currency.Gem];
        // Six equal cards set the strength of the team. ToList forces the lazy Select, without
        // which no card would be added.
        player.Administer(call =>
            Enumerable.Range(1, 6).Select(i =>
                OwnedCards.Add(call, new Card { Id = $"c{i}", Tec = stat, Spd = stat, Sta = stat, Gen = stat })).ToList());

        // The 1000 gems granted cover the dearest pack and 20 more, so the first two refusals are
        // about the price and not about a lack of gems.
        Assert.Equal([409, 409, 200], [Buy(price - 20), Buy(price + 20), Buy(price)]);
        Assert.Equal(gems - price, player[Currency.Gem]);

        int Buy(int Price) => player.Post("BuyRestBooster.php", new { count = 20, Price }).Status;
    }

    /// <summary>
    /// The rows fail for different reasons, so the test accepts any status from 400 to 499. A cost
    /// of 101, for example, is one coin more than a new player has.
    /// </summary>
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

        // The whole text of the login is compared, so a change to any value in it fails the test,
        // not just one to a currency.
        Assert.Equal(before, player.Login().Text);
        Assert.Null(player.Administer(Bookings.Latest));
    }

    [Fact]
    public void A_reported_rest_is_capped_and_never_shortens_one()
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        long genid = player.Administer(call => OwnedCards.Add(call, new Card { Id = "c1" })).GenId;

        // The order matters: the first report sets the longest rest of 21,600 seconds, or six
        // hours, and the second tries to end it with a time long past.
        foreach (long unix in (long[])[now + 999_999, 0])
            player.Post("SendToRestCards.php", new { cards = new[] { new { id = "c1", unix, genid } } });

        Assert.Equal(now + 21_600, player.Administer(call => OwnedCards.Get(call, genid)).RestUntil);
    }

    /// <summary>A start is booked as the very kind of match that the game names in it; the season's has an operation of its own.</summary>
    [Fact]
    public void Each_start_that_the_game_books_is_booked_as_its_own_kind_of_match()
    {
        using var ladderDays = new TestServer(LadderSteps.On(DayOfWeek.Friday).Now);
        var booker = ladderDays.NewPlayer();
        booker.Grant(Currency.Coin, 10_000);
        var booked = Game.Match.MatchModes.All.Where(mode => mode.IsBooked).DistinctBy(mode => mode.Kind).ToList();
        // False sorts before true, so Toure2 comes last and the two days added for it, from Friday
        // to Sunday, do not disturb the other modes.
        foreach (var mode in booked.OrderBy(mode => mode.Kind == GameMode.Toure2))
        {
            if (mode.Kind == GameMode.Toure2)
                ladderDays.Clock.Advance(TimeSpan.FromDays(2));
            int price = mode.Kind == GameMode.GrandPrize ? Game.Events.GrandPrizeRules.Price(0, 0) : 0;
            int status = booker.Post("ReduceMatchCur.php", new { GameMode = mode.Name, CoinCost = price }).Status;

            bool ownOperation = mode.Kind == GameMode.SeasonMatch;
            // The name stands on both sides so that a failure tells which mode was refused.
            Assert.Equal((mode.Name, ownOperation ? 400 : 200), (mode.Name, status));
            if (!ownOperation)
                Assert.Equal((int)mode.Kind, (int)booker.Administer(Bookings.Latest)!.Mode);
        }
        // Guards against a loop that passes because the game's list has become shorter.
        Assert.Equal(6, booked.Count);
    }

    /// <summary>What a start may rest is bounded by the game's own deck and the longest rest that the game gives.</summary>
    [Fact]
    public void A_report_rests_at_most_a_deck_of_the_games_size_for_at_most_the_games_longest_rest()
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds(), longest = Game.Match.MatchRest.AtStart(int.MaxValue, 0);
        long[] cards = [.. Enumerable.Range(0, Game.Match.MyDeck.Size + 1).Select(_ => NewCard())];

        Assert.Equal((400, 200), (Report(cards.Length), Report(cards.Length - 1)));
        // The card left out of the accepted report still has no rest, which shows that the report
        // with one card too many was refused whole and not cut down to size.
        Assert.Equal([.. cards.SkipLast(1).Select(_ => now + longest), 0], cards.Select(RestUntil));

        long NewCard() => player.Administer(call => OwnedCards.Add(call, new Card { Id = "c1" })).GenId;
        long RestUntil(long genid) => player.Administer(call => OwnedCards.Get(call, genid)).RestUntil;
        int Report(int count) => player.Post("SendToRestCards.php", new { cards = cards.Take(count).Select(Rest) }).Status;
        object Rest(long genid) => new { id = "c1", unix = now + 999_999, genid };
    }

    private int Revive(int cost) => player.Post("RetriveTheFailWithGem.php", new { cost }).Status;

    /// <summary>A defeat reported after a start that staked so many steps of the bag and levels of a climb.</summary>
    private void LoseStaking(int bagStep, int skyStage)
    {
        player.Grant(Currency.Gem, 200);
        player.Administer(call =>
        {
            // The bag and the climb must be set before Start, since the start is what stakes them.
            // A stage of 0 saves no climb at all.
            CoachBag.Set(call, bagStep);
            return skyStage > 0 ? new SkyRun { Stage = skyStage, EndsAt = call.Now + SkyRun.Length }.Save(call) : null;
        });
        Start();
        player.Post("SendToRestCards.php");
    }

    /// <summary>
    /// Asserts the booking itself, so a refused start fails here and not as a puzzling result later
    /// in the test.
    /// </summary>
    private void Start(string GameMode = "Exibition") =>
        Assert.Equal(200, player.Post("ReduceMatchCur.php", new { GameMode, CoinCost = 0 }).Status);
}
