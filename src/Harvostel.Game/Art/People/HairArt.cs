/*
 * Draws hair in separate passes because other layers lie between them: DrawBack goes before the
 * body, DrawOnScalp colours or shades the skull, and DrawFront puts the mass on top. Styles come
 * in two kinds. Those in Cuts are ready-made paths, while Buzz, Bald and Curly have no entry and
 * are handled by tests on the style. Cuts may be lopsided, so the shadow and the mass are both
 * drawn under who.OwnSide and stay aligned.
 */
namespace Harvostel.Game.Art;

/// <summary>The hair styles, in the units of <see cref="HeadArt"/>.</summary>
internal static class HairArt
{
    /// <summary>A mass of hair, the light on it, and the dark lines between its locks.</summary>
    private sealed record Cut(string Mass, string Light, string Locks);

    /// <summary>
    /// The outer edge is a plain box out to 45 -60, so what shows of it depends on the clip the
    /// canvas has when DrawOnScalp runs. The inner edge is the hairline.
    /// </summary>
    private static readonly string Cropped = Outline.Symmetric("0 -60, 45 -60, 45 5, 34 5, 32.5 -15, 28 -23, 28 -32, 14 -37 0 -35");
    private static readonly string Mane =
        Outline.Symmetric("0 -58, 50 -58 47 -6, 46 16 56 34, 48 33, 49 44 54 52, 42 53 36 47, 33 55, 0 50");

    /// <summary>
    /// A style without an entry gets no shadow and no front mass, and no error. Light and locks are
    /// placed on their own mass, so reshaping one means checking the others.
    /// </summary>
    private static readonly Dictionary<HairStyle, Cut> Cuts = new()
    {
        [HairStyle.Short] = new(
            "M-37 1Q-43-20-40-36Q-39-48-30-54L-32-60-19-60-16-66-4-63 5-68 11-62 23-64 24-57Q39-52 40-36Q43-20 37 1"
            + "L33.5-1 32-18 27-31 20-28 16-33 8-28 3-33-6-28-10-33-19-29-27-32-32-18-33.5-1Z",
            "M-32-42Q-26-54-14-56L-17-50-5-57-6-50 6-57 4-49Q-16-50-32-42Z",
            "M-10-34-7-42M3-34 7-43M16-34 20-43M27-33 31-41"),
        [HairStyle.Quiff] = new(
            "M-36-22Q-42-46-30-56Q-22-71 2-70Q20-68 34-72Q35-65 31-60Q43-50 36-22L28-34Q14-29 2-34Q-14-38-28-33Z",
            "M-31-43Q-24-65 2-65Q12-64 20-65Q10-59-2-59Q-20-57-31-43Z",
            "M-18-38Q-10-53 12-55Q22-56 28-60M0-37Q10-47 28-48M17-35Q26-38 32-41"),
        [HairStyle.Parted] = new(
            "M-37 1Q-45-24-40-41Q-36-55-22-56Q-8-68 14-63Q43-58 42-28Q41-12 37 1"
            + "L33.5-1 32-17Q29-21 28-27Q0-24-19-39Q-24-32-30-29L-32-17-33.5-1Z",
            "M-15-54Q6-66 28-51Q6-56-15-54ZM-36-35Q-35-49-26-51Q-31-44-36-35Z",
            "M-19-40-22-55M-14-47Q10-47 34-35M-6-37Q10-34 24-32"),
        [HairStyle.Receding] = new(
            Outline.Symmetric("0 -58, 31 -58 39 -36, 43 -18 37 1, 33.5 -1, 32 -20, 32 -42 22 -44, 14 -45 11 -40, 6 -36 0 -35"),
            "M-27-49Q-14-57 4-54Q-12-52-27-49Z",
            "M-4-40-5-49M4-40 6-50M36-14 36-30M-36-14-36-30"),
        [HairStyle.Long] = new(
            Outline.Symmetric("0 -58, 10 -66 28 -57, 46 -46 45 -14, 45 4 40 20, 33 4 32 -18, 14 -22 6 -38, 3 -39 0 -35"),
            "M-39-26Q-36-54-10-57Q-30-46-39-26ZM9-56Q24-55 31-44Q21-51 9-56Z",
            "M0-37V-57M8-47Q18-31 35-26M-8-47Q-18-31-35-26M39-20Q41-8 39 6M-39-20Q-41-8-39 6"),
    };

    /// <summary>Each ring of curls: how many, the angle to either side that they fill, and how far out they lie.</summary>
    private static readonly (int Count, float Spread, float Across, float Up)[] Curls = [(8, 80, 34, 40), (5, 56, 28, 21), (3, 38, 26, 31)];

    /// <summary>What hangs behind the neck.</summary>
    public static void DrawBack(SKCanvas c, Portrait who)
    {
        if (who.Looks.Hair == HairStyle.Long)
            c.Shape(Mane, who.Looks.HairColour.Darker(0.25f), Portrait.Line);
    }

    /// <summary>What lies flat on the skull: a shaved cut, or the shadow of a longer one.</summary>
    public static void DrawOnScalp(SKCanvas c, Portrait who)
    {
        var hair = who.Looks.HairColour;
        if (Cuts.TryGetValue(who.Looks.Hair, out var cut))
        {
            // The shadow is the hair's own mass moved down by 3.5, so a strip of it shows below
            // the hairline once DrawFront has painted over the rest.
            using (who.OwnSide(c))
            using (c.Moved(0, 3.5f))
                c.Shape(cut.Mass, who.Shade, 0);
        }
        // Quiff and Curly wear this beneath their front hair: the quiff's mass stops at y = -22 at
        // the sides, while this layer reaches down to 5.
        if (who.Looks.Hair is HairStyle.Buzz or HairStyle.Quiff or HairStyle.Curly)
            c.Shape(Cropped, new Wash(hair, hair.Faint(0.55f)), 0);
        if (who.Looks.Hair is HairStyle.Buzz or HairStyle.Bald)
            c.Shape("M-28-34Q-22-48-4-48Q2-46-3-43Q-17-42-28-34Z",
                who.Looks.Hair == HairStyle.Bald ? who.Sheen.Lighter(0.4f) : who.HairSheen, 0);
    }

    public static void DrawFront(SKCanvas c, Portrait who)
    {
        using var side = who.OwnSide(c);
        if (who.Looks.Hair == HairStyle.Curly)
            DrawCurls(c, who);
        if (!Cuts.TryGetValue(who.Looks.Hair, out var cut))
            return;
        c.Shape(cut.Mass, who.HairWash, 2.6f);
        c.Shape(cut.Light, who.HairSheen, 0);
        c.Stroke(cut.Locks, who.Looks.HairColour.Darker(0.55f), 1.5f);
    }

    private static void DrawCurls(SKCanvas c, Portrait who)
    {
        var curls = Curls.SelectMany(ring => Enumerable.Range(0, ring.Count).Select(i =>
        {
            // Spreads a ring evenly to both sides of straight up: with 8 curls and a spread of 80,
            // i = 0 gives -80 degrees, i = 7 gives 80, and the steps are about 22.9. A ring needs
            // at least 2 curls, because a single one would divide zero by zero and give NaN.
            var (sin, cos) = float.SinCos(float.DegreesToRadians(ring.Spread * (2f * i / (ring.Count - 1) - 1)));
            // Curls shrink towards the sides, and odd ones are 1 larger, which makes the edge
            // uneven: in the first ring the first radius is about 7.6 and the fourth about 11.4.
            return (X: ring.Across * sin, Y: -19 - ring.Up * cos, Radius: 7 + 3.5f * cos + i % 2);
        })).ToList();

        // All the ink goes down first, so that only the outer edge of the mass keeps any.
        curls.ForEach(curl => c.Disc(curl.X, curl.Y, curl.Radius + 2.4f, Theme.Ink, 0));
        curls.ForEach(curl => c.Disc(curl.X, curl.Y, curl.Radius, who.Looks.HairColour, 0));
        foreach (var (index, curl) in curls.Index())
        {
            // The angle looks irregular but is the same on each drawing: -80, 57, 34 and 11
            // degrees for the first four curls, and never outside -80 to 79. Locks left of x = 12
            // are light, the others dark.
            using (c.Moved(curl.X, curl.Y, degrees: index * 137 % 160 - 80))
                c.Stroke("M-4 2C-6-6 5-6 4 0", curl.X < 12 ? who.HairSheen : who.Looks.HairColour.Darker(0.55f), 1.7f);
        }
    }
}
