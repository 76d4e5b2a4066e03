/*
 * Splits a beard into flat colour on the skin, hair hanging from the chin and a moustache, so that
 * a caller can draw other parts of the head between them. Each method reads who.Looks.Beard and
 * draws nothing for a style it does not handle, so one style may need several calls: Full is made
 * by DrawChin and DrawMoustache, Trimmed by DrawOnSkin and DrawMoustache.
 */
namespace Harvostel.Game.Art;

/// <summary>The beard styles, in the units of <see cref="HeadArt"/>. The mouth is drawn between the chin and the moustache.</summary>
internal static class BeardArt
{
    private const float Line = 1.6f;

    /// <summary>
    /// The outer corner at 45 70 is square and this class sets no clip, so the visible edge depends
    /// on the clip the canvas has when DrawOnSkin runs.
    /// </summary>
    private static readonly string Jowls = Outline.Symmetric("0 23, 12 22 17 27, 31 25 34 0, 45 0, 45 70, 0 70");
    /// <summary>
    /// Painted in skin colour to clear room for the mouth, so it has to follow the hair it cuts
    /// into.
    /// </summary>
    private static readonly string AroundMouth = Outline.Symmetric("0 28, 15 27 15 35, 14 44 5 43.5, 3 41.5 0 41.5");
    private static readonly string Goatee = Outline.Symmetric("0 24, 19 23 19 37, 19 54 9 60, 0 64");
    private static readonly string Full =
        Outline.Symmetric("0 23, 12 21 17 24, 30 21 33.5 -1, 38 -1, 43 20 40 38, 37 37, 36 52 27 60, 25 57, 20 68 10 71, 8 68, 0 75");
    private static readonly string Neat = Outline.Symmetric("0 24.5, 4 22 9 23.5, 17 26 18 33, 10 29.5 0 29.5");
    private static readonly string Thick = Outline.Symmetric("0 23.5, 5 21 11 23, 20 26 21 36, 14 31 7 31.5, 2 31.5 0 29");
    private static readonly string Curled =
        Outline.Symmetric("0 23.5, 7 20 14 24, 24 30 28 24, 30 21 28 17, 36 21 33 29, 28 38 14 33, 4 32 0 29");

    public static void DrawOnSkin(SKCanvas c, Portrait who)
    {
        var hair = who.Looks.HairColour;
        switch (who.Looks.Beard)
        {
            case BeardStyle.Stubble:
                c.Shape(Jowls, new Wash(hair.Faint(0.24f), hair.Faint(0.5f)), 0);
                break;
            case BeardStyle.Trimmed:
                c.Shape(Jowls, new Wash(hair.Faint(0.8f), hair), 0);
                c.Shape(AroundMouth, who.Skin, 0);
                c.Stroke("M-29 27-26 34M-22 37-19 43M-12 47-10 51", who.HairSheen, 1.3f);
                break;
        }
    }

    public static void DrawChin(SKCanvas c, Portrait who)
    {
        if (who.Looks.Beard is not (BeardStyle.Goatee or BeardStyle.Full))
            return;
        bool isFull = who.Looks.Beard == BeardStyle.Full;
        c.Shape(isFull ? Full : Goatee, who.HairWash, isFull ? 2.2f : Line);
        c.Shape(AroundMouth, who.Skin, 0);
        c.Stroke("M-9 48Q-9 53-6 57M-1 49V58", who.HairSheen, 1.5f);
        if (!isFull)
            return;
        // Light strands on the left and dark ones on the right suggest light from the left, which
        // Mirrored would spoil.
        c.Stroke("M-35 20Q-35 29-32 35M-27 33Q-27 43-23 49M-18 48Q-17 56-13 61", who.HairSheen, 1.6f);
        c.Stroke("M34 24Q34 32 31 38M25 38Q25 46 21 52M14 51Q13 58 9 63", who.Looks.HairColour.Darker(0.5f), 1.5f);
    }

    public static void DrawMoustache(SKCanvas c, Portrait who)
    {
        string? moustache = who.Looks.Beard switch
        {
            BeardStyle.Moustache or BeardStyle.Full => Thick,
            BeardStyle.Goatee or BeardStyle.Trimmed => Neat,
            BeardStyle.Handlebar => Curled,
            _ => null,
        };
        if (moustache is null)
            return;
        // Strings compare by value, so this picks out the outline shared by Goatee and Trimmed,
        // which gets no ink.
        c.Shape(moustache, who.HairWash, moustache == Neat ? 0 : Line);
        c.Stroke("M-5 25.5Q-10 25.5-14 28", who.HairSheen, 1.4f);
    }
}
