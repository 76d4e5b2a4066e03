namespace Harvostel.Server.Cards;

/// <summary>What it costs to end a rest early, as the game's window works it out, by the steps of the game's Data/rewards.json.</summary>
internal static class RestPrice
{
    private static readonly JsonNode Steps = JsonNode.Parse(Resources.Read("rewards.json"))!["RestPrice"]!;
    private static readonly (long Above, int Factor)[] CoinFactors = Step("CoinFactors"), RatingFactors = Step("RatingFactors"),
        CoinsPerGem = Step("CoinsPerGem");
    private static readonly long SecondsPerStep = (long)Steps["SecondsPerStep"]!;
    private static readonly float CoinsPerEnergy = (float)Steps["CoinsPerEnergy"]!;

    /// <summary>By "pricetype": what is paid, and the most that the window asks of it.</summary>
    public static readonly IReadOnlyList<(Currency Currency, int MostPrice)> Payments =
        [(Currency.Coin, (int)Steps["MostCoins"]!), (Currency.Gem, (int)Steps["MostGems"]!), (Currency.Energy, (int)Steps["MostEnergy"]!)];

    /// <summary>Rises with the card's rating, the player's wealth, the time left and each ending already bought today.</summary>
    public static int Base(long rating, long coins, long secondsLeft, int endedToday)
    {
        long factor = FactorFor(coins, CoinFactors) * FactorFor(rating, RatingFactors);
        return (int)Math.Clamp(factor * (secondsLeft / SecondsPerStep) * (endedToday + 1L), 1, int.MaxValue);
    }

    /// <summary>The price in coins, gems or energy, by "pricetype".</summary>
    public static int Of(int basePrice, int payment)
    {
        int coins = Math.Clamp(basePrice, 1, Payments[0].MostPrice);
        return payment switch
        {
            0 => coins,
            1 => Math.Clamp(
                (int)MathF.Round(basePrice / (float)FactorFor(coins, CoinsPerGem), MidpointRounding.ToEven), 1, Payments[1].MostPrice),
            _ => Math.Clamp((int)MathF.Round(coins / CoinsPerEnergy, MidpointRounding.ToEven), 1, Payments[2].MostPrice),
        };
    }

    private static (long Above, int Factor)[] Step(string name) =>
        [.. Steps[name]!.AsArray().Select(row => ((long)row!["Above"]!, (int)row["Factor"]!))];

    private static long FactorFor(long value, (long Above, int Factor)[] steps) =>
        steps.FirstOrDefault(step => value > step.Above, (0, Factor: 1)).Factor;
}
