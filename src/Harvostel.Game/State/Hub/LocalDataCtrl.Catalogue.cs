namespace Harvostel.Game.State;

// The card catalogue. Its rows are shared, so whatever is handed out to be changed is a clone.
public sealed partial class LocalDataCtrl
{
    private readonly List<Wrestler>[] byLevel = [.. Rarity.All.Select(_ => new List<Wrestler>())];
    private readonly Dictionary<string, Wrestler> byId = [];

    public List<Wrestler> AllWrestler { get; } = [];
    public List<Wrestler> AllCommonWrestlers => byLevel[(int)CardRarity.Common];
    public List<Wrestler> AllProWrestlers => byLevel[(int)CardRarity.Pro];
    public List<Wrestler> AllUltraProWrestlers => byLevel[(int)CardRarity.UltraPro];
    public List<Wrestler> AllLegendaryWrestlers => byLevel[(int)CardRarity.Legendary];
    public List<Wrestler> AllUltraLegendaryWrestlers => byLevel[(int)CardRarity.UltraLegendary];
    public List<Wrestler> AllMythicWrestlers => byLevel[(int)CardRarity.Mythic];
    public List<Wrestler> AllImmortalWrestlers => byLevel[(int)CardRarity.Immortal];
    public List<Wrestler> AllOlympianWrestlers => byLevel[(int)CardRarity.Olympian];
    public List<Wrestler> AllSuperheroWrestlers => byLevel[(int)CardRarity.Superhero];

    /// <summary>The catalogue's own row, not a clone; null for an unknown id.</summary>
    public Wrestler? FindWrestler(string id) => byId.GetValueOrDefault(id);

    /// <summary>The catalogue's own rows of one rarity.</summary>
    public IReadOnlyList<Wrestler> WrestlersOf(int level) => byLevel[level];

    public Wrestler? GetRandomWrestlerByLevel(int level)
    {
        if (level is < 0 or >= Rarity.Count)
            Log.LogWarning("Invalid level: {Level}", level);
        else if (byLevel[level].Count == 0)
            Log.LogWarning("No wrestlers found for level: {Level}", level);
        else
            return Random.Pick(byLevel[level]).ToClone();
        return null;
    }

    /// <summary>The number of rows with an id prefix; an unknown prefix counts the superheroes.</summary>
    public int GetWersterCount(string type) =>
        byLevel[Enumerable.Range(0, Rarity.Count).FirstOrDefault(level => Rarity.All[level].Prefix == type, Rarity.Count - 1)].Count;

    /// <summary>One random row for each id prefix; the last row of a rarity is never drawn.</summary>
    public List<Wrestler?> GetRandomeWerestler(IEnumerable<string> allType) =>
        [.. allType.Select(type => FindWrestler(type + Random.Between(1, Math.Max(1, GetWersterCount(type) - 1))))];

    private void LoadCatalogue(JsonData rows)
    {
        foreach (var card in rows.Items.Select(row => new Wrestler().Init(row)))
        {
            AllWrestler.Add(card);
            byId.TryAdd(card.Id, card);
            if (card.Level is >= 0 and < Rarity.Count)
                byLevel[card.Level].Add(card);
            else
                Log.LogWarning("Unknown level: {Level}", card.Level);
        }
    }
}
