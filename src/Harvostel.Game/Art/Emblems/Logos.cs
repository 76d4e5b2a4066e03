/*
 * Draws the round emblems and finds them by logo id. Data/logos.json gives the order, Designs
 * gives the colour and motif for each name, and Logo puts the motif on a shared badge. Every name
 * in the data needs an entry in Designs, or the lookup throws while All is being built. Designs
 * must also stay above All, because static fields are set in the order of the text. The motifs are
 * methods here or in Beasts, or shared icons stamped at a chosen size.
 */
namespace Harvostel.Game.Art;

/// <summary>The round emblems that players choose from; a profile's logo id is an index into <see cref="All"/>.</summary>
public static class Logos
{
    /// <summary>The colour and the motif of each emblem, by its name.</summary>
    private static readonly Dictionary<string, (int Rgb, Action<SKCanvas> Motif)> Designs = new()
    {
        ["star"] = (0xe5323e, c => c.Stamp(Icons.Star, 0, -2, 70)),
        ["lion"] = (0x2b6cff, Beasts.Lion),
        ["eagle"] = (0x12a5b8, Beasts.Eagle),
        ["clubs"] = (0x1f9e4a, Clubs),
        ["bull"] = (0xffb81f, Beasts.Bull),
        ["crown"] = (0x7a3df0, c => c.Stamp(Icons.Crown, 0, -3, 62)),
        ["flame"] = (0x30365c, Flame),
        ["wolf"] = (0xa01838, Beasts.Wolf),
        ["mountain"] = (0x3fb8ff, Mountain),
        ["bolt"] = (0x2a2aa8, c => c.Stamp(Icons.Energy, 0, 0, 68)),
        ["horse"] = (0xf4772e, Beasts.Horse),
        ["sun"] = (0xd6309a, Sun),
        ["shield"] = (0x8cc41e, Shield),
        ["bear"] = (0x0c6e62, Beasts.Bear),
        ["bell"] = (0x8a5028, Bell),
        ["cypress"] = (0xf0dcb0, Cypress),
    };

    /// <summary>In the order of Data/logos.json, whose length is how many ids the server takes.</summary>
    public static readonly IReadOnlyList<Picture> All =
        [.. DataFiles.Read("logos.json").Items.Select(name => Logo(name.Text, Designs[name.Text].Rgb, Designs[name.Text].Motif))];

    /// <summary>Ids come from the server too, so an unknown one shows the first emblem.</summary>
    public static Picture Of(int logoId) => All.ElementAtOrDefault(logoId) ?? All[0];

    /// <summary>
    /// One base colour gives the rim, the field and the inner ring, so a design needs no other
    /// colour for its badge.
    /// </summary>
    private static Picture Logo(string name, int rgb, Action<SKCanvas> motif) => Pen.Icon($"logo-{name}", c =>
    {
        var colour = Colours.Rgb(rgb);
        // The larger disc shows only as a rim 7 wide around the field.
        c.Disc(0, 0, 47, new Wash(colour.Lighter(0.6f), colour.Darker(0.25f)), 4.5f);
        c.Disc(0, 0, 40, new Wash(colour.Lighter(0.12f), colour.Darker(0.15f)), 0);
        c.Rays(0, 0, 40, 12, SKColors.White.Faint(0.12f));
        // The circle is made of two half arcs, since a single arc cannot end where it starts.
        // Motifs such as the eagle and the mountain reach past 40 and rely on this clip.
        using (c.Inside("M-40 0A40 40 0 0 0 40 0A40 40 0 0 0-40 0Z"))
            motif(c);
        // Follows the motif, outside the clip, and so covers its cut edge.
        c.Ring(0, 0, 40, colour.Darker(0.6f), 1.6f);
    });

    private static void Clubs(SKCanvas c) => c.Mirrored(() =>
    {
        // One club is tilted and its mirror image crosses it. The tilt lasts until the end of the
        // lambda, so both the club and its bands turn together.
        using var tilted = c.Moved(0, 10, degrees: 30);
        c.Shape(Outline.Symmetric("0 -42, 11 -42 11 -34, 6 -4, 2.5 1, 2.5 17, 7 23 0 24"), (0xffe0a8, 0xd08838), 3);
        c.Stroke("M-8-30H8M-6-17H6", Theme.Red, 3.5f);
    });

    private static void Flame(SKCanvas c)
    {
        c.Shape("M2-34Q4-20 14-12Q18-16 18-21Q28-6 25 10Q21 31 0 31Q-24 31-25 8Q-25-4-17-14Q-16-7-12-5Q-14-24 2-34Z",
            (0xffa62b, 0xe5323e), 3);
        // The inner flame has no outline, so it reads as a glow within the outer one.
        c.Shape("M1-7Q4 4 11 10Q16 26 0 26Q-15 25-11 11L-6 14Q-7 1 1-7Z", (0xfff6b0, 0xffc933), 0);
    }

    private static void Mountain(SKCanvas c)
    {
        const string Peak = "M-48 34-7-26H6L48 34V48H-48Z";
        c.Disc(21, -18, 9, Wash.Gold, 2.5f);
        // The peak is filled without a line first and outlined only after the snow and the shadow,
        // which would otherwise cover the ink.
        c.Shape(Peak, (0x7684c8, 0x2a3478), 0);
        c.Shape("M-22-4-7-26H6L22-3 12-7 7 3-1-7-9 2-13-8Z", Wash.White, 0);
        c.Shape("M2-26H6L48 34V48H16L5 12 9-2Z", Theme.Ink.Faint(0.2f), 0);
        c.Shape(Peak, Wash.None, 3);
        // The meadow hides the foot of the mountain and runs down to 48, below the clip.
        c.Shape("M-44 26Q-20 17 0 26T44 22V48H-44Z", (0x58d868, 0x1f9e4a), 2.5f);
    }

    private static void Sun(SKCanvas c)
    {
        c.Star(0, 0, 35, (0xffd24d, 0xf4772e), 2.6f, points: 12, waist: 0.66f);
        // The face covers the middle of the star, so only its points remain as rays.
        c.Disc(0, 0, 18, Wash.Gold, 2.6f);
        c.Stroke("M-11-3A12 12 0 0 1-3-11", Wash.White, 3);
    }

    private static void Shield(SKCanvas c)
    {
        c.Shape(Outline.Symmetric("0 -31, 12 -23 25 -23, 28 18 0 33"), Wash.Silver, 3);
        // A smaller shield inside the first leaves the silver as a border, about 6 wide at the
        // upper sides.
        c.Shape(Outline.Symmetric("0 -23, 9 -18 19 -17, 19 13 0 25"), Wash.Lit(Theme.Blue), 0);
        c.Star(0, -1, 14, Wash.Gold, 2);
    }

    private static void Bell(SKCanvas c)
    {
        // Knob and clapper are drawn before the bell, which hides the half of each that lies
        // inside it. The clapper spans 17 to 31 and the bell ends at 22.
        c.Disc(0, -26, 6, Wash.Gold, 3);
        c.Disc(0, 24, 7, Wash.Bronze, 3);
        c.Shape(Outline.Symmetric("0 -24, 17 -24 17 -4, 17 10 26 16, 26 22, 0 22"), Wash.Gold, 3);
        c.Stroke("M-18 13H18", 0xc9750a, 2.5f);
        c.Stroke("M-10 3Q-11-14-4-17", Wash.White, 3);
    }

    private static void Cypress(SKCanvas c)
    {
        // The trunk starts at 20 but the crown reaches 27, so no gap can open between them.
        c.Plate(-4, 20, 8, 24, 2, Wash.Bronze, 3);
        c.Shape("M8-34Q-6-32-10-16Q-15-11-14-5Q-20 2-18 8Q-23 26 0 27Q23 26 18 8Q20 2 14-5Q15-11 10-16Q5-26 8-34Z",
            (0x58d868, 0x11783a), 3);
        c.Stroke("M-12 15q4 6 8 0q4 6 8 0q4 6 8 0M-12 4q4 6 8 0q4 6 8 0q4 6 8 0M-8-7q4 6 8 0q4 6 8 0M-4-18q4 6 8 0", 0x0c5a2c, 1.8f);
    }
}
