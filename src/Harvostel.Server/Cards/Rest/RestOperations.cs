using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

/// <summary>Ending a rest early, at the price that the card, the player's coins and the endings of the day set.</summary>
internal static class RestOperations
{
    /// <summary>The device counts the rest down by a clock of its own, which may run this far from the server's.</summary>
    private const long Drift = 60;

    private static readonly IReadOnlyList<(Currency Currency, int MostPrice)> Payments = RestPrice.Payments;

    public static void Install(Routes routes)
    {
        routes.Command("EndRest.php", EndRest);
        routes.On<LoggedIn>((call, login) => login.Reply["RefreshTime"] = EndedToday(call));
    }

    private static JsonObject EndRest(Call call)
    {
        var card = OwnedCards.Named(call, call.Body, "genid");
        int payment = call.Body.Int("pricetype", 0, Payments.Count - 1);
        var (currency, most) = Payments[payment];
        int price = call.Body.Int("price", 1, most);
        if (card.RestUntil <= call.Now)
            throw Refusal.Conflict("the card is not resting");

        // The device may show a little more, by its clock or by a count that it has not yet set back at midnight; never less.
        int ended = EndedToday(call);
        long rating = card.Stats.Sum(stat => (long)stat) / 4, left = Math.Max(0, card.RestUntil - call.Now - Drift);
        if (price < RestPrice.Of(RestPrice.Base(rating, call.Wallet[Currency.Coin], left, ended), payment))
            throw Refusal.Conflict("no such price");

        call.Wallet.Spend(currency, price);
        OwnedCards.Save(call, card with { RestUntil = 0 });
        call.Execute(
            "INSERT INTO rest_endings VALUES (@Id, @day, @count) ON CONFLICT DO UPDATE SET day = excluded.day, count = excluded.count",
            new { call.Player.Id, day = Calendar.DayOf(call.Now), count = ended + 1 });
        return new JsonObject { ["State"] = "ok", ["RefreshTime"] = ended + 1 };
    }

    private static int EndedToday(Call call) =>
        call.First<int?>(
            "SELECT count FROM rest_endings WHERE player = @Id AND day = @day",
            new { call.Player.Id, day = Calendar.DayOf(call.Now) }) ?? 0;
}
