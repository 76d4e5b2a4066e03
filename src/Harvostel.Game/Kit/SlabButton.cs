namespace Harvostel.Game.Kit;

/// <summary>The game's button: a slab with a caption, a picture or both. It sinks when pressed.</summary>
public class SlabButton : Button
{
    private const float Sink = 5;

    private readonly Image slab = new();
    private readonly Image icon = new();
    private readonly Row content = new(8) { LeftToRight = true };

    public SlabButton(SKColor colour, string text = "", Action? tapped = null, Picture? picture = null) : base(tapped)
    {
        Size = new Vector2(260, 88);
        Caption = Labels.Title(text);
        Top = new Node().Fill(0, 0, 0, Slab.UsualLip).With(content.With(icon, Caption));
        Face.With(slab.Fill(), Top);
        Colour = colour;
        Icon = picture;
    }

    public Label Caption { get; }

    /// <summary>The face above the lip, for content of one's own.</summary>
    public Node Top { get; }

    public SKColor Colour
    {
        get;
        set => slab.Picture = new Slab(field = value);
    }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public Picture? Icon
    {
        get => icon.Picture;
        set => (icon.Picture, icon.IsOn) = (value, value is not null);
    }

    /// <summary>Makes a wide price button say what the price is for: the verb at the right end, the picture and the amount at the
    /// left.</summary>
    public SlabButton Offering(string verb, Action tapped)
    {
        Tapped = tapped;
        content.At(Anchors.Left, 14);
        Top.Add(Labels.Title(verb, 30).At(Anchors.Right, -22));
        return this;
    }

    protected override void ArrangeChildren()
    {
        // The caption and the picture follow the button's size, so a caller sets only that.
        float height = Extent.Y - Slab.UsualLip, side = Math.Min(height, Extent.X) * (Text.Length > 0 ? 0.66f : 0.7f);
        float fontSize = MathF.Round(height * 0.52f);
        icon.Size = new Vector2(side);
        Caption.IsOn = Text.Length > 0;
        Caption.MostWidth = Extent.X - 30 - (icon.IsOn ? side + 8 : 0);
        if (Caption.Style.Size != fontSize)
            Caption.Style = Caption.Style with { Size = fontSize };
        base.ArrangeChildren();
    }

    protected override void ShowPressed(bool pressed)
    {
        float sink = pressed ? Sink : 0;
        slab.Picture = new Slab(Colour, Lip: Slab.UsualLip - sink);
        slab.Margin = new Edges(0, sink, 0, 0);
        Top.Offset = new Vector2(0, sink);
    }

    protected override void OnTap(Vector2 point)
    {
        // An operation with a sound of its own cuts this one off in the same frame.
        if (IsEnabled)
            SoundManager.ins.Click();
        base.OnTap(point);
    }
}
