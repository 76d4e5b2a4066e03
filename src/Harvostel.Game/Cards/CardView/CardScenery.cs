/*
 * Paints rarity backdrops onto a canvas the caller has already moved into place. Each method is
 * independent and keeps no state, so CardStyle can store it as a delegate and run it whenever a
 * card's ground is drawn. Shapes are laid from back to front, so the order of the calls decides
 * what covers what. The symmetrical scenes describe only the right half and let Mirrored supply
 * the left.
 */
namespace Harvostel.Game.Cards;

/// <summary>The scenes behind the wrestlers, one for each rarity. The origin is the middle of the head.</summary>
internal static class CardScenery
{
    private static readonly SKColor Sheen = Theme.White.Faint(0.16f);

    public static void Bricks(SKCanvas c)
    {
        for (int row = -5; row < 9; row++)
        {
            // The 41 by 17 bricks on a 44 by 20 grid leave joints of 3, and odd rows shift by half
            // a brick. The masked sum picks one of four strengths from 0.07 to 0.13: row -5,
            // column -3 gives -34 & 3 = 2, so 0.11.
            for (int column = -3; column < 3; column++)
                c.Plate(column * 44 + (row & 1) * 22, row * 20, 41, 17, 3,
                    Theme.White.Faint(0.07f + 0.04f * ((row * 5 + column * 3) & 3) / 2), 0);
        }
    }

    public static void Chevrons(SKCanvas c)
    {
        // Bands 20 high every 42 units leave gaps of 22; the arms fall 60 units from the middle to
        // the sides.
        for (int y = -130; y < 170; y += 42)
            c.Shape($"M-100 {y + 60}L0 {y}L100 {y + 60}v20L0 {y + 20}L-100 {y + 80}Z", Sheen, 0);
    }

    public static void Halftone(SKCanvas c)
    {
        for (int row = -7; row < 13; row++)
        {
            // Dots grow with their distance from the head, from 0 at the origin to the cap of 5.6
            // at 112 units, which keeps the middle clear. Odd rows start half a step later.
            for (float x = -98 + (row & 1) * 7; x < 100; x += 14)
                c.Disc(x, row * 13, Math.Min(5.6f, new Vector2(x, row * 13).Length() / 20), Sheen, 0);
        }
        c.Ring(0, 4, 66, Theme.White.Faint(0.4f), 4);
    }

    public static void Stars(SKCanvas c)
    {
        c.Rays(0, 0, 190, 14, Sheen);
        c.Star(0, 8, 96, Theme.White.Faint(0.22f), 0, waist: 0.58f);
        foreach (var (x, y, size) in new[] { (-68, 6, 8), (70, -22, 6), (62, 44, 9), (-56, 52, 5), (34, -62, 5) })
            c.Star(x, y, size, Wash.White, 0, points: 4, waist: 0.3f);
    }

    public static void Arch(SKCanvas c)
    {
        const string Vault = "M-68 170V-6Q-68-44-34-56Q-8-64 0-78Q8-64 34-56Q68-44 68-6V170";
        for (int y = -84; y < 170; y += 24)
        {
            for (int x = -84; x < 100; x += 24)
                c.Star(x, y, 11, Sheen, 0, points: 8, waist: 0.72f);
        }
        c.Shape(Vault, (0xffd2a0, 0xff4f6a), 0);
        // The clip ends with this statement, before the rope is drawn, so the rope keeps its full
        // width along the outline.
        using (c.Inside(Vault))
            c.Rays(0, 0, 190, 18, Theme.White.Faint(0.22f));
        c.Rope(Vault, Wash.Gold, 4, 1.2f);
    }

    public static void Flames(SKCanvas c)
    {
        c.Star(0, 0, 104, Theme.Gold.Faint(0.55f), 0, points: 20, waist: 0.68f);
        c.Disc(0, 0, 64, (0xfff7c8, 0xffc23a), 0);
        c.Ring(0, 0, 70, Theme.White.Faint(0.6f), 2);
        c.Mirrored(() =>
        {
            c.Shape("M30 170Q26 70 54 44Q52 62 62 64Q58 30 78 4Q76 28 86 30Q88 6 100-14V170Z", (0xff7a1a, 0xc81e10), 0);
            c.Shape("M48 170Q48 84 66 66Q68 78 74 78Q74 56 88 40Q90 58 100 52V170Z", (0xffe45a, 0xff8a1a), 0);
        });
    }

    public static void Crystals(SKCanvas c)
    {
        c.Rays(0, 0, 190, 24, Sheen);
        c.Mirrored(() =>
        {
            // Not sorted by angle on purpose: the crystal at 31 degrees is painted after those at
            // 14 and 50 and so overlaps both.
            foreach (var (degrees, length) in new[] { (14, 158), (50, 124), (31, 150), (68, 104) })
            {
                // Disposed at the end of each pass, so that the turns do not add up from one
                // crystal to the next.
                using var _ = c.Moved(0, 84, degrees: degrees);
                c.Shape($"M0 0L-13 {26 - length}L0 {-length}L13 {26 - length}Z", (0xffffff, 0x3cc4f0), 0);
                // Shades the right half of the crystal just drawn, using the same tip and right
                // shoulder; a change to one path needs the same change in the other.
                c.Shape($"M0 0V{-length}L13 {26 - length}Z", Colours.Rgb(0x0a64b8).Faint(0.35f), 0);
            }
        });
    }

    public static void Laurels(SKCanvas c)
    {
        c.Rays(0, 0, 190, 20, Theme.White.Faint(0.42f));
        c.Mirrored(() =>
        {
            // Nine leaves a side, from 26 to 146 degrees, which leaves the wreath open at the top
            // and bottom.
            for (int degrees = 26; degrees < 150; degrees += 15)
            {
                using var _ = c.Moved(0, 6, degrees: degrees);
                c.Shape("M6-68Q-2-84-16-82Q-10-68 6-68ZM6-68Q-4-54-15-57Q-8-68 6-68Z", (0xa8dc58, 0x3f9430), 1.3f);
            }
        });
    }

    public static void Lightning(SKCanvas c)
    {
        c.Rays(0, 0, 190, 12, Theme.Night.Faint(0.35f));
        c.Star(0, 4, 92, Theme.Red.Faint(0.7f), 0, points: 12, waist: 0.62f);
        c.Mirrored(() =>
        {
            c.Halo(68, 6, 46, Theme.Gold.Faint(0.5f));
            c.Shape("M92-66 56-6 70-4 48 44 62 42 50 88 84 26 69 27 92-18 76-20 104-60Z", (0xffffff, 0xffc81f), 1.6f);
        });
    }
}
