/*
 * Paints the backdrop of a grand prize stop as one clipped picture, back to front: sky, far hills,
 * landmark, ground, road, trees and, at night, a dark veil. The country number picks both the
 * landmark and the ground colours, and also whether it is night. The grand prize's screen lays its
 * city pins over this picture at the points in Cities, so those points and the road's path have to
 * change together.
 */
namespace Harvostel.Game.Events;

/// <summary>A country of the grand prize: its landmark behind the road through its six cities. The second round is played by
/// night.</summary>
public sealed record CountryScene(int Country) : Picture
{
    public const float Width = 688, Height = 606;
    private const string Edge = "M31 3H657q28 0 28 28V575q0 28-28 28H31q-28 0-28-28V31q0-28 28-28Z";
    private const string Road =
        "M700 530Q620 530 580 520T350 518 130 520C20 510 30 400 130 392S280 396 350 392 520 380 580 388 660 380 700 350";

    /// <summary>
    /// The index is the city's number. The points follow the road from the lower right to the left,
    /// then back along the upper stretch to the right.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Cities =
        [new(580, 520), new(350, 518), new(130, 520), new(130, 392), new(350, 392), new(580, 388)];

    private static readonly Wash[] Lands =
        [(0xc9d66a, 0x6fae4a), (0x7fd67a, 0x2f9a54), (0xe0c070, 0x9aa548), (0xe8d28a, 0x86b85a), (0xf4fbff, 0xa9cbea), (0x9adc6e, 0x45a85a),
            (0xf2d590, 0xcf9a52)];

    public override void Draw(SKCanvas c, SKSize size)
    {
        // Seven hosts serve two rounds: country 9 gives host 2 by night, country 2 the same host
        // by day. Lands and GrandPrizeArt.Landmarks share this index, so they need the same length
        // and order.
        int host = Country % Lands.Length;
        bool night = Country >= Lands.Length;
        using (c.Inside(Edge))
        {
            DrawSky(c, night);
            c.Shape("M0 300 90 220 160 270 250 200 380 280 500 215 590 262 688 210V350H0Z", night ? 0x35408f : 0x8fb8ec, 0);
            using (c.Moved(Width / 2, 326))
                GrandPrizeArt.Landmarks[host](c);
            // Drawn after the landmark, whose base is at 326, so the ground's edge, near 320 in
            // the middle, hides its foot.
            c.Shape("M-10 322Q170 300 344 320T700 312V620H-10Z", Lands[host], 4);
            c.Rope(Road, 0xf7e7bd, 30, 3);
            c.Stroke(Road, Colours.Rgb(0xd9b877), 4);
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[
                (36, 350), (76, 334), (240, 478), (462, 470), (494, 484), (660, 470), (30, 590), (240, 596), (466, 594)])
            {
                c.Plate(x - 3, y - 12, 6, 14, 1, 0x7c431c, 2.5f);
                c.Shape($"M{x} {y - 52}q26 40 0 42-26-2 0-42Z", (0x4fc46a, 0x1c7a44), 3);
            }
            if (night)
                c.Plate(0, 0, Width, Height, 0, Theme.SkyBottom.Faint(0.3f), 0);
        }
        c.Shape(Edge, Wash.None);
    }

    private static void DrawSky(SKCanvas c, bool night)
    {
        c.Plate(0, 0, Width, 340, 0, night ? (Wash)(0x141a5e, 0x7a4fc0) : (0x3fa4ff, 0xdff5ff), 0);
        c.Halo(90, 130, 120, Theme.White.Faint(0.6f));
        c.Disc(90, 130, 38, night ? Wash.Silver : (0xfff6b0, 0xffd23f), 0);
        var random = SeededRandom.From("grand prize sky");
        // By day the condition is false at once and no star is drawn.
        for (int star = 0; night && star < 40; star++)
            c.Star(random.Between(0, Width), random.Between(0, 240f), random.Between(3, 8f), Wash.White, 0, points: 4, waist: 0.35f);
        foreach (var (x, y) in night ? [] : (ReadOnlySpan<(int, int)>)[(150, 100), (540, 170), (10, 200)])
            c.Shape($"M{x} {y}a18 18 0 0 1 10-34 28 28 0 0 1 52-4 20 20 0 0 1 22 38Z", Theme.White.Faint(0.85f), 0);
    }
}
