/*
 * Holds the signs for buttons, along with a few drawn icons and light effects, as part of the
 * shared Icons class. A plain sign is only a path, which Sign strokes as a thick white rope, so
 * all signs have the same weight. The others draw themselves through Icon on a canvas around the
 * origin.
 */
using static Harvostel.Game.Art.Pen;

namespace Harvostel.Game.Art;

// The white signs on buttons.
public static partial class Icons
{
    public static readonly Picture Cross = Sign("cross", "M-24-24 24 24M24-24-24 24");
    public static readonly Picture Plus = Sign("plus", "M-28 0H28M0-28V28");
    public static readonly Picture Left = Sign("left", "M13-28-16 0 13 28");
    public static readonly Picture Right = Sign("right", "M-13-28 16 0-13 28");
    public static readonly Picture Up = Sign("up", "M-28 13 0-16 28 13");
    public static readonly Picture Down = Sign("down", "M-28-13 0 16 28-13");
    public static readonly Picture Back = Sign("back", "M-28 0H26M4-25 29 0 4 25");
    /// <summary>
    /// The last stroke is only 0.1 long; at the width of a sign it shows as the dot.
    /// </summary>
    public static readonly Picture Question = Sign("question", "M-17-18Q-15-34 1-34 18-34 18-18 18-7 0 1V9M0 34V34.1");
    public static readonly Picture Again = Sign("again", "M27 12A29 29 0 1 1 22-20M28-34V-13H7");
    public static readonly Picture Menu = Sign("menu", "M-30-27H30M-30 0H30M-30 27H30");
    public static readonly Picture Exit = Sign("exit", "M-19-23A31 31 0 1 0 19-23M0-36V-2");
    public static readonly Picture Tick = Icon("tick", c => c.Rope("M-30 3-10 24 31-24", (0x8cf59c, 0x2fc457), 17));

    public static readonly Picture Gear = Icon("gear", c =>
    {
        // Eight teeth stand 45 degrees apart, each with four corners: up from radius 31 to 44 and
        // back down. Tooth 0 spans -15 to 15 degrees and tooth 1 starts at 30, which leaves a gap
        // of 15 between them.
        var teeth = Enumerable.Range(0, 8).Select(i =>
            $"{Polar(0, 0, 31, 45 * i - 15)} {Polar(0, 0, 44, 45 * i - 9)} {Polar(0, 0, 44, 45 * i + 9)} {Polar(0, 0, 31, 45 * i + 15)}");
        c.Shape($"M{string.Join(' ', teeth)}Z", Wash.Silver);
        c.Disc(0, 0, 13, Theme.Ink, 0);
    });

    public static readonly Picture Pencil = Icon("pencil", c =>
    {
        // The pencil is drawn upright and turned as a whole, which keeps its coordinates simple.
        using var turned = c.Moved(0, 0, degrees: 45);
        c.Shape("M-13-44H13V24L0 48-13 24Z", Wash.White);
        c.Stroke("M-13-28H13M-13 24H13", Theme.Ink, 4);
    });

    /// <summary>Rays for behind a prize. They are white, so a node's tint colours them.</summary>
    public static readonly Picture Burst = Icon("burst", c =>
    {
        c.Rays(0, 0, 50, 12, SKColors.White.Faint(0.75f), fading: true);
        c.Halo(0, 0, 34, SKColors.White.Faint(0.6f));
    });

    public static readonly Picture Glow = Icon("glow", c => c.Halo(0, 0, 50, SKColors.White));
    public static readonly Picture Sparkle = Icon("sparkle", c => c.Star(0, 0, 48, Wash.White, 0, points: 4, waist: 0.26f));

    /// <summary>
    /// Signs that should not be white, such as the tick, call Icon themselves.
    /// </summary>
    private static Picture Sign(string name, string path) => Icon(name, c => c.Rope(path, Wash.White, 15));
}
