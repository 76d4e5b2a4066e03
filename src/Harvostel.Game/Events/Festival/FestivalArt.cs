/*
 * Draws the festival's pictures in code and builds its moving decorations. The lantern serves both
 * as the night backdrop's motif and as the swinging ornament, while the bunting and the confetti
 * share one set of dyes. The animations are clips that loop, so their starts and ends have to fit
 * together.
 */
namespace Harvostel.Game.Events;

/// <summary>The festival's night: lanterns, bunting and confetti.</summary>
public static class FestivalArt
{
    public static readonly SKColor Accent = Colours.Rgb(0xc62f9b);

    /// <summary>
    /// The bunting uses the first five and the confetti all six, so the order matters.
    /// </summary>
    private static readonly SKColor[] Dyes = [Theme.Gold, Theme.Sky, Theme.Red, Theme.Green, Theme.Orange, Theme.White];

    public static readonly Picture Lantern = Pen.Icon("festival lantern", c =>
    {
        c.Rope("M0-46V-34M0 32V45", Wash.Gold, 4, 2.5f);
        c.Oval(0, -2, 39, 31, (0xff7a5c, 0xd81f3c));
        c.Mirrored(() => c.Stroke("M12-30Q38-2 12 26", Theme.Ink.Faint(0.3f), 3));
        c.Plate(-16, -38, 32, 10, 4, Wash.Gold, 4);
        c.Plate(-16, 24, 32, 10, 4, Wash.Gold, 4);
        c.Star(0, -1, 19, Wash.Gold, 3);
    });

    /// <summary>
    /// Has to stay below Lantern: static fields are initialized from top to bottom, and further up
    /// it would be given null.
    /// </summary>
    public static readonly Backdrop Night = new(Colours.Rgb(0x8a1f8c), Colours.Rgb(0x1d0d4a), Lantern);

    public static readonly Picture Emblem = Pen.Icon("festival emblem", c =>
    {
        c.Mirrored(() => c.Shape("M6 14 24 46 28 35 40 36 24 6Z", Wash.Lit(Theme.Red), 2));
        c.Star(0, -6, 41, Wash.Gold, 2, points: 16, waist: 0.87f);
        c.Disc(0, -6, 30, Wash.Lit(Accent), 2);
        c.Rays(0, -6, 29, 12, Theme.White.Faint(0.2f));
        c.Star(0, -5, 25, Wash.Gold, 2);
    });

    public static readonly Picture Bunting = new Sketch("festival bunting", 720, 110, c =>
    {
        for (int flag = 0; flag < 12; flag++)
        {
            // Each half of the rope is 360 wide and carries six flags; along is a flag's place on
            // its half, from 0 to 1. Flag 1 has x = 90 and along = 0.25, so it hangs at y = 4 +
            // 160 * 0.25 * 0.75 = 34 with a tilt of 12 degrees.
            float x = 30 + 60 * flag, along = x % 360 / 360;
            using (c.Moved(x, 4 + 160 * along * (1 - along), degrees: 24 * (1 - 2 * along)))
                c.Shape("M-24 0H24L0 54Z", Wash.Lit(Dyes[flag % 5]), 3.5f);
        }
        // The curve's height is 4 + 160t(1 - t), the same formula that places the flags. Change
        // one and the flags leave the rope.
        c.Stroke("M0 4Q180 84 360 4 540 84 720 4", Theme.Ink, 5);
    });

    /// <summary>
    /// Turns about its top edge, as if hung there. The clip ends at the angle it began with, so it
    /// repeats without a jump.
    /// </summary>
    public static Node Swinging(float side, float seconds) => new Image(Lantern) { Pivot = Anchors.Top }.Sized(side).Having(new Animator
    {
        Default = "Swing",
        ["Swing"] = new Clip { Loops = true }.Rotation((0, -8), (seconds / 2, 8), (seconds, -8)),
    });

    /// <summary>Scraps that fall for ever. Their places follow from their numbers, so they take nothing from the game's random
    /// source.</summary>
    public static Node Confetti() => new Node { IgnoresPointer = true }.Fill().With(Enumerable.Range(0, 18).Select(i =>
    {
        // The fraction of i * 0.618 scatters the scraps across the width: scraps 1, 2 and 3 start
        // at 0.618, 0.236 and 0.854 of it.
        var scrap = new Box(Dyes[i % Dyes.Length].Faint(0.7f), 2).At(Anchors.TopLeft, i * 0.618f % 1 * Runtime.Canvas.X, -20).Sized(8, 14);
        float seconds = 8 + i % 5;
        var fall = new Clip { Loops = true }.Timeline(seconds, time =>
        {
            // The share of the fall completed. The second term starts each scrap at its own
            // height, and the remainder sends it back to the top after the bottom.
            float way = (time / seconds + i * 0.37f) % 1;
            (scrap.Offset, scrap.Rotation) = (new Vector2(22 * MathF.Sin(way * 20 + i), way * (Runtime.Canvas.Y + 40)), way * 1080);
        });
        return (Node)scrap.Having(new Animator { Default = "Fall", ["Fall"] = fall });
    }));
}
