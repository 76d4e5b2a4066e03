/*
 * Checks the festival's pure rules with plain numbers, and its windows by playing through a
 * GameDriver. The played tests enter with a given number of stars, open the ranking and read the
 * shared FestivalManager, whose Tickets part counts the stars up on screen over time. Waits
 * therefore matter: a figure read too early is still the old one. Requests for the ranking are
 * counted to tell a kept board from a newly fetched one.
 */
using Harvostel.Game.Events;

namespace Harvostel.Game.Tests.Events;

public sealed class FestivalTests
{
    private const string RankOperation = "GetFestivalRank.php";

    private static FestivalManager Festival => FestivalManager.ins;

    /// <summary>
    /// With targets 10, 20 and 30, 5 stars fill 0.15, so a straight line would give 0.30 at 10
    /// stars. The expected 0.46 includes the jump over the first target's marker. Beyond the last
    /// target the bar is full.
    /// </summary>
    [Theory]
    [InlineData(5, 0.15)]
    [InlineData(10, 0.46)]
    [InlineData(15, 0.56)]
    [InlineData(25, 0.905)]
    [InlineData(31, 1)]
    public void The_bar_jumps_over_each_target(int stars, double fill) =>
        Assert.Equal(fill, FestivalRules.GetProgressFill([10, 20, 30], stars), 4);

    /// <summary>
    /// The festival runs from 0 to 90061, which is 86400 + 3600 + 60 + 1, hence 1:01:01:01 at the
    /// start. Before it, only the largest whole unit is named: 3599 seconds are 59 minutes, 3600
    /// are one hour. The end itself already counts as over.
    /// </summary>
    [Theory]
    [InlineData(-59, "شروع تا لحظاتی دیگر")]
    [InlineData(-3599, "شروع در 59 دقیقه دیگر")]
    [InlineData(-3600, "شروع در 1 ساعت دیگر")]
    [InlineData(-86400, "شروع در 1 روز دیگر")]
    [InlineData(0, "1:01:01:01")]
    [InlineData(90061, "پایان یافته!")]
    public void The_countdown_follows_the_times(long now, string text) => Assert.Equal(text, FestivalRules.Countdown(now, 0, 90061));

    [Fact]
    public void A_boosted_win_brings_double_stars_and_a_fresh_board()
    {
        using var game = new GameDriver().EnterFestival(stars: 20);
        game.Tap("festival ranking");
        game.Settle();
        game.Tap("back");
        game.Tap("festival ranking");
        game.Settle();
        // Opening the ranking twice with no match between them costs one request.
        Assert.Single(game.Network.Sent(RankOperation));
        game.Tap("back");
        game.Tap("back");

        game.ChooseMode();
        game.FillDeck();
        game.Tap("booster shop");
        game.Tap("buy 20 star");
        game.Tap("باشه");
        game.Tap("close");
        // Buying is not enough: the booster's panel is tapped before the search so that it applies
        // to this match.
        game.Tap(BoosterManager.ins.AllBoosterPanels[1].Node);
        game.Search();
        game.PlayMatch(win: true);
        game.LeaveResult();
        game.WaitForMenu().Tap("festival");
        game.Tap("festival ranking");
        // Read before any time passes, so the old 20 still stands; two seconds later the count has
        // reached 30 and the second request has been made.
        Assert.Equal("20", Festival.Tickets.MyStarTxt.Text);
        game.Wait(2);

        Assert.Equal(("30", 2), (Festival.Tickets.MyStarTxt.Text, game.Network.Sent(RankOperation).Count));
        game.RestartAndCompare();
        Assert.Equal(30, Festival.MyStar);
    }

    [Fact]
    public void Opening_again_in_mid_count_loses_no_star_and_doubles_no_row()
    {
        using var game = new GameDriver().EnterFestival(stars: 300);
        // The reply takes 3 seconds and the window is left after 1.15, so it is still on its way
        // when the ranking is opened again.
        game.Network.Latency = TimeSpan.FromSeconds(3);
        game.Tap("festival ranking");
        game.Wait(1.15);
        game.Tap("back");
        game.Tap("festival ranking");
        game.Settle();

        int rows = game.Runtime.Scene.Root.Descendants().OfType<RankPanel>().Count(row => row.IsShown);
        Assert.Equal((300, 1f, 10), (Festival.MyStar, Festival.Tickets.Amount, rows));
    }

    [Fact]
    public void A_short_configuration_and_a_failed_board_leave_a_usable_window()
    {
        using var game = new GameDriver();
        // Must be in place before EnterFestival for the start-up to read it. One target leaves no
        // second ticket, and the reward entry without separators is to be skipped while the
        // complete one is shown.
        game.Network.Rewrite("RemoteConfigueDev.php", reply =>
            (reply["FestivalTicketTargets"], reply["RankRewards"]) = ("10", "nameless,yacht|قایق|x"));
        game.Network.Fail(RankOperation, 500);
        game.EnterFestival(stars: 50).Tap("festival ranking");
        game.Tap("تلاش دوباره");
        game.Wait(2);

        Assert.Equal((0f, true, false), (Festival.Tickets.Amount, game.CanTap("ticket 0"), game.CanTap("ticket 1")));
        Assert.Equal((true, false, 10), (game.Sees("قایق"), game.Sees("nameless"), Festival.Leaderboard.Count));
    }

    [Fact]
    public void The_winner_is_paid_once_and_the_next_festival_starts_from_nothing()
    {
        using var game = new GameDriver().EnterFestival(stars: 5000);
        game.Restart(TimeSpan.FromDays(14));
        game.WaitFor("500 الماس");
        game.WaitForMenu();
        // A second start after the payment: paying again would make the gems 1,340 instead of 840.
        game.RestartAndCompare();

        Assert.Equal((840, 0, true), (Profile.gem.GetInt(), Festival.MyStar, Festival.IsFesivalActive));
    }
}
