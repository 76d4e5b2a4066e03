namespace Harvostel.Server.Cards;

/// <summary>Ending a rest early. The price depends on a count that only the device keeps, so the server checks its range.</summary>
internal static class RestOperations
{
    private const int Free = -1;

    /// <summary>By "pricetype".</summary>
    private static readonly (Currency Currency, int MostPrice)[] Payments = [(Currency.Coin, 150_000), (Currency.Gem, 500), (Currency.Energy, 5000)];

    public static void Install(Routes routes) => routes.Command("EndRest.php", EndRest);

    private static JsonObject EndRest(Call call)
    {
        var card = OwnedCards.Named(call, call.Body, "genid");
        int payment = call.Body.Int("pricetype", Free, Payments.Length - 1);
        if (card.RestUntil <= call.Now)
            throw Refusal.Conflict("the card is not resting");
        if (payment != Free)
            call.Wallet.Spend(Payments[payment].Currency, call.Body.Int("price", 1, Payments[payment].MostPrice));
        OwnedCards.Save(call, card with { RestUntil = 0 });
        return Replies.Ok();
    }
}
