using System.Globalization;

namespace Harvostel.Engine.Ui;

/// <summary>One line of text that the player edits. A tap gives it the keyboard.</summary>
public class InputField : Node
{
    private const float BlinkSeconds = 1.1f;

    private readonly Label label;
    private readonly Label placeholder;
    private readonly Node window;
    private readonly Box caretMark;
    private double editedAt;

    public InputField(Node background, Label label, Label placeholder)
    {
        (this.label, this.placeholder) = (label, placeholder);
        TakesPointer = true;
        caretMark = new Box(label.Colour).At(Anchors.Left).Sized(3, label.Style.Size * 1.2f).Hidden();

        // The label's box becomes a window, behind which the label is as long as its text.
        window = new Node { Clips = true, Stretch = label.Stretch, Margin = label.Margin, Size = label.Size };
        (label.Stretch, label.Margin, label.Size) = (Axes.Y, default, Vector2.Zero);
        this.With(background, placeholder, window.With(label.With(caretMark)));
    }

    /// <summary>Setting it does not raise <see cref="Changed"/>; only the player does.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            placeholder.IsOn = value.Length == 0;
            Caret = value.Length;
            if (value.Length == 0)
                label.Offset = Vector2.Zero;
        }
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Turns each typed character into the one to insert, or into null to refuse it.</summary>
    public Func<char, char?>? Filter { get; set; }

    public Action? Changed { get; set; }
    public Action? Submitted { get; set; }

    /// <summary>How many characters stand before the caret.</summary>
    public int Caret { get; private set; }

    public bool HasKeyboard => Runtime.Current.Input.Keyboard == this;

    protected override bool Ticks => true;

    public void TakeKeyboard()
    {
        Runtime.Current.Input.Keyboard = this;
        editedAt = Runtime.Current.Time.RealNow;
    }

    protected internal override void OnTap(Vector2 point)
    {
        TakeKeyboard();
        float x = label.ToLocal(point).X;
        Caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(label.Layout.CaretAt(index) - x));
    }

    protected internal override void Tick(GameTime time)
    {
        caretMark.IsOn = HasKeyboard && (time.RealNow - editedAt) % BlinkSeconds < BlinkSeconds * 0.6f;
        placeholder.Alpha = HasKeyboard ? 0.35f : 1;
        if (!HasKeyboard)
        {
            placeholder.Offset = Vector2.Zero;
            return;
        }
        float caret = label.Layout.CaretAt(Caret);
        caretMark.Position = new Vector2(caret - caretMark.Size.X / 2, 0);
        if (Text.Length == 0)
            StepHintAside();

        // A text longer than the window slides just far enough to keep the caret in it.
        float length = label.Layout.Size.X, reach = Math.Max(0, window.Extent.X / 2 - caretMark.Size.X),
            slack = Math.Max(0, length / 2 - reach);
        float shift = Math.Clamp(label.Offset.X, length / 2 - caret - reach, length / 2 - caret + reach);
        label.Offset = new Vector2(Math.Clamp(shift, -slack, slack), 0);
    }

    /// <summary>The first letter goes where the caret stands, which in a centred field is the middle of the hint: the hint moves
    /// to begin just past the caret in its own direction, as typed text would follow it, and gives way where the field is too
    /// narrow for that.</summary>
    private void StepHintAside()
    {
        float Across(Node node, float x) => ToLocal(Vector2.Transform(new Vector2(x, 0), node.ToCanvas)).X;
        var ink = placeholder.Layout.InkBounds;
        float shift = placeholder.Offset.X, gap = placeholder.Layout.FontSize / 4;
        float left = Across(placeholder, ink.Left) - shift, right = Across(placeholder, ink.Right) - shift;
        float caretLeft = Across(caretMark, 0), caretRight = Across(caretMark, caretMark.Extent.X);
        float wanted = Bidi.IsRightToLeft(placeholder.Text) ? caretLeft - gap - right : caretRight + gap - left;
        float least = Across(window, 0) - left, most = Across(window, window.Extent.X) - right;
        shift = least <= most ? Math.Clamp(wanted, least, most) : 0;
        placeholder.Offset = new Vector2(shift, 0);
        if (left + shift < caretRight && right + shift > caretLeft)
            placeholder.Alpha = 0;
    }

    internal void Type(string typed)
    {
        var accepted = typed.Where(c => !char.IsControl(c)).Select(c => Filter is null ? c : Filter(c)).OfType<char>();
        string insert = string.Concat(accepted.Take(Math.Max(0, MaxLength - Text.Length)));
        Replace(Caret, Caret, insert.Length > 0 && char.IsHighSurrogate(insert[^1]) ? insert[..^1] : insert);
    }

    internal void Press(Key key)
    {
        int[] stops = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        int before = stops.LastOrDefault(stop => stop < Caret), after = stops.FirstOrDefault(stop => stop > Caret, Text.Length);
        bool rightToLeft = Bidi.IsRightToLeft(Text);
        editedAt = Runtime.Current.Time.RealNow;
        switch (key)
        {
            case Key.Backspace: Replace(before, Caret, ""); break;
            case Key.Delete: Replace(Caret, after, ""); break;
            case Key.Left: Caret = rightToLeft ? after : before; break;
            case Key.Right: Caret = rightToLeft ? before : after; break;
            case Key.Home: Caret = 0; break;
            case Key.End: Caret = Text.Length; break;
            case Key.Paste: Type(Runtime.Current.Services.Clipboard.Text); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
    }

    private void Replace(int start, int end, string insert)
    {
        if (start == end && insert.Length == 0)
            return;
        Text = Text[..start] + insert + Text[end..];
        Caret = start + insert.Length;
        editedAt = Runtime.Current.Time.RealNow;
        Changed?.Invoke();
    }
}
