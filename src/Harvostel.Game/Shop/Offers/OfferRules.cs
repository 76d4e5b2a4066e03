namespace Harvostel.Game.Shop;

/// <summary>What the offer windows decide by themselves: the legend that comes next, the countdown and the window after a match.</summary>
public static class OfferRules
{
    /// <summary>How long a legend stays, counted twice: once when it is stored and once by the countdown.</summary>
    public const int EndCardtime = 259_200;

    public enum AfterMatch
    {
        None,
        Rate,
        Social,
        Ads,
    }

    /// <summary>A name that is no legend's stays as it is.</summary>
    public static string NextLegend(string legend) =>
        Offers.Legends.Index().FirstOrDefault(entry => entry.Item.Key == legend) is { Item: not null } found
            ? Offers.Legends[(found.Index + 1) % Offers.Legends.Count].Key
            : legend;

    /// <summary>The text for so many seconds left, and whether it must be written again a second later.</summary>
    /// <returns>No text where the one shown stays.</returns>
    public static (string? Text, bool Ticks) Countdown(int left) => left switch
    {
        <= 0 => (null, false),
        1 => (" چند لحظه دیگر ", false),
        < 60 => ($"{left}s", true),
        <= 3600 => ($"{left / 60}m {left % 60}s", true),
        < 86_400 => ($"{left / 3600:00}h {left % 3600 / 60:00}", false),
        _ => ($"{left / 86_400}d " + (left % 86_400 < 3600 ? "" : $"{left % 86_400 / 3600}h"), false),
    };

    /// <param name="roll">0 to 99.</param>
    /// <param name="lastShown">The window that came last after a match.</param>
    public static AfterMatch AfterMatchWindow(bool won, int roll, bool hasRated, string lastShown, int adsProgress) => (won, roll) switch
    {
        (true, >= 75) => AfterMatch.Social,
        (true, >= 60) => hasRated || lastShown == "Rate" ? AfterMatch.None : AfterMatch.Rate,
        _ => adsProgress <= 3 ? AfterMatch.Ads : AfterMatch.None,
    };
}
