/*
 * Holds the accent colours and drawn icons of the challenges; the timed challenge's page takes its
 * backdrop from TimedAccent and Hourglass. Shapes are painted back to front, so their order
 * matters.
 */
using static Harvostel.Game.Art.Pen;

namespace Harvostel.Game.Events;

public static class ChallengeArt
{
    public static readonly SKColor Accent = Theme.Orange, TimedAccent = Colours.Rgb(0x12a67a);

    public static readonly Picture Target = Icon("challenge target", c =>
    {
        c.Disc(-4, 5, 40, Wash.Lit(Theme.Red));
        c.Disc(-4, 5, 28, Wash.White, 0);
        c.Disc(-4, 5, 17, Theme.Red, 0);
        c.Disc(-4, 5, 7, Wash.Gold, 0);
        c.Rope("M-3 4 30-29", Wash.Gold, 4, 3);
        c.Shape("M21-20 22-35 34-46 35-34 47-33 36-21Z", Wash.Lit(Theme.Blue), 4);
    });

    public static readonly Picture Hourglass = Icon("challenge hourglass", c =>
    {
        c.Shape("M-25-36H25Q25-10 5 0 25 10 25 36H-25Q-25 10-5 0-25-10-25-36Z", (0xeaf8ff, 0x9fd4f5));
        c.Shape("M-17-21H17Q12-9 0-4-12-9-17-21ZM-20 33Q-14 16 0 13 14 16 20 33Z", Wash.Gold, 0);
        // The plates come last to cover the glass's flat ends at -36 and 36.
        c.Plate(-33, -46, 66, 12, 5, Wash.Bronze, 4);
        c.Plate(-33, 34, 66, 12, 5, Wash.Bronze, 4);
    });
}
