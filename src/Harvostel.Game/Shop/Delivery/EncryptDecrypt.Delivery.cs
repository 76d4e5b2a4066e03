namespace Harvostel.Game.Backend;

// What every delivery of an offer shares, and the currency packs. Nothing is paid: taking an offer delivers it.
public sealed partial class EncryptDecrypt
{
    private const string DeliveryCaption = "خرید موفق", DeliveryFailure = "در اضافه کرد اطلاعات خرید مشکل پیش آمد";
    private const string DeliveryText =
        "تبریک خرید با موفقیت انجام شد الماس و سکه اضافه شد همچنین کارت خریداری شده در قسمت کارت ها قابل مشاهده است";

    public void BuyCurrencyV2(string SKU)
    {
        if (!Offers.Currencies.TryGetValue(SKU, out var pack))
            return;
        var body = new JsonObject { ["type"] = pack.Gem > 0 ? 0 : 1, ["count"] = pack.Gem + pack.Energy, ["SKU"] = SKU };
        Delivery("BuyCurrency2.php", body, "nowMarket").OnFailure(ConnectionCaption, DeliveryFailure).Send(_ =>
        {
            if (pack.Gem > 0)
                PackOpenController.ins.JustAddGem(pack.Gem);
            else
                PackOpenController.ins.JustAddEnergy(pack.Energy);
        });
    }

    private static IEnumerable<int> IdsOf(JsonData list) => list.Items.Select(id => id.Int);

    private static IEnumerable<int> InsertedIds(JsonData reply) => IdsOf(reply["data"]["inserted_ids"]);

    private static IEnumerable<int> RowIds(JsonData reply) => reply["all"].Items.Select(row => row[0].Int);

    private static void CreditCurrencies(Offer offer)
    {
        if (offer.Gem > 0)
            GamerDataPanel.ins.AddGem(offer.Gem);
        if (offer.Coin > 0)
            GamerDataPanel.ins.AddCoin(offer.Coin);
        if (offer.Energy > 0)
            GamerDataPanel.ins.AddEnergy(offer.Energy);
    }

    private ServerRequest Delivery(string operation, JsonObject body, string marketKey = "market")
    {
        (body[marketKey], body["version"], body["userid"]) = ($"{NowMarket}", GameSettings.Version, UserId);
        return Request(operation, body);
    }

    /// <summary>Posts an offer with its cards, whose stats the server has no catalogue for. A reply that gives none of them an id is a
    /// failure.</summary>
    /// <param name="readIds">Finds the owned copies' ids in the reply.</param>
    /// <param name="delivered">Gets the reply and the number of new cards, once they and the offer's currencies are in the profile.</param>
    /// <param name="failed">In place of the message that the delivery went wrong.</param>
    /// <param name="shaped">Adds to the request what this delivery alone needs.</param>
    private ServerRequest DeliverOffer(
        string operation, JsonObject body, Offer offer, Func<JsonData, IEnumerable<int>> readIds, Action<JsonData, int> delivered,
        Action<ServerReply>? failed = null, Func<ServerRequest, ServerRequest>? shaped = null)
    {
        var cards = offer.Cards();
        body["cards"] = new JsonArray([.. cards.Select(card => card.ToListRecord())]);
        var request = Delivery(operation, body)
            .Requiring(reply => cards.Count == 0 || readIds(reply).Take(cards.Count).Any(id => id > 0))
            .OnFailure(failed ?? (_ => msgctrl.ins.InfoMsg(ConnectionCaption, DeliveryFailure)));
        return (shaped?.Invoke(request) ?? request).Send(reply =>
            {
                var owned = cards.Zip(readIds(reply)).Where(copy => copy.Second > 0).ToList();
                foreach (var (card, id) in owned)
                    JoinCollection(card, id);
                CreditCurrencies(offer);
                delivered(reply, owned.Count);
            });
    }
}
