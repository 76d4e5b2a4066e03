/*
 * Draws a foil pack out of vector shapes, with the colour, emblem and stars that Of looks up for
 * its kind. Draw moves the origin to the middle of the pack and paints from back to front: peeping
 * cards if the pack is torn, the foil and its shading, the outline, the badge with the emblem, the
 * stars, and the crimped edges last. The pouch outlines and emblems are all drawn around their own
 * centre, so their coordinates run negative to the left and upwards.
 */
using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Cards;

/// <summary>A foil pack. Each kind has its own colour and emblem, and the dearer ones more trim.</summary>
/// <param name="Stars">Its rank, shown along the foot.</param>
public sealed record PackArt(SKColor Colour, Picture Emblem, int Stars, bool IsGilded = false) : Picture
{
    /// <summary>The back of a card.</summary>
    public static readonly Picture CardBack = new Sketch("card back", 140, 204, c =>
    {
        c.Plate(3, 3, 134, 198, 14, Wash.Gold, 4);
        c.Plate(11, 11, 118, 182, 8, (0x3a55e0, 0x171c6b), 2);
        // The rays reach 130 from the centre, past the blue plate; the clip, one unit inside that
        // plate's edge, keeps them off the gold border.
        using (c.Inside("M12 12H128V192H12Z"))
            c.Rays(70, 102, 130, 14, Theme.White.Faint(0.09f));
        c.Star(70, 102, 52, Wash.Gold, 3, points: 8, waist: 0.76f);
        c.Disc(70, 102, 32, (0x2b3fc0, 0x12175a), 3);
        c.Star(70, 104, 22, Wash.Gold, 0);
        foreach (var (x, y) in new[] { (27, 28), (113, 28), (27, 176), (113, 176) })
            c.Star(x, y, 9, Wash.Gold, 0, points: 4, waist: 0.4f);
    });

    /// <summary>
    /// The sides are curves that draw in slightly: 76 from the centre line at the corners and 72
    /// halfway down.
    /// </summary>
    private const string Pouch = "M-76-100Q-68 0-76 100H76Q68 0 76-100Z";
    /// <summary>
    /// Shares its foot with Pouch, but the top is a ragged line between 78 and 92 above the centre,
    /// so the shading made for the whole pouch fits this one too.
    /// </summary>
    private const string TornPouch = "M-75-88Q-68 0-76 100H76Q68 0 75-92L58-80 44-90 24-81 8-91-14-81-30-90-54-78Z";

    private static readonly Picture Flame = Pen.Icon("pack flame", c =>
    {
        c.Shape("M2-46Q10-24 25-10Q27-18 25-25Q42-3 35 18Q27 44 0 44Q-30 44-36 16Q-39-4-23-20Q-22-10-16-6Q-17-30 2-46Z",
            (0xffb020, 0xe5321e));
        c.Shape("M1-6Q18 12 17 23Q14 37 0 37Q-16 37-17 22Q-16 9 1-6Z", (0xfffbd0, 0xffd23d), 0);
    });

    /// <summary>
    /// One closed line that leaves the centre, rounds the right loop, crosses the centre again and
    /// rounds the left one.
    /// </summary>
    private static readonly Picture Endless = Pen.Icon("pack endless", c =>
        c.Rope("M0 0C12-24 38-22 38 0C38 22 12 24 0 0C-12-24-38-22-38 0C-38 22-12 24 0 0Z", (0xffffff, 0x8ff3ff), 11, 4.5f));

    /// <summary>
    /// Only one club is described, upright and then tilted by 32 degrees; Mirrored supplies its
    /// partner, so a change to the shape alters both.
    /// </summary>
    private static readonly Picture Clubs = Pen.Icon("pack clubs", c => c.Mirrored(() =>
    {
        using (c.Moved(0, 4, degrees: 32))
        {
            c.Shape("M-3 40V14Q-13-4-14-38Q0-50 14-38Q13-4 3 14V40Z", Wash.Bronze, 4);
            c.Stroke("M-10-28H10M-8-18H8", 0xfff0b0, 3.5f);
            c.Disc(0, 42, 6, Wash.Gold, 3.5f);
        }
    }));

    private static readonly Picture Wings = Pen.Icon("pack wings", c =>
    {
        c.Mirrored(() => c.Shape("M8-4Q20-30 47-32Q47-18 38-12L45-9Q41 3 31 5L36 10Q26 22 8 18Z", Wash.Silver, 4));
        // Comes after the wings so that it covers their roots, which begin 8 from the centre.
        c.Star(0, 4, 27, Wash.Gold, 4);
    });

    private static readonly Picture JesterCap = Pen.Icon("pack jester", c =>
    {
        c.Shape("M-14 24Q-16-14 0-34Q16-14 14 24Z", Wash.Gold, 4);
        c.Mirrored(() =>
        {
            c.Shape("M0 24Q8-26 40-10Q24-4 29 24Z", (0x6be08a, 0x1c9a48), 4);
            c.Disc(40, -5, 7, Wash.White, 3.5f);
        });
        c.Disc(0, -37, 7, Wash.White, 3.5f);
        // The band goes on last because it hides the lower edges of all three horns, which end at
        // 24 while the band starts at 22.
        c.Plate(-33, 22, 66, 15, 6, 0xe5323e, 4);
    });

    /// <summary>
    /// Static fields are initialised in the order they are written, so the emblems above must stay
    /// ahead of this table; one moved below it would be stored here as null.
    /// </summary>
    private static readonly Dictionary<PType, PackArt> Kinds = new()
    {
        [PType.common] = new(Colours.Rgb(0x7f8db0), Icons.Mat, 1),
        [PType.Pro] = new(Theme.Blue, Icons.Medal, 2),
        [PType.UltraPro] = new(Colours.Rgb(0x17a84f), Clubs, 3),
        [PType.Legend] = new(Theme.Purple, Icons.Star, 4, true),
        [PType.UltraLegend] = new(Colours.Rgb(0xe02448), Wings, 5, true),
        [PType.MythPack] = new(Colours.Rgb(0xe86a10), Flame, 5, true),
        [PType.InfinitPack] = new(Colours.Rgb(0x08b0cc), Endless, 5, true),
        [PType.KingPack] = new(Colours.Rgb(0x3a2470), Icons.Crown, 5, true),
        [PType.StartingPack] = new(Theme.Sky, Icons.Cards, 3, true),
        [PType.TrainPack] = new(Colours.Rgb(0xa8703c), Icons.Dumbbell, 1),
        [PType.RewardPackC] = new(Colours.Rgb(0x14a392), Icons.Gift, 1),
        [PType.LeaguePack] = new(Colours.Rgb(0x2440c0), Icons.Cup, 3, true),
        [PType.CrazyCard] = new(Colours.Rgb(0xd12cae), JesterCap, 2, true),
    };

    /// <summary>Its top is off, and cards look out.</summary>
    public bool IsTorn { get; init; }

    /// <summary>
    /// Draw works in these units; its origin, 85 and 125, is half of each.
    /// </summary>
    public override SKSize? NaturalSize => new(170, 250);

    /// <summary>
    /// A kind without an entry gets the look of the common pack instead of failing.
    /// </summary>
    public static PackArt Of(PType kind) => Kinds.GetValueOrDefault(kind) ?? Kinds[PType.common];

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var trim = IsGilded ? Wash.Gold : Wash.Silver;
        using var centred = canvas.Moved(85, 125);
        string pouch = IsTorn ? TornPouch : Pouch;
        // The cards are stamped before the foil, which then covers all of them but what rises
        // above the torn edge.
        if (IsTorn)
            canvas.Mirrored(() => canvas.Stamp(CardBack, 19, -52, 128, degrees: 7));
        canvas.Shape(pouch, new Wash(Colour.Lighter(0.3f), Colour.Darker(0.35f)), 0);
        // Rays, band and gloss all overrun the pouch, so they are clipped to whichever outline is
        // in use, whole or torn.
        using (canvas.Inside(pouch))
        {
            canvas.Rays(0, -16, 170, 14, Theme.White.Faint(0.13f));
            canvas.Halo(0, -16, 90, Colour.Lighter(0.7f).Faint(0.7f));
            canvas.Shape("M-80 38 0 60 80 38V104H-80Z", new Wash(Colour.Darker(0.45f), Colour.Darker(0.7f)), 0);
            canvas.Rope("M-80 36 0 58 80 36", trim, 6, 2.5f);
            canvas.Shape("M-80-30 10-104H44L-80-2Z", Theme.White.Faint(0.16f), 0);
            canvas.Stroke("M71-100Q63 0 71 100", Theme.Ink.Faint(0.22f), 12);
            canvas.Stroke("M-65-86Q-61-40-61 10", Theme.White.Faint(0.45f), 4);
        }
        // The outline waits until the clip has ended and the shading is done; otherwise the
        // shading would cover it.
        canvas.Shape(pouch, Wash.None);

        canvas.Star(0, -18, 60, trim, 3.5f, points: IsGilded ? 12 : 24, waist: IsGilded ? 0.8f : 0.92f);
        canvas.Disc(0, -18, 44, new Wash(Colour.Darker(0.65f), Colour.Darker(0.2f)), 3.5f);
        canvas.Stamp(Emblem, 0, -18, 72);
        // Centres the row whatever its length: four stars stand at -36, -12, 12 and 36, and a
        // single one at 0.
        for (int star = 0; star < Stars; star++)
            canvas.Star((star - (Stars - 1) / 2f) * 24, 80, 11, trim, 2);
        if (!IsTorn)
            Crimp(canvas, trim);
        // Turns the canvas upside down so that the same Crimp lands on the foot. Anything drawn
        // after this would be inverted as well.
        canvas.Scale(1, -1);
        Crimp(canvas, trim);
    }

    private static void Crimp(SKCanvas canvas, Wash trim)
    {
        // Ten teeth, each 16 wide, span exactly the 160 from -80 to 80; their tips reach 122 above
        // the centre, just inside the pack's half height of 125.
        canvas.Shape($"M-80-97V-115{string.Concat(Enumerable.Repeat("l8-7 8 7", 10))}V-97Z", trim, 4);
        canvas.Stroke("M-72-109H72M-72-103H72", Theme.Ink.Faint(0.25f), 1.6f);
    }
}
