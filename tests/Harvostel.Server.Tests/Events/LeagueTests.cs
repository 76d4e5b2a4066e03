/*
 * Checks the weekly league, the rewarded league and the Olympic season against a clock that the
 * tests move. Pass advances that clock by whole days, Stock adds points on the board of the week
 * then running, and Start begins a match that a later report wins. Because Stock depends on the
 * current week, it must come after any Pass meant to choose the day. Several cases compare the
 * server with the game's own rule tables instead of fixed numbers.
 */
using Harvostel.Server.Events;
using Harvostel.Server.Match;
using Harvostel.Server.Tests.Cards;

namespace Harvostel.Server.Tests.Events;

/// <summary>It starts on a Tuesday: day 3 of a rewarded league, with both Olympic stages open.</summary>
public sealed class LeagueTests : IDisposable
{
    private readonly TestServer server = new(new DateTimeOffset(2027, 1, 5, 12, 0, 0, TimeSpan.FromHours(3.5)));
    private readonly TestPlayer player;

    public LeagueTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// On the first day a start takes 12 points and a win ends 25 above the points held before: 100
    /// becomes 88, then 125. With 4 points the stake stops at 0, and the win gives 4 + 25 = 29.
    /// Three days later the start takes 25, and the win with a booster ends 60 higher.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false, 88, 125)]
    [InlineData(0, 4, false, 0, 29)] // A win gives back only what the start could take.
    [InlineData(3, 100, true, 75, 160)]
    public void A_match_costs_the_days_loss_at_its_start_and_a_win_pays_the_days_points(
        int days, int points, bool boosted, int staked, int won)
    {
        Pass(days);
        Stock(points);
        player.Grant(Boosters.Point, 1);
        Assert.Equal(staked, (int)Start(boosted)["FinalNLPoint"]);
        Assert.Equal(won, (int)player.Report("WinTheMatchDev.php")["TotalPoint"]);
        // Reports the same match a second time; the points read by the login below must not have
        // grown.
        player.Report("WinTheMatchDev.php");
        Assert.Equal(won, (int)player.Login()["point"]);
    }

    /// <summary>On each day of the week a start stakes and a win pays the points that the league's window shows for that day.</summary>
    [Fact]
    public void Each_day_stakes_and_pays_the_points_that_the_leagues_window_shows()
    {
        for (int day = 0; day < 7; day++, Pass(1))
        {
            // Leaves enough points for the day's loss to be taken whole, without stopping at 0.
            Stock(100);
            int before = (int)player.Login()["point"], weekday = Calendar.WeekdayOf(server.Clock.GetUtcNow().ToUnixTimeSeconds());
            int staked = (int)Start()["FinalNLPoint"], won = (int)player.Report("WinTheMatchDev.php")["TotalPoint"];

            // The losses are stored as negative numbers, so both tables are added to the points
            // held before the start.
            var shown = (before + Game.Events.LeagueRules.WeeklyLosses[weekday], before + Game.Events.LeagueRules.WeeklyWins[weekday]);
            Assert.Equal((weekday, shown), (weekday, (staked, won)));
        }
    }

    [Fact]
    public void Weeks_close_at_local_midnight_and_move_a_player_through_the_tiers()
    {
        Stock(9000);
        // From Tuesday noon, 84 hours lead to Saturday 00:00 local time. One second earlier the
        // week is still open and there is no reward to find.
        server.Clock.Advance(TimeSpan.FromHours(84) - TimeSpan.FromSeconds(1));
        Assert.Equal("notfind", (string?)player.Post("IsHaveLeagueReward2.php")["State"]);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((1, 0), ((int)player.Login()["LeagueLevel"], (int)player.Login()["point"]));

        // The player enters this loop in tier 1. 9000 points lift the tier to 2, where it stays; a
        // week without play (null) leaves it alone; 1 point lowers it by one, 700 holds it, and it
        // stops at 0.
        foreach (var (points, tier) in new (int?, int)[] { (9000, 2), (9000, 2), (null, 2), (1, 1), (700, 1), (1, 0), (1, 0) })
        {
            if (points is not null)
                Stock(points.Value);
            // Three weeks pass but the tier moves at most one step, so the weeks without play
            // after the scored one must not move it again.
            Pass(days: 21);
            Assert.Equal(tier, (int)player.Login()["LeagueLevel"]);
        }
    }

    [Fact]
    public void A_league_pack_is_paid_once_and_only_as_won()
    {
        Stock(9000);
        Assert.Equal(409, OpenPack(coin: 150));
        Pass(days: 7);
        var owed = player.Post("IsHaveLeagueReward2.php");
        Assert.Equal((10, 1), ((int)owed["leaguelevel"], (int)owed["rank"]));
        // Evaluated in order: a wrong amount is refused and leaves the pack unclaimed, the right
        // one is paid, and its repeat is refused.
        Assert.Equal([409, 200, 409], [OpenPack(coin: 350), OpenPack(coin: 150), OpenPack(coin: 150)]);
        Assert.Equal("notfind", (string?)player.Post("IsHaveLeagueReward2.php")["State"]);
    }

    /// <summary>
    /// The fee is 50: 120 gems leave 70, and 49 are one too few.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 200, 70)]
    [InlineData(0, 49, 409, 49)]
    [InlineData(8, 120, 409, 120)] // Ended.
    [InlineData(9, 120, 409, 120)] // Not begun.
    public void The_rewarded_league_takes_its_fee_once_and_only_while_it_runs(int days, int gems, int status, int left)
    {
        Pass(days);
        // Sets the balance to exactly the wanted number by adding the difference, whatever the
        // player started with.
        player.Administer(call => { call.Wallet.Change(Currency.Gem, gems - call.Wallet[Currency.Gem]); return 0; });
        // The second request is refused in each case, either because the player has joined or
        // because the first could not.
        Assert.Equal((status, 409), (player.Post("AddMeToRewardedLeague.php").Status, player.Post("AddMeToRewardedLeague.php").Status));
        Assert.Equal((left, status == 200 ? 0 : -1), (player[Currency.Gem], (int)player.Login()["RewardLeaguePoint"]));
    }

    /// <summary>
    /// At level 10 with 200 stars both tiers are open. Level 9 is too low for tier 1, level 11 too
    /// high for tier 0, and 199 stars are one short.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 200, 0, true)]
    [InlineData(0, 10, 200, 1, true)]
    [InlineData(0, 9, 200, 1, false)]
    [InlineData(0, 11, 200, 0, false)]
    [InlineData(0, 10, 199, 0, false)]
    [InlineData(8, 10, 200, 0, false)]
    public void A_championship_asks_for_its_days_level_and_stars_and_locks_the_other(int days, int level, int stars, int tier, bool joins)
    {
        player.Post("AddMeToOlympicQL.php");
        player.Administer(call =>
        {
            Players.Save(call, call.Player with { Level = level });
            // Stars go to the season of the current time, so they are added before the clock moves
            // on.
            return OlympicSeason.At(call.Now).Race.Add(call, stars);
        });
        Pass(days);
        player.Post("AddMeToOlympicChampions.php", new { LeagueLevel = tier });
        if (joins)
            Assert.Equal(409, player.Post("AddMeToOlympicChampions.php", new { LeagueLevel = 1 - tier }).Status);
        // The reply names the tier joined, or -1 for none, so a refused request for the other tier
        // must not have replaced it.
        Assert.Equal(joins ? tier : -1, (int)player.Post("AddMeToOlympicQL.php")["OGLevel"]);
    }

    /// <summary>Around the middle level and the entry stars, the server lets in exactly the players whose tier's button sends the
    /// request.</summary>
    [Fact]
    public void A_championship_lets_in_exactly_those_whom_the_games_button_sends()
    {
        int middle = Game.Events.OlympicRules.MiddleLevel, entry = Game.Events.OlympicRules.EntryStars;
        foreach (int level in (int[])[middle - 1, middle, middle + 1])
        {
            foreach (int stars in (int[])[entry - 1, entry])
            {
                foreach (int tier in (int[])[Game.Events.OlympicRules.Amateur, Game.Events.OlympicRules.Professional])
                {
                    // A new player for each of the 12 combinations, since joining one championship
                    // locks the other.
                    var entrant = server.NewPlayer();
                    entrant.Post("AddMeToOlympicQL.php");
                    entrant.Administer(call =>
                    {
                        Players.Save(call, call.Player with { Level = level });
                        return OlympicSeason.At(call.Now).Race.Add(call, stars);
                    });
                    // No objection from the game's rule means its button would send the request,
                    // and the server must then let the player in.
                    bool sent = Game.Events.OlympicRules.Objection(tier, level, stars) is null;
                    var reply = entrant.Post("AddMeToOlympicChampions.php", new { LeagueLevel = tier });
                    bool joined = reply.Status == 200 && (string)reply["Joined"]! == "yes";
                    Assert.Equal((level, stars, tier, sent), (level, stars, tier, joined));
                }
            }
        }
    }

    [Fact]
    public void A_point_booster_adds_to_a_win_the_points_that_the_result_window_names()
    {
        Stock(100);
        player.Grant(Boosters.Point, 1);
        // Plays first without and then with the booster, on the same day, so that the day's own
        // points cancel out in the difference.
        var won = ((bool[])[false, true]).Select(boosted =>
        {
            Start(boosted);
            return (int)player.Report("WinTheMatchDev.php")["WinPoint"];
        }).ToArray();

        Assert.Equal(Game.Events.LeagueRules.PointBooster, won[1] - won[0]);
    }

    [Fact]
    public void Tickets_are_won_only_while_the_qualification_runs_and_a_new_season_starts_empty()
    {
        Assert.Equal(-100, (int)player.Post("AddMeToOlympicQL.php")["Star"]);
        // Six wins bring 60 stars and one ticket. Three days later six more raise the stars to
        // 120, but the ticket count stays at 1.
        Assert.Equal((60, 1), AfterWins(6));
        Pass(days: 3);
        Assert.Equal((120, 1), AfterWins(6));
        Pass(days: 6);
        // Nine days after the start another season runs. Nothing is carried over, and the win
        // played before the race is first asked for in it shows no stars.
        Assert.Equal((0, 0), AfterWins(1));

        (int, int) AfterWins(int count)
        {
            for (int win = 0; win < count; win++)
            {
                Start();
                player.Report("WinTheMatchDev.php");
            }
            var race = player.Post("AddMeToOlympicQL.php");
            return ((int)race["Star"], (int)race["TicketCount"]);
        }
    }

    private void Pass(int days) => server.Clock.Advance(TimeSpan.FromDays(days));

    private void Stock(int points) => player.Administer(call => WeeklyLeague.Of(call).Board.Add(call, points));

    private Answer Start(bool usePointBooster = false) =>
        player.Post("ReduceMatchCur.php", new { CoinCost = 0, GameMode = "Exibition", usePointBooster });

    /// <summary>
    /// Sends the same three cards each time and varies the coins alone, so a different status comes
    /// from the amount or from the state of the reward.
    /// </summary>
    private int OpenPack(int coin)
    {
        var cards = Enumerable.Range(0, 3).Select(_ => CatalogueCards.Listed("up1"));
        return player.Post("AddPackCards.php", new { cards, packtype = "RewardPackC", gem = 0, coin, PackPrice = 0 }).Status;
    }
}
