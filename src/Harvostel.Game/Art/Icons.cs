/*
 * Defines the shared pictures for currencies, prizes and menus as static fields, each made by Icon
 * from a name and a drawing. The drawings use coordinates around the origin, nearly all within 48
 * of it, and paint from back to front, so the order of the calls decides what covers what. Some
 * pictures are stamped into others, as in App here and in the emblems of Logos, so a change to one
 * shows there too. OfCurrency picks one by name and gives the energy bolt for any name it does not
 * know.
 */
using static Harvostel.Game.Art.Pen;

namespace Harvostel.Game.Art;

/// <summary>The pictures that many features share. A feature's own pictures live in its folder.</summary>
public static partial class Icons
{
    /// <summary>
    /// Stands above the pictures, as static fields are set in the order of the text, so Gem finds
    /// it ready.
    /// </summary>
    private static readonly Wash Shine = SKColors.White.Faint(0.3f);

    public static readonly Picture Coin = Icon("coin", c =>
    {
        c.Disc(0, 0, 42, Wash.Gold);
        c.Ring(0, 0, 29, 0xc9750a, 4.5f);
        c.Star(0, 1, 18, 0xc9750a, 0);
        // A short arc near the upper left rim is the glint, drawn last so that it lies over the
        // gold.
        c.Stroke("M-31-16A35 35 0 0 1-14-32", SKColors.White.Faint(0.8f), 4);
    });

    public static readonly Picture Gem = Icon("gem", c =>
    {
        const string Outline = "M-25-33H25L46-7 0 43-46-7Z";
        // Filled without a line here and outlined at the end, so the facets and their thin lines
        // cannot cover the outer ink.
        c.Shape(Outline, (0xff9ee6, 0xc026d3), 0);
        c.Shape("M-16-7 0 43 16-7 0-33Z", Shine, 0);
        c.Stroke("M-46-7H46M-16-7 0 43 16-7 0-33Z", 0x7a1488, 2.5f);
        c.Shape(Outline, Wash.None);
    });

    public static readonly Picture Energy = Icon("energy", c => c.Shape("M13-46-31 8H-4L-13 46 31-10H4Z", (0xc8ff70, 0x27b84a)));

    public static readonly Picture Star = Icon("star", c =>
    {
        c.Star(0, 4, 47, Wash.Gold);
        c.Stroke("M-4-20-9-9-21-7", SKColors.White.Faint(0.7f), 4);
    });

    public static readonly Picture Cup = Icon("cup", c =>
    {
        // The handles come before the cup, whose body hides their inner ends.
        c.Mirrored(() => c.Rope("M27-27H42Q42 2 18 6", 0xffc933, 4, 3.5f));
        c.Shape("M-29-41H29V-12Q27 13 7 18V29H23V43H-23V29H-7V18Q-27 13-29-12Z", Wash.Gold);
        c.Stroke("M-19-32V-13Q-18-3-12 2", SKColors.White.Faint(0.7f), 5);
    });

    public static readonly Picture Medal = Icon("medal", c =>
    {
        // The two ribbons cross, the red over the blue, and the disc then covers their lower ends.
        c.Shape("M-32-45H-10L12-6-8 2Z", 0x2b6cff, 4);
        c.Shape("M32-45H10L-12-6 8 2Z", 0xe5323e, 4);
        c.Disc(0, 17, 28, Wash.Gold);
        c.Star(0, 18, 16, 0xc9750a, 0);
    });

    public static readonly Picture Crown = Icon("crown", c =>
    {
        c.Shape("M-36 26-44-20-20 0 0-32 20 0 44-20 36 26Z", Wash.Gold);
        // The band starts at 24, just above the lower edge of the crown at 26, and so hides that
        // line.
        c.Plate(-37, 24, 74, 14, 5, (0xffd24d, 0xe08600));
        c.Disc(0, 6, 7, 0xe5323e, 3);
    });

    public static readonly Picture Cards = Icon("cards", c =>
    {
        // The back card leans left and the front one right. Each turn ends with its using, so the
        // second does not add to the first.
        using (c.Moved(0, 0, degrees: -14))
            c.Plate(-38, -39, 52, 72, 9, 0x47a8ff);
        using (c.Moved(0, 0, degrees: 10))
        {
            c.Plate(-14, -36, 52, 72, 9, (0xd0a8ff, 0x8b45f0));
            // The middle of the front card is x -14 + 26 = 12, y -36 + 36 = 0, which is where the
            // star goes.
            c.Star(12, 0, 16, Wash.White, 0);
        }
    });

    public static readonly Picture Mat = Icon("mat", c =>
    {
        c.Disc(0, 0, 44, 0xf4772e);
        c.Disc(0, 0, 30, 0x2b4fd0, 3.5f);
        c.Ring(0, 0, 9, Wash.White, 4.5f);
    });

    public static readonly Picture Dumbbell = Icon("dumbbell", c =>
    {
        // The bar lies under the weights and sticks out 4 beyond them, at 46 against 42.
        c.Plate(-46, -6, 92, 12, 4, 0xdfe6ff, 4);
        c.Mirrored(() =>
        {
            c.Plate(30, -18, 12, 36, 5, (0xb8c4f5, 0x6f80c8), 4);
            // The large weight overlaps the small one by 2 and, drawn second, hides its inner
            // edge.
            c.Plate(16, -28, 16, 56, 6, (0xb8c4f5, 0x6f80c8), 4);
        });
    });

    public static readonly Picture Shop = Icon("shop", c =>
    {
        c.Plate(-36, -9, 72, 50, 6, 0xffe9c4);
        c.Plate(-10, 10, 24, 31, 3, 0x2b6cff, 4);
        // The awning is drawn last and its scallops hang down to about 1, over the top of the wall
        // at -9.
        c.Shape("M-33-38H33L46-7Q35 9 23-7 11 9 0-7-11 9-23-7-35 9-46-7Z", (0xff7a7a, 0xf03a48));
    });

    public static readonly Picture Gift = Icon("gift", c =>
    {
        // The bow is drawn first, so the lid covers its knot.
        c.Mirrored(() => c.Shape("M0-20Q8-48 24-42 36-30 0-20Z", Wash.Gold, 4));
        c.Plate(-33, -4, 66, 46, 6, (0xf5515c, 0xc81e3a));
        c.Plate(-40, -21, 80, 21, 6, (0xff8a8a, 0xf0404c));
        // The ribbon runs from the top of the lid at -21 to the bottom of the box at 42, so it has
        // to follow both.
        c.Plate(-8, -21, 16, 63, 2, Wash.Gold, 4);
    });

    public static readonly Picture Ticket = Icon("ticket", c =>
    {
        using var turned = c.Moved(0, 0, degrees: -16);
        // The arcs of radius 9 bend inwards and bite a half circle out of each short side.
        c.Shape("M-42-25H42V-9A9 9 0 0 0 42 9V25H-42V9A9 9 0 0 0-42-9Z", (0xffb066, 0xf4602e));
        c.Stroke("M20-16V-11M20-3V3M20 11V16", 0x9c2f10, 3);
        c.Star(-7, 1, 15, Wash.White, 0);
    });

    public static readonly Picture Video = Icon("video", c =>
    {
        c.Plate(-43, -32, 86, 64, 16, (0xd0a8ff, 0x7a3df0));
        c.Shape("M-11-17 20 0-11 17Z", Wash.White, 4);
    });

    public static readonly Picture Clock = Icon("clock", c =>
    {
        // The button ends at -32, where the dial begins, and is drawn first so that the dial's
        // outline closes the joint.
        c.Plate(-10, -46, 20, 14, 4, 0xffb81f, 4);
        c.Disc(0, 6, 38, (0x7fe8ff, 0x1fa8ff));
        c.Disc(0, 6, 27, Wash.White, 3);
        // The hands meet at 0, 6, the middle of the dial.
        c.Stroke("M0-10V6L12 14", Theme.Ink, 6);
    });

    public static readonly Picture Lock = Icon("lock", c =>
    {
        // The shackle ends at -4, below the top of the body at -8, which hides its ends.
        c.Rope("M-19-4V-19A19 19 0 0 1 19-19V-4", Wash.Silver, 9);
        c.Plate(-34, -8, 68, 50, 11, Wash.Gold);
        c.Disc(0, 12, 7, Theme.Ink, 0);
        c.Stroke("M0 14V27", Theme.Ink, 7);
    });

    public static readonly Picture Mail = Icon("mail", c =>
    {
        c.Plate(-43, -30, 86, 60, 9, (0xffffff, 0xd9dff5));
        c.Stroke("M-39-25 0 6 39-25", Theme.Ink, 4.5f);
        // The seal sits at 0, 6, where the lines of the flap meet, and covers the corner.
        c.Disc(0, 6, 9, 0xe5323e, 3.5f);
    });

    public static readonly Picture Phone = Icon("phone", c =>
    {
        c.Plate(-27, -44, 54, 88, 11, (0x6070c0, 0x2c3780));
        c.Plate(-19, -34, 38, 58, 4, (0x7fe8ff, 0x1fa8ff), 3);
        c.Disc(0, 34, 4, Wash.White, 0);
    });

    public static readonly Picture Person = Icon("person", c =>
    {
        c.Shape("M-36 42Q-36 6 0 6 36 6 36 42Z", (0x6b98ff, 0x2b6cff));
        c.Disc(0, -18, 23, (0xf5c79c, 0xe2a678));
    });

    public static readonly Picture Warning = Icon("warning", c =>
    {
        c.Shape("M-7-38Q0-48 7-38L45 28Q49 40 37 40H-37Q-49 40-45 28Z", Wash.Gold);
        // The mark's dot is a stroke 0.1 long, made visible by the width of 10.
        c.Stroke("M0-16V8M0 24V24.1", Theme.Ink, 10);
    });

    public static readonly Picture Info = Icon("info", c =>
    {
        c.Disc(0, 0, 43, (0x7fd0ff, 0x2b6cff));
        c.Stroke("M0-2V22M0-21V-20.9", Wash.White, 12);
    });

    public static readonly Picture App = Icon("app", c =>
    {
        // The tile is laid first, then the mat at 88 and the star at 52, so each leaves a margin
        // of the one below.
        c.Plate(-47, -47, 94, 94, 22, new Wash(Theme.SkyTop, Theme.SkyBottom), 3);
        c.Stamp(Mat, 0, 0, 88);
        c.Stamp(Star, 0, -2, 52);
    });

    /// <param name="name">"coin", "gem" or "energy".</param>
    public static Picture OfCurrency(string name) => name switch { "coin" => Coin, "gem" => Gem, _ => Energy };
}
