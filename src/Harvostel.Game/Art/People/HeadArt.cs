/*
 * Paints a portrait's head in layers, each covering part of what came before, so the order of
 * calls in Draw is the order of depth. Skull gives the one outline that is filled, used as a clip
 * and inked, which keeps skin, scalp hair and beard inside the same edge. Coordinates are relative
 * to the point between the eyes, and the helpers mirror the canvas for paired or one-sided
 * features.
 */
namespace Harvostel.Game.Art;

/// <summary>Draws a head around the point between its eyes: 74 wide, the crown at -52 and the chin at 55, lit from the upper
/// left.</summary>
internal static class HeadArt
{
    public static string Skull(Portrait who)
    {
        // Shares of 0 to 1 move the jaw from 28 to 36 and the chin from 8 to 16. With both at 0.5,
        // the jaw corner is at 32 and the chin at 12.
        float jaw = 28 + 8 * who.Jaw, chin = 8 + 8 * who.Chin;
        return Outline.Symmetric($"0 -52, 24 -52 37 -40 37 -16, 37 6, 37 22 {jaw} 35, {jaw - 6} 45 {chin} 53, {chin / 2} 55.5 0 55.5");
    }

    public static void Draw(SKCanvas c, Portrait who)
    {
        // The ears start at x 35, inside the skull's side at 37, so they must come first for the
        // skull to cover their inner edges.
        Ears(c, who);
        string skull = Skull(who);
        c.Shape(skull, who.Skin, 0);
        using (c.Inside(skull))
        {
            Modelling(c, who);
            HairArt.DrawOnScalp(c, who);
            BeardArt.DrawOnSkin(c, who);
        }
        // The ink comes after the clipped layers, which would otherwise paint over its inner half.
        c.Shape(skull, Wash.None, Portrait.Line);
        BeardArt.DrawChin(c, who);
        FeatureArt.DrawMouth(c, who);
        BeardArt.DrawMoustache(c, who);
        FeatureArt.DrawEyes(c, who);
        FeatureArt.DrawNose(c, who);
        using (who.OwnSide(c))
            Marks(c, who);
        HairArt.DrawFront(c, who);
    }

    private static void Ears(SKCanvas c, Portrait who)
    {
        foreach (int side in (int[])[-1, 1])
        {
            using var restore = new SKAutoCanvasRestore(c);
            c.Scale(side, 1);
            var skin = side > 0 ? who.Shade : who.Skin;
            // Reads as (side > 0) == IsFlipped: the swollen ear is on the left, or on the right
            // when flipped. That is the side OwnSide gives the scar, worked out here because the
            // ears are drawn outside it.
            if (who.HasCauliflowerEar && side > 0 == who.IsFlipped)
            {
                c.Shape("M35-3Q41-11 47-6Q52-2 49 4Q52 10 46 14Q44 22 35 19Z", skin.Mixed(Theme.Red, 0.1f), 2.8f);
                c.Stroke("M41-2Q46-2 44 3M41 6Q46 7 42 12", who.Crease, 1.6f);
                continue;
            }
            c.Shape("M35-2Q40-9 45-5Q48 0 45 9Q42 20 35 18Z", skin, 2.8f);
            c.Stroke("M42.5-1Q39 2 41 6L39.5 11", who.Crease, 1.6f);
        }
    }

    private static void Modelling(SKCanvas c, Portrait who)
    {
        // Runs past the skull, to x 50 and y 60, and relies on the caller's clip to trim it.
        c.Shape("M16-54Q31-38 28-16Q26-6 30 5Q29 14 23 21Q24 40 8 51Q-6 54-20 48L-20 60H50V-54Z", who.Shade, 0);
        c.Oval(-9, -25, 15, 5.5f, who.Sheen.Faint(0.7f), 0);
        c.Shape("M-31 8Q-22 12-14 10Q-20 17-29 14Z", who.Sheen.Faint(0.8f), 0);
        c.Mirrored(() =>
        {
            c.Halo(21, 15, 14, Theme.Red.Faint(0.13f));
            c.Shape("M4-9H31Q30 0 26 2L8 4Q5 0 4-9Z", who.Shade.Faint(0.7f), 0);
            c.Stroke("M31 18Q26 22 24.5 30", who.Crease.Faint(0.35f), 1.5f);
        });
        if (who.Chin > 0.65f)
            c.Stroke("M0 47V52", who.Crease.Faint(0.6f), 1.5f);
        if (who.IsOld)
        {
            c.Stroke("M-17-25Q0-29 17-25M-12-31Q0-34 12-31", who.Crease.Faint(0.5f), 1.4f);
            c.Mirrored(() => c.Stroke("M11 9Q18 12 25 8M29 1 33 0M28.5 4 32 6M11 17Q18 22 19 30", who.Crease.Faint(0.55f), 1.3f));
        }
    }

    private static void Marks(SKCanvas c, Portrait who)
    {
        if (who.HasScar)
        {
            c.Stroke("M-26-21-24-9M-22 7-19 19", who.Skin.Mixed(Theme.Red, 0.2f).Lighter(0.2f), 2.6f);
            c.Stroke("M-22 7-19 19M-23 11l3.4-1M-22.2 14l3.4-1M-21.4 17l3.4-1", who.Crease.Faint(0.7f), 1.1f);
        }
        if (who.HasPlaster)
        {
            using (c.Moved(0, 8, degrees: -8))
                c.Plate(-10, -3, 20, 6.5f, 2, (0xfffaf0, 0xe6dcc6), 1.2f);
        }
    }
}
