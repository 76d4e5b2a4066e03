using Harvostel.Driver;

namespace Harvostel.Game.Tests.State;

public sealed class LanguageTests
{
    [Fact]
    public void InEnglishEveryTileOfTheMainMenuIsNamedInEnglish()
    {
        using var game = new GameDriver(new Setup { Game = new GameSettings { Lang = "en" } }).Enter(new Account());
        foreach (var (english, persian) in new[] { ("Card draft", "انتخاب کارت"), ("Offers", "پیشنهاد"), ("Singlets", "دوبنده") })
        {
            Assert.True(game.Sees(english), english);
            Assert.False(game.Sees(persian), persian);
        }
    }
}
