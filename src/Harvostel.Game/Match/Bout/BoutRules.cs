namespace Harvostel.Game.Match;

/// <summary>Who wins a bout, and what it brings.</summary>
public static class BoutRules
{
    public const string CoachShout = "p0", MoraleBomb = "p1", KingSlayer = "p2";

    /// <summary>How long each throw takes, by <see cref="Tecnique.Index"/>.</summary>
    public static readonly IReadOnlyList<float> TechniqueSeconds = [5, 7, 6, 8, 7, 7];

    /// <summary>What the winning card says, by stat.</summary>
    public static readonly IReadOnlyList<string> WinReasons = ["تکنیک بیشتر", "سرعت بیشتر", "سماجت بیشتر", "نبوغ بیشتر"];

    /// <summary>Equal values go to the player.</summary>
    public static bool PlayerWins(Wrestler player, Wrestler opponent, int target) => player[target] >= opponent[target];

    /// <summary>The first of the cards that are highest in a stat.</summary>
    public static Wrestler? Best(IEnumerable<Wrestler> cards, int target) => cards.MaxBy(card => card[target]);

    public static bool Doubles(Wrestler thrower) => thrower.Level == (int)CardRarity.Superhero;

    public static IEnumerable<Tecnique> BasicTechniques(int count) => Tecnique.Ids.Take(count).Select(id => new Tecnique(id, 1));

    /// <summary>The technique at a place in a list. A list shorter than <paramref name="least"/> is first replaced by the basic
    /// ones.</summary>
    public static Tecnique Take(List<Tecnique> list, int index, int least, int refill)
    {
        if (list.Count < least)
        {
            list.Clear();
            list.AddRange(BasicTechniques(refill));
        }
        return list[index];
    }

    public static string Describe(Tecnique technique, bool doubled)
    {
        int points = technique.NowPoint;
        return $"{technique.Name}\n سطح {technique.Level}\n"
            + (doubled ? $"{points} + {points} امتیازی \nکارت ابرقهرمان" : $"{points} امتیازی ");
    }
}
