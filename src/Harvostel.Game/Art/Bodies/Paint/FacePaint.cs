/*
 * Paints hair, skin and features from a figure's Looks and Expression, and offers the UV methods
 * that tie the parts of a head to the same layout. Hair is painted from the picture's corner;
 * after that the origin moves to the bridge of the nose, from where the features and ToUv count.
 * Paired features are written for one side and mirrored. The order of drawing is the layering:
 * beard under mouth, moustache over it.
 */
namespace Harvostel.Game.Art;

/// <summary>The texture of a head: a band of hair above the skin, unrolled. It is drawn in millimetres from the bridge of the nose, y
/// down.</summary>
internal sealed record FacePaint(Looks Looks, Expression Face) : Picture
{
    private const float Width = 800, Height = 470, HairBand = 64, Level = 250, EarX = 204, EarY = 12;
    private const string Eye = "M24 4Q30 -20 54 -20Q76 -19 82 -2Q72 15 52 15Q32 15 24 4Z";
    private const string Jaw = "M0 110Q30 112 44 98Q52 72 78 66Q132 56 152 -10L178 -10Q180 70 196 120L190 220H0Z";
    private const string Moustache = "M0 58Q14 52 30 59Q48 68 52 92Q36 76 0 73Z";

    private static readonly SKColor Gullet = Colours.Rgb(0x5a1420);

    public static Vector2 NoseUv => ToUv(0, 30);

    public override SKSize? NaturalSize => new SKSize(Width, Height);

    private SKColor Crease => Looks.Skin.Mixed(Gullet, 0.42f);

    /// <summary>
    /// The nose is at an around of 0.5, and height is in metres upwards: 0.5 and -0.03 give the
    /// same point as NoseUv.
    /// </summary>
    public static Vector2 UvOf(float around, float height) => ToUv((around - 0.5f) * Width, -1000 * height);

    /// <summary>
    /// The crease in Draw also starts from EarX and EarY, so moving the ear through them keeps
    /// paint and mesh together.
    /// </summary>
    public static Vector2 EarUv(Vector3 onEar) => ToUv(EarX + 700 * onEar.X, EarY - 1000 * onEar.Y);

    /// <summary>
    /// An up of 0 falls on row 54 and 1 on row 10, which keeps the hair 10 rows clear of the skin
    /// below and of the edge above.
    /// </summary>
    public static Vector2 HairUv(float around, float up) => new(around, float.Lerp(HairBand - 10, 10, up) / Height);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Clear(Looks.Skin);
        DrawHair(canvas);
        canvas.Translate(Width / 2, Level);
        var blush = Looks.Skin.Mixed(Theme.Red, 0.3f);
        canvas.Halo(0, 30, 26, blush.Faint(0.3f));
        canvas.Mirrored(() =>
        {
            canvas.Halo(76, 44, 44, blush.Faint(Face == Expression.Strain ? 0.9f : 0.45f));
            canvas.Stroke($"M{EarX - 6} {EarY - 14}q16 -10 14 10q-1 12 -11 17", Crease, 4);
            DrawEye(canvas);
            DrawBrow(canvas);
            DrawBeard(canvas);
        });
        DrawMouth(canvas);
        canvas.Mirrored(() => DrawMoustache(canvas));
    }

    private static Vector2 ToUv(float x, float y) => new(0.5f + x / Width, (Level + y) / Height);

    private void DrawHair(SKCanvas canvas)
    {
        var colour = Looks.Hair == HairStyle.Buzz ? Looks.HairColour.Mixed(Looks.Skin, 0.22f) : Looks.HairColour;
        canvas.Plate(0, 0, Width, HairBand, 0, colour, 0);
        // Light hair gets darker locks and dark hair lighter ones, so that they show on either.
        var sheen = colour.Red > 0x70 ? colour.Darker(0.25f) : colour.Lighter(0.14f);
        string locks = Looks.Hair == HairStyle.Curly ? "q10 -7 20 0m-2 -9q10 -6 20 0" : "q4 -9 22 -18";
        // x % 7 staggers the locks: those at x = 14, 51 and 88 start at rows 48, 46 and 44. A buzz
        // cut ends the loop at once.
        for (int x = 14; x < Width && Looks.Hair != HairStyle.Buzz; x += 37)
            canvas.Stroke($"M{x} {48 - x % 7}{locks}", sheen, Looks.Hair == HairStyle.Curly ? 2 : 4);
    }

    private void DrawEye(SKCanvas canvas)
    {
        // null leaves the eye open, as for Calm and Strain.
        string? shut = Face switch
        {
            Expression.Blink => "M25 3Q52 16 81 -1",
            Expression.Joy => "M27 6Q53 -22 80 4",
            Expression.Hurt => "M78 -16L28 3L78 12",
            _ => null,
        };
        if (shut is not null)
        {
            canvas.Stroke(shut, Theme.Ink, 6.5f);
            return;
        }
        canvas.Shape(Eye, Wash.White, 3);
        using (canvas.Inside(Eye))
        {
            canvas.Disc(50, -2, 15, Looks.Iris, 2);
            canvas.Disc(50, -2, 8, Theme.Ink, 0);
            canvas.Disc(55, -7, 4.2f, Wash.White, 0);
        }
        canvas.Stroke("M24 3Q30 -20 54 -20Q76 -19 84 -2", Theme.Ink, 5.5f);
        canvas.Stroke("M40 24Q58 27 72 19", Crease.Faint(0.4f), 2.5f);
    }

    private void DrawBrow(SKCanvas canvas)
    {
        float scowl =
            Face switch { Expression.Strain => 1.7f, Expression.Joy => -0.2f, Expression.Hurt => -1, _ => 0.25f + 0.75f * Looks.Brow };
        // y points down, so a greater scowl lowers the inner end: Strain puts it at -6.2 and Hurt
        // at -44, while the outer tip stays fixed.
        float thick = 12 + 8 * Looks.Brow, inner = -30 + 14 * scowl;
        canvas.Shape(
            $"M16 {inner}L19 {inner - thick}L66 {-33 - thick}Q84 {-30 - thick} 94 -25Q80 -32 66 -31Z", Looks.HairColour.Darker(0.15f), 2);
    }

    private void DrawBeard(SKCanvas canvas)
    {
        // Styles without hair on the chin, Handlebar among them, fall to the last case, a thin
        // crease under the mouth.
        var (outline, colour) = Looks.Beard switch
        {
            BeardStyle.Stubble =>
                ("M0 60Q40 56 78 66Q132 56 152 -10L178 -10Q180 70 196 120L190 220H0Z", Looks.Skin.Mixed(Looks.HairColour, 0.3f)),
            BeardStyle.Goatee => ("M0 113Q30 114 40 100L42 78L54 90Q66 140 80 220H0Z", Looks.HairColour),
            BeardStyle.Trimmed =>
                ("M0 114Q34 116 43 98L42 78L54 86Q70 104 104 88Q146 60 156 -10L176 -10Q178 70 190 120L180 220H0Z", Looks.HairColour),
            BeardStyle.Full => (Jaw, Looks.HairColour),
            _ => ("M0 119Q10 119 15 116L15 119Q8 123 0 123Z", Crease),
        };
        canvas.Shape(outline, colour, 0);
        canvas.Stroke(outline, colour, 1.5f);
    }

    /// <summary>
    /// Goatee, Trimmed and Full share one outline; Handlebar has its own.
    /// </summary>
    private void DrawMoustache(SKCanvas canvas)
    {
        if (Looks.Beard is BeardStyle.None or BeardStyle.Stubble)
            return;
        string outline = Looks.Beard == BeardStyle.Handlebar ? "M0 58Q16 50 34 60Q62 78 80 50Q86 88 46 84Q20 80 0 72Z" : Moustache;
        canvas.Shape(outline, Looks.HairColour, 0);
        canvas.Stroke(outline, Looks.HairColour, 3);
    }

    private void DrawMouth(SKCanvas canvas)
    {
        const string Shout = "M-40 76Q0 84 40 76Q34 122 0 122Q-34 122 -40 76Z";
        switch (Face)
        {
            case Expression.Strain:
                canvas.Shape("M-38 84Q0 74 38 84Q44 106 32 106Q0 101 -32 106Q-44 106 -38 84Z", Wash.White, 4);
                canvas.Stroke("M-37 94Q0 88 37 94", Theme.Ink, 2);
                break;
            case Expression.Joy:
                canvas.Shape(Shout, Gullet, 4);
                // Cuts off the tongue, whose oval runs on below the lower lip.
                using (canvas.Inside(Shout))
                {
                    canvas.Plate(-34, 76, 68, 15, 5, Wash.White, 0);
                    canvas.Oval(0, 120, 20, 13, 0xe5666e, 0);
                }
                break;
            case Expression.Hurt:
                canvas.Shape("M-26 102Q-18 80 0 80Q18 80 26 102Q0 96 -26 102Z", Gullet, 4);
                break;
            // Calm and Blink share this closed mouth, drawn whole because its two ends differ.
            default:
                canvas.Stroke("M-14 103Q2 107 16 102", Crease.Faint(0.6f), 4);
                canvas.Stroke("M-32 88Q4 99 35 84", Gullet.Darker(0.4f), 5);
                break;
        }
    }
}
