namespace Harvostel.Game.Kit;

/// <summary>The raised shape of buttons and tiles: an ink outline, a gradient, a highlight and a lip.</summary>
public sealed record Slab(SKColor Colour, float Radius = 22, float Lip = Slab.UsualLip) : Picture
{
    public const float UsualLip = 8;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        float width = size.Width - 4, height = size.Height - 4 - Lip, radius = Math.Min(Radius, height / 2);
        canvas.Plate(2, 2 + Lip, width, height, radius, Colour.Darker(0.55f), 4);
        canvas.Plate(2, 2, width, height, radius, Wash.Lit(Colour), 4);
        canvas.Plate(12, 9, width - 20, Math.Min(height * 0.36f, 44), radius * 0.6f, Theme.White.Faint(0.2f), 0);
    }
}

/// <summary>A flat rounded ground for other things to stand on.</summary>
public sealed record Panel(Wash Wash, float Radius = 20, float Line = 4) : Picture
{
    public static readonly Panel Paper = new(new Wash(Theme.Paper, Theme.Paper.Mixed(Theme.PaperShade, 0.8f)), 34, 5);
    public static readonly Panel Navy = new(new Wash(Theme.Navy.Lighter(0.08f), Theme.Navy.Darker(0.3f)));

    /// <summary>A dark hollow in a backdrop or a panel.</summary>
    public static readonly Panel Well = new(Theme.Night.Faint(0.5f), Line: 0);

    /// <summary>A hollow in paper.</summary>
    public static readonly Panel PaperWell = new(Theme.PaperText.Faint(0.09f), Line: 0);

    public static readonly Panel Capsule = new(Theme.Night, 100, 2) { LineColour = Colours.Rgb(0x33449a) };

    public SKColor LineColour { get; init; } = Theme.Ink;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        float radius = Math.Min(Radius, Math.Min(size.Width, size.Height) / 2);
        if (Line > 0)
            canvas.Plate(0, 0, size.Width, size.Height, radius, LineColour, 0);
        canvas.Plate(Line, Line, size.Width - 2 * Line, size.Height - 2 * Line, Math.Max(0, radius - Line), Wash, 0);
    }
}

/// <summary>The ground of a whole screen: a gradient with faint rays and a faint pattern.</summary>
public sealed record Backdrop(SKColor Top, SKColor Bottom, Picture? Pattern = null, bool HasRays = true) : Picture
{
    public static readonly Backdrop Menu = new(Theme.SkyTop, Theme.SkyBottom);

    public static Backdrop Of(SKColor accent, Picture? pattern = null) => new(accent.Darker(0.2f), accent.Darker(0.78f), pattern);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        const float Pitch = 120;
        canvas.Plate(-1, -1, size.Width + 2, size.Height + 2, 0, new Wash(Top, Bottom), 0);
        if (HasRays)
            canvas.Rays(size.Width / 2, size.Height * 0.44f, size.Height, 16, Theme.White.Faint(0.04f));

        using var faint = new SKPaint { Color = Theme.White.Faint(Pattern is null ? 0.045f : 0.07f) };
        canvas.SaveLayer(faint);
        for (int row = 0; row * Pitch < size.Height + Pitch; row++)
        {
            for (float x = row % 2 * Pitch / 2; x < size.Width + Pitch; x += Pitch)
            {
                if (Pattern is null)
                    canvas.Star(x, row * Pitch, 20, Wash.White, 0);
                else
                    canvas.Stamp(Pattern, x, row * Pitch, 52, -12);
            }
        }
        canvas.Restore();
    }

    /// <summary>Fills its parent, hides what is behind it and stops the pointer.</summary>
    public Image AsNode() => new Image(this) { IsOpaque = true, TakesPointer = true }.Fill();
}
