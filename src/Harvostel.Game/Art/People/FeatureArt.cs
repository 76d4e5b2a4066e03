/*
 * Draws the features from the portrait's mood and proportions. Mood is read twice: DrawEyes turns
 * it into a scowl value that bends the lids and lowers the brows, and DrawMouth picks a mouth from
 * it, so a new mood needs a look at both switches. Eyes and brows are written for the right side,
 * and the canvas is mirrored for the left. Y grows downwards, so a larger value is lower on the
 * face.
 */
namespace Harvostel.Game.Art;

/// <summary>The eyes, brows, nose and mouth of a head.</summary>
internal static class FeatureArt
{
    private const int Teeth = 0xfffaf0;

    public static void DrawEyes(SKCanvas c, Portrait who)
    {
        // Runs from 0, relaxed, to 1 for a snarl. Stern and Smirk take the last case: a Brow of
        // 0.5 gives them 0.65, against 0.25 for Calm.
        float scowl = who.Mood switch
        {
            Mood.Smile => 0,
            Mood.Snarl => 1,
            Mood.Calm => 0.5f * who.Looks.Brow,
            _ => 0.3f + 0.7f * who.Looks.Brow,
        };
        foreach (int side in (int[])[-1, 1])
        {
            using var restore = new SKAutoCanvasRestore(c);
            c.Scale(side, 1);
            // Coming after the mirroring, a positive shift moves either eye away from the nose.
            c.Translate(2 * who.EyeGap - 0.5f, 0);
            Eye(c, who, scowl, side);
            // A smirk lifts one brow: the right one, or the left if the face is flipped. Taking
            // off 0.7 raises its inner end by 4.2 units, while the eye keeps the full scowl.
            Brow(c, who, who.Mood == Mood.Smirk && side > 0 != who.IsFlipped ? scowl - 0.7f : scowl);
        }
        if (scowl > 0.7f)
            c.Mirrored(() => c.Stroke("M2-9 3-16", who.Crease.Faint(0.6f), 1.2f));
    }

    public static void DrawNose(SKCanvas c, Portrait who)
    {
        float wing = 7 + 3 * who.NoseWidth, tip = 18.5f + 2.5f * who.NoseLength;
        c.Shape(Outline.Symmetric($"0 4, 4 6, {wing + 3} {tip} {wing - 2} {tip + 0.5f}, 0 {tip + 3}"), who.Skin, 0);
        c.Shape($"M3-4Q4 8 {wing} {tip - 5}L{wing - 1} {tip + 1} 0 {tip + 3} {1 - wing} {tip}Q0 {tip - 1} 2.5 {tip - 5}Z", who.Shade, 0);
        c.Stroke($"M-1 2-1.5 {tip - 6}", who.Sheen, 2.6f);
        c.Mirrored(() =>
            c.Stroke($"M{wing - 1} {tip - 6}Q{wing + 2.5f} {tip} {wing - 3} {tip}Q2.5 {tip + 2.5f} 0 {tip + 2.5f}", who.Crease, 1.8f));
    }

    public static void DrawMouth(SKCanvas c, Portrait who)
    {
        using var side = who.OwnSide(c);
        var lip = who.Skin.Mixed(Colours.Rgb(0xb03a3a), 0.36f);
        switch (who.Mood)
        {
            case Mood.Smile:
                Opened(c, "M-14 30Q0 33.5 14 30Q11 42 0 42Q-11 42-14 30Z", "M-15 28H15V34Q0 39.5-15 34Z");
                break;
            case Mood.Snarl:
                Opened(c, "M-12 34Q0 32.5 8 29.5Q14 31 13.5 38.5Q2 37-13 38.5Z", "M-16 28H16V42H-16Z");
                c.Stroke("M-12 36.3Q2 35 13 34.5", Theme.Ink.Faint(0.45f), 1);
                c.Stroke("M-6 42Q1 41 8 42M11 25Q17 28 17.5 35", who.Crease.Faint(0.6f), 1.5f);
                break;
            default:
                // The middle value is a control point, and the curve goes only halfway to it:
                // Stern has corners at 35.5 and a middle of 31, so the line peaks at 33.25 and its
                // ends droop.
                var (left, middle, right) =
                    who.Mood switch { Mood.Stern => (35.5f, 31f, 35.5f), Mood.Smirk => (34, 36, 30), _ => (32.5f, 35.5f, 32.5f) };
                c.Shape($"M-10 {left}Q0 {middle} 10 {right + 0.5f}Q7 39.5 0 39.5Q-7 39.5-10 {left}Z", lip, 0);
                c.Stroke($"M-12.5 {left}Q0 {middle} 12.5 {right}", who.Crease.Darker(0.6f), 2.3f);
                c.Stroke("M-4.5 42Q0 43 4.5 42", who.Crease.Faint(0.5f), 1.6f);
                break;
        }
    }

    /// <summary>
    /// The teeth may overshoot the mouth, since the clip trims them. The outline comes last to
    /// cover the cut edge.
    /// </summary>
    private static void Opened(SKCanvas c, string mouth, string teeth)
    {
        c.Shape(mouth, 0x7a1c28, 0);
        using (c.Inside(mouth))
            c.Shape(teeth, Teeth, 0);
        c.Shape(mouth, Wash.None, 1.8f);
    }

    private static void Eye(SKCanvas c, Portrait who, float scowl, int side)
    {
        float top = -5.5f - 2.5f * who.EyeOpening;
        string lid = $"M7 2C9 {top + 4 * scowl} 21 {top - 0.5f} 25.5-1";
        string eye = lid + "C23 6 12 6 7 2Z";
        c.Shape(eye, (0xd8d4e4, 0xffffff), 0);
        using (c.Inside(eye))
        {
            c.Disc(15.6f, -0.2f, 4.5f, who.Looks.Iris, 0.8f);
            c.Disc(15.6f, -0.2f, 2.3f, Theme.Ink, 0);
            // Using side undoes the mirroring, so both glints sit 1.7 to the left of their iris:
            // before the EyeGap shift, at x = 13.9 and x = -17.3.
            c.Disc(15.6f - 1.7f * side, -1.2f, 1.2f, Wash.White, 0);
        }
        c.Stroke(eye, who.Crease, 1);
        c.Stroke(lid, Theme.Ink, 2.3f);
    }

    private static void Brow(SKCanvas c, Portrait who, float scowl)
    {
        // A scowl lowers the inner end faster than the arch: it lies 2 units below the arch at 0
        // and 6 below at 1, which tilts the brow into a frown.
        float inner = -10.5f + 6 * scowl, arch = -12.5f + 2 * scowl, thick = 4 + 2.8f * who.Looks.Brow;
        string brow = $"M4.5 {inner}Q14 {arch + scowl} 23 {arch}L30.5 {arch + 2.5f} 24.5 {arch - thick + 0.5f}"
            + $"Q15 {arch - thick + scowl} 5.5 {inner - thick}Z";
        c.Shape(brow, who.Looks.HairColour.Darker(0.2f), 1.1f);
    }
}
