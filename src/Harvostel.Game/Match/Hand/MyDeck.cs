namespace Harvostel.Game.Match;

/// <summary>The player's hand in a match.</summary>
public sealed partial class MyDeck : Singleton<MyDeck>
{
    public const int Size = 4;

    /// <summary>The deck slots, which the pre-match window shows.</summary>
    public IReadOnlyList<DeckCard> AllPrematchDeckCards { get; } = [.. Enumerable.Range(0, Size).Select(_ => new DeckCard())];

    public void ResetreMatchDeck()
    {
        foreach (var slot in AllPrematchDeckCards)
            slot.ClearData();
    }
}
