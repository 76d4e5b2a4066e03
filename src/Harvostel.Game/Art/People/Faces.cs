/*
 * Assembles portraits from the body, hair and head painters. Framed sets the clip and the origin,
 * and Bust runs the layers inside it from back to front: back hair, bare torso, clothes, head,
 * headgear. Wrestlers are derived from their name, coaches come from a table, and the two hosts
 * have fixed features. The unknown wrestler skips Bust and is drawn from bare outlines.
 */
namespace Harvostel.Game.Art;

/// <summary>Busts, 200 by 200 on a transparent ground and cut off at the bottom edge.</summary>
public static class Faces
{
    /// <summary>The name that stands for an unknown wrestler.</summary>
    public const string Nobody = "null";

    /// <summary>
    /// Of picks from this list with a seed made from the name, so adding, removing or moving an
    /// entry can change the colours of existing wrestlers.
    /// </summary>
    private static readonly (SKColor Cloth, SKColor Trim)[] Singlets =
    [
        (Theme.Red, Theme.White), (Theme.Blue, Theme.White), (Theme.Red, Theme.Gold), (Theme.Blue, Theme.Gold), (Theme.Paper, Theme.Red),
        (Theme.Green.Darker(0.2f), Theme.White), (Theme.Navy, Theme.Sky), (Theme.Paper, Theme.Green), (Theme.Navy, Theme.Red),
    ];

    /// <summary>
    /// The position is the coach's index: swapping two rows swaps their faces, their tracksuits and
    /// what CoachLooks returns. An index outside 0 to 3 throws.
    /// </summary>
    private static readonly (Portrait Who, SKColor Tracksuit)[] Coaches =
    [
        (Portrait.Of("Tolvask").Aged(0x8a8a94, HairStyle.Short, BeardStyle.Moustache, Mood.Stern), Theme.Blue),
        (Portrait.Of("Brimmeld").Aged(0xb9b9c4, HairStyle.Bald, BeardStyle.Full, Mood.Calm), Theme.Red),
        (Portrait.Of("Vintrask").Aged(0xd8d8e0, HairStyle.Parted, BeardStyle.Stubble, Mood.Smirk), Theme.Teal),
        (Portrait.Of("Elsporn").Aged(0x64646e, HairStyle.Receding, BeardStyle.Goatee, Mood.Smile), Theme.Purple),
    ];

    /// <summary>The old champion who shows a new player the ropes.</summary>
    public static readonly Picture Mentor = Bust(
        "mentor",
        Host(0xe8ac80, 0.9f).Aged(0xececf2, HairStyle.Receding, BeardStyle.Handlebar, Mood.Smile),
        (c, who) =>
        {
            BustArt.DrawTracksuit(c, who, Theme.Green.Darker(0.2f));
            BustArt.DrawMedal(c);
        });

    public static readonly Picture Commentator =
        Bust("commentator", Host(0xf0b890, 0.1f), (c, who) => BustArt.DrawSuit(c, who, Theme.Navy.Lighter(0.1f)), Headset);

    private static readonly Picture Silhouette = Framed("anonymous", c =>
    {
        // Only outlines are taken from this portrait, so its skin value of 0 is not painted.
        var who = Host(0, 0.6f);
        c.Shape(BustArt.Torso(who), (0x2c3a8c, 0x161e58), Portrait.Line);
        // The ears go before the skull, which then covers their inner part.
        c.Mirrored(() => c.Oval(39, 6, 7, 12, 0x2c3a8c, Portrait.Line));
        c.Shape(HeadArt.Skull(who), (0x3d4da8, 0x242f7a), Portrait.Line);
        c.Stroke("M-13-13C-13-32 14-32 14-14C14-3 0-3 0 11", Theme.Mist, 8);
        c.Disc(0, 27, 5, Theme.Mist, 0);
    });

    public static Picture Of(string name)
    {
        if (name == Nobody)
            return Silhouette;
        var (cloth, trim) = SeededRandom.From($"singlet {name}").Pick(Singlets);
        return Bust($"of-{name}", Portrait.Of(name), (c, who) => BustArt.DrawSinglet(c, who, cloth, trim));
    }

    /// <param name="index">The number in the coach's id, 0 to 3.</param>
    public static Picture Coach(int index) => Bust($"coach-{index}", Coaches[index].Who, (c, who) =>
    {
        BustArt.DrawTracksuit(c, who, Coaches[index].Tracksuit);
        BustArt.DrawWhistle(c);
    });

    public static Looks CoachLooks(int index) => Coaches[index].Who.Looks;

    /// <summary>
    /// Build also sets the jaw and the nose width, so a heavier host gets a broader face.
    /// </summary>
    private static Portrait Host(int skin, float build) =>
        new(new Looks(Colours.Rgb(skin), Colours.Rgb(0x33241c), HairStyle.Parted, BeardStyle.None, 0.5f, build))
        {
            Jaw = build,
            Chin = 0.5f,
            NoseWidth = build,
            EyeOpening = 1,
            EyeGap = 0.5f,
            Mood = Mood.Smile,
        };

    private static Sketch Bust(string name, Portrait who, Action<SKCanvas, Portrait> clothes, Action<SKCanvas>? headgear = null) =>
        Framed(name, c =>
        {
            HairArt.DrawBack(c, who);
            BustArt.DrawBare(c, who);
            clothes(c, who);
            // Widens the head with the body, by 0.98 at Build 0 and 1.1 at Build 1. It has to
            // follow the torso and clothes, which already allow for Build in their coordinates,
            // and precede the head, so that headgear is stretched to match.
            c.Scale(0.98f + 0.12f * who.Looks.Build, 1);
            HeadArt.Draw(c, who);
            headgear?.Invoke(c);
        });

    private static Sketch Framed(string name, Action<SKCanvas> strokes) => new($"face-{name}", 200, 200, c =>
    {
        // A bust may be stamped into a larger picture, which would not cut it off.
        c.ClipRect(SKRect.Create(200, 200));
        // Leaves 76 units above the origin and 124 below. It follows the clip because that square
        // is measured from the picture's corner.
        c.Translate(100, 76);
        strokes(c);
    });

    private static void Headset(SKCanvas c)
    {
        c.Rope("M-45-6C-50-84 50-84 45-6", (0x8892b8, 0x3a4268), 5, 2);
        c.Rope("M-44 14Q-42 38-22 39", 0x8892b8, 2.5f, 1.5f);
        c.Oval(-21, 39, 7, 5.5f, Wash.Lit(Theme.Red), 2);
        // Drawn last so that the ear cups hide the ends of the headband and the start of the
        // microphone's arm.
        c.Mirrored(() =>
        {
            c.Plate(42, -7, 12, 24, 6, Wash.Lit(Theme.Red), 2.4f);
            c.Plate(36, -13, 10, 36, 5, (0x4a5280, 0x22284a), 2.4f);
        });
    }
}
