/*
 * Checks the sky climb and the steps of the daily challenge. For the climb, BeginClimb brings the
 * player to the needed level and starts it, and Win then publishes a won match straight to the
 * server's handlers, without a booking or a report. The challenge tests book real matches instead,
 * because starts are what its steps count. Claims are repeated throughout to show that a prize is
 * paid once.
 */
using Harvostel.Server.Cards;
using Harvostel.Server.Match;
using Harvostel.Server.Minigames;

namespace Harvostel.Server.Tests.Minigames;

public sealed class SkyAndChallengeTests : IDisposable
{
    private const string Start = "StartSkyAdventure.php", Claim = "SkyAdventureClaimReward.php";

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public SkyAndChallengeTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_prize_is_paid_once_for_a_finished_climb_and_at_its_own_share()
    {
        // A new player is refused until BeginClimb has raised the level to 3.
        Assert.Equal(409, player.Post(Start).Status);
        BeginClimb();
        int climbers = 100;
        for (int stage = 0; stage < SkyRun.Top; stage++)
        {
            Assert.Equal(409, player.Post(Claim, new { count = 10_000 / climbers }).Status);
            // A win in this mode leaves the climb where it is. The two modes that alternate below
            // each move it up a stage and reply with the climbers who remain.
            Assert.Null(Win(MatchMode.GrandPrize)["SkyAdventurePlayers"]);
            climbers = (int)Win(stage % 2 == 0 ? MatchMode.Exibition : MatchMode.SeasonMatch)["SkyAdventurePlayers"]!;
        }

        // The share is a whole-number division by the climbers left after the last stage. The
        // expected energy is fixed before the claims, of which one alone may add to it.
        long energy = player[Currency.Energy] + 10_000 / climbers;
        Assert.Equal(
            [409, 200, 409],
            new[] { 10_000, 10_000 / climbers, 10_000 / climbers }.Select(count => player.Post(Claim, new { count }).Status));
        Assert.Equal(energy, player[Currency.Energy]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_climb_that_fails_or_runs_out_takes_no_win_and_pauses_the_game(bool runsOut)
    {
        BeginClimb();
        Assert.Equal(409, player.Post(Start).Status);
        if (runsOut)
            server.Clock.Advance(TimeSpan.FromDays(1));
        else
            player.Post("SkyAdventureFail.php");

        // The end of a climb comes to light with the next win, which is told that the climb is
        // lost instead of moving it up.
        Assert.Equal(1, (int)Win(MatchMode.Exibition)["SkyAdventure_is_lost"]!);
        Assert.Equal(("Failed", 409), ((string)player.Login()["SkyAdventure"]["status"]!, player.Post(Start).Status));
        server.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(("NotStarted", 200), ((string)player.Login()["SkyAdventure"]["status"]!, player.Post(Start).Status));
    }

    [Fact]
    public void A_challenge_step_needs_its_matches_for_every_claim()
    {
        bool ClaimFirst() => (bool)player.Post("ClaimChallengeReward.php", new { count = 1, type = "draft" })["success"];
        void Play() => Assert.Equal(
            200, player.Post("ReduceMatchCur.php", new { GameMode = "Exibition", CoinCost = 0, cards = Array.Empty<int>() }).Status);

        long picks = player[Draft.Picks];
        Play();
        // The first step needs two matches, so one start is not enough. After the second it pays
        // one pick, and an immediate second claim gets nothing.
        Assert.False(ClaimFirst());
        Play();
        Assert.Equal((true, false, picks + 1), (ClaimFirst(), ClaimFirst(), player[Draft.Picks]));
        Assert.Equal(400, player.Post("ClaimChallengeReward.php", new { count = 99, type = "draft" }).Status);
    }

    /// <summary>A period of the challenge lasts a day and pays each step once, and periods do not overlap: however many matches
    /// start, a day holds at most two claims of a step, one at the end of a period and one at the start of the next.</summary>
    [Fact]
    public void A_challenge_step_is_claimed_at_most_twice_in_the_length_of_a_period()
    {
        var claims = Enumerable.Range(0, 3).Select(_ =>
        {
            server.Clock.Advance(TimeSpan.FromMinutes(10));
            StartTwo();
            return Claim();
        }).ToList();
        server.Clock.Advance(TimeSpan.FromHours(23));
        claims.Add(Claim());
        server.Clock.Advance(TimeSpan.FromHours(1));
        claims.Add(Claim());

        // The claims fall at 10, 20 and 30 minutes, 23:30 and 24:30 hours. The last one pays 24
        // hours and 10 minutes after the second, although no match has started since the third.
        Assert.Equal([true, true, false, false, true], claims);
        Assert.Equal(3, player[Draft.Picks]);

        bool Claim() => (bool)player.Post("ClaimChallengeReward.php", new { count = 1, type = "draft" })["success"];
        void StartTwo()
        {
            foreach (int _ in (int[])[1, 2])
                player.Post("ReduceMatchCur.php", new { GameMode = "Exibition", CoinCost = 0, cards = Array.Empty<int>() });
        }
    }

    private void BeginClimb()
    {
        player.Administer(call =>
        {
            Players.Save(call, call.Player with { Level = 3 });
            return true;
        });
        Assert.Equal(200, player.Post(Start).Status);
    }

    /// <summary>
    /// Any mode can be won this way, even one that the player could not book at that moment. The
    /// reply holds what the handlers of the event added to it.
    /// </summary>
    private JsonObject Win(MatchMode mode) =>
        player.Administer(call => call.Publish(new MatchWon(new Booking { Id = 1, Mode = mode }, [])).Reply);
}
