/*
 * Pays out the codes listed in the configuration, once for each player. Redeem finds the typed
 * code, takes a claim named after its upper-case form so that another spelling meets the same
 * claim, then grants the amount and reports it.
 */
using Harvostel.Server.Events;

namespace Harvostel.Server.Shop;

/// <summary>The codes of config.json, each good once for every player, in any letter case.</summary>
internal static class GiftCodeOperations
{
    public static void Install(Routes routes) => routes.Command("CheckGiftcodenew.php", Redeem);

    private static JsonObject Redeem(Call call)
    {
        string typed = call.Body.Text("code");
        var gift = call.Config["giftCodes"].AsArray().FirstOrDefault(row =>
            typed.Equals((string?)row!["code"], StringComparison.OrdinalIgnoreCase))
            ?? throw Refuse("notfound");
        if (!Claims.Take(call, "gift-code:" + typed.ToUpperInvariant()))
            throw Refuse("gived");

        // By type, with the most that the client credits.
        (Currency Currency, int Most)[] kinds =
            [(Currency.Coin, 2000), (Currency.Gem, 500), (Currency.Energy, 2000), (Season.Of(call).Eydi, 2000)];
        // A type outside the table yields a default entry whose Most is 0, so it is refused before
        // kinds[type] is indexed. A gem gift of 800 pays 500.
        int type = (int)gift["type"]!, amount = Math.Min((int)gift["amount"]!, kinds.ElementAtOrDefault(type).Most);
        if (amount <= 0)
            throw Refuse("notfound");
        call.Wallet.Grant(kinds[type].Currency, amount);
        return new JsonObject { ["State"] = "ok", ["type"] = type, ["amount"] = amount };
    }

    private static Refusal Refuse(string state) => Refusal.Answer(new JsonObject { ["State"] = state });
}
