/*
 * Covers the weekly league, the rewarded league, the olympics and the player's segment, mostly by
 * playing through a GameDriver and then reading the managers' shared `ins` objects. Points or
 * stars are put on the server first and reach the client by a restart or a match. Counting the
 * sent requests shows when a board is kept and when it is fetched anew. The countdown and scale
 * rules are called directly, without a game.
 */
using System.Text.Json.Nodes;
using Harvostel.Game.Events;
using Harvostel.Game.Shop;
using Harvostel.Server.Events;

namespace Harvostel.Game.Tests.Events;

public sealed class LeagueTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_and_the_leagues_header_write_the_points_as_its_rows_do()
    {
        game.Enter();
        game.StockPoints(5000);
        // The stocked points reach the client's texts through this restart.
        game.Restart();
        game.WaitForMenu();
        Assert.Equal("5,000", LeagueManager.ins.MyPointTxt_NormalLeague.Text);

        game.Tap("league");
        game.Settle();
        Assert.DoesNotContain("5000", game.Texts());
        // At least two, one for the header and one for the player's own row; the check above rules
        // out an ungrouped figure anywhere on screen.
        Assert.True(game.Texts().Count(text => text == "5,000") >= 2);
    }

    [Fact]
    public void A_win_and_a_revived_defeat_count_alike_on_the_device_and_the_server()
    {
        game.Enter();
        game.Tap("rewarded league");
        game.Tap("join league");
        game.Settle();
        game.Tap("back");
        game.Tap("league");
        game.Tap("back");
        game.Tap("league");
        game.Tap("back");
        // Opening the league three times in a row, with no match between, asks the server once.
        Assert.Single(game.Network.Sent("GetTopTen2.php"));

        foreach (bool win in (bool[])[true, false])
        {
            game.StartMatch(fast: true);
            game.PlayMatch(win);
            // Reviving must come before the result is left, since it turns this defeat into a
            // match that counts like the win.
            if (!win)
                game.Tap("revive");
            game.LeaveResult();
            // The labels count up to the new points, so they need this time before they are read
            // below.
            game.Wait(5);
            game.WaitForMenu();
        }
        Assert.Equal(("18", "15"), (LeagueManager.ins.MyPointTxt_NormalLeague.Text, LeagueManager.ins.MyPointTxt_RewardLeague.Text));
        game.Tap("league");
        game.Settle();
        // The matches have made the kept board out of date, so this opening adds a second request.
        Assert.Equal(2, game.Network.Sent("GetTopTen2.php").Count);
        game.RestartAndCompare();
        Assert.Equal((18, 15), (Profile.Point.GetInt(), Profile.RewardLeaguePoint.GetInt()));
    }

    [Fact]
    public void A_closed_week_offers_its_pack_until_it_is_opened()
    {
        game.Enter().StockPoints(5000);
        game.RestartAndCompare(TimeSpan.FromDays(4));
        game.ComeBackAfter(days: 0);
        game.Uncover("باز کردن بسته");
        game.Tap("باز کردن بسته");
        game.TakePrize();
        game.Wait(3);
        Assert.Equal((12_150, 12, 1), (Profile.coin.GetInt(), Profile.MyCards.Count, Profile.leagueLevel.GetInt()));
        game.RestartAndCompareHoldings();
        // Leaves the new start enough time to offer the pack again, so that the check below means
        // something.
        game.Wait(2);
        Assert.False(LeagueManager.ins.LeagueRewardWin.IsShown);
    }

    /// <summary>
    /// Three replies without a pack: an empty one, rank 21 at level 12, and rank 1 at level 13.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"State":"ok","leaguelevel":12,"rank":21}""")]
    [InlineData("""{"State":"ok","leaguelevel":13,"rank":1}""")]
    public void A_prize_without_a_pack_is_not_offered(string reply)
    {
        // With status 200 and a body, Fail replaces the whole answer and does not act as an error.
        game.Network.Fail("IsHaveLeagueReward2.php", 200, reply);
        game.Create(new Account());
        // Without waiting for the request, the window would be hidden merely because nothing had
        // been asked yet.
        game.WaitUntil(() => game.Network.Sent("IsHaveLeagueReward2.php").Count > 0);
        game.Settle();
        Assert.False(LeagueManager.ins.LeagueRewardWin.IsShown);
    }

    [Fact]
    public void A_waiting_player_gets_the_join_button_at_the_start_and_a_last_winner_claims_once()
    {
        // Puts the player on the running league's board with 5,000 points, so that a later start
        // finds a past winner.
        game.Enter().OnServer(call => RewardedLeague.At(call.Now).Board.Add(call, 5000));
        // Looks up the league running 12 days from now and stops 45 seconds before its start. The
        // claim thus happens while joining is still closed.
        game.RestartAndCompare(
            TimeSpan.FromSeconds(game.OnServer(call => RewardedLeague.At(call.Now + 12 * LeagueRules.Day).Start - call.Now - 45)));
        game.Tap("rewarded league");
        game.Tap("claim league prize");
        game.Fill("شماره موبایل برنده", "09120000000");
        game.Fill("تکرار شماره موبایل", "09120000000");
        game.Tap("ثبت شماره");
        game.Tap("باشه");
        // A second claim after the number has been registered; it must not open the form again.
        game.Tap("claim league prize");
        game.Settle();
        Assert.False(game.CanTap("join league") || game.CanTap("claim league prize") || game.CanTap("ثبت شماره"));

        // The button appears when the remaining 45 seconds are over, which the limit of 60 leaves
        // room for.
        game.Tap("join league", mostSeconds: 60);
        game.Settle();
        Assert.Equal((290, true), (Profile.gem.GetInt(), LeagueManager.ins.RewardLeague.IsShown));
    }

    [Fact]
    public void The_count_up_of_a_single_point_ends()
    {
        game.Enter();
        Profile.Point.Set(8);
        (LeagueManager.ins.MyTempPoint, LeagueManager.ins.AddingPointAmout) = (7, 1);
        LeagueManager.ins.AddPointAfterMatch();
        game.Wait(2);
        Assert.Equal("8", LeagueManager.ins.MyPointTxt_NormalLeague.Text);
    }

    /// <summary>
    /// Null leaves the configuration as it comes. With "no" the custom name and lottery text are
    /// still sent, but the poster keeps its usual words and the menu has no button.
    /// </summary>
    [Theory]
    [InlineData(null, "المپیک", "رویداد المپیک!", "ستاره جمع کن، بلیط قرعه کشی ببر!")]
    [InlineData("yes", "جام طلایی", "رویداد جام طلایی!", "قرعه کشی کنسول بازی")]
    [InlineData("no", null, "رویداد المپیک", "ستاره جمع کن، بلیط قرعه کشی ببر!")]
    public void The_operator_switches_the_special_events_button_on_and_names_it(
        string? switched, string? button, string caption, string lottery)
    {
        if (switched is not null)
        {
            game.Network.Rewrite("RemoteConfigueDev.php", reply =>
                (reply["IsSpecialTourBtnActive"], reply["SpecialTourBtnName"], reply["SpecialTourLooteryReward"]) =
                    (switched, "جام طلایی", "قرعه کشی کنسول بازی"));
        }
        // The poster goes by itself, so it waits until the windows that greet the player are closed.
        game.Enter(new Account());
        game.WaitUntil(() => PopupManager.ins.SpecialTourPopUp.IsShown);
        Assert.True(game.Sees(caption) && game.Sees(lottery), caption);

        Assert.Equal(button is not null, game.CanTap("olympic"));
        if (button is null)
            return;
        Assert.True(game.Sees(button));
        game.Tap("olympic");
        game.WaitUntil(() => OlympicManager.ins.IsShown);
    }

    [Fact]
    public void Each_olympic_stand_is_fetched_once_and_keeps_its_own_rows()
    {
        game.Enter().OpenOlympics();
        Assert.Equal("yes", game.Prefs.GetString("OppIsSet"));
        game.Tap("amateur tier");
        game.WaitFor("ستاره هات کمه!");
        // The stars are given on the server, so the restart below is needed before the tier can be
        // entered.
        game.StockOlympicStars(200);
        game.RestartAndCompare();
        game.OpenOlympics();
        game.Tap("amateur tier");
        game.Tap("باشه");
        // Enough stars for the amateur tier do not open the next one.
        Assert.True(OlympicQLManager.ins.ProOG.Locked);

        // Tier 0 is read again after tier 1. Equal first and last leaders with only two requests
        // show that the rows were kept per tier and not overwritten.
        int[] leaders = [.. ((int[])[0, 1, 0]).Select(tier =>
        {
            OlympicManager.ins.GetStand(tier);
            game.Settle();
            return OlympicManager.ins.StandWindow.Board.Rows.First().Mypoint;
        })];
        Assert.Equal(
            (true, false, 2), (leaders[0] == leaders[2], leaders[0] == leaders[1], game.Network.Sent("GetOlympicStands.php").Count));
    }

    [Fact]
    public void The_olympic_boards_are_asked_for_again_once_a_match_has_begun()
    {
        game.Enter();
        OpenBoards();
        OpenBoards();
        Assert.Equal((1, 1), Fetched());

        // The match is what makes both boards stale: two openings before it cost one request each,
        // and the opening after it costs one more.
        game.StartMatch(fast: true);
        game.PlayMatch(win: true);
        game.LeaveResult();
        game.WaitForMenu();
        OpenBoards();
        Assert.Equal((2, 2), Fetched());

        // Fetches the qualification board and the stand of tier 0, then goes back twice so that
        // the next call starts from the menu.
        void OpenBoards()
        {
            game.OpenOlympics();
            OlympicManager.ins.GetStand(0);
            game.Settle();
            game.Tap("back");
            game.Tap("back");
        }

        (int, int) Fetched() => (game.Network.Sent("AddMeToOlympicQL.php").Count, game.Network.Sent("GetOlympicStands.php").Count);
    }

    /// <summary>
    /// The target lists have no, one or two entries, while the reply claims step 3, beyond all of
    /// them. The masked text is expected only in the middle case, which has both tickets to win and
    /// rivals.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0)]
    [InlineData("50", 5, 7)]
    [InlineData("50,50", 0, 1)]
    public void Odd_targets_and_rivals_never_break_the_race(string steps, int most, int rivals)
    {
        game.Network.Rewrite("RemoteConfigueDev.php", reply => (reply["OlympicQlSteps"], reply["MaximumQLTickedCount"]) = (steps, most));
        // Names of 16 letters and logo 999 strain the rows as well as the step does.
        game.Network.Rewrite("AddMeToOlympicQL.php", reply => (reply["TicketStep"], reply["all"]) =
            (3, new JsonArray(
                [.. Enumerable.Range(0, rivals).Select(_ => new JsonObject { ["name"] = new string('x', 16), ["logoid"] = 999 })])));
        game.Enter().OpenOlympics();
        game.Tap("qualification");
        game.Settle();
        Assert.Equal((true, most > 0 && rivals > 0), (OlympicQLManager.ins.IsShown, game.Sees("????")));
    }

    [Fact]
    public void The_spend_and_the_matches_decide_the_segment()
    {
        game.Enter();
        // Without purchases the match count decides: 5 gives FullFree, 4 and 25 give Free.
        // Otherwise the sum does: 1 + 499,999 reaches 500,000 and BigFish. The last sum exceeds
        // the range of an int, so it must be added up in a wider type.
        foreach (var (spent, matches, segment) in new[] { ("", 4, "Free"), ("", 25, "Free"), ("", 5, "FullFree"), ("200000", 0, "Fish"),
            ("1,499999", 0, "BigFish"), ("2147483647,9", 0, "vale") })
        {
            game.Prefs.SetInt("MatchCount", matches);
            game.Network.Fail("GetPurchaseData.php", 200, $$"""{"all":[{{spent}}]}""");
            Segmenation.ins.SegmentAction();
            game.Settle();
            Assert.Equal(segment, $"{Segmenation.ins.MySegment}");
        }
    }

    [Fact]
    public void Countdowns_and_scales_read_as_players_expect()
    {
        // Hours are rounded up. Friday 22:10 is 1 hour 50 minutes before midnight, shown as 2
        // hours; at 00:30 on Saturday 6 days and 23.5 hours remain, shown as 6 days and 24 hours.
        Assert.Equal(
            ("2 ساعت دیگر ", "6 روز و 24 ساعت دیگر "),
            (LeagueRules.WeekLeft(new(2027, 1, 8, 22, 10, 0)), LeagueRules.WeekLeft(new(2027, 1, 9, 0, 30, 0))));
        // 3540 - 10 leaves 3530 seconds, or 58 minutes 50, which rounds up to 59.
        Assert.Equal("پایان در 59 دقیقه دیگر ", LeagueRules.RewardedLeft(10, 59 * 60));
        // 90,000 seconds are 86,400 + 3,600: one day and one hour, of which the short text names
        // only the day.
        Assert.Equal(("1  روز دیگر", "شروع در 1 روز و 1 ساعت دیگر "), LeagueRules.UntilStart(90_000));
        // Step 1 runs from 50 to 120, so its middle is (50 + 120) / 2 = 85, and 85 has covered 35
        // of 70, or half.
        var scale = TicketScale.Of([50, 120, 200], 1)!.Value;
        Assert.Equal((50, 85, 120, 0.5f), (scale.Start, scale.Middle, scale.Target, scale.Progress(85)));
    }
}
