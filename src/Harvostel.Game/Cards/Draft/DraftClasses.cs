namespace Harvostel.Game.Cards;

/// <summary>The rarity of each successive pick on a board, by the player's draft class.</summary>
public static class DraftClasses
{
    public const int Picks = 16;

    private static readonly int[]
        DraftPickClass1 = [1, 0, 1, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 2],
        DraftPickClass2 = [1, 0, 1, 1, 0, 0, 1, 2, 0, 1, 0, 0, 1, 0, 1, 2],
        DraftPickClass3 = [1, 1, 0, 1, 0, 0, 1, 2, 0, 1, 1, 0, 1, 0, 1, 3],
        DraftPickClass4 = [2, 1, 1, 1, 0, 2, 1, 0, 2, 1, 1, 0, 1, 0, 1, 3],
        DraftPickClass5 = [2, 1, 1, 2, 0, 2, 1, 0, 2, 1, 1, 0, 2, 0, 1, 4];

    public static IReadOnlyList<int> Of(int draftClass) => draftClass switch
    {
        2 => DraftPickClass2,
        3 => DraftPickClass3,
        4 => DraftPickClass4,
        5 => DraftPickClass5,
        _ => DraftPickClass1,
    };
}
