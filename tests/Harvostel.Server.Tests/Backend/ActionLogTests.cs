/*
 * Checks how the server trims its log of match actions, by posting actions as a player does and
 * reading the table back. Both limits, by count and by age, come from a config file written before
 * the restart that loads it.
 */
namespace Harvostel.Server.Tests.Backend;

public sealed class ActionLogTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_player_keeps_only_the_latest_actions_of_the_last_days_that_the_operator_sets()
    {
        File.WriteAllText(Path.Combine(server.DataFolder, "config.json"), """{"actionLog":{"keptDays":2,"perPlayer":3}}""");
        server.Restart();
        var (player, other) = (server.NewPlayer(), server.NewPlayer("other"));

        for (int action = 1; action <= 5; action++)
            Log(player, action);
        Log(other, 1);
        var latest = Logged(player);
        server.Clock.Advance(TimeSpan.FromDays(3));
        Log(player, 6);

        // Five actions leave the last three. Three days later a sixth removes those as too old,
        // but the other player's equally old action stays, as that player has logged nothing
        // since.
        Assert.Equal(("3 4 5", "6", "1"), (latest, Logged(player), Logged(other)));
    }

    private static void Log(TestPlayer player, int points) =>
        Assert.Equal(
            200, player.Post("AddMatchAction.php", new { matchType = "Exibition", p1Point = points, p2Point = 0, info = "" }).Status);

    private static string Logged(TestPlayer player) => player.Administer(call =>
        string.Join(' ', call.Query<int>("SELECT own_points FROM match_actions WHERE player = @Id ORDER BY id", new { call.Player.Id })));
}
