namespace Harvostel.Server.Cards;

internal static class CollectionOperations
{
    public static void Install(Routes routes)
    {
        routes.Query("MyCard.php", call => new JsonObject { ["allCards"] = OwnedCards.All(call).ToJsonArray(card => card.ToJson()) });
    }
}
