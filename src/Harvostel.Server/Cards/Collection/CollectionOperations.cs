namespace Harvostel.Server.Cards;

internal static class CollectionOperations
{
    /// <summary>The cards that a player keeps whatever he sells, from the game's Data/team.json, by which his card's window offers a
    /// sale.</summary>
    private static readonly int FewestCards = (int)JsonNode.Parse(Resources.Read("team.json"))!["FewestCards"]!;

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
        long price = Math.Min(card.Stats.Sum(stat => (long)stat) / 4 * (card.Level > 2 ? 2 : 1), 500_000);
        if (call.Body.Long("price") != price)
            throw Refusal.Conflict("no such price");
        OwnedCards.Remove(call, card);
        call.Wallet.Grant(Currency.Coin, price);
        return Replies.Ok();
    }
}
