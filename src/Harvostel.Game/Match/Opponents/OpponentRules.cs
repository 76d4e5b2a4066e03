/*
 * Generates an opponent's cards, techniques and powers from a power or level and a seeded random
 * source. Team turns the power into one budget per card, draws a card of a fitting rarity, writes
 * its stats in WithStats and lastly scales them by the player's streak. TrainingCard skips budgets
 * and streak and sets stats straight from a given power. The random draws come in a fixed order,
 * so reordering them changes what a seed yields.
 */
namespace Harvostel.Game.Match;

/// <summary>The cards, techniques and powers of a generated opponent.</summary>
public static class OpponentRules
{
    /// <summary>
    /// Indexes into a card's stats, LowestStats and SecondStats. They must stay consecutive, as
    /// loops run from Tec to Gen.
    /// </summary>
    private const int Tec = 0, Spd = 1, Sta = 2, Gen = 3;
    private const int HighestStat = 100_000_000;

    /// <summary>
    /// Indexed by the length of the streak; a longer streak takes the last entry.
    /// </summary>
    private static readonly float[] WinStreakStatFactors = [0, 0.2f, 0.5f, 0.7f, 0.8f, 1, 1.5f, 1.8f, 2.5f, 3, 5];
    private static readonly float[] LossStreakStatFactors = [0, -0.15f, -0.25f, -0.5f, -0.7f, -0.8f];
    private static readonly int[] LowestStats = [50, 35, 50, 35];

    /// <summary>By card, the share of the budget that it goes without.</summary>
    private static readonly (float Least, float Most)[] Shortfalls = [(0.02f, 0.2f), (0.1f, 0.5f), (0.25f, 0.8f), (0.35f, 0.8f)];

    /// <summary>By a training card's main stat, its second best.</summary>
    private static readonly int[] SecondStats = [Spd, Tec, Spd, Sta];

    /// <param name="draw">Gives a copy of a catalogue card of a rarity.</param>
    public static List<Wrestler> Team(int power, int streak, SeededRandom random, Func<int, Wrestler> draw)
    {
        // A power of 1000 leaves the first card a budget of about 800 to 980 and the fourth about
        // 200 to 650.
        int[] bases = [.. Shortfalls.Select(share => power - (int)(random.Between(share.Least, share.Most) * power))];
        // Drawn once, so the four cards share their main stat.
        int main = random.Between(Tec, Gen);
        return [.. bases.Select(basis => ScaledByStreak(WithStats(draw(RarityFor(basis, random)), basis, main, random), streak))];
    }

    /// <summary>
    /// Changes and returns the card it is given. With power 12, a main stat of 12 gives a second of
    /// 11 (10.8 rounded) and others of about 4 to 8.
    /// </summary>
    public static Wrestler TrainingCard(Wrestler card, int power, SeededRandom random)
    {
        int main = random.Between(Tec, Gen), second = SecondStats[main];
        card[main] = Numbers.Round(random.Between(0.9f * power, power));
        card[second] = Numbers.Round(card[main] * 0.9f);
        foreach (int stat in StatsBut(main).Where(stat => stat != second))
            card[stat] = Numbers.Round(random.Between(0.4f, 0.7f) * card[second]);
        return card;
    }

    public static List<Tecnique> BasicTechniques() => [.. BoutRules.BasicTechniques(MatchRules.Bouts)];

    public static List<Tecnique> Techniques(int level, SeededRandom random)
    {
        if (level <= 4)
            return BasicTechniques();
        // Shuffled as a copy, so that the shared list of ids keeps its order.
        List<string> ids = [.. Tecnique.Ids];
        random.Shuffle(ids);
        var (lowest, highest) = level switch { < 10 => (1, 2), < 20 => (2, 3), < 40 => (2, 4), < 50 => (3, 5), _ => (4, 11) };
        // One skill serves all three techniques.
        int skill = random.Between(lowest, highest);
        return [.. ids.Take(3).Select(id => new Tecnique(id, skill))];
    }

    public static List<Power> Powers(int level, SeededRandom random)
    {
        int skill = level switch
        {
            < 4 => 1,
            < 7 => 2,
            < 10 => 3,
            < 15 => 4,
            < 20 => 5,
            < 25 => 9,
            < 35 => 10,
            < 50 => 11,
            < 70 => 12,
            _ => 13
        };
        // The draw only swaps p0 and p2; p1 comes last either way.
        string[] order = random.Between(0, 3) % 2 == 0 ? ["p2", "p0", "p1"] : ["p0", "p2", "p1"];
        // Below level 4 each power draws its own skill; from there on the three share one.
        return [.. order.Select(id => new Power(id, skill == 1 ? random.Between(1, 2) : skill, 5))];
    }

    private static int[] StatsBut(int main) => [.. Enumerable.Range(Tec, 4).Where(stat => stat != main)];

    private static int RarityFor(int basis, SeededRandom random) =>
        basis switch { < 50 => 0, < 100 => 1, < 500 => random.Between(1, 2), < 1000 => random.Between(2, 3), _ => random.Between(3, 6) };

    /// <summary>
    /// A basis of 1000 with main Tec and second Gen gives about 1640 Tec, 995 Gen, 510 Spd and 520
    /// Sta. Other pairings draw some or all of these shares at random. A tiny basis can leave stats
    /// under LowestStats, which ScaledByStreak then lifts.
    /// </summary>
    private static Wrestler WithStats(Wrestler card, int basis, int main, SeededRandom random)
    {
        int[] others = StatsBut(main);
        int second = random.Pick(others);
        card[second] = basis - 5;
        card[main] = (int)((main == Tec && second != Spd ? 1.64f : random.Between(1.7f, 1.9f)) * basis);
        foreach (int stat in others.Where(stat => stat != second))
            card[stat] = (int)((main == Tec && second == Gen ? stat == Spd ? 0.51f : 0.52f : random.Between(0.5f, 0.7f)) * basis);
        return card;
    }

    /// <summary>
    /// Zero or more counts as wins, below zero as losses. A stat of 1000 becomes 1700 at streak 3
    /// and 500 at -3; at -8 the index stops at 5, which gives 200.
    /// </summary>
    private static Wrestler ScaledByStreak(Wrestler card, int streak)
    {
        var factors = streak >= 0 ? WinStreakStatFactors : LossStreakStatFactors;
        float factor = factors[Math.Min(Math.Abs(streak), factors.Length - 1)];
        for (int stat = Tec; stat <= Gen; stat++)
            card[stat] = Math.Clamp(card[stat] + Numbers.Round(factor * card[stat]), LowestStats[stat], HighestStat);
        return card;
    }
}
