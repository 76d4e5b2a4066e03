/*
 * Draws the four stat icons once, into a static list that is read by position. Within each picture
 * later shapes lie over earlier ones, so the highlights and hands come last.
 */
namespace Harvostel.Game.Art;

/// <summary>
/// The list has no keys: moving an entry here without moving its caption pairs the icon with the
/// wrong stat.
/// </summary>
public static class StatIcons
{
    /// <summary>In the order of <see cref="Stats.Captions"/>: a target, a stopwatch, a shield and a lamp.</summary>
    public static readonly IReadOnlyList<Picture> All =
    [
        Pen.Icon("stat technique", c =>
        {
            c.Disc(-3, 4, 39, Wash.Lit(Theme.Red));
            c.Disc(-3, 4, 26, Wash.White, 0);
            c.Disc(-3, 4, 14, Theme.Red, 0);
            // Starts at the target's centre, -3 4, so that the shaft appears to stick in the
            // bullseye.
            c.Rope("M-3 4 30-29", Wash.Gold, 5, 3);
            c.Shape("M22-22 24-38 35-46 36-35 46-34 38-23Z", Wash.Gold, 4);
        }),
        Pen.Icon("stat speed", c =>
        {
            c.Plate(-4, -46, 26, 14, 5, Wash.Silver, 4);
            c.Rope("M-43-8H-24M-38 10H-24M-43 28H-18", Wash.White, 5, 3);
            c.Disc(9, 8, 36, Wash.Lit(Theme.Sky));
            c.Disc(9, 8, 24, Wash.White, 0);
            // The two hands meet at 9 8, the centre of the dial's discs; moving the dial means
            // moving this too.
            c.Stroke("M9-9V8L21 16", Theme.Ink, 6);
        }),
        Pen.Icon("stat stamina", c =>
        {
            c.Shape(Outline.Symmetric("0 -44, 18 -32 37 -32, 40 24 0 45"), Wash.Lit(Theme.Green));
            c.Shape(Outline.Symmetric("0 -10, 10 -26 32 -8 0 22"), Wash.White, 0);
        }),
        Pen.Icon("stat genius", c =>
        {
            c.Plate(-14, 20, 28, 25, 8, Wash.Silver);
            c.Shape(Outline.Symmetric("0 -45, 36 -45 42 -8 22 10, 17 15 16 24, 0 24"), Wash.Gold);
            c.Stroke("M-18-14Q-17-30-2-32", Wash.White, 6);
        }),
    ];
}
