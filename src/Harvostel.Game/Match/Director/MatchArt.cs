/*
 * Draws the icons, grounds and framed logos of the match screen, and settles which colour and
 * which half of the screen belong to a side. The fixed pictures are built once as static fields,
 * while trays and framed logos are made on request. Within a drawing, later calls paint over
 * earlier ones, so their order is part of the picture. A side's colour is worked out from the
 * chosen singlet at each call, so whoever keeps the result must ask again after the singlet
 * changes.
 */
using static Harvostel.Game.Art.Pen;

namespace Harvostel.Game.Match;

/// <summary>The pictures of the match screen.</summary>
public static class MatchArt
{
    /// <summary>By stat.</summary>
    public static readonly IReadOnlyList<SKColor> TargetColours = [Theme.Purple, Theme.Gold, Theme.Red, Theme.Teal];

    /// <summary>By stat.</summary>
    public static readonly IReadOnlyList<Picture> TargetSigns =
    [
        Icons.Gear,
        Icon("target speed", c => c.Rope("M-30-28-4 0-30 28M6-28 32 0 6 28", Wash.White, 13)),
        Icon("target stamina", c =>
        {
            c.Shape("M0-44 36-32V2Q36 30 0 45-36 30-36 2V-32Z", Wash.Silver);
            c.Shape("M0 22-17 3Q-25-14-10-17-3-17 0-9 3-17 10-17 25-14 17 3Z", Theme.Red, 3);
        }),
        Icon("target genius", c =>
        {
            c.Plate(-14, 20, 28, 24, 8, Wash.Silver);
            // The bottom edge at 22 reaches two units below the top of the plate, which starts at
            // 20, so no gap shows between them.
            c.Shape("M-15 22Q-16 10-25 0A30 30 0 1 1 25 0Q16 10 15 22Z", Wash.Gold);
            c.Stroke("M-17-18Q-15-30-4-33", Theme.White, 5);
        }),
    ];

    /// <summary>The gold-edged ground of an announcement.</summary>
    public static readonly Picture Plaque = new Panel(new Wash(Theme.SkyTop, Theme.SkyBottom), 30, 6) { LineColour = Theme.Gold };

    public static readonly Picture Chat = Icon("quick chat", c =>
    {
        c.Shape("M-26-34H26Q42-34 42-18V6Q42 22 26 22H-2L-24 41V22H-26Q-42 22-42 6V-18Q-42-34-26-34Z", Wash.White);
        // Gives dots at -20, 0 and 20. Their height of -6 is the middle of the bubble's body,
        // which runs from -34 to 22 without its tail.
        for (int dot = -1; dot <= 1; dot++)
            c.Disc(20 * dot, -6, 6, Theme.Ink, 0);
    });

    public static readonly Picture Finger = Icon("match finger", c =>
    {
        c.Shape("M-22-26H24V6Q24 14 16 14 12 18 6 16 2 19-4 16V38Q-4 46-12 46T-20 38V4Q-38 0-34-10Z", Wash.White);
        c.Stroke("M-4 16V4M6 15V4M16 13V3", Theme.Ink, 3);
        c.Plate(-25, -44, 52, 19, 5, Wash.Gold);
    });

    public static readonly Picture Versus = Icon("match versus", c =>
    {
        c.Star(0, 0, 46, (0xff8a4c, 0xe5323e), 3, points: 10, waist: 0.76f);
        c.Lettering("VS", 0, 2, 40, Theme.White);
    });

    /// <summary>
    /// Indexed by the result of LogoFrame, so the order runs from the lowest band to the highest.
    /// </summary>
    private static readonly Wash[] FrameMetals = [(0x8e9ad0, 0x4a5690), Wash.Bronze, Wash.Silver, Wash.Gold];

    /// <summary>The ground of a panel at the screen's lower edge.</summary>
    public static Panel Tray(SKColor colour) =>
        new(new Wash(colour.Darker(0.35f), Theme.Night), 36, 5) { LineColour = colour.Lighter(0.15f) };

    /// <summary>A player's logo in the frame of his level.</summary>
    public static Picture FramedLogo(int logoId, int level)
    {
        int frame = LogoFrame(level);
        // The name carries the frame and not the level, so levels 4 and 9 share one name for the
        // same logo.
        return Icon($"framed logo {logoId} {frame}", c =>
        {
            // The lowest frame is a bare disc. The others get 8, 12 and 16 points, drawn first so
            // that only the tips show around the disc.
            if (frame > 0)
                c.Star(0, 0, 48, FrameMetals[frame], 2, points: 4 + 4 * frame, waist: 0.8f);
            c.Disc(0, 0, 41, FrameMetals[frame], 2);
            c.Stamp(Logos.Of(logoId), 0, 0, 76);
        });
    }

    /// <summary>
    /// Up to level 3 gives 0, 4 to 9 gives 1, 10 to 19 gives 2, and 20 or more gives 3. A further
    /// band needs its own entry in FrameMetals.
    /// </summary>
    public static int LogoFrame(int level) => level switch { < 4 => 0, < 10 => 1, < 20 => 2, _ => 3 };

    /// <summary>Each side has the colour of its singlet.</summary>
    public static SKColor ColourOf(Corner corner) => ChosenSinglet.Outfit.IsRed == (corner == Corner.Player) ? Theme.Red : Theme.Blue;

    /// <summary>1 for the right of the screen, -1 for the left.</summary>
    public static int SideOf(Corner corner) => corner == Corner.Player ? 1 : -1;
}
