/*
 * Plays the season pass, the season event's shop and the season cup through a GameDriver. Stars,
 * currency or tokens are stocked first, then a reward, purchase or match is made, often with one
 * request failing or losing its reply. RestartAndCompare then checks that a new start brings back
 * the same state, so nothing is paid twice or forgotten. Pass and Cup read the managers' shared
 * `ins` objects, and the clock is moved to reach a season's end or the next token.
 */
using Harvostel.Game.Events;
using Harvostel.Game.Match;
using Harvostel.Server.Events;

namespace Harvostel.Game.Tests.Events;

public sealed class SeasonTests : IDisposable
{
    private const string Load = "GetMySeasonPassData2.php";

    private readonly GameDriver game = new();

    private static SeasonPass Pass => SeasonPass.ins;
    private static SeasonTourManager Cup => SeasonTourManager.ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_won_match_reaches_a_step_whose_reward_survives_a_failed_claim()
    {
        game.Enter().StartMatch();
        game.PlayMatch(win: true);
        game.LeaveResult();
        // One win brings 10 stars, which is just enough for the first step of the pass.
        Assert.Equal((10, 1, true), (Profile.SeasonStar.GetInt(), Pass.NowPassStep, Pass.IsHaveActiveReward));

        long coins = Profile.coin.GetLong();
        game.Tap("season pass");
        // The first tap is answered by silence, so its message is closed and the reward tapped
        // again. The coins must rise by 300 once, whichever of the two requests was granted.
        game.Network.LoseReply("CollectSeasonReward.php");
        game.Tap("free 0");
        game.Tap("باشه");
        game.Tap("free 0");
        game.TakePrize();
        Assert.Equal((coins + 300, false), (Profile.coin.GetLong(), Pass.IsHaveActiveReward));
        game.RestartAndCompare();
    }

    [Fact]
    public void A_ticket_and_a_pack_are_kept_and_the_next_season_starts_without_them_on_fresh_panels()
    {
        game.Enter().StockSeason(stars: 270);
        game.Tap("season pass");
        game.Wait(2);
        game.Tap("free 9");
        game.TakePrize();
        game.Tap("free 5");
        game.WaitFor("ورنا مدل W49 Ultra");
        game.RestartAndCompare();
        Assert.Equal((13, 1), (Profile.MyCards.Count, Pass.MyTickerMenu.TicketCounts));

        // Opening and closing the pass builds its panels for the old season, so the next opening
        // has to deal with panels that already exist.
        game.Tap("season pass");
        game.Tap("back");
        // The game keeps running over the season's end: no restart cleans up the old steps and
        // tickets.
        game.Clock.Advance(TimeSpan.FromDays(28));
        game.Tap("season pass");
        game.Settle();
        Assert.Equal((0, 0), (Pass.NowPassStep, Pass.MyTickerMenu.TicketCounts));
        // Compares in order, so a panel still bound to an old step fails even when the number of
        // panels is right.
        Assert.Equal(Pass.AllBattlePassPanel, Pass.AllPassGift.Select(panel => panel.MyData));
    }

    [Fact]
    public void A_vip_reward_leads_to_the_offer_until_the_track_is_owned()
    {
        game.Enter().StockSeason(stars: 10);
        game.Tap("season pass");
        game.Tap("vip 0");
        game.Tap("pass hint");
        Assert.True(Pass.SeasonPassBuyWindow.IsShown);
        // A locked reward is turned down on the device; no claim may reach the server.
        Assert.Empty(game.Network.Sent("CollectSeasonReward.php"));

        // The track is granted on the server and then on the device, because the comparison after
        // the restart needs both to know of it.
        game.OnServer(call => Season.Of(call).GrantVip(call));
        Pass.GrantVip();
        game.Tap("vip 0");
        game.TakePrize();
        game.RestartAndCompare();
        Assert.Equal((370, true, 10, 10), (Profile.gem.GetInt(), Pass.IsHaveVip, Cup.TokenCount, Cup.MaxTokens));
    }

    [Fact]
    public void A_video_gives_a_token_or_season_currency_that_the_server_keeps()
    {
        game.Create(new Account());
        // Done before the menu appears, so the cup starts without tokens and the play button leads
        // to the video offer.
        game.LeaveTokens(0);
        game.WaitForMenu().Tap("season event");
        game.Tap("eydi video");
        game.Tap("باشه");
        int eydi = Profile.SeasonCur.GetInt();
        game.Tap("back");
        game.Tap("season cup");
        game.Tap("play cup");
        game.Tap("token video");
        game.WaitFor("یک ژتون برنده شدید");

        game.RestartAndCompare();
        // The video's amount varies, so its range is checked here and the exact figure remembered
        // above is compared after the restart.
        Assert.InRange(eydi, 2, 19);
        Assert.Equal((1, eydi), (Cup.TokenCount, Profile.SeasonCur.GetInt()));
    }

    [Fact]
    public void The_last_seconds_of_a_season_count_down_to_its_end_window()
    {
        // Jumps to 30 seconds before the season's end, late enough for the countdown to show
        // seconds.
        game.Enter().Restart(TimeSpan.FromSeconds(Pass.SeasonEndUnix - NowUnix - 30));
        game.WaitForMenu().Tap("season pass");
        game.WaitFor("ثانیه مانده");
        game.WaitUntil(() => Pass.EndWindow.IsShown);
    }

    [Fact]
    public void A_failed_load_still_ends_the_start_up_and_the_top_of_the_ladder_can_be_shown()
    {
        game.Network.Fail(Load, 500);
        game.Create(new Account());
        game.WaitFor("در خرید شتاب دهنده مشکلی پیش اومده");
        // Reaching the menu proves that the failed load did not block the start-up. The 9,000
        // stars lie far up the ladder, where the step has to stop at 50.
        game.WaitForMenu().StockSeason(stars: 9000);
        Cup.SetTokenData();
        game.Tap("season pass");
        game.Settle();
        Assert.Equal(50, Pass.NowPassStep);
        Assert.True(game.Sees("9000"));
    }

    [Fact]
    public void The_daily_gift_is_offered_until_it_is_granted_and_the_strong_card_arrives_as_shown()
    {
        // Just short of the card's price: the purchase fails now, and after the daily gift it
        // leaves exactly 0.
        game.Enter().StockSeason(eydi: 2480);
        game.Tap("season event");
        game.Tap("season card 1");
        game.Tap("buy season card");
        game.WaitFor("کمبود عیدی");
        game.Press(Key.Escape);
        game.Tap("close");
        // Spoils the first tap on the gift only. The second is granted and the third must not be
        // sent, hence two requests in all.
        game.Network.Fail("CollectSeasonDailyReward.php");
        game.Tap("free eydi");
        game.Tap("close");
        game.Tap("free eydi");
        game.Tap("back");
        game.Tap("season event");
        game.Tap("free eydi");
        Assert.Equal(2, game.Network.Sent("CollectSeasonDailyReward.php").Count);

        game.Tap("season card 1");
        game.Tap("buy season card");
        game.WaitFor("به تیم شما اضافه شد");
        // The new card is the last in the list, and its TEC is five times that of the catalogue's
        // card.
        Assert.Equal((0, 5 * LocalDataCtrl.ins.FindWrestler("l8")!.TEC), (Profile.SeasonCur.GetInt(), Profile.MyCards[^1].TEC));
        game.RestartAndCompare();
    }

    /// <summary>A price in the season's shop groups its thousands, as the card's strengths above it do.</summary>
    [Fact]
    public void The_season_shops_prices_group_their_thousands()
    {
        game.Enter();
        game.Tap("season event");
        game.Settle();
        var shop = SeasonEvent.ins.AllShopWrestlerElement;
        var dear = shop.Where(card => card.Price >= 1000).ToList();
        // Needed because the check of all dear cards below would also pass on an empty list.
        Assert.NotEmpty(dear);
        Assert.All(dear, card =>
            Assert.Contains(Numbers.Grouped(card.Price), card.Descendants().OfType<Label>().Select(label => label.Text)));

        // The shop's cards are tapped by their position, so the index comes from the full list and
        // not from the dear ones.
        game.Tap($"season card {shop.IndexOf(dear[0])}");
        Assert.True(game.Sees(Numbers.Grouped(dear[0].Price)));
    }

    [Fact]
    public void The_cups_title_keeps_a_space_before_its_tier()
    {
        game.Enter();
        game.Tap("season cup");
        game.Settle();
        // Searches by the ending alone and returns the one match; comparing it whole then shows
        // whether the space is there.
        var title = Assert.Single(game.Texts(), text => text.EndsWith("(رده مبتدی)", StringComparison.Ordinal));
        Assert.Equal(Cup.TourName + " (رده مبتدی)", title);
    }

    [Fact]
    public void The_last_token_wins_boosted_cups_despite_a_lost_reply_and_regrows()
    {
        game.Create(new Account { CoachLevel = 4 });
        game.LeaveTokens(1);
        // The booster and the single token are set before the menu is reached, so that the
        // start-up can load them.
        game.OnServer(call => CupBooster.Grant(call, 6));
        game.WaitForMenu().StartMatch("season match");
        game.Network.LoseReply("WinSeasonCup.php");
        game.PlayMatch(win: true);
        game.LeaveResult();
        int cups = Cup.MyCup;
        Assert.Equal(("yes", 2 * EndGameWindow.ins.WinCup), (game.Network.Sent("WinSeasonCup.php")[0].Body["hasCupBoost"].Text, cups));

        // Restarts 15 seconds before the next token is due: the count must still be 0 there, and
        // the lost win must already be settled.
        game.RestartAndCompare(later: TimeSpan.FromSeconds(GuiManager.ins.nextTokenTime - NowUnix - 15));
        Assert.Equal((cups, 0, 5), (Cup.MyCup, Cup.TokenCount, Profile.SeasonCur.GetInt()));
        game.Tap("play");
        game.Tap("season match");
        Assert.True(GuiManager.ins.TokenNeedWindow.IsShown && game.Sees("ژتون جدید در: "));
        game.WaitUntil(() => Cup.TokenCount == 1);
        // The token that regrows while the player waits costs one question to the server, not one
        // per frame.
        Assert.Single(game.Network.Sent("CheckMyTokens.php"));
    }

    [Fact]
    public void A_lost_cup_match_counts_in_the_settings_losses_and_streak_once_and_after_a_restart()
    {
        game.Enter();
        // The win comes first so that the defeat has a streak to end: one win, one loss, streak 0.
        foreach (bool win in (bool[])[true, false])
        {
            game.StartMatch("season match");
            if (!win)
                game.Network.LoseReply("LoseSeasonMatch.php");
            game.PlayMatch(win);
            game.LeaveResult();
            game.WaitForMenu();
        }

        game.RestartAndCompare();
        game.OpenSettings();
        Assert.Equal(("1", "1", "0"), (Stat("برد"), Stat("باخت"), Stat("برد پیاپی")));
        Assert.Equal(1, game.OnServer(call => call.Player.Losses));
        // The defeat was sent twice because its first reply was lost, yet the server counts a
        // single loss.
        Assert.Equal(2, game.Network.Sent("LoseSeasonMatch.php").Count);
    }

    [Fact]
    public void A_refused_start_rests_nobody_and_a_refused_win_can_be_left()
    {
        game.Enter().ChooseMode("season match");
        game.FillDeck();
        // Taken away after the mode and the deck are chosen, so the refusal comes at the start
        // itself, where cards could already have been sent to rest.
        game.LeaveTokens(0);
        game.Tap("start match");
        game.Settle();
        Assert.True(Cup.TokenCount == 0 && Profile.MyCards.All(card => card.RestUnix <= NowUnix));

        game.RestartAndCompare();
        // The player still has no token, so this win is refused; its message must close and the
        // result must let the player leave, with no cup gained.
        game.StageMatch(GuiManager.GameMode.SeasonMatch);
        game.PlayMatch(win: true);
        game.Tap("باشه");
        game.LeaveResult();
        Assert.Equal(0, Cup.MyCup);
    }

    /// <summary>
    /// A repeated name counts each time, but " tv" with its leading space matches nothing, so
    /// "watch, tv" gives 1.
    /// </summary>
    [Theory]
    [InlineData("watch,watch", 2)]
    [InlineData("watch, tv", 1)]
    [InlineData("", 0)]
    public void Only_exact_prize_names_count_as_tickets(string list, int count)
    {
        game.Enter();
        Pass.MyTickerMenu.SetTicketData(list);
        Assert.Equal($"{count}/5", Pass.MyTickerMenu.MainMenuTicketCountTxt.Text);
    }

    /// <summary>The figure that the settings page shows above this name.</summary>
    private string Stat(string name)
    {
        var caption = game.Painted().OfType<Label>().Single(label => label.Text == name);
        return caption.Parent!.Children.OfType<Label>().First(label => label != caption).Text;
    }
}
