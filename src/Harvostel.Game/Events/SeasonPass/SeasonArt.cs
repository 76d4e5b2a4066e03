/*
 * Draws the season's icons in code, each as a static field made by Pen.Icon from a name and a
 * drawing callback. Coordinates are centred on zero, with y growing downwards, and later calls in
 * a callback paint over earlier ones, so their order decides what is hidden. Some icons stamp
 * another picture into themselves.
 */
namespace Harvostel.Game.Events;

/// <summary>The pictures of the season pass, its event and its cup.</summary>
public static class SeasonArt
{
    /// <summary>
    /// Must stay declared above Pass, which stamps it: static fields are initialised in textual
    /// order, and a callback run during that time would find a later field still unset.
    /// </summary>
    public static readonly Picture Star = Pen.Icon("season star", c =>
    {
        c.Star(0, 3, 47, (0xd9b8ff, 0x8a4dff));
        c.Star(0, 3, 22, Wash.White, 0);
    });

    public static readonly Picture Pass = Pen.Icon("season pass", c =>
    {
        // The tilt holds until the variable is disposed at the callback's end, so the ticket and
        // its star turn together.
        using var turned = c.Moved(0, 0, degrees: -14);
        // The two arcs of radius 9 run between y -9 and 9 and curve inwards, which cuts a notch
        // into either short side.
        c.Shape("M-43-27H43V-9A9 9 0 0 0 43 9V27H-43V9A9 9 0 0 0-43-9Z", Wash.Gold);
        c.Stamp(Star, 0, -1, 46);
    });

    public static readonly Picture Eydi = Pen.Icon("eydi", c =>
    {
        using var turned = c.Moved(0, 2, degrees: 8);
        // Drawn before the envelope, which starts at y -26: of this plate, from -44 to -4, the top
        // 18 units stay in sight.
        c.Plate(-22, -44, 44, 40, 4, (0x8fe8a0, 0x2fa857), 4);
        c.Plate(-34, -26, 68, 66, 9, (0xff6b6b, 0xc81e3a));
        c.Shape("M-34-17Q-34-26-25-26H25Q34-26 34-17L0 8Z", 0xff8f80, 4);
        c.Star(0, 8, 15, Wash.Gold, 3, points: 8, waist: 0.72f);
    });

    public static readonly Picture Token = Pen.Icon("season token", c =>
    {
        c.Disc(0, 0, 44, (0xff9a4d, 0xe2501c));
        // Eight marks, 45 degrees apart, lie between radius 33 and 37, clear of the inner disc of
        // radius 26.
        for (int notch = 0; notch < 8; notch++)
            c.Stroke($"M{Pen.Polar(0, 0, 33, notch * 45)}L{Pen.Polar(0, 0, 37, notch * 45)}", Wash.White, 8);
        c.Disc(0, 0, 26, Theme.Navy, 3);
        c.Stamp(Icons.Cup, 0, 1, 36);
    });

    public static readonly Picture DoubleCup = Pen.Icon("double cup", c =>
    {
        c.Stamp(Icons.Cup, -6, -4, 88);
        c.Disc(26, 25, 21, Wash.Lit(Theme.Green), 4);
        c.Lettering("x2", 26, 26, 27, Theme.White);
    });

    public static readonly Picture Watch = Pen.Icon("smart watch", c =>
    {
        c.Plate(-16, -47, 32, 94, 10, (0xff9a4d, 0xe2501c));
        c.Plate(-27, -29, 54, 58, 15, Wash.Silver);
        c.Plate(-19, -21, 38, 42, 9, Theme.Ink, 0);
        c.Stroke("M-13 1H-7L-3-10 3 11 7 1H13", 0x5df28a, 3.5f);
    });

    public static readonly Picture Earbuds = Pen.Icon("earbuds", c =>
    {
        c.Mirrored(() =>
        {
            c.Plate(8, -30, 12, 42, 6, Wash.Silver, 4);
            c.Oval(21, -31, 15, 12, Wash.White, 4);
        });
        // The case covers the lower ends of the stems, which reach down to y 12.
        c.Plate(-37, 0, 74, 44, 18, Wash.Silver);
        c.Disc(0, 22, 4.5f, Theme.Green, 0);
    });

    public static readonly Picture Speaker = Pen.Icon("speaker", c =>
    {
        c.Plate(-30, -46, 60, 92, 12, (0x5b68a8, 0x2a3266));
        c.Disc(0, -24, 11, Wash.Silver, 3.5f);
        c.Disc(0, 16, 21, (0x7fe8ff, 0x12a5b8), 4);
        c.Disc(0, 16, 8, Theme.Ink, 0);
    });

    public static readonly Picture Television = Pen.Icon("television", c =>
    {
        // The stand starts at y 24, inside the screen that ends at 26, so the plate drawn next
        // hides the joint.
        c.Rope("M0 24V37M-20 38H20", Wash.Silver, 5, 3.5f);
        c.Plate(-46, -34, 92, 60, 6, (0x8fdcff, 0x2b6cff));
        c.Shape("M-42 22-16-10 2 10 16-2 42 22Z", 0x2fc457, 0);
        c.Disc(26, -18, 7, Wash.Gold, 0);
    });
}
