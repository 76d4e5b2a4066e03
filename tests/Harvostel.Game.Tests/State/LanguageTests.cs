using Harvostel.Driver;
using Harvostel.Game.State;

namespace Harvostel.Game.Tests.State;

public sealed class LanguageTests
{
    [Fact]
    public void In_English_every_tile_of_the_main_menu_is_named_in_English()
    {
        using var game = new GameDriver(new Setup { Game = new GameSettings { Lang = "en" } }).Enter(new Account());
        foreach (var (english, persian) in new[] { ("Card draft", "انتخاب کارت"), ("Offers", "پیشنهاد"), ("Singlets", "دوبنده") })
        {
            Assert.True(game.Sees(english), english);
            Assert.False(game.Sees(persian), persian);
        }
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    public void A_locked_modes_reason_stands_clear_of_its_name_and_description(string lang)
    {
        using var game = new GameDriver(new Setup { Game = new GameSettings { Lang = lang } }).Enter(new Account { Level = 2 });
        game.Tap("play");
        game.Settle();

        var locked = game.Painted().OfType<ModeCard>().Where(card => card.Locker.IsShown).ToList();
        Assert.NotEmpty(locked);
        foreach (var card in locked)
        {
            var words = card.Descendants().OfType<Label>().Where(label => label.IsShown && label != card.LockText && label.Text.Length > 0);
            Assert.All(words, label =>
                Assert.False(SkiaSharp.SKRect.Intersect(label.Bounds, card.LockText.Bounds) is { IsEmpty: false }, label.Text));
        }
    }
}
