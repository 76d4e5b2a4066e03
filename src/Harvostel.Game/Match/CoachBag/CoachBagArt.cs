/*
 * Draws the bag, closed and open, and its token as vector icons. Both bags share Body, and
 * whatever should seem to be inside or behind the bag is drawn before it.
 */
using static Harvostel.Game.Art.Pen;

namespace Harvostel.Game.Match;

/// <summary>The coach's sports bag, and the tokens in it.</summary>
public static class CoachBagArt
{
    /// <summary>
    /// Stands before Open, which stamps it, because static fields are initialised in the order they
    /// are written.
    /// </summary>
    public static readonly Picture Token = Icon("bag token", c =>
    {
        c.Star(0, 0, 47, Wash.Gold, 3, points: 12, waist: 0.84f);
        c.Disc(0, 0, 31, (0xa56bff, 0x5a22c8), 3);
        c.Lettering("x2", 0, 1, 40, Theme.White);
    });

    public static readonly Picture Closed = Icon("bag closed", c =>
    {
        c.Rope("M-18-14Q-18-38 0-38T18-14", Wash.Gold, 4, 2.5f);
        Body(c);
        c.Rope("M-30-16H30", Wash.Silver, 2, 1.5f);
    });

    public static readonly Picture Open = Icon("bag open", c =>
    {
        c.Halo(0, -18, 32, Theme.Gold);
        c.Oval(0, -16, 36, 11, (0xfff6b8, 0xf59b0b), 2.5f);
        c.Stamp(Token, -13, -23, 28, -15);
        c.Stamp(Token, 12, -26, 30, 12);
        Body(c);
    });

    private static void Body(SKCanvas c)
    {
        // The outline is filled first and stroked again near the end, so that the straps and the
        // highlight do not cover the edge.
        const string Outline = "M-34-16H34Q46-14 46 10T34 36H-34Q-46 34-46 10T-34-16Z";
        c.Shape(Outline, (0xa56bff, 0x4a1cb0), 0);
        c.Mirrored(() => c.Plate(19, -16, 8, 52, 0, Wash.Gold, 1.5f));
        c.Stroke("M-39 4Q-39-7-33-9", Theme.White.Faint(0.6f), 2.5f);
        c.Shape(Outline, Wash.None, 2.5f);
        c.Star(0, 11, 14, Wash.Gold, 2);
    }
}
