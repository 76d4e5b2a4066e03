/*
 * Draws the trophy globe and the seven landmarks from vector paths. CountryScene picks a landmark
 * by its index in Landmarks and calls it with the canvas moved to the ground line, so y is 0 at
 * the ground and negative above it. Parts drawn later cover earlier ones, which makes the order of
 * the calls in each method part of the picture. Several walls run 2 units below 0, where the
 * scene's ground hides their lower edge.
 */
namespace Harvostel.Game.Events;

/// <summary>The grand prize's trophy, and a landmark for each of its seven hosts.</summary>
public static class GrandPrizeArt
{
    private const float Line = 4;
    private static readonly Wash Stone = (0xfff4dc, 0xd9b88a), Glass = (0xa8ecff, 0x2b6cd8), Brick = (0xf08a6a, 0xb8402e),
        Slate = (0x7fd0d8, 0x2f7f9a);

    public static readonly Picture Globe = Pen.Icon("grand prize globe", c =>
    {
        c.Shape("M-7 18H7L12 36H-12Z", Wash.Gold, 3.5f);
        c.Plate(-24, 34, 48, 12, 4, (0x9a6238, 0x5d3519), 3.5f);
        c.Disc(0, -14, 31, (0x6fd0ff, 0x1f6fe0), 0);
        c.Shape("M-24-30Q-8-40-4-30T-12-18-8-4-18 2Q-20-12-29-16ZM8-38Q24-36 29-18L20-16 18 0 8 6Q10-8 2-14T8-38Z",
            (0x8fe87a, 0x2fa857), 0);
        // The outline comes after the land shapes, so that it covers their ends at the rim.
        c.Disc(0, -14, 31, Wash.None, 3.5f);
        c.Rope("M-39-20A39 39 0 0 0 39-20", Wash.Gold, 6, 3);
        c.Mirrored(() => c.Star(39, -24, 8, Wash.Gold, 2.5f));
    });

    /// <summary>Each stands on the origin, and is some 220 high.</summary>
    public static readonly IReadOnlyList<Action<SKCanvas>> Landmarks =
        [FlameTowers, HillChurch, TwinPeaks, DomedMosque, OnionDomes, Skyline, FreedomTower];

    /// <summary>
    /// One tower drawn three times at different scales. The full-size middle one comes last, to
    /// stand in front of the other two.
    /// </summary>
    private static void FlameTowers(SKCanvas c)
    {
        foreach (var (x, scale) in (ReadOnlySpan<(int, float)>)[(-95, 0.8f), (95, 0.85f), (0, 1)])
        {
            using var moved = c.Moved(x, 0, scale);
            c.Shape("M-46 0C-66-90-30-170 26-220 14-160 62-100 44 0Z", Glass, Line);
            c.Stroke("M-20-10C-34-80-16-140 8-180M-44-40H44M-44-80H40M-34-120H28", Theme.White.Faint(0.5f), 3);
        }
    }

    private static void HillChurch(SKCanvas c)
    {
        c.Plate(-30, -160, 60, 80, 0, Stone, Line);
        c.Shape("M-38-158 0-208 38-158Z", Brick, Line);
        c.Rope("M0-208v-20m-7 7h14", Wash.Gold, 3, 2);
        // Only the right-hand wing and windows are written out; Mirrored supplies the left.
        c.Mirrored(() =>
        {
            c.Plate(40, -62, 76, 64, 0, Stone, Line);
            c.Shape("M40-92 124-60H40Z", Brick, Line);
            Arch(c, 82, -18, 8, 26);
            Arch(c, 13, -122, 5, 22);
        });
        // The nave reaches 48 to each side and the wings start at 40, so drawing it after them
        // hides the seam.
        c.Shape("M-48 0V-88L0-116 48-88V0Z", Stone, Line);
        Arch(c, 0, 0, 18, 54);
    }

    private static void TwinPeaks(SKCanvas c)
    {
        // The smaller peak comes first: it spans -306 to 6, and the larger one, from -170 on,
        // overlaps it.
        foreach (var (x, scale) in (ReadOnlySpan<(int, float)>)[(-150, 0.68f), (60, 1)])
        {
            using var moved = c.Moved(x, 0, scale);
            c.Shape("M-230 0-24-206Q0-220 26-204L230 0Z", (0x9a8fd0, 0x5d5aa0), Line);
            // The snow repeats the summit's points and ends on the slopes: they fall one unit per
            // unit from (-24, -206) to (-230, 0), so (-90, -140) lies on the edge. Change both
            // paths together.
            c.Shape("M-90-140-24-206Q0-220 26-204L90-140 52-152 30-124 2-154-30-128-50-154Z", Wash.White, Line);
        }
    }

    private static void DomedMosque(SKCanvas c)
    {
        // Starts at -150, the top of the dome below: its base is at -84 and its radius 66.
        c.Rope("M0-150v-24", Wash.Gold, 4, 2);
        c.Shape("M-66-84A66 66 0 0 1 66-84Z", Slate, Line);
        c.Plate(-74, -86, 148, 34, 0, Stone, Line);
        c.Mirrored(() =>
        {
            c.Shape("M50-54A36 36 0 0 1 122-54Z", Slate, Line);
            c.Plate(146, -170, 18, 172, 0, Stone, Line);
            c.Shape("M143-170 155-216 167-170Z", Slate, Line);
            c.Plate(140, -124, 30, 9, 3, Stone, 3);
        });
        c.Plate(-128, -56, 256, 58, 0, Stone, Line);
        // Five arches, at -96, -48, 0, 48 and 96, centred on the wall.
        for (int x = -96; x <= 96; x += 48)
            Arch(c, x, -4, 12, 38);
    }

    private static void OnionDomes(SKCanvas c)
    {
        // Listed from the outer, short towers to the tall middle one, so that each nearer the
        // centre overlaps its neighbour.
        foreach (var (x, height, colour) in (ReadOnlySpan<(int, int, int)>)[
            (-124, 60, 0x2fc457), (124, 60, 0xe5323e), (-66, 96, 0x2b6cff), (66, 96, 0x12a5b8), (0, 140, 0xffb81f)])
        {
            // Moves the origin to the top of the shaft, so one dome fits each height. The shaft
            // then goes down height + 2, and the window keeps its distance of 48 below the dome.
            using var moved = c.Moved(x, -height);
            c.Plate(-24, 0, 48, height + 2, 0, Brick, Line);
            c.Shape("M-22 0C-54-34-10-48 0-76 10-48 54-34 22 0Z", Wash.Lit(Colours.Rgb(colour)), Line);
            c.Stroke("M-10-5Q-22-28-2-54M10-5Q20-28 3-50M-20 10H20", Theme.White.Faint(0.7f), 4);
            Arch(c, 0, 48, 8, 28);
        }
    }

    private static void Skyline(SKCanvas c)
    {
        // The spire's foot is at -168 and the middle building's roof at -170; that building is
        // drawn last and covers the joint.
        c.Shape("M-18-168V-190H-6L0-228 6-190H18V-168Z", Wash.Silver, Line);
        foreach (var (x, height) in (ReadOnlySpan<(int, int)>)[
            (-180, 70), (180, 90), (-120, 130), (120, 146), (-60, 100), (60, 112), (0, 170)])
        {
            // Multiples of 120 (-120, 0 and 120) are glass, the other four brick.
            c.Plate(x - 30, -height, 60, height + 2, 2, x % 120 == 0 ? Glass : Brick, Line);
            // Rows of three windows start 16 below the roof and stop above the ground: a height of
            // 70 gives rows at -54, -34 and -14.
            for (int y = 16 - height; y < -12; y += 20)
                c.Stroke($"M{x - 18} {y}h5m10 0h5m10 0h5", 0xfff2b0, 6);
        }
    }

    private static void FreedomTower(SKCanvas c)
    {
        // The points run down the right half only, from the top centre to the middle of the
        // opening; Symmetric adds the left.
        c.Shape(Outline.Symmetric("0 -206, 54 -206, 50 -160, 56 -60 156 0, 62 0, 44 -84 0 -112"), (0xffffff, 0xdcd2bc), Line);
        c.Mirrored(() =>
        {
            c.Stroke("M0-160Q34-130 42-86M0-140Q18-128 26-104", Theme.Teal, 4);
            c.Stroke("M40-158Q46-60 110-6", Theme.PaperHint.Faint(0.5f), 3);
            Arch(c, 12, -174, 4, 20);
            Arch(c, 34, -174, 4, 20);
        });
    }

    /// <summary>
    /// The point (x, y) is the middle of the foot, and height includes the round top, so it must
    /// not be less than radius. A radius of 12 and a height of 38 give straight sides of 26 under a
    /// half circle.
    /// </summary>
    private static void Arch(SKCanvas c, float x, float y, float radius, float height) =>
        c.Shape($"M{x - radius} {y}v{radius - height}a{radius} {radius} 0 0 1 {2 * radius} 0V{y}Z", Theme.Navy, 0);
}
