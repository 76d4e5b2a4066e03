namespace Harvostel.Game.Cards;

/// <summary>A band of light that crosses a rare card now and then, and on the rarest ones sparks between the crossings.</summary>
internal sealed class CardShine : Node
{
    private const float Crossing = 0.9f;

    private static readonly Vector2[] Sparks = [new(0.12f, 0.45f), new(0.88f, 0.32f), new(0.8f, 0.66f), new(0.22f, 0.72f)];

    private static readonly Picture Band = new Sketch("card-shine", 130, 240, c =>
    {
        c.Shape("M76 0H116L40 240H0Z", new Wash(Theme.White.Faint(0.5f), Theme.White.Faint(0.1f)), 0);
        c.Shape("M122 0H130L54 240H46Z", new Wash(Theme.White.Faint(0.4f), Theme.White.Faint(0.08f)), 0);
    });

    public int Level { get; set; }

    /// <summary>From 0 to 1: keeps neighbouring cards from flashing together.</summary>
    public float Phase { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Level < (int)CardRarity.Legendary || painter.Canvas.QuickReject(LocalBounds))
            return;
        float period = 6.2f - 0.45f * Level, time = (float)((Runtime.Current.Time.RealNow + Phase * period) % period);
        if (time < Crossing)
            PaintBand(painter, time / Crossing);
        for (int i = 0; i <= Level - (int)CardRarity.Mythic && i < Sparks.Length; i++)
            PaintSpark(painter, Sparks[i] * Extent, MathF.Sin((2 * time / period + i * 0.37f) * MathF.Tau));
    }

    private void PaintBand(Painter painter, float progress)
    {
        float width = Extent.Y * 130 / 240;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(LocalBounds);
        painter.Draw(Band, SKRect.Create(float.Lerp(Extent.X, -width, progress), 0, width, Extent.Y));
        painter.Canvas.Restore();
    }

    private void PaintSpark(Painter painter, Vector2 place, float swell)
    {
        // Whole steps, so that a spark needs only a handful of rasters.
        float radius = 2 * MathF.Round(swell * Extent.X * 0.04f);
        if (radius > 0)
            painter.Draw(Icons.Sparkle, SKRect.Create(place.X - radius, place.Y - radius, 2 * radius, 2 * radius));
    }
}
