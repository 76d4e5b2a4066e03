/*
 * Plays the match challenge and the timed challenge through a GameDriver, which taps the client's
 * windows, moves its clock and decides what its network answers. The match count is raised first,
 * because the steps open from that count; then a step is claimed and the balance compared.
 * RestartAndCompare follows the claims, so a reward that only the running client knew of would
 * show up. xUnit builds a new instance for each case, so no case inherits matches or claims from
 * another.
 */
using Harvostel.Game.Events;
using Harvostel.Server.State;

namespace Harvostel.Game.Tests.Events;

public sealed class ChallengeTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Enter();

    /// <summary>
    /// A property, so that each use reads the current `ins` and not one kept from before a restart.
    /// </summary>
    private static MatchChallengeManager Challenge => MatchChallengeManager.ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_played_match_unlocks_a_step_which_a_failed_claim_does_not_lose()
    {
        // CountMatches and AddMatch together stand for one match. The defeat played below is the
        // second, which gives the total of 2 and shows that losing counts too.
        game.CountMatches(1);
        Challenge.AddMatch();
        game.Tap("challenge");
        game.Tap("challenge match");
        game.FillDeck();
        game.Search();
        game.PlayMatch(win: false);
        game.LeaveResult();
        game.WaitForMenu();
        Assert.Equal((2, 1, 5), (Challenge.TotalMatches, Challenge.GetClaimableCount(), Challenge.GetNextTarget()));

        int picks = DraftPicks.ins.RemainPicks;
        // Set up once, so it spoils the first claim; the claim after the restart goes through and
        // adds the one pick.
        game.Network.Fail("ClaimChallengeReward.php", 500);
        game.Tap("challenge");
        game.Tap("claim step 0");
        game.RestartAndCompare();
        game.Tap("challenge");
        game.Tap("claim step 0");
        game.Settle();
        Assert.Equal(picks + 1, DraftPicks.ins.RemainPicks);
        game.RestartAndCompare();
        // Tuple items are evaluated from left to right, so the repeated claim runs before the
        // picks are read.
        Assert.Equal((false, picks + 1), (Challenge.Claim(0), DraftPicks.ins.RemainPicks));
    }

    [Theory]
    [InlineData(30, true, true)]
    [InlineData(30, false, true)]
    [InlineData(31, true, false)]
    [InlineData(31, false, false)]
    public void A_period_is_followed_by_an_empty_one_up_to_level_30(int level, bool whileClosed, bool goesOn)
    {
        game.CountMatches(2);
        game.OnServer(call => Players.Save(call, call.Player with { Level = level }));
        // 23 hours leave the step claimable; the one hour added below completes the day and ends
        // the period.
        game.Restart(TimeSpan.FromHours(23));
        game.WaitForMenu();
        Assert.True(game.CanTap("challenge") && Challenge.CanClaim(0));

        if (whileClosed)
            game.Restart(TimeSpan.FromHours(1));
        else
            game.Clock.Advance(TimeSpan.FromHours(1));
        game.WaitForMenu();
        // Only level 31 with the game left open expects 2: the running client keeps its old count
        // until a restart, while the other three cases show 0.
        Assert.Equal(goesOn || whileClosed ? 0 : 2, Challenge.TotalMatches);
        GuiManager.ins.ShowMainMenu();
        game.Frame();
        Assert.Equal(goesOn, game.CanTap("challenge"));
    }

    [Fact]
    public void The_timed_challenge_pays_each_target_once_in_a_period()
    {
        long coins = Profile.coin.GetLong();
        game.CountMatches(10);
        OpenTimed();
        game.Tap("collect 2");
        game.TakePrize();
        game.RestartAndCompare();
        OpenTimed();
        // Ten matches open the third target, worth 400 coins, but not the fourth. The second stays
        // collectable after the third is taken.
        Assert.Equal(
            (coins + 400, true, false, false),
            (Profile.coin.GetLong(), game.CanTap("collect 1"), game.CanTap("collect 2"), game.CanTap("collect 3")));

        game.RestartAndCompare(TimeSpan.FromDays(3));
        OpenTimed();
        Assert.Equal((0, false), (ChallegeManager.NowIndex, game.CanTap("collect 1")));
    }

    private void OpenTimed()
    {
        game.Tap("challenge");
        game.Tap("timed challenge");
        game.Settle();
    }
}
