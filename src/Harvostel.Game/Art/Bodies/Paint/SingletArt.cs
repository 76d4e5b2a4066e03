/*
 * Draws a singlet by clipping to the outline of its cut, filling it with cloth, running one of the
 * design painters and then edging it. BodyPaint asks for the front or back cut and Tile for a flat
 * one, and both end in the same private Draw. The painters may run past the outline, since the
 * clip trims them, and they count on y pointing up, which the caller's canvas has to provide.
 */
namespace Harvostel.Game.Art;

/// <summary>The singlets' designs, drawn once for both the 3D body and the flat picture in a list: in centimetres of the body, y
/// up.</summary>
public static class SingletArt
{
    private const string Front = "M-33 68V118Q-18 117 -16.5 138V162H-10V148Q-9 133 0 133Q9 133 10 148V162H16.5V138Q18 117 33 118V68Z";
    private const string Back =
        "M-33 68V118Q-12 119 -12 136Q-12 143 -16.5 149V162H-10V150Q-8 143 0 143Q8 143 10 150V162H16.5V149Q12 143 12 136Q12 119 33 118V68Z";
    private const string Flat =
        "M-25 68L-20 104L-23 120Q-16 124 -16.5 138V154H-10V148Q-9 133 0 133Q9 133 10 148V154H16.5V138"
        + "Q16 124 23 120L20 104L25 68H3L0 82L-3 68Z";

    /// <summary>
    /// The index is Outfit.Design, so the order fixes which design a number means, and the length
    /// has to match Outfit.SingletDesigns, by which Outfit.Singlet clamps.
    /// </summary>
    private static readonly Action<SKCanvas, SKColor>[] Designs = [Plain, Lightning, Sun, Flames, Paisley];

    /// <summary>A singlet lying flat, for a tile.</summary>
    public static Picture Tile(Outfit outfit) => Pen.Icon($"singlet {outfit}", canvas =>
    {
        canvas.Scale(1.08f, -1.08f);
        // The flat cut runs from y = 68 to 154, so its middle, 111, comes to the origin.
        canvas.Translate(0, -111);
        Draw(canvas, outfit, Flat, line: 2.2f);
    });

    internal static void Draw(SKCanvas canvas, Outfit outfit, bool front) => Draw(canvas, outfit, front ? Front : Back, line: 0.8f);

    private static void Draw(SKCanvas canvas, Outfit outfit, string cut, float line)
    {
        using (canvas.Inside(cut))
        {
            canvas.Shape(cut, outfit.Colour, 0);
            Designs[outfit.Design](canvas, outfit.Colour);
            // Half of this stroke falls outside the clip and the ink covers line / 2 of the rest,
            // so 1.3 of trim shows whatever the line's width.
            canvas.Stroke(cut, outfit.Design is 2 or 4 ? Theme.Gold : Theme.White, 2.6f + line);
        }
        canvas.Stroke(cut, Theme.Ink, line);
    }

    private static void Plain(SKCanvas canvas, SKColor cloth)
    {
        canvas.Mirrored(() => canvas.Shape("M34 122H19Q10 106 16.5 90Q19 80 18 66H34Z", cloth.Darker(0.3f), 0));
        Star(canvas, 120, 8, Theme.White);
    }

    private static void Lightning(SKCanvas canvas, SKColor cloth)
    {
        canvas.Shape("M-34 60V84L34 128V60Z", cloth.Darker(0.62f), 0);
        canvas.Stroke("M-34 84L34 128", Theme.White, 2);
        canvas.Shape("M9 131L-9 111L-1 111L-8 92L11 116L2 116Z", Colours.Rgb(0xffe14a), 0.8f);
    }

    private static void Sun(SKCanvas canvas, SKColor cloth)
    {
        canvas.Rays(0, 118, 70, 14, cloth.Darker(0.35f));
        canvas.Plate(-34, 96, 68, 5, 0, Theme.Gold, 0.6f);
        canvas.Star(0, 118, 12.5f, Theme.Gold, 0.7f, points: 12, waist: 0.66f);
        canvas.Disc(0, 118, 6.2f, cloth, 0.6f);
        Star(canvas, 118, 5, Theme.White);
        canvas.Stroke("M-34 74H34", Theme.Gold, 1.5f);
    }

    private static void Flames(SKCanvas canvas, SKColor cloth)
    {
        const string Tongues = "M0 60V130Q8 118 5 106Q12 110 12 121Q19 108 15 97Q21 101 23 112Q30 100 34 104V60Z";
        canvas.Plate(-34, 60, 68, 104, 0, new Wash(cloth, cloth.Darker(0.45f)), 0);
        // Each layer hangs lower and covers the one before, leaving its tips as a rim: orange,
        // then gold 11 below, then cloth 24 below.
        foreach (var (drop, colour) in (ReadOnlySpan<(float, SKColor)>)[(0, Theme.Orange), (11, Theme.Gold), (24, cloth)])
        {
            using var layer = canvas.Moved(0, -drop);
            canvas.Mirrored(() => canvas.Shape(Tongues, colour, 0));
        }
    }

    // The boteh of the old wrestlers' embroidered breeches.
    private static void Paisley(SKCanvas canvas, SKColor cloth)
    {
        const string Boteh = "M0 -6Q6 -6 6 0Q6 7 -3 10Q0 6 -2 4Q-6 2 -5 -2Q-4 -6 0 -6Z";
        canvas.Shape("M-34 164V140L0 103L34 140V164Z", Theme.Paper, 0.6f);
        canvas.Stroke("M-34 137L0 100L34 137", Theme.Gold, 2.2f);
        canvas.Mirrored(() =>
        {
            (float, float, float, SKColor)[] motifs = [(6, 122, 0.85f, cloth), (11, 81, 1.05f, Theme.Gold), (13, 101, 0.6f, Theme.Gold)];
            foreach (var (x, y, size, colour) in motifs)
            {
                using var place = canvas.Moved(x, y, size);
                canvas.Shape(Boteh, colour, 0.6f);
                canvas.Disc(0.6f, -1, 2.2f, Theme.Teal, 0.5f);
            }
        });
    }

    private static void Star(SKCanvas canvas, float y, float radius, SKColor colour)
    {
        // With y pointing up a star would stand on its head, so it is turned back. The 12-pointed
        // star in Sun looks the same either way and needs no turn.
        using var upright = canvas.Moved(0, y, degrees: 180);
        canvas.Star(0, 0, radius, colour, 0.6f, waist: 0.45f);
    }
}
