using Harvostel.Server.Cards;
using Harvostel.Server.Match;

namespace Harvostel.Server.Shop;

/// <summary>What one offer holds. The client posts the cards; which ones, and how strong, is fixed here.</summary>
/// <param name="Cards">Catalogue ids in order, apart by blanks.</param>
/// <param name="Stars">Star boosters.</param>
/// <param name="Factor">The cards come at their catalogue stats times this.</param>
internal sealed record Offer(string Cards = "", int Gem = 0, int Coin = 0, int Energy = 0, int Stars = 0, int Factor = 1)
{
    private const int MostCards = 6;

    /// <summary>Returns the ids of the new copies. Refuses a request that posts other cards than the offer's.</summary>
    public List<long> Grant(Call call)
    {
        List<Card> posted =
            call.Body.Has("cards")
                ? [.. call.Body.Objects("cards", MostCards).Select(card => Catalogue.Copy(Card.Read(card), Factor))] : [];
        if (string.Join(' ', posted.Select(card => card.Id)) != Cards)
            throw Refusal.Conflict("not the offer's cards");
        call.Wallet.Grant(Currency.Gem, Gem);
        call.Wallet.Grant(Currency.Coin, Coin);
        call.Wallet.Grant(Currency.Energy, Energy);
        call.Wallet.Grant(Boosters.Star, Stars);
        return [.. posted.Select(card => OwnedCards.Add(call, card).GenId)];
    }
}
