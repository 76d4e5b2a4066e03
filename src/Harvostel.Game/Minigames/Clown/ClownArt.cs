/*
 * Draws the pictures that surround the clown fight, and the number that floats off a hit. Each
 * picture is a static field whose callback draws in its own coordinates: the icons work around the
 * origin, while the sketches give a width and height and measure from the top edge. MalletHead is
 * shared by the mallet icon and the clown's mallet arm, which both place the canvas first, so a
 * change to it shows in both. FloatDamage works on live nodes instead and cleans up after itself.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The circus around the clown, and the signs of the fight.</summary>
public static class ClownArt
{
    public static readonly SKColor Accent = Colours.Rgb(0xd12c5e);

    public static readonly Picture Portrait = Pen.Icon("clown portrait", c =>
    {
        // At 0.3 the head, 290 wide, takes 87 units and the cap, 340 wide, takes 102, so both fit
        // in an icon.
        using var small = c.Moved(0, 14, scale: 0.3f);
        c.Stamp(ClownFigure.Head(ClownMood.Laughing), 0, 0, 290);
        // The gap of 76 is the one that ClownManager keeps between face and cap, and the cap comes
        // second to cover the crown.
        c.Stamp(ClownFigure.Cap, 0, -76, 340);
    });

    public static readonly Picture Pig = Pen.Icon("piggy bank", c =>
    {
        Wash pink = (0xffc4d8, 0xf2709c);
        c.Rope("M-36 0Q-50-4-44-14", pink, 3, 2);
        c.Mirrored(() => c.Plate(10, 24, 15, 20, 5, 0xf2709c, 3.5f));
        c.Oval(-1, 5, 38, 31, pink, 3.5f);
        c.Shape("M10-20 20-38 29-14Z", 0xf2709c, 3.5f);
        c.Plate(30, -3, 16, 20, 7, 0xff9dbd, 3.5f);
        c.Disc(21, -4, 3.5f, Theme.Ink, 0);
        c.Stroke("M39 4v6M-19-17Q-9-21 1-19", Theme.Ink, 3.5f);
        c.Star(-10, 9, 11, Wash.Gold, 2.5f);
    });

    public static readonly Picture Glove = Pen.Icon("tapping glove", c =>
    {
        c.Shape("M-18 8V-36Q-8-50 2-36V-12Q36-14 36 6 36 24 24 32H-14L-38 4Q-32-8-18 8Z", Wash.Silver);
        c.Plate(-18, 30, 46, 14, 5, Wash.Gold, 4);
        c.Stroke("M2-12V2M18-10V4", Theme.Ink, 4);
    });

    public static readonly Picture Blow = Pen.Icon("blow", c =>
    {
        c.Star(0, 0, 45, (0xff9a3d, 0xe5323e), points: 8, waist: 0.6f);
        c.Star(0, 0, 24, Wash.Gold, 0, points: 8, waist: 0.55f);
    });

    public static readonly Picture Mallet = Pen.Icon("mallet", c =>
    {
        using var turned = c.Moved(8, -12, 0.72f, degrees: 30);
        c.Rope("M0 0V72", Wash.Bronze, 11, 5);
        MalletHead(c);
    });

    /// <summary>
    /// The halves have facing zigzag edges with a gap between them, so whatever lies below shows
    /// through the break.
    /// </summary>
    public static readonly Picture Crack = new Sketch("cracked card", 150, 225, c =>
    {
        Wash stone = (0x6d7190, 0x363a5c);
        c.Shape("M8 14 74 6 58 60 80 96 54 140 70 176 56 216 14 220Z", stone, 4);
        c.Shape("M88 8 144 14 138 220 70 216 84 176 68 140 94 96 72 60Z", stone, 4);
        c.Stroke("M58 60 34 72 26 98M94 96 116 110 122 140M54 140 32 160", Theme.Ink, 3.5f);
    });

    public static readonly Picture Ring = new Sketch("circus ring", 720, 1176, c =>
    {
        // Puts x = 0 in the middle of the 720 width, which lets Mirrored make the second curtain
        // from the first. The curtain reaches 366, past the edge at 360, so its outer outline
        // falls outside the picture.
        c.Translate(360, 0);
        c.Shape("M-70 0H70L290 700H-290Z", new Wash(Theme.Gold.Faint(0.02f), Theme.Gold.Lighter(0.5f).Faint(0.25f)), 0);
        c.Halo(0, 380, 330, Theme.Gold.Faint(0.35f));
        c.Mirrored(() =>
        {
            c.Shape("M366-6H200Q230 300 340 470 300 600 316 720H366Z", (0x5a22c4, 0x2a1070));
            c.Stroke("M250 0Q270 280 346 450M304 0Q312 240 352 430M350 500Q330 600 340 700", Theme.Ink.Faint(0.35f), 7);
            c.Rope("M334 474 364 464", Wash.Gold, 10, 3);
        });
        c.Shape("M-366 690Q0 620 366 690V1180H-366Z", (0x3a1466, 0x120a38));
        c.Oval(0, 718, 220, 44, Theme.Gold.Faint(0.3f), 0);
        c.Oval(0, 732, 140, 20, Theme.Ink.Faint(0.5f), 0);
    });

    public static void MalletHead(SKCanvas c)
    {
        c.Plate(-44, -27, 88, 54, 10, Wash.Lit(Theme.Red));
        c.Mirrored(() => c.Plate(32, -31, 18, 62, 7, Wash.Gold, 4.5f));
        c.Star(0, 1, 16, Wash.White, 0);
    }

    /// <summary>A number that jumps out of the middle of what was hit.</summary>
    public static void FloatDamage(Node victim, int damage, SKColor colour, float drift)
    {
        var number = victim.Add(Labels.Title($"-{damage}", 56).Coloured(colour));
        number.Pop(0.3f);
        // The alpha stays at 1 until t passes 2/3 and then falls to 0: at t = 5/6 it is 0.5.
        // Destroying the label at the end keeps spent numbers from piling up under the victim.
        number.Animate(
            0.8f, t => (number.Offset, number.Alpha) = (new Vector2(drift, -130) * Ease.Out.Apply(t), Math.Min(1, 3 - 3 * t)), Ease.Linear)
            .Then(number.Destroy);
    }
}
