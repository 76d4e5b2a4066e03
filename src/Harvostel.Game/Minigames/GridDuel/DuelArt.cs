/*
 * Draws the grid duel's pictures as shared static fields and fixes the colour of each side. The
 * duel's frames, score plates and verdicts take their colour from ColourOf, as the emblem and mat
 * do, so a change there recolours them together.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The grid duel's mat and its signs.</summary>
public static class DuelArt
{
    public static readonly SKColor Accent = Colours.Rgb(0xc9651c);

    public static readonly Picture Emblem = Pen.Icon("duel emblem", c =>
    {
        using var tilted = c.Moved(0, 0, degrees: -8);
        c.Plate(-41, -41, 82, 82, 10, Wash.Gold, 4);
        // The remainder gives the column and the quotient the row, 24 apart with plates of 22, so
        // cell 5 lies at (13, -11). The five cells listed get the player's colour and the other
        // four the rival's.
        for (int cell = 0; cell < DuelRules.Cells; cell++)
            c.Plate(-35 + cell % 3 * 24, -35 + cell / 3 * 24, 22, 22, 5, Wash.Lit(ColourOf(cell is 0 or 4 or 5 or 6 or 8)), 3);
        c.Star(0, 0, 9, Wash.White, 0);
    });

    public static readonly Picture Mat = new Sketch("duel mat", 660, 736, c =>
    {
        c.Plate(3, 3, 654, 730, 36, (0xffd45c, 0xd9861a), 6);
        c.Plate(17, 17, 626, 702, 26, (0x2c46b8, 0x16226e), 4);
        c.Ring(330, 368, 262, Theme.Orange.Faint(0.8f), 44);
        c.Ring(330, 368, 52, Theme.White.Faint(0.6f), 6);
        c.Shape("M19 616V691Q19 717 45 717H120Z", ColourOf(false), 0);
        c.Shape("M641 120V45Q641 19 615 19H540Z", ColourOf(true), 0);
    });

    /// <summary>
    /// Drawn at 178 by 216, the size of the drop zone that it fills, so the corner brackets keep
    /// their shape.
    /// </summary>
    public static readonly Picture Cell = new Sketch("duel cell", 178, 216, c =>
    {
        c.Plate(2, 2, 174, 212, 18, Theme.Night.Faint(0.42f), 0);
        c.Stroke(
            "M10 38V22Q10 10 22 10H38M140 10H156Q168 10 168 22V38M168 178V194Q168 206 156 206H140M38 206H22Q10 206 10 194V178",
            Theme.White.Faint(0.4f), 4);
    });

    public static readonly Picture Clash = Pen.Icon("duel clash", c =>
    {
        c.Halo(0, 0, 50, Theme.Gold);
        c.Star(0, 0, 42, Wash.Gold, 3, points: 9, waist: 0.58f);
        c.Shape("M8-28-15 5H-2L-8 28 15-6H2Z", Wash.White, 3);
    });

    public static SKColor ColourOf(bool isP1) => isP1 ? (SKColor)new SKColorF(0, 0.68f, 0.93f) : SKColors.Red;
}
