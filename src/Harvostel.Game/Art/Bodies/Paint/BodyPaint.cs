/*
 * Paints two panels side by side, the front on the left and the back on the right, while UvOf
 * tells a mesh where a point of the body lies in them. Draw flips the canvas, sets its origin
 * between the feet of each panel and calls the garment's painter once for either side. The
 * painters work in layers, so later strokes cover earlier ones. Draw and UvOf share Floor, Height
 * and Panel, which keeps paint and mesh aligned.
 */
namespace Harvostel.Game.Art;

/// <summary>The texture of a body: its front beside its back, as it stands at rest. It is drawn in centimetres from between the feet, y
/// up.</summary>
internal sealed record BodyPaint(SKColor Skin, Outfit Outfit) : Picture
{
    /// <summary>The arms are painted this many metres further out than they hang, clear of the trunk.</summary>
    public const float ArmShift = 0.235f;

    private const float Panel = 132, Height = 176, Floor = 3, PixelsPerCentimetre = 4;

    private static readonly SKColor Leather = Colours.Rgb(0xf6f8ff), Shirt = Colours.Rgb(0xf2f6ff), Trousers = Colours.Rgb(0x232c5c);

    public override SKSize? NaturalSize => new SKSize(2 * Panel * PixelsPerCentimetre, Height * PixelsPerCentimetre);

    /// <summary>
    /// Takes metres, so 50 * x / Panel is 100 cm to the metre over the width of two panels. The
    /// middle of the front is at u = 0.25, x = 0.66 reaches 0.5, and y = 1.73 is the top edge, v =
    /// 0.
    /// </summary>
    public static Vector2 UvOf(float x, float y, bool front) =>
        new((front ? 0.25f : 0.75f) + 50 * x / Panel, 1 - (100 * y + Floor) / Height);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Clear(Skin);
        canvas.Scale(PixelsPerCentimetre, -PixelsPerCentimetre);
        foreach (bool front in (bool[])[true, false])
        {
            // With y flipped, this puts y = 173 at the top edge and -3 at the bottom; the using
            // undoes the shift before the next panel.
            using var panel = canvas.Moved(Panel * (front ? 0.5f : 1.5f), Floor - Height);
            Action<SKCanvas, bool> dress =
                Outfit.Garment switch { Garment.Singlet => Wrestler, Garment.RefereeSuit => Referee, _ => Coach };
            dress(canvas, front);
        }
    }

    private static void Shoes(SKCanvas canvas, float top, SKColor colour, SKColor sole)
    {
        canvas.Plate(-30, -Floor, 60, top + Floor, 0, colour, 0.7f);
        canvas.Plate(-30, -Floor, 60, 3.2f + Floor, 0, sole, 0);
    }

    /// <summary>
    /// ArmShift moves the arms outwards in the paint, so 35 to 65 misses the trunk's cloth, which
    /// ends at 33.
    /// </summary>
    private static void Sleeves(SKCanvas canvas, float from, float to, SKColor colour) =>
        canvas.Mirrored(() => canvas.Plate(35, from, 30, to - from, 0, colour, 0.6f));

    private void Wrestler(SKCanvas canvas, bool front)
    {
        var shadow = Skin.Mixed(Colours.Rgb(0x5a1420), 0.38f);
        if (front)
            canvas.Oval(0, 162, 9.5f, 11, shadow.Faint(0.6f), 0);
        string creases = front
            ? "M0 132V142M2.5 146Q6 148.5 10 148M7 48.5Q10 46.5 13 48.5M12 56Q15 60 14.5 65"
                + "M45 131Q50 128.5 56 133M47 114.5Q50 113 53 114.5"
            : "M0 128V150M10 30V38M49 122Q52 127 50 131";
        canvas.Mirrored(() => canvas.Stroke(creases, shadow, 0.65f));
        // Goes over the creases, so only those on bare skin stay visible.
        SingletArt.Draw(canvas, Outfit, front);

        Shoes(canvas, 26, Leather, Theme.Navy);
        canvas.Plate(-30, 22, 60, 4, 0, Outfit.Colour, 0.6f);
        if (front)
            canvas.Mirrored(() => canvas.Stroke("M7.5 19L12.5 16L7.5 13M12.5 19L7.5 16L12.5 13", Outfit.Colour.Darker(0.3f), 0.7f));
        Sleeves(canvas, 85, 91, Leather);
    }

    private void Referee(SKCanvas canvas, bool front)
    {
        canvas.Plate(-33, 100, 66, 57, 0, Shirt, 0.7f);
        canvas.Plate(-33, 0, 66, 104, 0, Trousers, 0.7f);
        canvas.Plate(-33, 101, 66, 4, 0, Theme.Ink, 0);
        Shoes(canvas, 10, Theme.Ink.Lighter(0.08f), Theme.Ink);
        Sleeves(canvas, 118, 160, Shirt);

        // He signals each corner's points with the arm that wears its colour.
        canvas.Plate(35, 85, 30, 11, 0, Theme.Red, 0.6f);
        // Not mirrored, and x has the same sign in both panels, so each arm keeps its one colour
        // in front and behind.
        canvas.Plate(-65, 85, 30, 11, 0, Theme.Blue, 0.6f);
        if (!front)
            return;
        canvas.Plate(-3, 100.5f, 6, 5, 1, Theme.Gold, 0.5f);
        canvas.Shape("M-2 151H2L1.4 146L3.4 120L0 115L-3.4 120L-1.4 146Z", Theme.Gold, 0.6f);
        canvas.Mirrored(() => canvas.Shape("M0 151L9 156L7 146Z", Shirt, 0.6f));
        canvas.Disc(12, 136, 3, Theme.Blue, 0.5f);
    }

    private void Coach(SKCanvas canvas, bool front)
    {
        var (cloth, dark) = (Outfit.Colour, Outfit.Colour.Darker(0.45f));
        canvas.Plate(-33, 0, 66, 100, 0, dark, 0);
        canvas.Plate(-33, 98, 66, 58, 0, cloth, 0.7f);
        Sleeves(canvas, 86, 160, cloth);
        // Comes after the full sleeve, whose lowest 4 cm it turns into a cuff.
        Sleeves(canvas, 86, 90, dark);
        Shoes(canvas, 11, Leather, dark);
        canvas.Mirrored(() =>
        {
            canvas.Stroke("M0 128L30 138M38 131H62", Leather, 4);
            canvas.Stroke("M15.5 13L16.5 50L19 75L18 96", Leather, 1.6f);
        });
        if (front)
            canvas.Stroke("M0 98V156", Theme.Ink, 0.8f);
    }
}
