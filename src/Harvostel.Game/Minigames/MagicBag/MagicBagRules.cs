namespace Harvostel.Game.Minigames;

/// <summary>The magic bag's tables.</summary>
public static class MagicBagRules
{
    public const int Levels = 15, FirstAttempts = 5;

    public static readonly IReadOnlyList<Rewards> AllRewards =
    [
        new("coin", 100), new("energy", 70), new("coin", 120), new("gem", 5), new("gem", 8),
        new("energy", 200), new("coin", 250), new("gem", 10), new("energy", 250), new("coin", 500),
        new("gem", 12), new("energy", 400), new("coin", 1000), new("energy", 500), new("gem", 20),
    ];

    /// <summary>The rivals, in level order. A face follows from the name.</summary>
    public static readonly IReadOnlyList<string> Rivals =
    [
        "نوید چابک", "کیان روباه", "بابک سنگی", "هومن طوفان", "ساسان پلنگ", "اردلان صخره", "فرهاد پتک", "مهراب عقاب",
        "تورج گرگ", "سیامک رعد", "جمشید خرس", "بیژن شبح", "قباد فولاد", "گودرز کوه", "هرمز اژدها",
    ];

    /// <summary>What each colour gives the player's wrestler.</summary>
    public static readonly IReadOnlyList<string> GamePowers = ["شجاعت", "درایت", "قدرت", "هوش", "تیزبینی", "استقامت", "سرعت"];

    public static int GetCodeLengthForLevel(int level) => Math.Clamp((level - 1) / 3 + 3, 3, 7);

    public sealed record Rewards(string Type, int count);
}
