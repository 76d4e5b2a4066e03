/*
 * Checks the season's rewards, gifts, tokens, cups and rollover by posting operations as a player
 * and comparing statuses and balances. xUnit builds the class anew for each test, so a test starts
 * with its own server and player and shares no state. Time passes when a test advances the
 * server's clock, and Administer sets up what the operations are not asked for here, such as a VIP
 * pass or a booster.
 */
using Harvostel.Server.Cards;
using Harvostel.Server.Events;
using Harvostel.Server.Match;
using Harvostel.Server.Tests.Cards;

namespace Harvostel.Server.Tests.Events;

public sealed class SeasonServerTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public SeasonServerTests() => player = server.NewPlayer();

    private Season Now => player.Administer(Season.Of);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("free", 0, "coin", 300)]
    [InlineData("free", 2, "gem", 12)]
    [InlineData("vip", 0, "gem", 30)]
    [InlineData("free", 1, "energy", 6000)]
    [InlineData("free", 1, "gem", 60)]
    public void A_claim_that_is_repeated_early_unowned_or_altered_pays_nothing(string FreeOrVip, int mystep, string type, int count)
    {
        // The stars let the free reward of step 0 be claimed once. The first row then repeats that
        // very claim, and the others vary its pass, step or contents.
        player.Grant(Now.Stars, 30);
        Assert.Equal(
            200, player.Post("CollectSeasonReward.php", new { FreeOrVip = "free", mystep = 0, type = "coin", count = 300 }).Status);
        var before = Balances();

        Assert.Equal(409, player.Post("CollectSeasonReward.php", new { FreeOrVip, mystep, type, count }).Status);
        Assert.Equal(before, Balances());

        (long, long, long) Balances() => (player[Currency.Coin], player[Currency.Gem], player[Currency.Energy]);
    }

    [Fact]
    public void Daily_gifts_pay_once_a_day_and_a_card_needs_its_price()
    {
        Assert.Equal([200, 409, 409], [Gift("free"), Gift("free"), Gift("vip")]);
        Assert.Equal([409, 409], [Buy(60), Buy(20)]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        player.Administer(Now.GrantVip);
        // The purchase refused the day before goes through after the second day's gifts. The list
        // is evaluated from left to right, so the gifts are collected first.
        Assert.Equal([200, 200, 200], [Gift("free"), Gift("vip"), Buy(60)]);
        Assert.Equal(30, player[Now.Eydi]);

        int Gift(string type) =>
            player.Post("CollectSeasonDailyReward.php", new { type, NowSeasonDay = (int)Load()["NowSeasonDay"] }).Status;
        int Buy(int price) =>
            player.Post("BuySeasonCard.php", CatalogueCards.Single("up7", with: new { price })).Status;
    }

    [Fact]
    public void Tokens_run_out_and_regrow_one_at_a_time_up_to_the_store()
    {
        Assert.Equal([200, 200, 200, 200, 200, 409], Enumerable.Range(0, 6).Select(_ => player.Post("StartSeasonMatch.php").Status));
        // The waits add up to 29, 31, 60 and 660 minutes: a token returns every 30 minutes, and
        // the long wait stops at 5 instead of giving 22.
        Assert.Equal([0, 1, 2, 5], new[] { 29, 2, 29, 600 }.Select(TokensAfter));
        player.Post("StartSeasonMatch.php");
        // Waiting past a full store is not saved up, or the spent token would be back at once.
        Assert.Equal(4, TokensAfter(29));

        int TokensAfter(int minutes)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(minutes));
            return (int)player.Post("CheckMyTokens.php")["TokenCount"];
        }
    }

    [Fact]
    public void A_win_pays_once_and_is_boosted_only_by_a_booster_that_ran_at_its_start()
    {
        player.Post("StartSeasonMatch.php");
        player.Administer(call => CupBooster.Grant(call, 6));
        Assert.Equal(0, (int)Win()["WinCupBoost"]);
        Assert.False((bool)Win()["success"]);

        player.Post("StartSeasonMatch.php");
        server.Clock.Advance(TimeSpan.FromHours(7));
        // With W cups for a plain win, the first match brought W and the boosted one 2 * W, which
        // makes 3 * W. The left argument is evaluated first, so the win is reported before Load
        // reads the total.
        Assert.Equal(3 * (int)Win()["WinCup"], (int)Load()["TourCupCount"]);
    }

    /// <summary>The device says how many Olympian cards played, and the cup counts each of them as a cup.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_won_match_counts_no_more_Olympians_than_the_player_owns(int owned)
    {
        // Select is lazy, so Count is what makes the cards be added.
        player.Administer(call => Enumerable.Range(1, owned).Select(number => OwnedCards.Add(call, Catalogue.Find($"o{number}")!)).Count());
        var cups = ((int[])[0, Deck.Size]).Select(played =>
        {
            player.Post("StartSeasonMatch.php");
            return (int)player.Report("WinSeasonCup.php", new { OlympianMatchCount = played, hasCupBoost = "no" })["WinCup"];
        }).ToArray();

        // The two matches differ in the number reported alone, so the rest of the pay cancels out
        // and what remains is the Olympians counted.
        Assert.Equal(owned, cups[1] - cups[0]);
    }

    [Fact]
    public void A_defeat_counts_once_for_the_match_it_ends_and_never_for_a_won_one()
    {
        Assert.Equal(409, player.Post("LoseSeasonMatch.php").Status);
        player.Post("StartSeasonMatch.php");
        Assert.Equal(1, (int)player.Post("LoseSeasonMatch.php")["loss"]);
        Assert.Equal(409, player.Post("LoseSeasonMatch.php").Status);
        Assert.False((bool)Win()["success"]);

        player.Post("StartSeasonMatch.php");
        Win();
        Assert.Equal(409, player.Post("LoseSeasonMatch.php").Status);
        Assert.Equal(1, (int)player.Login()["loss"]);
    }

    [Fact]
    public void A_new_season_starts_empty_and_the_old_cup_pays_its_rank_once()
    {
        player.Post("StartSeasonMatch.php");
        Win();
        player.Administer(Now.GrantVip);
        // An update touches existing rows alone, so the win above must come first to put the
        // player on the board.
        player.Administer(call => call.Execute("UPDATE board_scores SET score = 9000 WHERE board LIKE 'season-cup%'"));
        long gems = player[Currency.Gem];
        server.Clock.Advance(TimeSpan.FromDays(60));

        // Both logins show the same 2000 gems more, so the second did not pay the rank again.
        Assert.Equal([gems + 2000, gems + 2000], [(long)player.Login()["gem"], (long)player.Login()["gem"]]);
        var season = Load();
        Assert.Equal(
            [0, 0, 0, 0, 5],
            new[] { "StarCount", "CurencyCount", "TourCupCount", "IsHaveVIPPass", "TokenCount" }.Select(key => (int)season[key]));
    }

    private Answer Load() => player.Post("GetMySeasonPassData2.php");

    private Answer Win() => player.Report("WinSeasonCup.php", new { OlympianMatchCount = 0, hasCupBoost = "yes" });
}
