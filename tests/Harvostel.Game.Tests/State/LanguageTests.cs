/*
 * Checks the texts of the menu, the mode list and the Olympic poster in English and Persian, both
 * for their language and for their place on the tile. The tests enter the game with a chosen
 * language, open a screen and walk the labels in the scene. Two helpers do the shared work: one
 * finds tiles that mix the two scripts, the other measures where a label's letters really stand.
 * Guards against empty or short lists keep a check from passing because no tile was found.
 */
using Harvostel.Driver;
using Harvostel.Game.State;
using SkiaSharp;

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

    /// <summary>
    /// At level 2 some modes are locked, which brings the texts of the locks into the check as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void In_English_no_tile_of_the_menu_or_the_mode_list_mixes_English_and_Persian(int level)
    {
        using var game = new GameDriver(new Setup { Game = new GameSettings { Lang = "en" } }).Enter(new Account { Level = level });
        AssertNoTileMixes(game, "the main menu");
        Assert.True(game.Sees("Season pass") && !game.Sees("روز مانده"));

        game.Tap("play");
        game.Settle();
        AssertNoTileMixes(game, "the mode list");
        Assert.True(game.Sees("Exhibition match"));
        Assert.False(game.Sees("مسابقه دوستانه"));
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
        // Assert.All passes on an empty list, so this makes sure that there is a locked mode to
        // examine.
        Assert.NotEmpty(locked);
        foreach (var card in locked)
        {
            // The lock's own text is left out, as it would overlap itself; hidden and empty labels
            // cover nothing.
            var words = card.Descendants().OfType<Label>().Where(label => label.IsShown && label != card.LockText && label.Text.Length > 0);
            Assert.All(words, label =>
                Assert.False(SkiaSharp.SKRect.Intersect(label.Bounds, card.LockText.Bounds) is { IsEmpty: false }, label.Text));
        }
    }

    [Theory]
    [InlineData("yes", "Olympic event!")]
    [InlineData("no", "Olympic event")]
    public void In_English_the_olympic_poster_that_greets_the_player_reads_in_English(string named, string caption)
    {
        using var game = new GameDriver(new Setup { Game = new GameSettings { Lang = "en" } });
        // Set before the player enters, since the poster's caption depends on this value: "yes"
        // adds the exclamation mark.
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["IsSpecialTourBtnActive"] = named);
        game.Enter(new Account());
        var poster = Harvostel.Game.Events.PopupManager.ins.SpecialTourPopUp;
        game.WaitUntil(() => poster.IsShown);
        game.Settle();

        var words = poster.Descendants().OfType<Harvostel.Engine.Ui.Label>().Where(label => label.IsShown).Select(label => label.Text);
        // The whole list is compared, so one extra visible label in either language fails the
        // test.
        Assert.Equal([caption, "Collect stars, win lottery tickets!"], words);
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    public void Every_tiles_name_stays_inside_the_tiles_outline(string lang)
    {
        using var game = new GameDriver(new Setup { Game = new GameSettings { Lang = lang } }).Enter(new Account());
        // Gathered before "more" is opened, then joined by the tiles that can be reached
        // afterwards. CanReach drops tiles that are painted but cannot be tapped.
        var tiles = game.Painted().OfType<MenuTile>().ToList();
        game.Tap("more");
        game.Settle();
        tiles.AddRange(game.Painted().OfType<MenuTile>().Where(tile => game.CanReach(tile)));

        Assert.True(tiles.Count > 20, $"{tiles.Count} tiles");
        Assert.All(tiles, tile =>
        {
            // The slab's ink outline is 4 units wide; a name that runs onto it looks cut off.
            var face = SKRect.Inflate(tile.Bounds, -4, 0);
            var ink = InkOf(tile.Title);
            Assert.True(face.Left <= ink.Left && ink.Right <= face.Right, $"\"{tile.Title.Text}\" at {ink} on {face}");
        });
    }

    /// <summary>Where the letters of a label and their outline stand on the canvas.</summary>
    private static SKRect InkOf(Label label)
    {
        var (layout, box) = (label.Layout, label.Bounds);
        var ink = layout.InkBounds;
        // The outline's width is given as a share of the font size: 0.1 at size 40 is 4 units.
        float outline = label.Style.Outline * layout.FontSize;
        // Converts layout units to canvas units, since a label may be drawn smaller than it was
        // laid out. A layout 200 wide in a box of 150 gives 0.75.
        float scale = box.Width / layout.Size.X;
        // The outline widens the ink at the sides alone, which are the edges that the caller
        // compares.
        return new SKRect(box.Left + (ink.Left - outline) * scale, box.Top + ink.Top * scale,
            box.Left + (ink.Right + outline) * scale, box.Top + ink.Bottom * scale);
    }

    private static void AssertNoTileMixes(GameDriver game, string where)
    {
        // The type pattern is evaluated as a whole before the &&, so the test for visibility
        // applies to both kinds of tile.
        var tiles = game.Runtime.Scene.Root.Descendants().Where(node => node is MenuTile or ModeCard && node.IsShown).ToList();
        Assert.NotEmpty(tiles);
        var mixed = new List<string>();
        foreach (var tile in tiles)
        {
            // Texts without a letter, such as plain numbers, say nothing about the language and
            // are dropped.
            var words = tile.Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text)
                .Where(text => text.Any(char.IsLetter)).ToList();
            bool persian = words.Any(text => text.Any(letter => letter is >= '\u0600' and <= '\u06ff'));
            // The scripts are compared across all the words of a tile, so an English name above a
            // Persian countdown counts as mixed. A tile wholly in one script passes, which is why
            // callers also look for particular names.
            if (persian && words.Any(text => text.Any(char.IsAsciiLetter)))
                mixed.Add(string.Join(" | ", words));
        }
        Assert.True(mixed.Count == 0, $"{where}: {string.Join("; ", mixed)}");
    }
}
