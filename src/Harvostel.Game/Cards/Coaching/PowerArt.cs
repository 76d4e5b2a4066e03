/*
 * Draws three power icons in code and pairs each with a colour, both looked up by the power's id
 * through Find.
 */
namespace Harvostel.Game.Cards;

/// <summary>The picture and the colour of each power.</summary>
public static class PowerArt
{
    private static readonly Picture CoachShout = Pen.Icon("coach shout", c =>
    {
        c.Stroke("M31-22 42-30M35-2H46M31 18 42 26", 0xffe680, 6);
        c.Shape("M-27 8-21 36H-8L-11 10Z", Wash.Silver, 4);
        c.Plate(-45, -14, 20, 24, 6, Wash.Lit(Theme.Red), 4);
        c.Shape("M-28-14Q-2-16 14-35V31Q-2 12-28 10Z", Wash.Silver, 4);
        c.Oval(15, -2, 9, 33, Wash.Lit(Theme.Red), 4);
    });

    private static readonly Picture MoraleBomb = Pen.Icon("morale bomb", c =>
    {
        c.Rope("M12-17Q18-36 30-32", 0xf7bd85, 4, 3);
        c.Star(33, -33, 14, Wash.Gold, 3, points: 7);
        c.Rope("M8-11 13-19", Wash.Silver, 15, 4);
        c.Disc(-7, 13, 32, (0x5a68b8, 0x1c2452), 4);
        c.Shape("M-7 32Q-27 18-25 7Q-20-6-7 5Q6-6 11 7Q13 18-7 32Z", (0xff8f8f, 0xe5323e), 3);
    });

    private static readonly Picture KingSlayer = Pen.Icon("king slayer", c =>
    {
        c.Stamp(Icons.Crown, 0, 10, 88, -12);
        c.Shape("M22-47-17-3H-2L-13 44 24-13H8Z", (0xffffff, 0x7fd4ff), 4);
    });

    /// <summary>
    /// The order must be that of Power.Ids, since an id's place there is its index here. The array
    /// also has to stay below the three pictures, because static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly (Picture Picture, SKColor Colour)[] All =
        [(CoachShout, Theme.Orange), (MoraleBomb, Theme.Teal), (KingSlayer, Theme.Purple)];

    public static Picture Of(string id) => Find(id).Picture;

    public static SKColor ColourOf(string id) => Find(id).Colour;

    /// <summary>
    /// An unknown id has index -1, which is raised to 0, so it gets the coach shout in orange.
    /// </summary>
    private static (Picture Picture, SKColor Colour) Find(string id) => All[Math.Max(0, Power.Ids.ToList().IndexOf(id))];
}
