namespace Harvostel.Game.Minigames;

/// <summary>The opponent of a grid duel. He draws his cards blind, but lays each where it does best.</summary>
public sealed class DuelRival
{
    // A card generated for a power rates about seven tenths of it, so these give him 75 to 110 percent of the player's.
    private const float LeastPower = 1.08f, MostPower = 1.58f;

    private readonly SeededRandom random;
    private readonly List<Wrestler> cards;

    public DuelRival(IReadOnlyList<Wrestler> playersHand, SeededRandom random)
    {
        this.random = random;
        cards = [.. Enumerable.Range(0, DuelRules.HandSize).Select(i => Counterpart(playersHand[i % playersHand.Count]))];
        random.Shuffle(cards);
    }

    public int CardsLeft => cards.Count;

    /// <param name="board">By cell; null where it is empty.</param>
    public (Wrestler Card, int Cell) Move(IReadOnlyList<DuelCard?> board)
    {
        var card = cards[^1];
        cards.RemoveAt(cards.Count - 1);
        var best = Enumerable.Range(0, board.Count).Where(cell => board[cell] is null).GroupBy(Gain).MaxBy(cells => cells.Key)!;
        return (card, random.Pick([.. best]));

        int Gain(int cell) => DuelRules.Challenged(cell, other => board[other] is { IsP1: true }) is not { } target ? 0
            : DuelRules.PlayerWins(board[target]!.Wrestler, card) ? -1 : 1;
    }

    private Wrestler Counterpart(Wrestler card) => OpponentRules.TrainingCard(
        LocalDataCtrl.ins.GetRandomWrestlerByLevel(card.Level)!, Numbers.Round(card.GetRate() * random.Between(LeastPower, MostPower)),
        random);
}
