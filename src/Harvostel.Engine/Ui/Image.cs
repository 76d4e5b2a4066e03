namespace Harvostel.Engine.Ui;

/// <summary>Shows a picture in its box, keeping the picture's proportions if it has any.</summary>
public class Image(Picture? picture = null) : Node
{
    public Picture? Picture { get; set; } = picture;

    protected internal override void Paint(Painter painter)
    {
        if (Picture is not null)
            painter.Draw(Picture, LocalBounds);
    }
}

/// <summary>A box of one colour. Unlike a picture it costs nothing to resize.</summary>
public class Box(SKColor colour, float radius = 0) : Node
{
    public SKColor Colour { get; set; } = colour;

    protected internal override void Paint(Painter painter) => painter.Fill(LocalBounds, Colour, radius);
}
