/*
 * Draws the chance card game's pictures in code: the clover, the card's back and faces, the frame
 * of a picked card, the fan and the table. Pictures are stamped into one another, so a change to
 * Clover also shows on the back, the fan and the table. Static fields are initialised from top to
 * bottom, and each picture stands below those it uses.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The card table of the chance cards.</summary>
public static class ChanceArt
{
    public static readonly SKColor Accent = Colours.Rgb(0x159a62);

    public static readonly Picture Clover = Pen.Icon("clover", c =>
    {
        // One leaf is drawn pointing up from the centre and repeated at 45, 135, 225 and 315
        // degrees.
        for (int leaf = 0; leaf < 4; leaf++)
        {
            using (c.Moved(0, 0, degrees: 45 + 90 * leaf))
                c.Shape(Outline.Symmetric("0 -34, 12 -54 42 -30 0 0"), (0xa6f58a, 0x27b84a), 4);
        }
        c.Disc(0, 0, 7, Wash.Gold, 3);
    });

    /// <summary>
    /// Has the same 150 by 225 size as ChanceFace, because a reveal swaps one for the other inside
    /// the same button.
    /// </summary>
    public static readonly Picture Back = new Sketch("chance back", 150, 225, c =>
    {
        c.Plate(3, 3, 144, 219, 16, Wash.Gold);
        c.Plate(12, 12, 126, 201, 10, (0xb3203f, 0x640f2e), 3);
        c.Rays(75, 112, 100, 12, Theme.Gold.Faint(0.5f), fading: true);
        c.Shape("M75 34 130 112 75 190 20 112Z", 0x40081f, 3);
        c.Stamp(Clover, 75, 112, 74);
    });

    /// <summary>
    /// Sized for a dealt card of 152 by 228 whose frame reaches 8 beyond each edge: 152 + 16 = 168
    /// and 228 + 16 = 244.
    /// </summary>
    public static readonly Picture Picked = new Sketch("chance picked", 168, 244, c =>
        c.Rope("M26 7H142Q161 7 161 26V218Q161 237 142 237H26Q7 237 7 218V26Q7 7 26 7Z", Wash.Gold, 7, 3));

    public static readonly Picture Fan = Pen.Icon("chance fan", c =>
    {
        c.Stamp(new ChanceFace(0), -20, 2, 74, -18);
        c.Stamp(new ChanceFace(1), 20, 2, 74, 18);
        c.Stamp(Back, 0, 0, 84);
    });

    /// <summary>
    /// The page places the table at 336, so the ring's centre, 514 down, falls at 850, the height
    /// of the pile (450 + 400).
    /// </summary>
    public static readonly Picture Table = new Sketch("chance table", 712, 690, c =>
    {
        c.Plate(3, 3, 706, 684, 70, (0xb9783c, 0x6b3a18), 6);
        c.Plate(20, 20, 672, 650, 54, (0x1fae72, 0x0b5c40), 4);
        c.Halo(356, 300, 330, Theme.White.Faint(0.16f));
        // Small enough for the trump panel, which is laid over the pile once the cards are dealt, to hide it whole.
        c.Ring(356, 514, 94, Theme.Gold.Faint(0.4f), 4);
        foreach (int x in (int[])[120, 592])
            c.Stamp(Clover, x, 540, 76);
    });
}

/// <summary>The face of a chance card, in its stat's colour.</summary>
public sealed record ChanceFace(int Type) : Picture
{
    /// <summary>
    /// Indexed by Type, as StatIcons.All is, so a further stat needs a dye here or Draw fails with
    /// an index out of range.
    /// </summary>
    private static readonly SKColor[] Dyes = [Theme.Red, Theme.Blue, Theme.Teal, Theme.Purple];

    public override SKSize? NaturalSize => new SKSize(150, 225);

    public override void Draw(SKCanvas c, SKSize size)
    {
        c.Plate(3, 3, 144, 219, 16, Theme.Paper);
        c.Plate(11, 11, 128, 203, 10, new Wash(Dyes[Type].Lighter(0.25f), Dyes[Type].Darker(0.35f)), 3);
        c.Rays(75, 106, 66, 10, Theme.White.Faint(0.7f), fading: true);
        c.Stamp(StatIcons.All[Type], 75, 106, 86);
    }
}
