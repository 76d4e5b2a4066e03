namespace Harvostel.Engine.Tests;

public sealed class InputFieldTests : BareGame
{
    private readonly Label label = new Label("", new TextStyle(FontRole.Body, 30, default)).Fill();
    private readonly InputField input;

    public InputFieldTests()
    {
        input = Root.Add(new InputField(new Node(), label, new Label("", label.Style)) { MaxLength = 8 }.Sized(400, 60));
        Tap(input);
    }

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
            Assert.Equal(direction, Math.Sign(label.Layout.CaretAt(index) - label.Layout.CaretAt(index - 1)));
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
        Assert.Equal("b", input.Text);
    }

    private void Type(string text)
    {
        Frame();
        Runtime.Input.Type(text);
        Frame();
    }
}
