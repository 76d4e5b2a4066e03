/*
 * Lists the calling player's cards and sells one for coins. A sale recomputes the price from the
 * stored card, and the posted price must equal it before the card is removed and the coins are
 * granted.
 */
namespace Harvostel.Server.Cards;

internal static class CollectionOperations
{
    /// <summary>From the game's Data/team.json, by which a card's window offers a sale and names its price.</summary>
    private static readonly JsonNode Sale = JsonNode.Parse(Resources.Read("team.json"))!["Sale"]!;

    /// <summary>The cards that a player keeps whatever he sells.</summary>
    private static readonly int FewestCards = (int)Sale["FewestCards"]!, DoubledAboveLevel = (int)Sale["DoubledAboveLevel"]!;

    private static readonly long MostCoins = (long)Sale["MostCoins"]!;

    public static void Install(Routes routes)
    {
        routes.Query("MyCard.php", call => new JsonObject { ["allCards"] = OwnedCards.All(call).ToJsonArray(card => card.ToJson()) });
        routes.Command("delCard2.php", Sell);
    }

    private static JsonObject Sell(Call call)
    {
        var card = OwnedCards.Named(call, call.Body, "genId");
        if (OwnedCards.All(call).Count <= FewestCards)
            throw Refusal.Conflict("too few cards would be left");
        // Stats are summed as long so that large ones cannot overflow. The division drops the
        // remainder before doubling: a sum of 103 gives 25, then 50 above the level limit, not 51.
        // The cap comes last.
        long price = Math.Min(card.Stats.Sum(stat => (long)stat) / 4 * (card.Level > DoubledAboveLevel ? 2 : 1), MostCoins);
        if (call.Body.Long("price") != price)
            throw Refusal.Conflict("no such price");
        OwnedCards.Remove(call, card);
        call.Wallet.Grant(Currency.Coin, price);
        return Replies.Ok();
    }
}
