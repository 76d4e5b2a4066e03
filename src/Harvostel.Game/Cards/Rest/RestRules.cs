namespace Harvostel.Game.Cards;

/// <summary>What it costs to end a rest early.</summary>
public static class RestRules
{
    private static readonly (long Above, int Factor)[] CoinFactors = [(100_000_000, 10), (10_000_000, 6), (1_000_000, 3), (100_000, 2)];
    private static readonly (long Above, int Factor)[] RatingFactors = [(300_000_000, 15), (100_000_000, 10), (1_000_000, 5), (100_000, 3), (10_000, 2)];
    private static readonly (long Above, int Factor)[] CoinsPerGem = [(4999, 250), (2999, 150), (1999, 110), (0, 80)];

    public static int BasePrice(int rating, long coins, int secondsLeft, int endedToday) =>
        Math.Max(1, Numbers.Saturate(FactorFor(coins, CoinFactors) * FactorFor(rating, RatingFactors) * (secondsLeft / 7) * (endedToday + 1L)));

    public static (int Coins, int Gems, int Energy) Prices(int basePrice)
    {
        int coins = Math.Clamp(basePrice, 1, 150_000);
        float gemfactor = FactorFor(coins, CoinsPerGem);
        return (coins, Math.Clamp(Numbers.Round(basePrice / gemfactor), 1, 500), Math.Clamp(Numbers.Round(coins / 1.9f), 1, 5000));
    }

    private static long FactorFor(long value, (long Above, int Factor)[] steps) => steps.FirstOrDefault(step => value > step.Above, (0, Factor: 1)).Factor;
}
