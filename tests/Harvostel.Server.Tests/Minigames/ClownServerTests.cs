/*
 * Checks that the server's prices and waiting times for the clown minigame agree with the game's
 * own ClownRules. The tests work out their expected numbers from those rules and then post one
 * request that must be refused and one that must pass. The player gets 10,000 gems beforehand to
 * pay for lifting the lock.
 */
using Harvostel.Game.Minigames;

namespace Harvostel.Server.Tests.Minigames;

public sealed class ClownServerTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public ClownServerTests()
    {
        player = server.NewPlayer();
        player.Grant(Currency.Gem, 10_000);
    }

    public void Dispose() => server.Dispose();

    /// <summary>From a lock that has just begun to one that is as good as over, and one that a clock gone wrong makes endless.</summary>
    [Theory]
    [InlineData(ClownRules.BattleLockDuration)]
    [InlineData(ClownRules.BattleLockDuration / 2 + 1)]
    [InlineData(1)]
    [InlineData(long.MaxValue / 2)]
    public void The_battle_lock_is_lifted_for_what_its_button_asks_and_never_for_more_than_the_dearest(long secondsLeft)
    {
        int cost = ClownRules.ContinueCost(secondsLeft), dearest = ClownRules.ContinueCost(long.MaxValue);
        long gems = player[Currency.Gem];

        // The request carries a cost and not the seconds left, so the server can only judge the
        // sum. The excessive one goes first and must cost nothing.
        Assert.Equal((400, 200), (Lift(dearest + 1), Lift(cost)));
        Assert.Equal(gems - cost, player[Currency.Gem]);
    }

    /// <summary>The server allows whole seconds on two clocks a little slack.</summary>
    [Fact]
    public void The_piggy_bank_pays_again_no_sooner_than_the_clowns_taps_and_videos_can_fill_it()
    {
        var (coinsATap, cap) = ClownRules.PiggyBank(1);
        // Adding the divisor less one rounds up: a cap of 10 at 3 coins a tap would need 12 / 3 =
        // 4 taps. The videos below are rounded up in the same way.
        int taps = (cap + coinsATap - 1) / coinsATap;
        int videos = (taps - ClownRules.TouchMax + ClownRules.VideoTouches - 1) / ClownRules.VideoTouches;
        long fastest = videos * Game.State.RewardedVideo.Seconds;
        long early = fastest - Math.Min(State.RewardSteps.Slack, fastest / 10);
        Assert.Equal(200, Claim(cap));

        server.Clock.Advance(TimeSpan.FromSeconds(early - 1));
        Assert.Equal(409, Claim(cap));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, Claim(cap));

        int Claim(int count) => player.Post("AddCoin.php", new { count, reason = "piggy-bank" }).Status;
    }

    private int Lift(int cost) => player.Post("ContinueCrazyCardWithGem.php", new { cost }).Status;
}
