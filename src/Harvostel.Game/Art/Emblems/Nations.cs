namespace Harvostel.Game.Art;

/// <summary>The nations that wrestlers come from; a card's nation is an index into <see cref="Names"/>.</summary>
public static class Nations
{
    public const int Iran = 0;

    public static readonly IReadOnlyList<string> Names =
    [
        "ایران", "آذربایجان", "گرجستان", "ارمنستان", "ترکیه", "روسیه", "امریکا", "ژاپن", "کوبا", "قزاقستان", "ازبکستان", "هند", "بلغارستان",
    ];

    private static readonly int[] GrandPrizeHosts = [1, 2, 3, 4, 5, 6, Iran];

    /// <summary>The nation at a step of the grand prize, which goes round its seven hosts twice and ends in the last.</summary>
    public static int OfCountry(int countryLevel) =>
        GrandPrizeHosts[Math.Clamp(countryLevel, 0, 2 * GrandPrizeHosts.Length - 1) % GrandPrizeHosts.Length];
}
