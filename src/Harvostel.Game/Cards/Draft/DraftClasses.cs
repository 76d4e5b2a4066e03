namespace Harvostel.Game.Cards;

/// <summary>The rarity of each successive pick on a board, by the player's draft class. From Data/draft.json, by which the server
/// hands out the picks too.</summary>
public static class DraftClasses
{
    private static readonly JsonData File = DataFiles.Read("draft.json");

    private static readonly IReadOnlyList<int[]> Classes =
        [.. File["Classes"].Items.Select(row => row["Picks"].Items.Select(level => level.Int).ToArray())];

    /// <summary>The picks that wins fill up to; a prize that promises more gives them all.</summary>
    public static readonly int MostPicks = File["MostPicks"].Int;

    /// <summary>The slots of a board, each of which is picked once.</summary>
    public static readonly int Picks = Classes[0].Length;

    /// <summary>A class that this build does not know counts as the first.</summary>
    public static IReadOnlyList<int> Of(int draftClass) => Classes.ElementAtOrDefault(draftClass - 1) ?? Classes[0];
}
