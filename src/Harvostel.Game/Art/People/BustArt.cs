/*
 * Draws the body in layers: bare skin, then an outfit, then what hangs around the neck. Neck and
 * Reach turn Build into two half-widths, and most coordinates are offsets from them, so that
 * clothes fit the torso at different builds. DrawTracksuit and DrawSuit share Jacket, which leaves
 * the throat open and relies on DrawBare having painted the skin there. The torso is filled,
 * shaded inside a clip and only then outlined, so that shading can't cover the ink.
 */
namespace Harvostel.Game.Art;

/// <summary>Necks, shoulders and what is worn on them, in the units of <see cref="HeadArt"/>. The picture ends at y = 124.</summary>
internal static class BustArt
{
    /// <summary>
    /// Reaches x = 110, past the torso, so it needs the torso's clip. It does not move with Build:
    /// near the bottom the dark strip is about 5 wide at Build 0 and 16 at Build 1.
    /// </summary>
    private const string RightFlank = "M24 40Q44 70 70 78Q86 92 80 130H110V40Z";

    /// <summary>
    /// The sides run on to y = 132, below the cut, so that the bottom edge stays out of the
    /// picture.
    /// </summary>
    public static string Torso(Portrait who)
    {
        float neck = Neck(who), reach = Reach(who);
        return Outline.Symmetric(
            $"0 20, {neck} 20, {neck + 1} 46, {neck + 14} 58 {reach - 30} 68, "
            + $"{reach - 8} 68 {reach + 1} 86 {reach - 1} 108, {reach + 1} 118 {reach} 132, 0 132");
    }

    public static void DrawBare(SKCanvas c, Portrait who)
    {
        float neck = Neck(who), reach = Reach(who);
        string torso = Torso(who);
        c.Shape(torso, who.Skin, 0);
        using (c.Inside(torso))
        {
            c.Shape($"M{-neck - 2} 20V44Q-14 68 2 70Q12 72 8 80Q{neck} 74 {neck + 4} 60L{reach} 70V20Z", who.Shade, 0);
            c.Shape($"M{reach - 22} 66Q{reach - 6} 88 {reach - 14} 106L{reach - 26} 112V132H110V66Z", who.Shade, 0);
            c.Shape($"M{7 - reach} 96Q{8 - reach} 76 {26 - reach} 74Q{15 - reach} 82 {7 - reach} 96Z", who.Sheen, 0);
            c.Shape("M-30 90Q-18 86-7 91Q-18 92-28 97Z", who.Sheen, 0);
            c.Mirrored(() =>
            {
                c.Shape($"M{reach - 28} 92Q{reach - 20} 112 {reach} 108Q{reach - 12} 116 {reach - 20} 116L{reach - 20} 132H{reach - 34}Z",
                    who.Shade, 0);
                c.Shape("M7 82Q20 76 38 77Q22 80 9 86ZM0 88Q1 102 12 112H0Z", who.Shade, 0);
                c.Stroke($"M{neck + 1} 46Q{neck} 58 {neck - 4} 66M{neck - 9} 58Q11 70 6 78M7 82Q20 76 38 77M0 92V110",
                    who.Crease.Faint(0.75f), 1.7f);
                c.Stroke($"M{reach - 29} 84Q{reach - 24} 104 {reach - 21} 128M{reach - 22} 107Q{reach - 12} 112 {reach - 2} 108",
                    who.Crease, 1.9f);
            });
        }
        c.Shape(torso, Wash.None, Portrait.Line);
    }

    public static void DrawSinglet(SKCanvas c, Portrait who, SKColor colour, SKColor trim)
    {
        float inner = Neck(who) + 10, outer = inner + 15, flank = Reach(who) - 22;
        // These two paths repeat the neckline and armhole curves of the singlet below, so change
        // them together. The clip hides the outer half of the 7.5 stroke and leaves 3.75 on the
        // cloth.
        string neckline = $"M0 107C{inner - 10} 107 {inner - 1} 90 {inner} 53";
        string armhole = $"M{outer} 61C{outer - 1} 92 {outer + 2} 112 {flank} 124";
        string singlet = Outline.Symmetric(
            $"0 107, {inner - 10} 107 {inner - 1} 90 {inner} 53, {outer} 61, "
            + $"{outer - 1} 92 {outer + 2} 112 {flank} 124, {flank} 132, 0 132");
        c.Shape(singlet, new Wash(colour.Lighter(0.2f), colour), 0);
        using (c.Inside(singlet))
        {
            c.Shape($"M{outer - 7} 50Q{outer - 4} 106 24 132H90V50Z", colour.Darker(0.25f), 0);
            c.Mirrored(() => c.Stroke(neckline + armhole, trim, 7.5f));
        }
        c.Shape(singlet, Wash.None, 2.4f);
    }

    public static void DrawTracksuit(SKCanvas c, Portrait who, SKColor colour)
    {
        float neck = Neck(who), reach = Reach(who);
        Jacket(c, who, colour);
        c.Mirrored(() =>
        {
            c.Stroke($"M{neck + 10} 63 {reach - 31} 75Q{reach - 7} 76 {reach - 8} 126", Theme.Paper, 5);
            // The collar's inner edge lies about 2 units inside the opening that Jacket leaves, so
            // it covers the cut edge of the cloth.
            c.Shape($"M{neck} 44 {neck + 9} 50 {neck + 7} 72 0 92 0 82Q{neck - 4} 68 {neck} 44Z", Wash.Lit(colour), 2.4f);
        });
        c.Rope("M0 90V128", Wash.Silver, 2, 1.3f);
    }

    public static void DrawWhistle(SKCanvas c)
    {
        c.Mirrored(() => c.Rope("M25 80Q18 100 2 108", Theme.Gold, 2, 1.2f));
        c.Shape("M-15 106H3A8 8 0 1 1-4.5 112H-15Z", Wash.Silver, 2);
    }

    public static void DrawMedal(SKCanvas c)
    {
        // Each ribbon reaches 2 past the middle so that the pair cross, and the disc drawn next
        // hides their ends.
        c.Mirrored(() => c.Shape("M22 80 32 75 8 106-2 102Z", Wash.Lit(Theme.Red), 2));
        c.Disc(0, 109, 13, Wash.Gold, 2.2f);
        c.Star(0, 109.5f, 8, 0xc9750a, 0);
    }

    public static void DrawSuit(SKCanvas c, Portrait who, SKColor colour)
    {
        float neck = Neck(who);
        Jacket(c, who, colour);
        c.Shape(Outline.Symmetric($"0 76, {neck} 56, {neck + 4} 60, 12 132, 0 132"), Theme.Paper, 2);
        c.Shape(Outline.Symmetric("0 76, 7 80, 4 89, 9 132, 0 132"), Wash.Lit(Theme.Red), 2);
        c.Mirrored(() =>
        {
            // The lapel ends at 12 132, the shirt's lower corner, and covers the shirt's side. The
            // white collar follows, to lie on top of the lapel and the tie.
            c.Shape($"M{neck + 4} 53 {neck + 20} 84 {neck + 10} 90 {neck + 16} 98 12 132Z", Wash.Lit(colour), 2.2f);
            c.Shape($"M{neck + 1} 47 {neck + 5} 56 15 88 0 76Q{neck - 5} 66 {neck + 1} 47Z", Wash.White, 2);
        });
    }

    private static void Jacket(SKCanvas c, Portrait who, SKColor colour)
    {
        float reach = Reach(who);
        string torso = Torso(who);
        // Lasts until the method returns, so it also cuts the final outline and no ink crosses the
        // open throat.
        using var belowCollar = c.Inside(Outline.Symmetric($"0 84, {Neck(who) - 2} 70 {Neck(who) + 2} 46, 110 46, 110 132, 0 132"));
        c.Shape(torso, new Wash(colour.Lighter(0.15f), colour), 0);
        using (c.Inside(torso))
            c.Shape(RightFlank, colour.Darker(0.25f), 0);
        c.Mirrored(() => c.Stroke($"M{reach - 27} 96Q{reach - 22} 110 {reach - 23} 128", colour.Darker(0.6f), 2));
        c.Shape(torso, Wash.None, Portrait.Line);
    }

    private static float Neck(Portrait who) => 24 + 7 * who.Looks.Build;

    /// <summary>
    /// Gives 85 at Build 0 and 96 at Build 1. Torso goes 1 further and the picture ends at 100, so
    /// a Build above about 1.27 would be cut off at the sides.
    /// </summary>
    private static float Reach(Portrait who) => 85 + 11 * who.Looks.Build;
}
