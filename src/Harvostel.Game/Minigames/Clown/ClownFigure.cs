/*
 * Draws the clown in separate pieces, which ClownManager hangs on joints and turns. Part wraps
 * each drawing in a named sketch with the origin at its centre, so a drawing's (0, 0) is the point
 * it rotates about. Heads holds one sketch for each mood, made by DrawHead and DrawMouth, and Head
 * picks one by the mood's number. Cap and pupils are pictures of their own, so that they can move
 * against the face.
 */
namespace Harvostel.Game.Minigames;

/// <summary>
/// The values double as indexes into Heads, so they must run from 0 without gaps. A mood added
/// without cases of its own would get the eyes of the laughing face and the mouth of the hurt one.
/// </summary>
public enum ClownMood
{
    Sly,
    Laughing,
    Hurt,
}

/// <summary>The parts of the clown, a jester who springs from a box. Each is drawn around the joint that it turns on.</summary>
public static class ClownFigure
{
    private static readonly Wash Purple = (0xa86bff, 0x5a22c4), Teal = (0x4fe6d2, 0x0e93a6), Hair = (0xffb13d, 0xf0561f),
        Lips = (0xff5563, 0xc4122f);

    public static readonly Picture Box = Part("box", 330, 200, c =>
    {
        // The side flaps start at 104, just inside the box wall at 106, so the box drawn next
        // covers the seam.
        c.Mirrored(() => c.Shape("M104-62 156-94 140-44 104-30Z", Purple));
        c.Plate(-106, -66, 212, 150, 12, Teal, 6);
        // Gives three diamonds, at -70, 0 and 70, with the gold one in the middle.
        for (int x = -70; x <= 70; x += 70)
            c.Shape($"M{x} -44l30 50-30 50-30-50Z", x == 0 ? Wash.Gold : Purple, 3.5f);
        c.Plate(-116, -76, 232, 26, 10, Wash.Gold);
        c.Plate(-116, 62, 232, 26, 10, Wash.Gold);
        c.Star(0, 7, 16, Lips, 3);
    });

    /// <summary>
    /// The coil climbs from 14 to -104 and leaves the lower half of the picture empty, because the
    /// joint at the centre has to be the foot of the spring.
    /// </summary>
    public static readonly Picture Spring = Part("spring", 130, 240, c =>
        c.Rope("M0 14Q96-4 0-16-96-28 0-40 96-52 0-64-96-76 0-88L10-104", Wash.Silver, 11, 4));

    public static readonly Picture Coat = Part("coat", 260, 180, c =>
    {
        string coat = Outline.Symmetric("0 -62, 78 -62, 96 -10 70 40, 74 72, 42 54, 24 80, 0 58");
        c.Shape(coat, Purple, 0);
        // Recolours the half right of x = 0; the clip trims the plain rectangle to the coat's
        // edge.
        using (c.Inside(coat))
            c.Plate(0, -70, 110, 160, 0, Teal, 0);
        // The outline waits until both halves are filled, as the teal plate would cover part of an
        // earlier line.
        c.Shape(coat, Wash.None, 6);
        c.Disc(0, 8, 11, Wash.Gold, 4);
        c.Disc(0, 36, 11, Wash.Gold, 4);
        // Counts down so that each frill overlaps its outer neighbour and the middle one ends on
        // top. The centres lie at 87, 58, 29 and 0, and the square lifts the outer ones: frill 3
        // sits 23.4 higher than frill 0.
        for (int frill = 3; frill >= 0; frill--)
            c.Mirrored(() => c.Oval(frill * 29, -36 - frill * frill * 2.6f, 24, 27, frill % 2 == 0 ? Wash.Silver : Lips, 4.5f));
    });

    public static readonly Picture MalletArm = Part("mallet arm", 380, 380, c =>
    {
        c.Rope("M0 0Q56 52 88 4", Teal, 30);
        c.Rope("M86 20 112-100", Wash.Bronze, 11, 4);
        using (c.Moved(116, -118, degrees: 12))
            ClownArt.MalletHead(c);
        // The fist is last so that it closes over both the sleeve's end and the handle.
        Fist(c, 93, -10);
    });

    public static readonly Picture CardArm = Part("card arm", 340, 260, c =>
    {
        c.Rope("M0 0Q-56 52-88 4", Purple, 30);
        // Each card turns about the hand, 26 degrees from the next. The canvas is restored after
        // each pass, so the turns do not add up.
        foreach (var (degrees, dye) in new[] { (-38, Teal), (-12, Wash.Gold), (14, Lips) })
        {
            using var fanned = c.Moved(-93, -8, degrees: degrees);
            c.Plate(-24, -92, 48, 76, 7, Wash.Silver, 4);
            c.Shape("M0-80 13-60 0-40-13-60Z", dye, 2.5f);
        }
        Fist(c, -93, -10);
    });

    public static readonly Picture Cap = Part("cap", 340, 250, c =>
    {
        c.Shape("M-38 0Q-34-70 6-100 14-56 40 0Z", Lips);
        c.Shape("M6 0Q22-84 92-84 148-80 146-22 122-52 96-40 80-26 84 16Z", Purple);
        c.Shape("M-6 0Q-22-84-92-84-148-80-146-22-122-52-96-40-80-26-84 16Z", Teal);
        c.Rope("M-80 16Q0-22 80 16", Wash.Gold, 16, 4.5f);
        foreach (var (x, y) in new[] { (-146, -14), (146, -14), (6, -104) })
        {
            c.Disc(x, y, 14, Wash.Gold, 4.5f);
            c.Stroke($"M{x} {y + 3}v9", Theme.Ink, 3.5f);
        }
    });

    /// <summary>
    /// These sit at 36 on either side to match the open eyes in DrawHead; move one and the other
    /// must follow.
    /// </summary>
    public static readonly Picture Pupils = Part("pupils", 120, 30, c => c.Mirrored(() =>
    {
        c.Disc(36, 0, 8.5f, Theme.Ink, 0);
        c.Disc(34, -3, 2.6f, Wash.White, 0);
    }));

    private static readonly Picture[] Heads =
        [.. Enum.GetValues<ClownMood>().Select(mood => Part($"head {mood}", 290, 240, c => DrawHead(c, mood)))];

    public static Picture Head(ClownMood mood) => Heads[(int)mood];

    /// <summary>
    /// The size must leave room on both sides of the joint, even where a part reaches out to one
    /// side, since the origin is always the middle.
    /// </summary>
    private static Sketch Part(string name, float width, float height, Action<SKCanvas> strokes) => new($"clown {name}", width, height, c =>
    {
        c.Translate(width / 2, height / 2);
        strokes(c);
    });

    private static void Fist(SKCanvas c, float x, float y)
    {
        c.Oval(x, y + 20, 24, 11, Wash.Gold, 4);
        c.Disc(x, y, 23, Wash.Silver);
        c.Stroke($"M{x - 8} {y - 20}v14M{x + 7} {y - 20}v14", Theme.Ink, 3.5f);
    }

    private static void DrawHead(SKCanvas c, ClownMood mood)
    {
        // The hair is drawn before the face, which hides its inner edge.
        c.Mirrored(() => c.Shape("M70-62Q110-78 116-44 146-34 128-4 146 26 114 36 108 66 72 52Z", Hair));
        c.Shape(Outline.Symmetric("0 -88, 62 -88 88 -56 88 -4, 88 56 46 110 0 110"), (0xffffff, 0xdcd6f7), 6);
        c.Shape("M38-64 58-20 40 26 20-20Z", Purple, 0);
        c.Shape("M-38-64-58-20-40 26-20-20Z", Teal, 0);
        c.Mirrored(() =>
        {
            c.Halo(64, 18, 22, Theme.Red.Faint(0.55f));
            // Only the sly face has open eyes, filled shapes with room for the pupils. The other
            // moods use plain strokes, which is why ClownManager hides the pupils for them.
            if (mood == ClownMood.Sly)
                c.Shape("M15-17 61-33Q66-4 40-3 20-3 15-17Z", 0xfff3a0, 4.5f);
            else
                c.Stroke(mood == ClownMood.Hurt ? "M58-32 22-17 58-4" : "M19-10Q38-38 59-14", Theme.Ink, 7);
            c.Stroke(mood == ClownMood.Hurt ? "M18-52Q40-40 64-44" : "M13-31Q40-58 68-46", Theme.Ink, 7);
        });
        DrawMouth(c, mood);
        c.Disc(0, 12, 20, Lips);
        c.Oval(-7, 4, 6, 4.5f, Theme.White.Faint(0.8f), 0);
    }

    /// <summary>
    /// One path serves as lips, filling, clip and final outline, so a new mood needs just its path
    /// and, if wanted, its own inside.
    /// </summary>
    private static void DrawMouth(SKCanvas c, ClownMood mood)
    {
        string mouth = mood switch
        {
            ClownMood.Sly => "M-62 30Q0 66 64 22 50 84 0 84-46 84-62 30Z",
            ClownMood.Laughing => "M-62 28Q0 52 62 28 50 98 0 98-50 98-62 28Z",
            _ => "M-40 82Q-36 46 0 46 36 46 40 82 0 70-40 82Z",
        };
        // The lips are 17 thick along the path, and the filling then covers their inner half.
        c.Rope(mouth, Lips, 17, 2.5f);
        c.Shape(mouth, mood == ClownMood.Laughing ? 0x4a0a22 : 0xfffbe6, 0);
        // The teeth and tongue are drawn larger than the mouth and cut to it here.
        using (c.Inside(mouth))
        {
            if (mood == ClownMood.Laughing)
            {
                c.Oval(0, 96, 32, 22, 0xff7f96, 3);
                c.Shape("M-70 20H70V42Q0 70-70 42Z", 0xfffbe6, 3);
            }
            else
            {
                c.Stroke("M-58 44Q0 86 60 38M-38 20V90M-19 20V90M0 20V90M19 20V90M38 20V90", Theme.Ink, 2.5f);
            }
        }
        // Drawn again over the clipped ends of the teeth to give the mouth a clean edge.
        c.Shape(mouth, Wash.None, 4);
    }
}
