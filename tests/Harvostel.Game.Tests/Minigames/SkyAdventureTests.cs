/*
 * Follows the sky adventure, a climb of stages that match results move up or end, on both the
 * client and the test server. Tests start a climb by tapping through its window or resume one at a
 * chosen stage, then play a match, leave its result and compare the static instance with the
 * server's run. Restarts and clock jumps check what is kept across logins and when a climb or its
 * waiting time expires. The climb reacts when the result is left or at the next login, so state is
 * read only after one of these.
 */
using Harvostel.Game.Minigames;
using static Harvostel.Game.Minigames.SkyAdventure;

namespace Harvostel.Game.Tests.Minigames;

public sealed class SkyAdventureTests : IDisposable
{
    private readonly GameDriver game =
        new GameDriver().Enter(new Account { Cards = ["p1", "p2", "p3", "p4", "p5", "p6", "p7", "p8", "c1", "c2", "c3", "c4"] });

    private static SkyAdventure Sky => SkyAdventure.ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_lifts_the_marker_also_when_the_window_is_closed_before_the_jump()
    {
        game.Tap("sky adventure");
        game.Tap("start climb");
        game.Tap("begin climb");
        game.Tap("back");
        game.PlayExhibition(win: true);
        game.LeaveResult();
        // Going back at once closes the window before the marker has jumped; the two seconds after
        // it would let a late jump show.
        game.Tap("back");
        game.Wait(2);
        int players = Sky.totalplayer;
        // A climb starts with 100 climbers, so any other count shows that the win has thinned them
        // out.
        Assert.Equal((1, false), (Sky.NowLevel, players == 100));
        Assert.Equal(game.OnServer(call => Server.Minigames.SkyRun.Of(call)!.EndsAt), MiniGameManager.ins.SkyAdventureEndTime);

        game.RestartAndCompare();
        Assert.Equal((Status.Started, 1, players), (Sky.MyStatus, Sky.NowLevel, Sky.totalplayer));
    }

    [Fact]
    public void The_top_pays_its_share_after_a_restart_and_a_failed_claim()
    {
        game.ResumeClimb(stage: 6, climbers: 5);
        game.PlayExhibition(win: true);
        game.LeaveResult();
        game.WaitFor("دریافت جایزه");
        // A share of a few thousand groups its thousands, as the prize above it does.
        Assert.True(game.Sees(Numbers.Grouped(10_000 / Sky.totalplayer)) && 10_000 / Sky.totalplayer >= 1000);
        game.RestartAndCompare(TimeSpan.FromDays(3));
        // The share is worked out before the claim, while the number of climbers still belongs to
        // this run. The division drops the remainder, so 3 climbers would get 3333 each.
        int energy = Profile.Energy.GetInt() + 10_000 / Sky.totalplayer;

        // The server carries out the first claim but its answer is lost, so the second tap repeats
        // a claim already made. The energy asserted at the end holds a single share.
        game.Network.LoseReply("SkyAdventureClaimReward.php");
        game.Tap("sky adventure");
        game.Tap("دریافت جایزه");
        game.Settle();
        game.Press(Key.Escape);
        game.Tap("دریافت جایزه");
        game.TakePrize();
        game.RestartAndCompare();
        Assert.Equal((Status.NotStarted, energy), (Sky.MyStatus, Profile.Energy.GetInt()));
    }

    /// <summary>The climbers at the top count the player, so the caption names the others who share the prize, if any.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(1)]
    public void The_prize_names_those_who_share_it_besides_the_player(int climbers)
    {
        game.ResumeClimb(stage: 6, climbers);
        game.PlayExhibition(win: true);
        game.LeaveResult();
        game.WaitFor("دریافت جایزه");
        int players = Sky.totalplayer;
        Assert.Equal(10_000 / players, Sky.winEnergy);
        // The count includes the player: 4 at the top reads as sharing with 3 others, while 1 gets
        // the caption for the whole prize.
        Assert.True(game.Sees(players > 1 ? $"با {players - 1} نفر دیگه" : "همه جایزه مال توست"), $"{players}");
    }

    [Fact]
    public void A_defeat_is_bought_back_or_ends_the_climb_for_two_hours()
    {
        game.ResumeClimb(stage: 3);
        int gems = Profile.gem.GetInt();
        game.PlayExhibition(win: false);
        game.Tap("revive");
        game.LeaveResult();
        game.RestartAndCompare();
        // Reviving costs 25 gems and keeps stage 3, as if the match had not been lost.
        Assert.Equal((Status.Started, 3, gems - 25), (Sky.MyStatus, Sky.NowLevel, Profile.gem.GetInt()));

        game.PlayExhibition(win: false);
        game.LeaveResult();
        game.Tap("back");
        // One minute of the two hours is left at this login, so the climb must still be waiting.
        // The running game then has 70 seconds to release it without another login.
        game.RestartAndCompare(TimeSpan.FromMinutes(119));
        Assert.Equal(Status.Waiting, Sky.MyStatus);
        game.WaitUntil(() => Sky.MyStatus == Status.NotStarted, 70);
        game.Tap("sky adventure");
        game.Tap("start climb");
        game.Tap("begin climb");
        // The new climb begins at stage 0 with all 100 climbers; nothing of the lost stage 3 is
        // kept.
        Assert.Equal((Status.Started, 0, 100), (Sky.MyStatus, Sky.NowLevel, Sky.totalplayer));
    }

    [Theory]
    [InlineData(true, Status.Started, 3)]
    [InlineData(false, Status.Waiting, 2)]
    public void A_season_match_counts_for_the_climb_on_both_sides(bool win, Status status, int stage)
    {
        game.ResumeClimb(stage: 2);
        game.StartMatch("season match");
        game.PlayMatch(win);
        game.LeaveResult();
        game.Wait(5);
        Assert.Equal((status, stage), (Sky.MyStatus, Sky.NowLevel));
        // A missing run becomes (false, 0), which matches neither row of the data, so the test
        // fails if the server has no run.
        Assert.Equal((win, stage), game.OnServer(Server.Minigames.SkyRun.Of) is { } run ? (run.IsClimbing, run.Stage) : default);
    }

    [Fact]
    public void A_lost_season_match_ends_the_climb_even_if_the_game_is_closed_on_its_result()
    {
        game.ResumeClimb(stage: 2);
        game.StartMatch("season match");
        game.PlayMatch(win: false);
        // The result is shown but never left, so the defeat can reach the climb only through the
        // login that follows.
        game.Settle();

        game.RestartAndCompare();
        Assert.Equal((Status.Losed, 2), (Sky.MyStatus, Sky.NowLevel));
        Assert.False(game.OnServer(Server.Minigames.SkyRun.Of)!.IsClimbing);
    }

    [Fact]
    public void A_climb_whose_day_is_over_is_not_at_stake_and_the_server_charges_nothing_for_it()
    {
        game.ResumeClimb(stage: 3);
        game.OnServer(call => Server.Match.CoachBag.Set(call, 2));
        game.RestartAndCompare();
        // The clock moves while the game is running, so the client has to notice by itself that
        // the climb has run out.
        game.Clock.Advance(TimeSpan.FromHours(25));
        int gems = Profile.gem.GetInt();
        game.PlayExhibition(win: false);

        Assert.Equal((false, 20), (EndGameWindow.ins.Stake.HaveSkyAdventure, EndGameWindow.ins.RetriveGemPrice));
        // The server is asked for a price other than the 20 on offer, and its gem balance must not
        // move. Only the ordinary revive below is charged.
        EncryptDecrypt.ins.RetriveTheFailWithGem(35);
        game.Tap("باشه");
        Assert.Equal(gems, (int)game.OnServer(call => call.Wallet[Server.State.Currency.Gem]));
        game.Tap("revive");
        game.LeaveResult();
        Assert.Equal(gems - 20, Profile.gem.GetInt());
        game.RestartAndCompare();
    }

    [Fact]
    public void A_draw_leaves_the_climb_alone()
    {
        game.ResumeClimb(stage: 2);
        // The result window is shown without a match being played, so there is no win or defeat
        // for the climb to act on.
        EndGameWindow.ins.Node.Show();
        game.LeaveResult();
        Assert.Equal((Status.Started, 2, false), (Sky.MyStatus, Sky.NowLevel, Sky.IsShown));
    }

    [Theory]
    [InlineData("Started", 99, 7)]
    [InlineData("Failed", -4, 0)]
    public void A_stage_out_of_range_and_a_damaged_timer_do_not_stop_the_login(string status, int stage, int shown)
    {
        // One row saves a timer that is no number and the other a number at the limit of long,
        // which would overflow if time were added to it. Both must end in a fresh countdown of a
        // full day.
        game.Prefs.SetString("MiniGame_MagicBag", stage > 0 ? "soon" : $"{long.MaxValue}");
        game.Network.Rewrite("LoginDev.php", reply =>
            (reply["SkyAdventure"]!["status"], reply["SkyAdventure"]!["current_stage"]) = (status, stage));
        game.RestartAndCompare();
        // The stage is clamped to its range: 99 becomes 7 and -4 becomes 0.
        Assert.Equal(shown, Sky.NowLevel);
        Assert.StartsWith("23:59:", MiniGameManager.ins.MagicBagMiniGameBtn.Note.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_count_falls_in_at_most_five_steps()
    {
        // From 100 to 61 there are 39 to lose in five steps, so four of 8 and a last one of 7. A
        // gap of 2 takes two steps, and a rising count gives none.
        Assert.Equal([92, 84, 76, 68, 61], SkyRules.Countdown(100, 61));
        Assert.Equal([4, 3], SkyRules.Countdown(5, 3));
        Assert.Empty(SkyRules.Countdown(3, 5));
    }
}
