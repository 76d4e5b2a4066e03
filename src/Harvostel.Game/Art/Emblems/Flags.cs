/*
 * Draws the flags of the nations and finds one by nation or by step of the grand prize. Flag does
 * what they share: it clips to the cloth, lays the stripes, calls the nation's own charge, and
 * adds folds and the outline on top. The charges therefore work in coordinates around the middle
 * of the cloth and may run over its edge. A nation's number is its place in the list, so the list
 * has to keep step with the names in Nations.
 */
namespace Harvostel.Game.Art;

/// <summary>The nations' flags, 150 by 100, each drawn around the origin on the same rounded, inked cloth.</summary>
public static class Flags
{
    private const string Cloth = "M-62-47H62Q72-47 72-37V37Q72 47 62 47H-62Q-72 47-72 37V-37Q-72-47-62-47Z";
    private const int White = 0xffffff;

    /// <summary>In the order of <see cref="Nations.Names"/>.</summary>
    public static readonly IReadOnlyList<Picture> All =
    [
        Flag("iran", [0x239f40, White, 0xda1f26], Iran),
        Flag("azerbaijan", [0x00b5e2, 0xef3340, 0x509e2f], c =>
        {
            // The last colour has to match the middle stripe, because the crescent is cut out by
            // painting over it.
            Crescent(c, -4, 0, 14, White, 0xef3340);
            c.Star(12, 0, 8, White, 0, points: 8);
        }),
        Flag("georgia", [White], Georgia),
        Flag("armenia", [0xd90012, 0x0f3fb0, 0xf2a800]),
        Flag("turkey", [0xe30a17], c =>
        {
            Crescent(c, -20, 0, 25, White, 0xe30a17);
            using (c.Moved(11, 0, degrees: -90))
                c.Star(0, 0, 13, White, 0, waist: 0.4f);
        }),
        Flag("russia", [White, 0x1247b8, 0xd52b1e]),
        Flag("usa", [.. Enumerable.Range(0, 13).Select(stripe => stripe % 2 == 0 ? 0xc42238 : White)], StarredCanton),
        Flag("japan", [White], c => c.Disc(0, 0, 28, 0xcc0a33, 0)),
        Flag("cuba", [0x0c3a9e, White, 0x0c3a9e, White, 0x0c3a9e], c =>
        {
            c.Shape("M-72-47 4 0-72 47Z", 0xcf142b, 0);
            c.Star(-45, 0, 16, White, 0, waist: 0.4f);
        }),
        Flag("kazakhstan", [0x00afca], Kazakhstan),
        Flag("uzbekistan", [0x0099d5, White, 0x1eb53a], Uzbekistan),
        Flag("india", [0xff8c26, White, 0x138808], c =>
        {
            c.Ring(0, 0, 12.5f, 0x101a88, 2);
            c.Star(0, 0, 12.5f, 0x101a88, 0, points: 24, waist: 0.3f);
        }),
        Flag("bulgaria", [White, 0x00966e, 0xd62612]),
    ];

    /// <summary>An unknown nation flies the home flag.</summary>
    public static Picture Of(int nation) => All.ElementAtOrDefault(nation) ?? All[Nations.Iran];

    /// <summary>
    /// The level is clamped before the lookup, so any number gives a host's flag; 13 and above give
    /// the last host.
    /// </summary>
    public static Picture OfCountry(int countryLevel) => Of(Nations.OfCountry(countryLevel));

    private static Sketch Flag(string name, int[] stripes, Action<SKCanvas>? charge = null) => new($"flag-{name}", 150, 100, c =>
    {
        // Moves the origin from the corner of the 150 by 100 picture to its middle.
        c.Translate(75, 50);
        using (c.Inside(Cloth))
        {
            // Each stripe runs on to the bottom, so that no seam shows between two.
            for (int i = 0; i < stripes.Length; i++)
                c.Plate(-75, -47 + 94f * i / stripes.Length, 150, 100, 0, stripes[i], 0);
            // The charge goes under the two slanting bands, so the light and shade fall on it as
            // well.
            charge?.Invoke(c);
            c.Shape("M-38-50H-6L-34 50H-66Z", SKColors.White.Faint(0.1f), 0);
            c.Shape("M44-50H75V50H16Z", Theme.Ink.Faint(0.08f), 0);
        }
        // Drawn after the clip has ended, which would otherwise cut away the outer half of the
        // line.
        c.Shape(Cloth, Wash.None);
    });

    private static void Crescent(SKCanvas c, float x, float y, float radius, int colour, int ground)
    {
        // For a radius of 25 the second disc has a radius of 20 and lies 6.5 to the right. It
        // leaves 11.5 at the left and passes the right edge by 1.5, which opens the crescent.
        c.Disc(x, y, radius, colour, 0);
        c.Disc(x + radius * 0.26f, y, radius * 0.8f, ground, 0);
    }

    private static void Iran(SKCanvas c)
    {
        // Each mark is 9 wide in a step of 13, which leaves gaps of 4. The rows lie just outside
        // the white stripe, where white shows up.
        for (int x = -70; x < 70; x += 13)
            c.Stroke($"M{x}-18v-2.5h3v2.5h3v-2.5h3M{x} 20.5v-2.5h3v2.5h3v-2.5h3", White, 1);
        c.Mirrored(() =>
        {
            c.Shape("M0-10 1.6-8V10L0 14Z", 0xda1f26, 0);
            c.Shape("M4-9Q13 1 1 11Q8 1 4-9ZM8-9Q19 1 7 10Q14 1 8-9Z", 0xda1f26, 0);
            c.Stroke("M0-12Q2-10 3.5-13M1 10 6 12", 0xda1f26, 1.3f);
        });
    }

    private static void Georgia(SKCanvas c)
    {
        c.Stroke("M0-50V50M-75 0H75", 0xf01420, 18);
        // Two heights, mirrored, put a small cross in each quarter.
        foreach (int y in (int[])[-28, 28])
            c.Mirrored(() => c.Shape($"M38.5 {y - 2}l-1.5-9h7l-1.5 9 9-1.5v7l-9-1.5 1.5 9h-7l1.5-9-9 1.5v-7Z", 0xf01420, 0));
    }

    private static void StarredCanton(SKCanvas c)
    {
        // The height is that of seven of the thirteen stripes, 7 * 94 / 13 = 50.6.
        c.Plate(-72, -47, 64, 50.6f, 0, 0x2c3580, 0);
        // Counts the even places of a grid of 11 columns and 9 rows. As 11 is odd, the rows take 6
        // and 5 stars in turn, 50 in all; place 12 is column 1 of row 1.
        for (int place = 0; place < 99; place += 2)
            c.Star(-65 + place % 11 * 5.2f, -41 + place / 11 * 5, 2.4f, White, 0, waist: 0.45f);
    }

    private static void Kazakhstan(SKCanvas c)
    {
        const int Gold = 0xfec50c;
        using (c.Moved(6, -8))
        {
            c.Star(0, 0, 23, Gold, 0, points: 32, waist: 0.68f);
            c.Ring(0, 0, 14, 0x00afca, 1.6f);
            c.Mirrored(() => c.Shape("M0 26Q22 26 35 6L34 17 30 19 31 24 25 26 24 30 17 31 14 35 5 34 0 41Z", Gold, 0));
        }
        // Each link is 16 high and ends where the next begins, so five of them run from -40 to 40.
        for (int y = -40; y < 40; y += 16)
            c.Stroke($"M-59 {y}q-9 8 0 16q9-8 0-16m0 6v4", Gold, 2.2f);
    }

    private static void Uzbekistan(SKCanvas c)
    {
        c.Stroke("M-75-15.7H75M-75 15.7H75", 0xce1126, 2.4f);
        Crescent(c, -51, -31, 10.5f, White, 0x0099d5);
        for (int row = 0; row < 3; row++)
        {
            // Rows of 3, 4 and 5 stars grow leftwards from a shared right edge at x -4.
            for (int column = 0; column < 3 + row; column++)
                c.Star(-4 - column * 9, -39 + row * 8, 3, White, 0, waist: 0.45f);
        }
    }
}
