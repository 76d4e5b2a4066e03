namespace Harvostel.Game.Cards;

/// <summary>What it costs to end a rest early. Its steps are in Data/rewards.json, by which the server prices the same.</summary>
public static class RestRules
{
    private static readonly JsonData Steps = DataFiles.Read("rewards.json")["RestPrice"];
    private static readonly (long Above, int Factor)[] CoinFactors = Step("CoinFactors"), RatingFactors = Step("RatingFactors"),
        CoinsPerGem = Step("CoinsPerGem");

    public static int BasePrice(int rating, long coins, int secondsLeft, int endedToday) =>
        Math.Max(1, Numbers.Saturate(
            FactorFor(coins, CoinFactors) * FactorFor(rating, RatingFactors) * (secondsLeft / 7) * (endedToday + 1L)));

    public static (int Coins, int Gems, int Energy) Prices(int basePrice)
    {
        int coins = Math.Clamp(basePrice, 1, 150_000);
        float gemfactor = FactorFor(coins, CoinsPerGem);
        return (coins, Math.Clamp(Numbers.Round(basePrice / gemfactor), 1, 500), Math.Clamp(Numbers.Round(coins / 1.9f), 1, 5000));
    }

    private static (long Above, int Factor)[] Step(string name) =>
        [.. Steps[name].Items.Select(row => (row["Above"].Long, row["Factor"].Int))];

    private static long FactorFor(long value, (long Above, int Factor)[] steps) =>
        steps.FirstOrDefault(step => value > step.Above, (0, Factor: 1)).Factor;
}
