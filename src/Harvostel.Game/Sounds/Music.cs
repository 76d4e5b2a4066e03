/*
 * Holds the background pieces as text that Piece turns into clips. Each piece is a Score made of a
 * mode, two numbers and two to five parts, and a part names an instrument from Instruments, a
 * melody, an eight-character string and one of the shared rhythm patterns. Each melody has eight
 * bars split by "|", with six space-separated entries to a bar, so the eight-character string has
 * as many characters as the melody has bars. Keep these counts when editing a part.
 */
using System.Runtime.CompilerServices;
using Harvostel.Game.Sounds.Synthesis;
using static Harvostel.Game.Sounds.Synthesis.Instruments;

namespace Harvostel.Game.Sounds;

/// <summary>The looping pieces, as scores. Each is synthesised when it is first played.</summary>
public static class Music
{
    /// <summary>
    /// Reng, Calm, Zurkhaneh and March are two halves of 12 characters, joined at compile time into
    /// 24; Pulse is a single run of 12. A changed pattern affects every part that names it, often
    /// in several pieces.
    /// </summary>
    private const string Reng = "T..pB.T.B.b." + "T..pB.T.bpB.";
    private const string Calm = "T...p.b...p." + "T...p.t.b.p.";
    private const string Zurkhaneh = "T.bbB.T.T.B." + "T.rrB.T.BpBp";
    private const string March = "T...B.T.bbB." + "T.rrB.T...B.";
    private const string Pulse = "T.t.p.p.p.pp";

    /// <summary>
    /// Five parts, the longest of the scores. An entry of two digits, such as 65, still counts as
    /// one of the six in its bar. The Santur ignores the note length it is given and rings for 1.3
    /// seconds, while the Tar's strings ring up to half a second past theirs.
    /// </summary>
    public static readonly AudioClip MenuMusic = Piece(new(Mode.Esfahan, 293.66f, 0.21f,
        new(Santur, "a - 1 1 2 3 | 2 - 1 c - 1 | 2 - 3 4 3 2 | 3 ~ ~ 2 - . | a - 1 1 2 3 | 5 - 4 3 - 2 | 3 2 1 2 1 c | 1 ~ ~ ~ - .",
            "1aa114a1", Calm),
        new(Tar, "5 - 5 5 4 5 | 65 4 5 3 - . | 4 - 4 4 3 4 | 54 3 4 2 - . | 3 - 4 5 - 3 | 4 3 2 3 - 1 | 2 32 1 c b c | 1 ~ ~ ~ - .",
            "114a11a1", Reng),
        new(Ney, "8 - - 7 - 8 | 7 6 5 5 - - | 4 - 5 6 - 7 | 65 4 6 5 - - | 8 - 5 5 4 3 | 4 - 2 2 3 4 | 3 - 2 21 c 2 | 1 - - - - .",
            "1aa114a1", Calm),
        new(Santur, "1 3 5 5 4 3 | 2 4 5 4 3 2 | 1 23 4 5 - 8 | 7 6 5 5 ~ ~ | 54 3 4 43 2 3 | 32 1 2 c - a | 1 2 3 2 1 c | 1 ~ ~ 1 - .",
            "1a1a1aa1", Reng),
        new(Tar, "a - 1 1 2 3 | 2 - 1 c - 1 | 2 - 3 4 3 2 | 5 ~ ~ 5 - . | 8 - 7 8 - 5 | 65 4 3 4 - 2 | 3 2 1 2 1 c | 1 ~ ~ - - .",
            "1aaa14a1", Reng)));

    /// <summary>
    /// Tar and Sorna take turns, and only the third part leaves the Zurkhaneh pattern for March.
    /// The Sorna sounds for 85% of a note's length, so its repeated notes stay apart.
    /// </summary>
    public static readonly AudioClip MatchMusic = Piece(new(Mode.Chahargah, 261.63f, 0.165f,
        new(Tar, "b - 1 1 - 1 | b - 1 1 2 1 | 3 - 4 3 2 1 | 2 1 c 1 ~ ~ | b - 1 1 - 1 | 3 4 5 5 4 3 | 4 3 2 3 2 1 | 1 ~ ~ 1 - .",
            "111111a1", Zurkhaneh),
        new(Sorna, "5 - - 5 4 5 | 6 - 5 4 - 3 | 4 - 5 43 2 3 | 1 - - - - . | 5 - - 5 6 7 | 8 - 7 6 - 5 | 4 5 4 3 - 2 | 1 - - - - .",
            "11411aa1", Zurkhaneh),
        new(Tar, "11 1 3 11 1 4 | 11 1 5 4 3 2 | 11 1 3 11 1 4 | 5 6 5 5 ~ ~ | 88 8 7 66 6 5 | 44 4 3 22 2 1 | 3 4 5 43 2 c | 1 ~ ~ 1 - .",
            "111a14a1", March),
        new(Sorna, "b - 1 1 - - | 3 - 4 5 - - | 65 6 7 8 - - | 76 5 6 5 - - | 8 - 5 6 - 4 | 5 - 3 4 - 2 | 3 2 1 2 - c | 1 - - - - .",
            "111a11a1", Zurkhaneh)));

    public static readonly AudioClip PackOpenMusic = Piece(new(Mode.Mahur, 329.63f, 0.19f,
        new(Santur, "1 3 5 8 - 5 | 6 5 4 5 ~ ~ | 4 6 8 6 5 4 | 3 4 3 2 ~ ~ | 1 3 5 8 - 9 | 8 7 6 5 - 3 | 4 3 2 3 2 c | 1 ~ ~ ~ - .",
            "114a11a1", Calm),
        new(Ney, "5 - 3 5 - 8 | 6 - - 4 - - | 5 - 3 1 2 3 | 2 - - a - . | 3 - 4 5 - 8 | 6 7 8 6 - 4 | 3 - 5 43 2 3 | 1 - - - - .",
            "141a14a1", Reng)));

    /// <summary>
    /// The Sorna melody is split over two literals. The first ends in a space and the second starts
    /// with the bar line, so the joined text reads "2 | 1" and keeps its eight bars.
    /// </summary>
    public static readonly AudioClip CrazyCardMusic = Piece(new(Mode.Homayun, 246.94f, 0.15f,
        new(Tar, "1 . 2 1 . 5 | 6 . 5 6 . 5 | 1 . 2 1 . 4 | 32 3 2 1 . . | 8 . 7 6 . 5 | 65 6 5 4 . 3 | 4 . 2 3 . c | 1 . a 1 . .",
            "111144c1", Pulse),
        new(Sorna, "56 56 5 . 8 . | 56 56 5 . 3 . | 45 45 4 . 7 . | 6 5 4 3 - . | 23 23 2 . 5 . | 12 12 1 . 4 . | 3 . 2 c . 2 "
            + "| 1 - - . . .", "1144c1c1", Reng),
        new(Santur, "8 5 3 8 5 3 | 7 4 2 7 4 2 | 6 4 1 6 4 1 | 5 65 4 5 ~ ~ | 1 2 3 4 5 6 | 7 8 9 8 . 5 | 4 3 2 3 2 c | 1 . 1 1 . .",
            "1c411cc1", Zurkhaneh)));

    public static readonly AudioClip RewardLeagueMusic = Piece(new(Mode.Shur, 293.66f, 0.2f,
        new(Tar, "c - 1 2 3 4 | 4 - 3 2 - 1 | 3 - 4 32 1 2 | 1 ~ ~ c - . | c - 1 2 3 4 | 5 - 4 3 - 4 | 3 2 1 2 1 c | 1 ~ ~ ~ - .",
            "c41cc4c1", Reng),
        new(Ney, "4 - 5 5 - - | 6 5 4 5 - - | 7 - 6 5 - 4 | 54 3 5 4 - - | 4 - 5 7 - 8 | 7 6 5 4 - 3 | 4 3 2 32 1 2 | 1 - - - - .",
            "11c444c1", Calm),
        new(Santur, "5 5 4 5 5 3 | 4 4 3 4 4 2 | 3 3 2 3 4 5 | 4 ~ ~ 4 - . | 8 7 6 7 6 5 | 6 5 4 5 4 3 | 4 3 2 3 2 c | 1 ~ ~ 1 - .",
            "141414c1", Reng)));

    public static readonly AudioClip OlympicSound = Piece(new(Mode.Mahur, 261.63f, 0.22f,
        new(Sorna, "a - a 1 - - | 1 2 3 5 - - | 6 - 5 4 - 3 | 2 - - a - . | a - a 1 - - | 3 4 5 8 - - | 6 5 4 3 - 2 | 1 - - - - .",
            "114a11a1", March),
        new(Santur, "6 - 6 6 7 8 | 5 ~ ~ 3 - . | 4 - 4 4 5 6 | 3 ~ ~ 1 - . | 2 3 4 5 6 7 | 8 ~ ~ 5 - 3 | 4 - 3 2 - 5 | 1 ~ ~ ~ - .",
            "4141a1a1", Reng),
        new(Ney, "5 - - 8 - - | 7 6 7 5 - - | 6 - 8 6 5 4 | 5 - - - - . | 3 - 5 8 - 9 | 8 - 6 4 - 6 | 5 - 3 2 3 2 | 1 - - - - .",
            "1a4114a1", March)));

    /// <summary>
    /// Both parts carry the same eight-character string and pattern. Their last bars start on 5 and
    /// their strings end in a, whereas the melodies and strings of the other pieces close on 1.
    /// </summary>
    public static readonly AudioClip SearchSound = Piece(new(Mode.Nava, 220, 0.16f,
        new(Tar, "1 5 1 3 5 1 | 1 5 1 4 5 1 | c 4 c 2 4 c | c 4 c 3 2 c | 1 5 1 3 5 8 | 7 5 4 7 5 4 | 6 4 2 6 4 2 | 5 ~ ~ 5 ~ ~",
            "11cc1c4a", Pulse),
        new(Santur, "8 . . 5 . 7 | 8 . . 9 8 7 | 7 . . 4 . 6 | 7 . . 6 5 4 | 3 . 4 5 . 3 | 4 . 5 7 . 4 | 5 6 7 6 5 4 | 5 ~ ~ 2 ~ ~",
            "11cc1c4a", Pulse)));

    public static readonly AudioClip BraskelOfferMusic = Piece(new(Mode.BayatTork, 220, 0.25f,
        new(Ney, "1 - - 5 - - | 54 3 4 5 - - | 6 - 5 4 - 3 | 2 - 3 2 - . | 1 - 2 3 - 4 | 5 - 8 76 5 6 | 5 4 3 2 - 3 | 1 - - - - .",
            "114a11a1", Calm),
        new(Tar, "8 ~ ~ 8 7 6 | 7 6 5 5 ~ ~ | 6 ~ ~ 6 5 4 | 5 4 3 3 ~ ~ | 4 - 5 6 - 8 | 5 ~ ~ 4 - 3 | 2 3 4 32 1 c | 1 ~ ~ ~ - .",
            "1a4141a1", March)));

    /// <summary>
    /// The compiler fills name with the field being initialised, so MenuMusic is recorded as
    /// "MenuMusic". Renaming a field therefore changes the name given to Record, and a call from
    /// inside another helper would pass that helper's name instead.
    /// </summary>
    private static AudioClip Piece(Score score, [CallerMemberName] string name = "") => score.Record(name);
}
