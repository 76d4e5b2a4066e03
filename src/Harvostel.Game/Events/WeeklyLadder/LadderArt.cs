/*
 * Draws the weekly ladders' pictures from vector paths. LadderArt's icons are recipes handed to
 * Pen.Icon, in coordinates that reach some 45 units each way from a middle origin; later calls
 * paint over earlier ones, so their order is the order of depth. LadderPath and Bubble work from
 * the size they are given: the road centres on it, the bubble stretches to its edges. The road
 * takes its corners from Place, so what is set at Place(index) about the same middle lies on it.
 */
namespace Harvostel.Game.Events;

/// <summary>The pictures of the weekly ladders: fire and clubs for the one, ice and a throne for the other.</summary>
public static class LadderArt
{
    private const string FlamePath =
        "M2-47C8-30 20-30 22-14 27-18 29-23 29-28 48-4 42 44 0 45-42 44-46 2-28-22-27-14-23-10-19-9-22-26-8-32 2-47Z";
    /// <summary>
    /// Shared by the whole and the broken heart, so that swapping one for the other keeps the
    /// outline in place.
    /// </summary>
    private const string HeartPath = "M0 40C-58 2-42-48 0-22 42-48 58 2 0 40Z";
    /// <summary>
    /// Static fields initialise from top to bottom, so this stays above the pictures whose drawing
    /// reads it.
    /// </summary>
    private static readonly Wash Frost = (0xf2fdff, 0x7fd6f7);

    public static readonly Picture Flame = Pen.Icon("ladder flame", c => c.Shape(FlamePath, Wash.White, 0));

    public static readonly Picture Snowflake = Pen.Icon("ladder snowflake", c =>
    {
        for (int arm = 0; arm < 6; arm++)
        {
            // Disposed at the end of each pass, which undoes the turn; so the angle counts from
            // upright, and arm 2 lies at 120 degrees.
            using var turned = c.Moved(0, 0, degrees: arm * 60);
            c.Stroke("M0 0V-44M-12-38 0-26 12-38", Wash.White, 7);
        }
    });

    public static readonly Picture Clubs = Pen.Icon("ladder clubs", c =>
    {
        c.Shape(FlamePath, (0xffd23f, 0xf2541b), 3);
        c.Mirrored(() =>
        {
            using var turned = c.Moved(0, 10, degrees: 42);
            // The handle starts at 10 but the club's body reaches down to 16, so the body, painted
            // later, covers the joint.
            c.Plate(-3, 10, 6, 32, 3, 0xf0c48a, 2.5f);
            c.Disc(0, 42, 4.5f, Wash.Gold, 2.5f);
            c.Shape("M-10-46Q0-53 10-46L6 16H-6Z", (0xc98442, 0x7c431c), 3);
            c.Stroke("M-8-38H8M-7.5-32H7.5", Wash.Gold, 2.5f);
        });
        c.Shape("M0-10 20-3Q21 26 0 38-21 26-20-3Z", Wash.Gold, 3);
        c.Shape("M0-3 14 2Q14 22 0 31-14 22-14 2Z", (0xf0434e, 0x9c1826), 0);
        c.Star(0, 12, 10, Wash.White, 0);
    });

    public static readonly Picture IceThrone = Pen.Icon("ladder ice throne", c =>
    {
        c.Mirrored(() =>
        {
            c.Shape("M24 24 28-10 42-24 44-4 34 28Z", Frost, 3);
            c.Shape("M8 20 12-26 24-41 29-22 24 22Z", Frost, 3);
        });
        c.Shape("M-13 20V-32L0-47 13-32V20Z", Frost, 3);
        // Tints only the right half of the throne's back, from the middle line to 2 units inside
        // its edge.
        c.Shape("M0-44 11-31V18H0Z", Theme.Sky.Faint(0.3f), 0);
        c.Plate(-38, 24, 76, 21, 5, (0xc9f2ff, 0x3fa9e8), 3);
        c.Shape("M-22 24-28-7-12 5 0-14 12 5 28-7 22 24Z", Wash.Gold, 3);
        c.Disc(0, 13, 5, 0xe5323e, 2);
        c.Mirrored(() => c.Disc(14, 16, 3, 0x2b6cff, 1.5f));
        c.Stroke("M-30 32H-12M-6 32H-3", Wash.White, 2.5f);
    });

    public static readonly Picture Ice = Pen.Icon("ladder ice", c =>
    {
        // Translucent, so that what lies beneath the ice still shows through.
        c.Plate(-45, -45, 90, 88, 14, new Wash(Theme.White.Faint(0.62f), Colours.Rgb(0x9fe4ff).Faint(0.5f)), 3);
        c.Stroke("M-34 4-8-26M-33 18-25 9M20 33 34 17", Theme.White.Faint(0.8f), 4);
        c.Shape("M-45-31Q-45-45-31-45H31Q45-45 45-31L39-20 33-33 24-27 16-35H-14L-22-24-28-34-37-22Z", Wash.White, 2);
    });

    public static readonly Picture Heart = Pen.Icon("ladder heart", c =>
    {
        c.Shape(HeartPath, (0xff7a86, 0xe01e3c), 6);
        c.Stroke("M-28-8Q-27-20-16-19", Wash.White, 5);
    });

    public static readonly Picture BrokenHeart = Pen.Icon("ladder broken heart", c =>
    {
        c.Shape(HeartPath, (0x7a7f9e, 0x474c6b), 6);
        c.Stroke("M0-22-9-6 8 4-5 18 0 38", Theme.Ink, 6);
    });
}

/// <summary>The road that winds up through a ladder's steps, five to a row, from the bottom right.</summary>
public sealed record LadderPath(SKColor Accent) : Picture
{
    /// <summary>
    /// Holds three rows: the places reach 272 and 160 from the middle, which leaves 78 and 80 to
    /// the edges.
    /// </summary>
    public const float Width = 700, Height = 480;
    private const int PerRow = 5;

    /// <summary>From the picture's middle.</summary>
    public static Vector2 Place(int index)
    {
        // Odd rows run the other way, so each row starts right above the end of the last: index 4
        // is at (-272, 160), index 5 at (-272, 0) and index 9 at (272, 0).
        var (row, column) = Math.DivRem(index, PerRow);
        return new Vector2((2 - column) * (row % 2 == 0 ? 136 : -136), (1 - row) * 160);
    }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // Only the first pair follows the M; path syntax reads the further pairs as straight
        // lines: "M272 160 136 160 0 160".
        string road = "M" + string.Join(' ', Enumerable.Range(0, GardanShekanan.Top).Select(Place).Select(place => $"{place.X} {place.Y}"));
        using var centred = canvas.Moved(size.Width / 2, size.Height / 2);
        canvas.Rope(road, Accent.Darker(0.55f), 34, 4);
        canvas.Stroke(road, Accent.Lighter(0.6f), 8);
    }
}

/// <summary>A speech bubble that points down at what it names, or without its tail a card of the same look that lies over it.</summary>
public sealed record Bubble(SKColor Colour, bool HasTail = true) : Picture
{
    /// <summary>How much of the bubble's height its tail takes.</summary>
    public const float Tail = 14;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // At a height of 100 the body ends at 83 with a tail, and the tail's tip at 97, again 3
        // from the edge.
        float right = size.Width - 3, middle = size.Width / 2, bottom = size.Height - (HasTail ? Tail : 0) - 3;
        // The outline runs clockwise, so the tail is cut in from right to left. Its drop of 14
        // must equal Tail.
        string tail = HasTail ? $"H{middle + 14}l-14 14-14-14" : "";
        canvas.Shape(
            $"M21 3H{right - 18}q18 0 18 18V{bottom - 18}q0 18-18 18{tail}H21q-18 0-18-18V21q0-18 18-18Z",
            new Wash(Theme.White, Colour), 4);
    }
}
