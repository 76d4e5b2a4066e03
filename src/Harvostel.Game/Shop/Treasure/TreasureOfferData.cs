namespace Harvostel.Game.Shop;

/// <summary>One offer of the treasure queue, as its card shows it.</summary>
/// <param name="id">Its step on the server's ladder, from 1.</param>
public sealed record TreasureOfferData(int id, string rewardText, string priceText, Picture icon, SKColor colour)
{
    private static readonly (Picture Unit, string Word, SKColor Colour)[] Currencies =
        [(Icons.Gem, "الماس", Theme.Purple), (Icons.Coin, "سکه", Theme.Orange), (Icons.Energy, "انرژی", Theme.Teal)];

    public static IEnumerable<TreasureOfferData> Queue(IReadOnlyList<Offer> ladder) => ladder.Select((offer, i) =>
    {
        int kind = offer.Gem > 0 ? 0 : offer.Coin > 0 ? 1 : 2;
        int amount = offer.Gem + offer.Coin + offer.Energy;
        var (unit, word, colour) = Currencies[kind];
        return new TreasureOfferData(
            i + 1, $"{Numbers.Grouped(amount)} {word}", OfferMarks.Free,
            new Heap(unit, Math.Min(Heap.Sizes - 1, i * Heap.Sizes / ladder.Count)), colour);
    });
}
