namespace Harvostel.Game.Events;

/// <summary>An event's prize cards, spread in front of a turning light.</summary>
public sealed class CardFan : Node
{
    private readonly Node spots = new();
    private readonly float cardWidth;
    private (IReadOnlyList<Wrestler?> Cards, int? Template)? shown;

    public CardFan(float cardWidth)
    {
        this.cardWidth = cardWidth;
        this.With(new Image(Icons.Burst).Sized(cardWidth * 2.2f).Faded(0.7f).Having(Motion.Spin()), spots);
    }

    /// <param name="template">The rarity whose card template every card is drawn in; each its own when none.</param>
    public void Show(IReadOnlyList<Wrestler?> cards, int? template = null)
    {
        if (shown == (cards, template))
            return;
        shown = (cards, template);
        spots.DestroyChildren();
        foreach (var (index, card) in cards.Index())
        {
            float place = (cards.Count - 1) / 2f - index;
            var spot = new Node().Sized(cardWidth, cardWidth * 1.5f).At(place * cardWidth * 1.12f, Math.Abs(place) * 6).Turned(place * 5);
            if (card is not null)
                WrestlerCard.Fill(spots.Add(spot.Having(Motion.Bob(5, 2.2f + index * 0.4f))), card, template: template);
        }
    }
}
