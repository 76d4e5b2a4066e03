/*
 * Taps tiles that a level 2 account finds locked or still counting down, and expects the reason on
 * screen within a second.
 */
namespace Harvostel.Game.Tests.Minigames;

public sealed class HubTests
{
    [Theory]
    [InlineData("magic bag locked", "کیسه جادویی از سطح 3 باز می شود")]
    [InlineData("sky adventure", "جستجوی انرژی از سطح 3 باز می شود")]
    [InlineData("timed gift", "هدیه بعدی تا")]
    public void A_locked_or_waiting_tile_says_why(string tile, string why)
    {
        using var game = new GameDriver().Enter(new Account { Level = 2 });

        game.Tap(tile);

        game.WaitFor(why, mostSeconds: 1);
    }
}
