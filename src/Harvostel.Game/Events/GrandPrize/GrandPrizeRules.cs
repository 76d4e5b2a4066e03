namespace Harvostel.Game.Events;

/// <summary>The prices and the difficulty curve of the grand prize; its stops and prices are in Data/grand-prize.json.</summary>
public static class GrandPrizeRules
{
    private static readonly JsonData File = DataFiles.Read("grand-prize.json"), Prices = File["Price"];

    public static readonly int LastCountry = File["Countries"].Int - 1, LastCity = GrandPrizeMap.CitiesPerCountry - 1;

    /// <summary>A win pays this many times the stop's price in coins, and this much energy.</summary>
    public static readonly int WinPrices = File["WinPrices"].Int, WinEnergy = File["WinEnergy"].Int;
    private const int HighestTechnique = 12;

    private static readonly int[][] TargetPowers =
    [
        [80, 100, 120, 150, 180, 200],
        Rising(250, 50),
        [550, 650, 750, 850, 1100, 2000],
        [2500, 3500, 3800, 4000, 4500, 5000],
        Rising(6500, 500),
        Rising(10_000, 1000),
        .. ((int[])[30_000, 60_000, 100_000, 250_000, 350_000, 500_000, 700_000, 1_000_000]).Select(first => Rising(first, first / 2)),
    ];

    /// <summary>The target power from which each rarity above the common one is drawn.</summary>
    private static readonly int[] RarityFloors = [100, 300, 600, 1000, 5000];

    /// <summary>For each style: the best stat, the second best, and the two weak ones.</summary>
    private static readonly int[][] Styles = [[0, 1, 2, 3], [1, 0, 2, 3], [2, 1, 0, 3], [3, 2, 0, 1]];

    public static int Price(int country, int city) =>
        Prices["First"].Int + city * Prices["PerCity"].Int + country * Prices["PerCountry"].Int;

    public static (int Country, int City) Next(int country, int city) => city < LastCity ? (country, city + 1) : (country + 1, 0);

    public static int TargetPower(int country, int city) => TargetPowers[country][city];

    public static int RarityFor(int targetPower) => RarityFloors.Count(floor => targetPower >= floor);

    /// <summary>In the order in which the opponent uses them.</summary>
    public static IEnumerable<Tecnique> Techniques(int country)
    {
        var basic = Tecnique.Ids.Take(3).Select(id => new Tecnique(id, Math.Min(country + 1, HighestTechnique)));
        var advanced = Tecnique.Ids.Skip(3).Select(id => new Tecnique(id, Math.Max(country - 1, 1)));
        return country < 2 ? basic.Concat(advanced) : advanced.Concat(basic);
    }

    /// <summary>A copy of a catalogue card with the stats of a random style.</summary>
    public static Wrestler Opponent(Wrestler model, int targetPower, SeededRandom random)
    {
        var card = model.ToClone();
        int[] stats = random.Pick(Styles);
        card[stats[0]] = Numbers.Round(random.Between(0.95f * targetPower, targetPower));
        card[stats[1]] = Numbers.Round(0.95f * card[stats[0]]);
        foreach (int weak in stats[2..])
            card[weak] = Numbers.Round(random.Between(0.4f, 0.7f) * card[stats[1]]);
        return card;
    }

    private static int[] Rising(int first, int step) =>
        [.. Enumerable.Range(0, GrandPrizeMap.CitiesPerCountry).Select(city => first + city * step)];
}
