/*
 * Holds the climb's colours and vector pictures in static fields, so each is set up once and
 * shared. One cloud outline serves both the lone cloud and the emblem, and DrawIsland makes both
 * platforms, which differ only in name and turf. Static fields are set from top to bottom, so with
 * Cloud declared above the islands it is ready whenever their sketches stamp it.
 */
using static Harvostel.Game.Art.Pen;

namespace Harvostel.Game.Minigames;

public static class SkyArt
{
    private const string CloudOutline = "M-30 22A16 16 0 0 1-29-10 21 21 0 0 1 10-19 16 16 0 0 1 32-6 14 14 0 0 1 31 22Z";

    public static readonly SKColor Accent = Theme.Sky;

    public static readonly Backdrop Heavens = new(Colours.Rgb(0x1636b0), Colours.Rgb(0x7fd8ff));

    public static readonly Picture Cloud = Icon("cloud", c => c.Shape(CloudOutline, (0xffffff, 0xd6ecff), 0));

    public static readonly Picture Emblem = Icon("sky adventure", c =>
    {
        using (c.Moved(0, 18))
            c.Shape(CloudOutline, (0xffffff, 0xb7dcff));
        c.Stamp(Icons.Energy, 0, -9, 78, 8);
    });

    public static readonly Picture Island = DrawIsland("sky island", (0xa6f06a, 0x36b24a));
    public static readonly Picture Summit = DrawIsland("sky summit", Wash.Gold);

    /// <summary>
    /// The origin moves to x = 130, half the sketch's width, so shapes can be given symmetrically
    /// around 0. The cliff's lowest point, 96, then lies at 126 and stays inside the height of 130.
    /// </summary>
    private static Sketch DrawIsland(string name, Wash turf) => new(name, 260, 130, c =>
    {
        c.Translate(130, 30);
        c.Shape("M-120 6-98 44-68 50-42 78-14 74 6 96 34 70 66 64 84 42 106 38 120 6Z", (0xc08a55, 0x5e3a2c));
        c.Stroke("M-68 50-58 30M34 70 44 44M-14 74-20 52M84 42 76 28", Theme.Ink.Faint(0.35f), 4);
        c.Oval(0, 2, 124, 27, turf);
        c.Oval(0, -2, 96, 15, SKColors.White.Faint(0.22f), 0);
        c.Stamp(Cloud, -88, 62, 78);
        c.Stamp(Cloud, 84, 74, 62);
    });
}
