namespace Harvostel.Game.Minigames;

/// <summary>The magic bag's tables.</summary>
public static class MagicBagRules
{
    public const int Levels = 15, FirstAttempts = 5;

    /// <summary>By level, from Data/rewards.json, which the server reads too.</summary>
    public static readonly IReadOnlyList<Rewards> AllRewards =
        [.. DataFiles.Read("rewards.json")["MagicBag"].Items.Select(row => new Rewards(row["Type"].Text, row["Count"].Int))];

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
