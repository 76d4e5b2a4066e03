/*
 * Prices an early end to a rest. BasePrice multiplies factors for the player's coins and the
 * card's rating by the time left and the day's endings, and Prices turns that one number into
 * coin, gem and energy amounts, each held between 1 and its own maximum.
 */
namespace Harvostel.Game.Cards;

/// <summary>What it costs to end a rest early. Its steps are in Data/rewards.json, by which the server prices the same.</summary>
public static class RestRules
{
    /// <summary>
    /// Must stay above the other fields: static initialisers run in textual order, and those below
    /// read Steps.
    /// </summary>
    private static readonly JsonData Steps = DataFiles.Read("rewards.json")["RestPrice"];
    private static readonly (long Above, int Factor)[] CoinFactors = Step("CoinFactors"), RatingFactors = Step("RatingFactors"),
        CoinsPerGem = Step("CoinsPerGem");
    private static readonly int SecondsPerStep = Steps["SecondsPerStep"].Int;
    private static readonly float CoinsPerEnergy = Steps["CoinsPerEnergy"].Float;
    private static readonly (int Coins, int Gems, int Energy) Most =
        (Steps["MostCoins"].Int, Steps["MostGems"].Int, Steps["MostEnergy"].Int);

    public static int BasePrice(int rating, long coins, int secondsLeft, int endedToday)
    {
        long factor = FactorFor(coins, CoinFactors) * FactorFor(rating, RatingFactors);
        // Whole steps only: less than SecondsPerStep left gives 0, which Max raises to 1. The 1L
        // keeps the sum and product in long until Saturate.
        return Math.Max(1, Numbers.Saturate(factor * (secondsLeft / SecondsPerStep) * (endedToday + 1L)));
    }

    public static (int Coins, int Gems, int Energy) Prices(int basePrice)
    {
        int coins = Math.Clamp(basePrice, 1, Most.Coins);
        // The gem rate is picked by the capped coin price, but the division below uses the
        // uncapped basePrice. Energy uses the capped coins.
        float gemfactor = FactorFor(coins, CoinsPerGem);
        return (coins, Math.Clamp(Numbers.Round(basePrice / gemfactor), 1, Most.Gems),
            Math.Clamp(Numbers.Round(coins / CoinsPerEnergy), 1, Most.Energy));
    }

    private static (long Above, int Factor)[] Step(string name) =>
        [.. Steps[name].Items.Select(row => (row["Above"].Long, row["Factor"].Int))];

    /// <summary>
    /// The first row whose Above is strictly below the value wins, so rows must run from high to
    /// low. With rows (100, 3) and (10, 2), 101 gives 3, 100 gives 2, and 10 falls to the default
    /// 1.
    /// </summary>
    private static long FactorFor(long value, (long Above, int Factor)[] steps) =>
        steps.FirstOrDefault(step => value > step.Above, (0, Factor: 1)).Factor;
}
