/*
 * Maps a rarity level to its id prefix, colour and caption, and holds the captions of the four
 * stats. Rarity.Of reads the row at the level's place in All, so the order of the rows must follow
 * CardRarity. The rows take their colours from LevelColors, so a colour is changed there.
 */
namespace Harvostel.Game.State;

/// <summary>What goes with each rarity level.</summary>
public sealed record Rarity(string Prefix, SKColor Colour, string Caption)
{
    /// <summary>
    /// Must equal the number of rows in All, since Of clamps by it: a larger value would let Of
    /// index past the end.
    /// </summary>
    public const int Count = 9;

    public static readonly IReadOnlyList<Rarity> All =
    [
        new("c", LocalDataCtrl.LevelColors.Common, "معمولی"),
        new("p", LocalDataCtrl.LevelColors.Pro, "حرفه ای"),
        new("up", LocalDataCtrl.LevelColors.UltraPro, "فوق حرفه ای"),
        new("l", LocalDataCtrl.LevelColors.Legendary, "افسانه ای"),
        new("ul", LocalDataCtrl.LevelColors.UltraLegendary, "فوق افسانه ای"),
        new("m", LocalDataCtrl.LevelColors.Mythic, "اسطوره"),
        new("i", LocalDataCtrl.LevelColors.infinitt, "جاودانه"),
        new("o", LocalDataCtrl.LevelColors.Olympian, "المپیکی"),
        new("h", LocalDataCtrl.LevelColors.superhero, "ابرقهرمان"),
    ];

    /// <summary>
    /// A level out of range takes the nearest end: -1 gives the "c" row and 12 the "h" row.
    /// </summary>
    public static Rarity Of(int level) => All[Math.Clamp(level, 0, Count - 1)];
}

public static class Stats
{
    /// <summary>In the order of <see cref="Wrestler"/>'s indexer.</summary>
    public static readonly IReadOnlyList<string> Captions = ["تکنیک", "سرعت", "سماجت", "نبوغ"];
}

public sealed partial class LocalDataCtrl
{
    public static class LevelColors
    {
        public static readonly SKColor Common = Colour(0.99f, 1, 0.91f);
        public static readonly SKColor Pro = Colour(0.28f, 0.66f, 1);
        public static readonly SKColor UltraPro = Colour(0.23f, 0.88f, 0.47f);
        public static readonly SKColor Legendary = Colour(0.66f, 0.4f, 1);
        public static readonly SKColor UltraLegendary = Colour(1, 0.26f, 0.38f);
        public static readonly SKColor Mythic = Colour(0.99f, 0.66f, 0.29f);
        public static readonly SKColor infinitt = Colour(0.27f, 0.98f, 1);
        public static readonly SKColor Olympian = Colour(0.98f, 1, 0.5f);
        public static readonly SKColor superhero = Colour(0.83f, 0, 0);

        /// <summary>
        /// Channels run from 0 to 1, so 1 becomes 255; alpha is full.
        /// </summary>
        private static SKColor Colour(float red, float green, float blue) => (SKColor)new SKColorF(red, green, blue);
    }
}
