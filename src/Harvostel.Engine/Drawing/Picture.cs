namespace Harvostel.Engine.Drawing;

/// <summary>
/// Art made of drawing code. The painter rasterises it on first use at the size it has on screen and keeps the result,
/// and equal pictures share one raster: so a picture must always draw the same thing.
/// </summary>
public abstract record Picture
{
    /// <summary>The size that the art was drawn for, whose proportions are kept. Null for art that adapts to any box.</summary>
    public virtual SKSize? NaturalSize => null;

    /// <summary>Draws into the box from (0, 0) to <paramref name="size"/>; anything outside is cut off.</summary>
    public abstract void Draw(SKCanvas canvas, SKSize size);

    /// <summary>Draws the picture as part of another one.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        box = FitInto(box);
        var size = NaturalSize ?? box.Size;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / size.Width, box.Height / size.Height);
        Draw(canvas, size);
        canvas.Restore();
    }

    public SKRect FitInto(SKRect box) => NaturalSize is { } natural ? box.AspectFit(natural) : box;

    /// <param name="colours">The order of the bytes. In the machine's own order Skia rasterises about a third faster.</param>
    public SKImage Rasterise(SKSize size, int pixelWidth, int pixelHeight, SKColorType colours = SKColorType.Rgba8888)
    {
        var box = NaturalSize ?? size;
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, colours, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixelWidth / box.Width, pixelHeight / box.Height);
        Draw(surface.Canvas, box);
        return surface.Snapshot();
    }

    public byte[] EncodePng(int width, int height)
    {
        using var image = Rasterise(new SKSize(width, height), width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

/// <summary>A picture of a fixed shape, known by its name: two sketches of one name count as the same picture.</summary>
public sealed record Sketch(string Name, float Width, float Height, Action<SKCanvas> Strokes) : Picture
{
    public override SKSize? NaturalSize => new SKSize(Width, Height);

    public override void Draw(SKCanvas canvas, SKSize size) => Strokes(canvas);

    public bool Equals(Sketch? other) => Name == other?.Name;

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Name);
}
