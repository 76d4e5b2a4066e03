/*
 * Follows matches through to their result and checks what is paid, counted and put to rest, both
 * at once and after a restart. Play runs a whole match and stops at the result, which the test
 * then leaves, revives or inspects. Record and the balances are read from the client's profile.
 * Network faults are armed before the step that sends the request they are meant to hit.
 */
using Harvostel.Server.Match;

namespace Harvostel.Game.Tests.Match;

public sealed class ResultTests : IDisposable
{
    private const string Win = "WinTheMatchDev.php", ShopRevive = "RetriveTheFailWithMoney.php";

    private readonly GameDriver game = new();

    /// <summary>
    /// Read from the client's profile, so it agrees with the server only as far as replies or a new
    /// login have updated it.
    /// </summary>
    private static (int Wins, int Losses, int Bag) Record => (Profile.win.GetInt(), Profile.loss.GetInt(), Profile.CoachBagStep.GetInt());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_whose_reply_is_lost_pays_once_and_defeats_rest_the_deck_and_keep_the_bag_only_if_revived()
    {
        game.Enter();
        game.Network.LoseReply(Win);
        Play(win: true);
        game.LeaveResult();
        // One win pays 160 coins on top of 12,000; a second payment after the lost reply would
        // show as 12,320.
        Assert.Equal((12_160, 1300, 2), (Profile.coin.GetInt(), Profile.Energy.GetInt(), DraftPicks.ins.RemainPicks));

        Play(win: false);
        game.Tap("revive");
        game.LeaveResult();
        // The revive costs 15 of the 340 gems. The defeat still counts as a loss, but the coach
        // bag keeps its step.
        Assert.Equal(((1, 1, 1), 325), (Record, Profile.gem.GetInt()));
        game.RestartAndCompare();
        Assert.Equal(((1, 1, 1), 4), (Record, Profile.MyCards.Count(card => card.RestUnix > NowUnix)));

        Play(win: false);
        game.LeaveResult();
        // The menu has to be back before the restart, so that leaving the result has run its
        // course.
        game.WaitUntil(() => game.CanTap("play"));
        game.RestartAndCompare();
        // Without a revive the second defeat empties the coach bag.
        Assert.Equal((1, 2, 0), Record);
    }

    [Fact]
    public void A_start_whose_reply_was_lost_does_not_stand_in_for_a_later_match()
    {
        game.Create(new Account { Cards = ["c1", "c2", "c3", "c4", "c5"] });
        game.OnServer(call => call.Wallet.Grant(Boosters.Rest, 1));
        game.WaitForMenu();
        game.Network.LoseReply("ReduceMatchCur.php");
        game.ChooseMode();
        game.FillDeck();
        game.Tap("start match");
        game.Tap("باشه");
        // With the booster on, the retry is no longer the same start as the one whose reply was
        // lost.
        game.Tap("rest booster");
        game.Search();
        game.PlayMatch(win: true);
        game.LeaveResult();

        // If the forgotten booking stood in for this match, its win would go uncounted and the
        // total would stay at one.
        Play(win: true);
        game.Settle();

        Assert.Equal(2, Record.Wins);
    }

    [Fact]
    public void A_refused_win_is_tried_a_few_times_then_lets_the_player_leave_unpaid()
    {
        game.Enter();
        // Refuses far more often than the client tries, so the count of three below is the
        // client's own limit.
        game.Network.Fail(Win, 200, """{"success":false}""", times: 99);
        Play(win: true);
        game.Tap("باشه");
        game.LeaveResult();

        Assert.Equal((3, 12_000), (game.Network.Sent(Win).Count, Profile.coin.GetInt()));
    }

    [Fact]
    public void The_shops_revive_grants_nothing_when_refused_and_is_sent_again_when_unanswered()
    {
        game.Create(new Account());
        game.OnServer(call => CoachBag.Set(call, 3));
        game.WaitForMenu();
        Play(win: false);
        game.Network.Fail(ShopRevive, 200, """{"success":false}""");
        EncryptDecrypt.ins.RetriveTheFailWithMoney();
        game.Tap("باشه");
        // The defeat has emptied the bag and the refused revive must not refill it or touch the
        // gems.
        Assert.Equal((0, 340), (Record.Bag, Profile.gem.GetInt()));

        game.Network.LoseReply(ShopRevive);
        EncryptDecrypt.ins.RetriveTheFailWithMoney();
        game.TakePrize();
        game.LeaveResult();
        // The answered retry restores the three bag steps and adds 100 gems once; a double grant
        // would give 540.
        Assert.Equal((3, 440), (Record.Bag, Profile.gem.GetInt()));
        game.RestartAndCompare();
    }

    [Theory]
    [InlineData(GuiManager.GameMode.Exibition)]
    [InlineData(GuiManager.GameMode.SeasonMatch)]
    [InlineData(GuiManager.GameMode.GrandPrize)]
    public void A_draw_books_nothing_and_can_be_left(GuiManager.GameMode mode)
    {
        game.Enter();
        // No match is played: the mode is set and the result window shown directly, with the score
        // still level, so it announces a draw.
        GuiManager.ins.gameMode = mode;
        EndGameWindow.ins.Node.Show();
        game.WaitFor("تساوی!");
        game.LeaveResult();

        Assert.Equal((0, 0, 0), Record);
    }

    [Fact]
    public void A_lost_season_match_can_be_left()
    {
        game.Enter();
        game.StageMatch(GuiManager.GameMode.SeasonMatch);
        game.PlayMatch(win: false);
        game.LeaveResult();

        Assert.False(GuiManager.ins.Loading.IsShown);
        // A loss must not leave the loading screen up, nor claim the cup.
        Assert.Empty(game.Network.Sent("WinSeasonCup.php"));
    }

    [Fact]
    public void The_training_match_is_offered_again_after_quitting_and_losing_and_its_win_leads_to_the_draft()
    {
        game.Create(new Account { Level = 1, Cards = ["c1", "c2", "p1", "p2", "p3"] });
        game.ChooseCard();
        // Quits with a bout under way. The training match comes back by itself, so PlayMatch
        // follows without a new start.
        game.Restart();
        game.PlayMatch(win: false);
        game.LeaveResult();

        Play(win: true);
        game.LeaveResult();

        Assert.Empty(game.Network.Sent("ReduceMatchCur.php"));
        Assert.Equal((1, 12, true), (Profile.level.GetInt(), ToturialManager.Step, DraftPicks.ins.IsShown));
        // Owned cards and picks still to come are added up, because the draft has only just
        // opened.
        Assert.True(Profile.MyCards.Count + DraftPicks.ins.RemainPicks >= 7);
    }

    [Fact]
    public void A_game_closed_in_mid_match_logs_in_again_and_its_next_match_pays_once()
    {
        game.Enter();
        game.StartMatch(fast: true);
        game.PlayBout(win: true);
        // The match is abandoned after one won bout, and that must not count as a win or block the
        // next match.
        game.Restart();
        game.WaitForMenu();

        Play(win: true);
        game.LeaveResult();
        game.RestartAndCompare();
        Assert.Equal((1, 1), (Record.Wins, game.OnServer(call => call.Player.Wins)));
    }

    [Fact]
    public void A_revive_counts_back_the_league_points_that_it_gives_and_no_more()
    {
        game.Create(new Account { Level = 4 });
        game.OnServer(call =>
        {
            CoachBag.Set(call, 2);
            Harvostel.Server.Events.WeeklyLeague.Of(call).Board.Add(call, 100);
        });
        game.WaitForMenu();
        Play(win: false);
        // The loss is already named in the reply to the start, before the match is played.
        int lost = JsonData.Parse(game.Network.Sent("ReduceMatchCur.php")[^1].Result.Body)["NLPoint_Lose"].Int;
        game.Tap("revive");
        game.Wait(2);

        // The revive adds five to that figure. The text shows the sum, and the balance is the
        // initial 100 plus the same sum.
        Assert.Equal(($"{lost + 5}", 100 + lost + 5), (EndGameWindow.ins.LosePointTxt.Text, Profile.Point.GetInt()));
        game.LeaveResult();
        game.RestartAndCompare();
        Assert.Equal(100 + lost + 5, Profile.Point.GetInt());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_practice_match_books_stakes_pays_and_counts_nothing_whatever_its_outcome(bool win)
    {
        game.Create(new Account { Level = 4, Cards = ["m1", "m2", "m3", "m4", "c1"] });
        game.OnServer(call => CoachBag.Set(call, 2));
        game.WaitForMenu();
        // Taken before the start, so a stake charged there would show as well.
        var before = Earnings();

        game.StartMatch("practice", fast: true);
        game.PlayMatch(win);
        // Waits for the finished window, since a missing revive button would prove nothing before
        // it is there.
        game.WaitUntil(() => game.CanTap("leave result"));
        Assert.False(game.CanTap("revive"));
        game.LeaveResult();

        Assert.Equal(before, Earnings());
        Assert.Equal((0, 0, 2), Record);
        Assert.DoesNotContain(Profile.MyCards, card => card.RestUnix > NowUnix);
        // Looks at the requests themselves, as a booking that was later undone would leave the
        // balances equal.
        Assert.DoesNotContain(game.Network.Exchanges, sent => sent.Operation is "ReduceMatchCur.php" or Win or "SendToRestCards.php");
        game.RestartAndCompare();
        Assert.Equal((0, 0, 2), Record);
    }

    [Fact]
    public void The_result_shows_the_league_points_that_the_win_credited()
    {
        game.Enter();
        Play(win: true);
        game.WaitUntil(() => EndGameWindow.ins.PointPanel.Amount.Text.Length > 0);

        // Takes the amount from the server's latest reply to the win, so the panel is compared
        // with what was credited and not with a figure of the client's own.
        int credited = JsonData.Parse(game.Network.Sent(Win)[^1].Result.Body)["WinPoint"].Int;
        Assert.NotEqual(10, credited);
        Assert.Equal(RewardLine.Plus(credited), EndGameWindow.ins.PointPanel.Amount.Text);
    }

    [Fact]
    public void The_older_report_needs_a_booking_and_agrees_with_the_server()
    {
        // The report names what the server pays for a win at level 5: it gives no cups and no pack, so those were there before.
        game.Enter(new Account { Coins = 11_910 });
        game.OnServer(call =>
        {
            call.Wallet.Grant(new Harvostel.Server.State.Currency("cup"), 5);
            return Harvostel.Server.Cards.PackSlots.Put(call, 1);
        });
        // No match has been booked yet, so this report is turned down and its panel must be closed
        // before play can go on.
        EncryptDecrypt.ins.TestSeasonWining();
        game.WaitFor("Add Match Res-Reduce Problem-False");
        EncryptDecrypt.ins.ServerErrorPanel.Hide();

        game.StartMatch();
        // As long as a match takes, which the server waits for before it takes a win.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        // 11,910 coins plus 160 give 12,070, while the cups and the pack stay as they were
        // granted.
        GamerDataPanel.ins.AddEndMatchCur(coin: 160, cup: 0, IsWin: 1, Energy: 50, AddingPack: -1);
        game.RestartAndCompare();

        Assert.Equal((12_070, 5, 1), (Profile.coin.GetInt(), Profile.Cup.GetInt(), Profile.Mypack.Single().type));
    }

    private static (int, int, int, int, int) Earnings() =>
        (Profile.coin.GetInt(), Profile.Energy.GetInt(), Profile.Point.GetInt(), Profile.Winstrike.GetInt(), DraftPicks.ins.RemainPicks);

    /// <summary>
    /// Ends with the result on screen; the caller must leave it before starting another match.
    /// </summary>
    private void Play(bool win)
    {
        game.StartMatch(fast: true);
        game.PlayMatch(win);
    }
}
