/*
 * Draws the animal heads that Logos uses as motifs, each onto a canvas whose origin is the middle
 * of the emblem. Every head is painted from back to front, so a later shape covers the edges of
 * the earlier ones. The lion, bull, wolf and bear face the viewer and are built from half outlines
 * and mirrored parts; the eagle and the horse are in profile and are drawn whole.
 */
using static Harvostel.Game.Art.Outline;

namespace Harvostel.Game.Art;

/// <summary>The animal heads of the players' emblems, each within 36 of the origin.</summary>
internal static class Beasts
{
    /// <summary>
    /// The width of the main outlines; smaller parts take thinner ones, and 0 leaves a part without
    /// ink.
    /// </summary>
    private const float Line = 2.8f;

    public static void Lion(SKCanvas c)
    {
        // The mane goes first, since the ears and the face lie on it.
        c.Star(0, 0, 37, (0xf08a24, 0xa8440e), Line, points: 14, waist: 0.8f);
        c.Mirrored(() => c.Disc(16, -17, 6, 0xffc84d, 2.2f));
        // A half outline starts and ends at x 0, so that its two halves join without a gap.
        c.Shape(Symmetric("0 -21, 20 -21 19 -2, 18 10 10 20, 6 26 0 26"), Wash.Gold, 2.4f);
        c.Shape(Symmetric("0 4, 12 4 11 13, 9 19 6 18, 5 23 0 23"), 0xfff6dc, 0);
        Snout(c, 4);
        Eyes(c, 4, -4, 0xffffff);
    }

    public static void Eagle(SKCanvas c)
    {
        c.Shape("M-34 44Q-34 6-24-12Q-14-30 6-26Q18-24 21-13L12 10Q12 24 24 44Z", (0x9a5a28, 0x5a3014), Line);
        c.Shape("M-33 16Q-30-24-4-27Q16-28 21-13L12 8 16 24 5 19 0 30-8 20-17 27-21 15Z", (0xffffff, 0xd0d8f0), Line);
        // The beak comes after the head and hides the edge where they meet.
        c.Shape("M17-14Q37-12 33 10Q29 3 23 3Q18 9 4 3Q14-3 17-14Z", Wash.Gold, 2.4f);
        c.Shape("M-3-15 11-11Q5-4-1-9Z", 0xffc933, 1.6f);
        c.Disc(4.5f, -10.5f, 2.2f, Theme.Ink, 0);
        c.Stroke("M-7-17 13-11M8 2 24 1", Theme.Ink, 2.4f);
    }

    public static void Bull(SKCanvas c)
    {
        // The ears and horns are drawn before the head, which covers their roots.
        c.Mirrored(() =>
        {
            c.Shape("M14-9Q24-11 31-3Q22 3 14-1Z", 0x5a3020, 2.2f);
            c.Shape("M10-17Q24-16 21-31Q36-14 15-7Z", (0xffffff, 0xe6dcc6), 2.4f);
        });
        c.Shape(Symmetric("0 -20, 17 -20 18 -6, 17 6 11 17, 0 17"), (0x8a5030, 0x4a2418), Line);
        c.Oval(0, 17, 14, 9, (0xe8b090, 0xc07858), 2.4f);
        c.Mirrored(() => c.Disc(5.5f, 16, 2.4f, Theme.Ink, 0));
        // The nose ring hangs over the muzzle, so it has to follow the oval.
        c.Rope("M-5 21A6.5 6.5 0 1 0 5 21", Wash.Silver, 2, 1.3f);
        Eyes(c, 4, -1, 0xffffff);
    }

    public static void Wolf(SKCanvas c)
    {
        c.Shape(Symmetric("0 -18, 8 -19, 21 -31, 24 -10, 31 4, 25 5, 27 14, 11 22, 6 32 0 32"), (0xb9c2dc, 0x66729c), Line);
        c.Mirrored(() => c.Shape("M13-17 19-24 20-13Z", 0x3a4268, 0));
        c.Shape(Symmetric("0 0, 4 0 6 7, 23 7, 23 13, 9 20, 5 29 0 29"), 0xf4f6ff, 0);
        Snout(c, 14);
        Eyes(c, 5, 0, 0xffd24d);
    }

    public static void Horse(SKCanvas c)
    {
        // The mane lies behind the neck and only its jagged left side stays in view.
        c.Shape("M2-27Q-16-32-24-20L-19-19Q-32-12-33 2L-27-1Q-36 12-33 28L-10 30Z", (0x4a5280, 0x22284a), Line);
        c.Shape("M-24 44Q-26-10-5-21L-2-33 6-22Q14-18 19-8L31 7Q32 16 23 17Q16 9 5 8Q6 26 20 44Z", (0xffffff, 0xc4cce8), Line);
        c.Stroke("M5 8Q-3 6-4-2M23 11 27 15", Theme.Ink, 1.8f);
        c.Stroke("M21-3 15 9M-4-17 17 3", Theme.Red, 2.4f);
        c.Disc(9, -10, 2.4f, Theme.Ink, 0);
        c.Disc(26, 7, 1.5f, Theme.Ink, 0);
    }

    public static void Bear(SKCanvas c)
    {
        // Both discs of an ear share a middle, and the head drawn next cuts off their lower part.
        c.Mirrored(() =>
        {
            c.Disc(19, -19, 9, 0xa8683a, Line);
            c.Disc(19, -19, 4, 0x5a3020, 0);
        });
        c.Shape(Symmetric("0 -24, 22 -24 26 -2, 30 10, 26 11, 22 28 0 29"), (0xc07c46, 0x7a4424), Line);
        c.Oval(0, 13, 12.5f, 11.5f, 0xf4d4a8, 0);
        Snout(c, 6);
        Eyes(c, 6, -3, 0xffffff);
    }

    private static void Snout(SKCanvas c, float top)
    {
        // With a top of 4 the nose spans x -5 to 5 and its tip is at 9. The mouth starts there,
        // drops to 12 and curls out to 6.5, 15.
        c.Shape($"M-5 {top}H5L0 {top + 5}Z", Theme.Ink, 2.4f);
        c.Mirrored(() => c.Stroke($"M0 {top + 5}v3q3 4 6.5 3", Theme.Ink, 1.8f));
    }

    private static void Eyes(SKCanvas c, float x, float y, int colour) => c.Mirrored(() =>
    {
        // The point x, y is the inner corner of the right-hand eye, and the curve returns to it.
        // For 4, -4 the outer corner is 14, -9 and the pupil sits at 9, -5. The brow is drawn
        // last, over the upper lid.
        c.Shape($"M{x} {y}l10-5q0 8-10 5Z", colour, 1.4f);
        c.Disc(x + 5, y - 1, 1.8f, Theme.Ink, 0);
        c.Stroke($"M{x - 1} {y}l12-6", Theme.Ink, 2.4f);
    });
}
