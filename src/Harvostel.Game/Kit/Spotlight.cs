namespace Harvostel.Game.Kit;

/// <summary>A tile of one colour with rays, for a picture to stand on.</summary>
public sealed record Spotlight(SKColor Colour) : Picture
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        new Panel(new Wash(Colour.Lighter(0.45f), Colour.Darker(0.1f)), 18).Draw(canvas, size);
        canvas.Rays(size.Width / 2, size.Height / 2, Math.Min(size.Width, size.Height) * 0.55f, 12, Theme.White.Faint(0.4f), fading: true);
    }
}
