using System.Globalization;

namespace Harvostel.Game.Cards;

/// <summary>The limits of a card and the short texts that stand on it.</summary>
public static class CardRules
{
    public const int StatCount = 4;

    /// <summary>Marks a card that can be upgraded no further.</summary>
    public static readonly SKColor Yellow = new(255, 235, 4);

    /// <summary>By rarity, from Data/team.json, by which the server trains cards too.</summary>
    private static readonly int[] UpgradeLimits = [.. DataFiles.Read("team.json")["UpgradeLimits"].Items.Select(limit => limit.Int)];

    /// <summary>How many cards training can merge into one of a rarity.</summary>
    public static int MaxUpgrades(int level) => level is >= 0 and < Rarity.Count ? UpgradeLimits[level] : 100;

    public static string Abbreviate(long num) => AbbreviateFrom(100_000, num);

    public static string AbbreviateFrom(long thousandsFrom, long num) =>
        num > 999_999 ? Tenths(num / 1_000_000.0) + "m" : num >= thousandsFrom ? Tenths(num / 1_000.0) + "k" : Numbers.Grouped(num);

    public static string RestText(int seconds) => seconds switch
    {
        >= 3600 => $"{seconds / 3600}h",
        >= 120 => $"{seconds / 60}m",
        _ => $"{seconds}s",
    };

    private static string Tenths(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
