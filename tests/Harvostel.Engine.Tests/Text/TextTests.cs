/*
 * Lays text out with the game's fonts and checks wrapping, shrinking, missing letters and the
 * order of mixed scripts. Most tests build a TextLayout directly. The label test needs frames,
 * since a label takes its new size during one, and the ordering test calls Bidi alone, without
 * fonts.
 */
namespace Harvostel.Engine.Tests;

public sealed class TextTests : BareGame
{
    private const string Sentence = "برای شرکت در این مسابقه باید سه کارت انتخاب کنید";

    private static readonly TextStyle Style = new(FontRole.Body, 30, default);

    /// <summary>
    /// A height of 0 sets no limit. At a width of 300 breaking is enough until the height is held
    /// to 70, and then the letters shrink as well. Without wrapping, 450 can be met by shrinking,
    /// but 60 can't.
    /// </summary>
    [Theory]
    [InlineData(true, 2000, 0, false, false, false)]
    [InlineData(true, 300, 0, true, false, false)]
    [InlineData(true, 300, 70, true, true, false)]
    [InlineData(false, 450, 0, false, true, false)]
    [InlineData(false, 60, 0, false, true, true)]
    public void Text_wraps_before_it_shrinks_and_owns_up_when_it_cannot_fit(
        bool wraps, float width, float height, bool broken, bool shrunk, bool overflows)
    {
        var layout = new TextLayout(Runtime.Services.Fonts, Sentence, Style with { Wraps = wraps }, new Vector2(width, height));
        Assert.Equal((broken, shrunk, overflows), (layout.LineCount > 1, layout.FontSize < Style.Size, layout.Overflows));
        // The flag has to agree with the ink itself, with half a unit to spare.
        Assert.Equal(overflows, layout.InkBounds.Width > width + 0.5f);
    }

    [Theory]
    [InlineData("pahlavan.rostam.zabol.1403@example.org", 300, 90)]
    [InlineData("شششششششششششششششششششششششششششششششششششششششش", 300, 90)]
    public void A_word_longer_than_a_line_is_cut_between_its_letters(string word, float width, float height)
    {
        var layout = new TextLayout(Runtime.Services.Fonts, word, Style with { Wraps = true }, new Vector2(width, height));
        Assert.True(layout.LineCount > 1);
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// U+0378 is assigned to no character. The joiner and the tab have nothing to draw, yet they
    /// don't count as missing.
    /// </summary>
    [Theory]
    [InlineData("پژوهشگر ۱۲ Az «؟» × ٪", false)]
    [InlineData("برد 🏆\u200c\t", false)]
    [InlineData("\u0378", true)]
    public void Only_a_letter_that_no_font_has_counts_as_missing(string text, bool missing) =>
        Assert.Equal(
            missing, new TextLayout(Runtime.Services.Fonts, text, Style with { Font = FontRole.Display }, default).HasMissingGlyph);

    [Fact]
    public void A_growing_label_follows_its_text_up_to_its_limit()
    {
        var label = Root.Add(new Label("برد", Style) { MostWidth = 400 });
        Frame();
        Assert.InRange(label.Extent.X, 20, 80);
        label.Text = Sentence;
        Frame();
        // The sentence is wider than the limit, so the label stops at exactly 400.
        Assert.Equal(400, label.Extent.X);
    }

    // Capitals stand for Persian letters, so that the table reads the same in every editor.
    [Theory]
    [InlineData("AB 12 CD", "DC 12 BA")]
    [InlineData("ab AB", "BA ab")]
    [InlineData("AB 1,500.5", "1,500.5 BA")]
    [InlineData("AB 02:14 C", "C 02:14 BA")]
    [InlineData("AB +20%", "%20+ BA")]
    [InlineData("AB \u200e+20%\u200e", "\u200e+20%\u200e BA")]
    [InlineData("AB ab (cd) C", "C ab (cd) BA")]
    [InlineData("AB (ab) 3", "3 )ab( BA")]
    [InlineData("ab 3/5!", "ab 3/5!")]
    public void Mixed_text_is_ordered_for_reading(string logical, string visual)
    {
        // A becomes ت, B the letter after it and so on, while small letters, digits and signs stay
        // as they are.
        string text = string.Concat(logical.Select(c => char.IsAsciiLetterUpper(c) ? (char)(c - 'A' + 'ت') : c));
        // One letter of the right-to-left script is enough to turn the whole line, even after a
        // Latin start: "ab AB" reads "BA ab".
        byte[] levels = Bidi.Levels(text, Bidi.IsRightToLeft(text));
        var order = Enumerable.Range(0, text.Length).ToList();
        Bidi.Reorder(order, index => levels[index]);
        // Picks the characters by their place in the logical text, so brackets appear here
        // unmirrored.
        Assert.Equal(visual, string.Concat(order.Select(index => logical[index])));
    }
}
