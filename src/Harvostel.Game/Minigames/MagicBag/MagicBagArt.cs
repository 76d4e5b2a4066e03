/*
 * Describes the bag game's pictures as static fields, each built from a drawing callback. The
 * stones come from one table of colour and outline, turned into a picture apiece, and callers
 * fetch them through Of. That lookup uses the enum's number as an index, so the table and
 * GameColor must keep the same order.
 */
using static Harvostel.Game.Art.Pen;
using static Harvostel.Game.Minigames.MagicBagManager;

namespace Harvostel.Game.Minigames;

public static class MagicBagArt
{
    public static readonly SKColor Accent = Colours.Rgb(0x8b35d6);

    public static readonly Picture Bag = Icon("magic bag", c =>
    {
        c.Shape("M-13-20-25-40Q-12-46-5-38 0-47 7-38 14-46 25-40L13-20Z", (0xe9b0ff, 0xa94be8));
        c.Shape("M-13-20Q-44 0-40 26-37 44 0 44 37 44 40 26 44 0 13-20Z", (0xd98bff, 0x6d22c4));
        c.Rope("M-16-20H16M12-19Q25-16 28-6", Wash.Gold, 5, 3.5f);
        c.Star(0, 15, 19, Wash.Gold, 3.5f);
        c.Stroke("M-30 18Q-29 6-20-4", SKColors.White.Faint(0.55f), 4);
    });

    /// <summary>One attempt.</summary>
    public static readonly Picture Token = Icon("magic bag token", c =>
    {
        c.Disc(0, 0, 42, (0xe9b0ff, 0x7a2bd6));
        c.Ring(0, 0, 31, Wash.Gold, 5);
        c.Star(0, 0, 24, Wash.White, 0, points: 4, waist: 0.36f);
    });

    public static readonly Picture Wheel = Icon("safe wheel", c =>
    {
        // Each pass draws a whole bar through the centre, at 0 to 180, 60 to 240 and 120 to 300
        // degrees, so three passes give six spokes.
        for (int spoke = 0; spoke < 3; spoke++)
            c.Rope($"M{Polar(0, 0, 40, spoke * 60)}L{Polar(0, 0, 40, spoke * 60 + 180)}", Wash.Gold, 7, 4);
        c.Ring(0, 0, 27, Theme.Ink, 15);
        c.Ring(0, 0, 27, Wash.Gold, 7);
        c.Disc(0, 0, 11, Wash.Gold, 4);
    });

    // No two colours share an outline, so the game can be played without telling them apart.
    private static readonly (int Rgb, string Outline)[] Stones =
    [
        (0xf0303c, "M0 42C-58 4-42-40-18-36Q-6-34 0-20 6-34 18-36C42-40 58 4 0 42Z"),
        (0x2b7cff, "M0-45Q34-6 34 11A34 33 0 0 1-34 11Q-34-6 0-45Z"),
        (0x27c24f, "M-26-36H26Q36-36 36-26V26Q36 36 26 36H-26Q-36 36-36 26V-26Q-36-36-26-36Z"),
        (0xffd21f, "M0-43 14-17 44-12 23 10 27 40 0 27-27 40-23 10-44-12-14-17Z"),
        (0x8040f0, "M0-41 44 35H-44Z"),
        (0xff45c8, "M0-45 38 0 0 45-38 0Z"),
        (0xdfe6f7, "M-39 0A39 39 0 0 1 39 0 39 39 0 0 1-39 0Z"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Stones has to stay above this one.
    /// Below it, Stones would still be null here and the class would fail to initialise.
    /// </summary>
    private static readonly Picture[] AllSp = [.. Stones.Select((stone, index) => Icon($"magic stone {index}", c =>
    {
        c.Shape(stone.Outline, new Wash(Colours.Rgb(stone.Rgb).Lighter(0.35f), Colours.Rgb(stone.Rgb).Darker(0.12f)), 6);
        using (c.Moved(0, 2, 0.5f))
            c.Shape(stone.Outline, SKColors.White.Faint(0.42f), 0);
    }))];

    /// <summary>
    /// Blue is 1 and gets the second stone; a colour added to the enum without a row in Stones
    /// throws here.
    /// </summary>
    public static Picture Of(GameColor colour) => AllSp[(int)colour];
}
