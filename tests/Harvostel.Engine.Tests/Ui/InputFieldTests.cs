/*
 * Types into one field through the engine's input and checks its text, its caret and the place of
 * its hint. The constructor taps the field, so each test starts with the keyboard already in it.
 * Positions are compared on the screen, where the caret is a box inside the label and the letters
 * are measured by their ink.
 */
namespace Harvostel.Engine.Tests;

public sealed class InputFieldTests : BareGame
{
    private readonly Label label = new Label("", new TextStyle(FontRole.Body, 30, default)).Fill();
    private readonly Label hint = new Label("", new TextStyle(FontRole.Body, 26, default)).Fill(18, 4, 18, 4);
    private readonly InputField input;

    public InputFieldTests()
    {
        // The length is counted in UTF-16 units, so an emoji takes two of the 8.
        input = Root.Add(new InputField(new Node(), label, hint) { MaxLength = 8 }.Sized(400, 60));
        Tap(input);
    }

    /// <summary>
    /// A bar marks the caret in the expected text. Arrows follow the eye: in Persian, Right goes
    /// back towards the start and Left goes on. An emoji is deleted whole, and is left out whole
    /// when only one unit is free. Pasting drops the line break and stops at the limit: two letters
    /// are there, so six go in.
    /// </summary>
    [Theory]
    [InlineData("سلام", "Right Backspace", "سل|م")]
    [InlineData("سلام", "Home Left Delete", "س|ام")]
    [InlineData("abcd", "Left Left Delete Home Backspace", "|abd")]
    [InlineData("a😀", "Backspace", "a|")]
    [InlineData("1234567😀", "", "1234567|")]
    [InlineData("ab", "Left Paste", "axy1234|b")]
    public void Keys_edit_at_the_caret(string typed, string keys, string expected)
    {
        Runtime.Services.Clipboard.Text = "x\ny123456";
        Runtime.Input.Type(typed);
        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Press(Enum.Parse<Key>(key));
        Frame();
        Assert.Equal(expected, input.Text.Insert(input.Caret, "|"));
    }

    [Theory]
    [InlineData("پهلوان", -1)]
    [InlineData("hero", 1)]
    public void The_caret_moves_with_the_script_and_a_tap_puts_it_there(string text, int direction)
    {
        input.Text = text;
        Frame();
        for (int index = 1; index <= text.Length; index++)
        {
            // Persian carets move left as the index grows and Latin ones move right.
            Assert.Equal(direction, Math.Sign(label.Layout.CaretAt(index) - label.Layout.CaretAt(index - 1)));
            // CaretAt counts from the label's left edge, so that edge is added to get a point on
            // the screen.
            Tap(new Vector2(label.Bounds.Left + label.Layout.CaretAt(index), Middle.Y));
            Assert.Equal(index, input.Caret);
        }
    }

    [Fact]
    public void Typing_waits_under_an_overlay_and_ends_with_a_tap_elsewhere()
    {
        var overlay = Root.Add(new Blocker());
        Type("a");
        overlay.Hide();
        Type("b");
        Tap(Vector2.One);
        Type("c");
        // The overlay kept "a" out without taking the keyboard away, as "b" arrives with no new
        // tap. The tap in the corner ended typing before "c".
        Assert.Equal("b", input.Text);
    }

    /// <summary>A centred field's first letter goes in its middle, where the hint's letters are: the hint makes way for the caret,
    /// within the field, and comes back to the middle when the field lets the keyboard go.
    /// A hint too long to step aside gives way while the field has the keyboard.</summary>
    [Theory]
    [InlineData("نام شما", true)]
    [InlineData("your name", true)]
    [InlineData("نام پهلوانی که همه در میدان کشتی می شناسندت", false)]
    public void The_caret_of_an_empty_field_stands_where_typing_begins_and_clear_of_the_hint(string text, bool shown)
    {
        hint.Text = text;
        Frame();
        // Single also checks that the label has just one box, the caret.
        var caret = label.Children.OfType<Box>().Single();
        Assert.True(caret.IsShown);
        var (start, letters) = (caret.Bounds, Ink(hint));
        Assert.Equal(shown, hint.Alpha > 0);
        if (shown)
        {
            Assert.False(letters.IntersectsWith(start), $"{letters} over the caret at {start}");
            Assert.True(input.Bounds.Contains(letters), $"{letters} out of the field {input.Bounds}");
        }

        Runtime.Input.Type("م");
        Frame();
        // The caret's place was read before the letter was typed, so this compares the empty field
        // with the filled one.
        Assert.Equal(Ink(label).MidX, start.MidX, 4);

        Press(Key.Backspace);
        // The corner is outside the field, so this tap takes the keyboard away from it.
        Tap(Vector2.One);
        Frame();
        Assert.Equal(input.Bounds.MidX, Ink(hint).MidX, 1);
        Assert.Equal(1, hint.Alpha);
    }

    /// <summary>
    /// Moves the ink from the label's own coordinates to the screen by adding the corner of its
    /// box. No scale is applied, so it suits an unscaled label.
    /// </summary>
    private static SkiaSharp.SKRect Ink(Label text)
    {
        var (box, ink) = (text.Bounds, text.Layout.InkBounds);
        return SkiaSharp.SKRect.Create(box.Left + ink.Left, box.Top + ink.Top, ink.Width, ink.Height);
    }

    private void Type(string text)
    {
        // Lets what the test has just shown, hidden or tapped take effect before the text arrives.
        // The frame after it delivers the text.
        Frame();
        Runtime.Input.Type(text);
        Frame();
    }
}
