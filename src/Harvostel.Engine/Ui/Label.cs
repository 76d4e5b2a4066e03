namespace Harvostel.Engine.Ui;

/// <summary>Text that wraps and shrinks to fit its box. A side of the box that is left at 0 grows with the text.</summary>
public class Label(string text, TextStyle style) : Node
{
    private TextLayout? layout;
    private Vector2 box;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>For a label that grows with its text: the width at which it stops growing and starts to shrink the text.</summary>
    public float MostWidth
    {
        get;
        set => Change(ref field, value);
    } = float.MaxValue;

    /// <summary>Changing it does not shape the text again.</summary>
    public SKColor Colour { get; set; } = style.Colour;

    public TextLayout Layout => layout ??= LayOutText();

    public Label Aligned(Align align) => this.Also(_ => Style = Style with { Align = align });

    public Label Coloured(SKColor colour) => this.Also(_ => Colour = colour);

    protected override void ArrangeChildren()
    {
        Change(ref box, Extent);
        // A label with a box of its own is not shaped until it is painted: most rows of a long list never are.
        if (box.X <= 0 || box.Y <= 0)
            Extent = Layout.Size;
        base.ArrangeChildren();
    }

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length > 0 && !painter.Canvas.QuickReject(LocalBounds))
            Layout.Draw(painter, Colour);
    }

    private TextLayout LayOutText()
    {
        var fonts = Runtime.Current.Services.Fonts;
        var free = new TextLayout(fonts, Text, Style, box);
        return free.Size.X <= MostWidth ? free : new TextLayout(fonts, Text, Style, box with { X = Math.Max(1, MostWidth) });
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        layout = null;
    }
}
