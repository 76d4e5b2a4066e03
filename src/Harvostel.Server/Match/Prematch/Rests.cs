using Harvostel.Server.Cards;

namespace Harvostel.Server.Match;

/// <summary>The rests that a match imposes. The client works out their ends.</summary>
public static class Rests
{
    private const int Immortal = 6;

    /// <summary>Rests the cards of the body's "cards", if it has any. A report never shortens a rest: ending one early has its
    /// price.</summary>
    public static void Store(Call call)
    {
        foreach (var record in call.Body.Has("cards") ? call.Body.Objects("cards", Deck.Size) : [])
        {
            var card = OwnedCards.Get(call, record.Long("genid"));
            long end = Math.Min(record.Long("unix", min: 0), call.Now + Deck.LongestRest);
            if (card.Level != Immortal && end > card.RestUntil)
                OwnedCards.Save(call, card with { RestUntil = end });
        }
    }
}
