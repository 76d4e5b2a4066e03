/*
 * Holds the search map's pictures and the place of each province on it. Project turns the lists of
 * degrees into picture units once, when the class is initialised, and Land draws its outline,
 * peaks and towns from the results. The lists stand above Land because static fields are
 * initialised in the order they are written. Lens and Pin are separate icons drawn around their
 * own origin.
 */
namespace Harvostel.Game.Match;

/// <summary>The map on which an opponent is sought. Places are written as longitude and latitude.</summary>
public static class CountryMap
{
    /// <summary>
    /// The scales and offsets in Project fit this size: the border spans about 22 to 640 across and
    /// 27 to 578 down. Change them together.
    /// </summary>
    public const float Width = 660, Height = 620;

    private static readonly Vector2[] Border = Project(
        44, 39.4, 44.8, 39.7, 45.5, 39, 46.5, 38.9, 48, 39.7, 48.3, 39, 48, 38.8, 48.9, 38.4, 49.1, 37.6, 50.2, 37.4, 50.9, 36.8, 52, 36.6,
        53.9, 36.9,
        53.9, 37.3, 54.8, 37.5, 55.5, 38.1, 57.2, 38.3, 58.4, 37.6, 59.3, 37.5, 60.4, 36.6, 61.2, 36.6, 61.2, 35.6, 60.8, 34.4, 60.5, 33.6,
        60.9, 33.5,
        60.6, 33.1, 60.8, 31.5, 61.7, 31.4, 61.8, 30.8, 60.9, 29.8, 61.8, 28.7, 62.8, 28.3, 62.8, 27.3, 63.3, 27.2, 63.2, 26.7, 61.9, 26.2,
        61.6, 25.2,
        60.5, 25.3, 58.9, 25.5, 57.3, 25.8, 57, 26.9, 56.4, 27.2, 55.6, 26.9, 54.7, 26.5, 53.5, 26.8, 52.5, 27.6, 51.5, 27.9, 50.9, 28.9,
        50.1, 30.1,
        49.5, 30, 49, 30.4, 48.6, 29.9, 48, 30.5, 48, 31, 47.7, 31, 47.8, 31.8, 47.3, 32.5, 46.1, 33, 45.4, 34, 45.7, 34.7, 46.2, 35.1,
        46.1, 35.7,
        45.4, 36, 44.8, 37.2, 44.2, 37.9, 44.4, 38.4);

    private static readonly Vector2[] Peaks = Project(
        52.6, 35.7, 55.6, 36.3, 47.4, 35.6, 49.6, 32.9, 52.4, 31.1, 53.9, 28.6, 58.3, 28.9, 60.8, 27.7, 58.6, 34.6);

    /// <summary>By province id; an opponent without a province is put in the middle.</summary>
    public static readonly IReadOnlyList<Vector2> Provinces = Project(
        54.5, 33.6, 46.3, 38.1, 45.1, 37.5, 48.2, 38.2, 51.7, 32.7, 50.8, 35.9, 46.6, 33.4, 51.3, 28.9, 51.5, 35.6, 50.7, 32.2, 59.2, 32.9,
        59.6, 36.3, 57.3, 37.5, 48.7, 31.3, 48.5, 36.7, 53.6, 35.5, 60.6, 29, 52.6, 29.6, 49.9, 36.3, 50.9, 34.6, 47, 35.3, 57.1, 30.3,
        47, 34.3, 51.3, 30.7, 54.7, 37, 49.5, 37.1, 48.4, 33.5, 52.9, 36.4, 49.7, 34.1, 56.3, 27.6, 48.5, 34.8, 54.4, 31.9);

    public static readonly Picture Land = new Sketch("country map", Width, Height, c =>
    {
        // A closed path in picture units; the first border point, 44 and 39.4, becomes "M22.4 38".
        string outline = $"M{string.Join(' ', Border.Select(point => $"{point.X:0.#} {point.Y:0.#}"))}Z";
        // Drawn first and 12 units lower, so that the land covers all but a rim along its lower
        // edge.
        using (c.Moved(0, 12))
            c.Shape(outline, 0x16684a, 6);
        c.Shape(outline, (0x6fdc7a, 0xd9c25a), 0);
        // Kept inside the outline, so the glow and the wide pale stroke do not spill past the
        // coast.
        using (c.Inside(outline))
        {
            c.Halo(400, 270, 190, Colours.Rgb(0xf7d98a));
            c.Stroke(outline, SKColors.White.Faint(0.3f), 20);
        }
        // The edge is drawn again without a fill, over the pale stroke.
        c.Shape(outline, Wash.None, 6);
        foreach (var peak in Peaks)
        {
            // Moving the origin lets the same two paths serve each peak; the move ends with each
            // pass.
            using var moved = c.Moved(peak.X, peak.Y);
            c.Shape("M-17 10 0-14 17 10Z", (0xb98d5a, 0x8a6238), 2.5f);
            c.Shape("M-6-5 0-13 6-5 0-2Z", Wash.White, 0);
        }
        // The first entry is the middle, for an opponent without a province, and gets no town.
        foreach (var town in Provinces.Skip(1))
            c.Disc(town.X, town.Y, 6, Wash.White, 3);
    });

    public static readonly Picture Lens = Pen.Icon("search lens", c =>
    {
        // The handle comes first, so that the ring covers its inner end.
        c.Rope("M22 22 41 41", Wash.Gold, 8, 2.5f);
        c.Disc(0, 0, 29, SKColors.White.Faint(0.3f), 11);
        c.Ring(0, 0, 29, Wash.Gold, 6);
        c.Stroke("M-18-6A19 19 0 0 1-6-18", Wash.White, 4);
    });

    /// <summary>Its point is in the middle of the picture.</summary>
    public static readonly Picture Pin = Pen.Icon("map pin", c =>
    {
        // The shadow lies at the origin, where the pin's point stands.
        c.Oval(0, 0, 13, 5, Theme.Ink.Faint(0.35f), 0);
        c.Shape("M0 0C-8-13-16-20-16-31A16 16 0 0 1 16-31C16-20 8-13 0 0Z", Wash.Lit(Theme.Red), 2.5f);
        c.Disc(0, -31, 6.5f, Wash.White, 2);
    });

    /// <summary>
    /// Takes pairs, so the count must be even. Latitude is subtracted because it grows upwards
    /// while y grows downwards: 54.5 and 33.6 give x 358.4 and y 258.4.
    /// </summary>
    private static Vector2[] Project(params double[] degrees) =>
        [.. degrees.Chunk(2).Select(place => new Vector2((float)(place[0] - 43.3) * 32, (float)(40.4 - place[1]) * 38))];
}
