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
        Assert.Equal(409, player.Post(Start).Status);
        BeginClimb();
        int climbers = 100;
        for (int stage = 0; stage < SkyRun.Top; stage++)
        {
            Assert.Equal(409, player.Post(Claim, new { count = 10_000 / climbers }).Status);
            Assert.Null(Win(MatchMode.GrandPrize)["SkyAdventurePlayers"]);
            climbers = (int)Win(stage % 2 == 0 ? MatchMode.Exibition : MatchMode.SeasonMatch)["SkyAdventurePlayers"]!;
        }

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
        Assert.False(ClaimFirst());
        Play();
        Assert.Equal((true, false, picks + 1), (ClaimFirst(), ClaimFirst(), player[Draft.Picks]));
        Assert.Equal(400, player.Post("ClaimChallengeReward.php", new { count = 99, type = "draft" }).Status);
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

    private JsonObject Win(MatchMode mode) =>
        player.Administer(call => call.Publish(new MatchWon(new Booking { Id = 1, Mode = mode }, [])).Reply);
}
