/*
 * Draws all the spectators once into a single picture, a column for each person and a row for each
 * mood, and tells where in it each one is. Part has to match the layout that Sheet draws, so
 * change them together.
 */
namespace Harvostel.Game.Match;

/// <summary>The sheet that the spectators are cut from: each person sitting, and below that cheering.</summary>
internal static class CrowdArt
{
    public const int People = 16;

    /// <summary>The size of one cell in the hall, in metres.</summary>
    public static readonly Vector2 Size = new(0.84f, 1.12f);

    /// <summary>The part of a cell that a sitting person fills.</summary>
    public static readonly Vector2 SittingShare = new(0.7f, 0.76f);

    /// <summary>
    /// The same 3 to 4 shape as Size, 0.84 by 1.12, so people are not stretched in the hall.
    /// </summary>
    private const float CellWidth = 96, CellHeight = 128;

    private static readonly SKColor[] Shirts =
        [Theme.Red, Theme.Blue, Theme.Paper, Theme.Green, Theme.Gold, Theme.Purple, Theme.Teal, Theme.Orange];

    public static readonly Picture Sheet = new Sketch("crowd", People * CellWidth, 2 * CellHeight, canvas =>
    {
        for (int person = 0; person < People; person++)
        {
            for (int row = 0; row < 2; row++)
            {
                // Puts the origin at the bottom middle of the cell, at (48, 124) for the first,
                // and takes the shift back after each drawing so that shifts do not add up.
                using var cell = canvas.Moved((person + 0.5f) * CellWidth, (row + 1) * CellHeight - 4);
                Draw(canvas, person, cheering: row == 1);
            }
        }
    });

    public static SKRect Part(int person, bool cheering)
    {
        var share = cheering ? Vector2.One : SittingShare;
        float bottom = cheering ? 1 : 0.5f;
        // In fractions of the sheet, with the share centred across the cell and resting on its
        // bottom: person 0 sitting spans 0.15 / 16 to 0.85 / 16 across and 0.12 to 0.5 down.
        return new SKRect((person + 0.5f - share.X / 2) / People, bottom - share.Y / 2, (person + 0.5f + share.X / 2) / People, bottom);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the raised arms come before the body. Both rows use the
    /// same looks and shirt for a person.
    /// </summary>
    private static void Draw(SKCanvas canvas, int person, bool cheering)
    {
        const float Line = 2.5f;
        var (looks, shirt) = (Looks.Of($"spectator {person}"), Shirts[person % Shirts.Length]);
        if (cheering)
        {
            if (person % 4 == 0)
                canvas.Plate(-40, -118, 80, 15, 3, shirt.Lighter(0.2f), Line);
            canvas.Mirrored(() =>
            {
                canvas.Rope("M20 -38L35 -64L35 -94", shirt, 11, Line);
                canvas.Disc(35, -100, 7.5f, looks.Skin, Line);
            });
        }
        canvas.Shape("M-29 0V-26Q-29 -47 -8 -48H8Q29 -47 29 -26V0Z", new Wash(shirt, shirt.Darker(0.4f)), Line);
        canvas.Oval(0, -66, 18, 20, looks.Skin, Line);
        // Relies on the order of the beard styles.
        if (looks.Beard >= BeardStyle.Trimmed)
            canvas.Shape("M-17 -64Q0 -56 17 -64Q15 -45 0 -45Q-15 -45 -17 -64Z", looks.HairColour, 0);
        if (looks.Hair != HairStyle.Bald)
            canvas.Shape(
                "M-19 -66Q-22 -89 0 -89Q22 -89 19 -66Q14 -78 0 -77Q-14 -78 -19 -66Z", person % 5 == 2 ? shirt : looks.HairColour, Line / 2);
        canvas.Mirrored(() => canvas.Disc(7, -67, 2.3f, Theme.Ink, 0));
        canvas.Shape(cheering ? "M-7 -60H7Q7 -50 0 -50Q-7 -50 -7 -60Z" : "M-6 -59Q0 -56 6 -59Q0 -51 -6 -59Z", 0x5a1420, 0);
    }
}
