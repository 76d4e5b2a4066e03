/*
 * Checks which analytics events a match sends when it starts and when it ends, for four game
 * modes. StageMatch sets up a match in the given mode and PlayMatch carries it to a result; the
 * driver's list of events is then compared by name and order.
 */
using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Tests.Shop;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Enter(new Account { Level = 7 });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GameMode.Exibition, "design Exibition:Start", "progression Start ExibitionMatch 7")]
    [InlineData(GameMode.GardanShekanan, "design MasterOfTheMat:Start", "design Exibition:Start", "progression Start Gardansshekanan 7")]
    [InlineData(GameMode.Toure2, "design Toure2:Start", "design Exibition:Start", "progression Start Gardansshekanan 7")]
    [InlineData(GameMode.GrandPrize, "design GrandPrize:Start")]
    public void A_match_reports_its_start_by_mode_with_the_level_as_the_score(GameMode mode, params string[] events)
    {
        // Events sent during login are already in the list, so they are counted first and skipped
        // in the comparison.
        int before = game.AnalyticsEvents().Count();

        game.StageMatch(mode);

        // The whole remainder is compared, so an extra event fails as well as a missing one.
        // GrandPrize, for example, must send no progression event.
        Assert.Equal(events, game.AnalyticsEvents().Skip(before));
    }

    [Theory]
    [InlineData(GameMode.Exibition, true, "design Exibition:end:win")]
    [InlineData(GameMode.GardanShekanan, false, "design MasterOfTheMat:end:lose")]
    [InlineData(GameMode.Toure2, true, "design Toure2:end:win")]
    [InlineData(GameMode.GrandPrize, false, "design GrandPrize:end:lose")]
    public void A_match_reports_its_end_once_by_mode_and_result(GameMode mode, bool win, string ending)
    {
        game.StageMatch(mode);
        game.PlayMatch(win);

        // Comparing with a list of one makes a repeated ending fail, and the filter leaves out the
        // start events.
        Assert.Equal([ending], game.AnalyticsEvents().Where(name => name.Contains(":end:", StringComparison.Ordinal)));
    }
}
