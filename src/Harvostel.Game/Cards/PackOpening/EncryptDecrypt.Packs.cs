namespace Harvostel.Game.Backend;

// New cards that the device has drawn are the player's once the server has given them their ids.
public sealed partial class EncryptDecrypt
{
    /// <summary>The delivery under which a pack's registration is kept until the server has it or refuses it.</summary>
    public const string PackRegistration = "AddPackCards";

    /// <param name="giftsDrawn">For the clown's pack: when its gifts were drawn.</param>
    public ServerRequest AddPackCardsNewV2(
        IReadOnlyList<Wrestler> AllPackWrestler, PackOpenController.PType kind, int PackGem, int PackCoin, int PackPrice,
        int? giftsDrawn = null)
    {
        JsonObject body = new()
        {
            ["cards"] = new JsonArray([.. AllPackWrestler.Select(card => card.ToListRecord())]),
            ["packplace"] = nowpackplace,
            ["packtype"] = kind.ToString(),
            ["userid"] = UserId,
            ["gem"] = PackGem,
            ["coin"] = PackCoin,
            ["PackPrice"] = PackPrice,
        };
        if (giftsDrawn is { } drawn)
            body["giftsDrawn"] = drawn;
        return Request("AddPackCards.php", body)
            .Expecting(reply => Enumerable.Range(0, AllPackWrestler.Count).All(i => reply["all"][i][0].Int > 0))
            .Delivered(PackRegistration, resends: 0)
            .OnFailure(reply =>
            {
                PackOpenController.ins.AddingPackCardResult(false, refused: reply.Status is >= 400 and < 500);
                FunctionError.Show();
            })
            .Send(reply =>
            {
                foreach (var (i, card) in AllPackWrestler.Index())
                    JoinCollection(card, reply["all"][i][0].Int);
                if (PackPrice > 0)
                    GamerDataPanel.ins.AddGem(-PackPrice);
                PackOpenController.ins.AddingPackCardResult(true);
            });
    }

    /// <summary>Buys a single card, or takes one that was won.</summary>
    /// <param name="pricetype">0 for gems; anything else is coins.</param>
    /// <param name="IsTour">It is a weekly event's prize, and is announced.</param>
    /// <param name="added">Runs once the card is in the collection and paid for.</param>
    public void AddCard(Wrestler W, int price, int pricetype, bool IsTour = false, Action? added = null)
    {
        var card = W.ToClone();
        var body = card.ToSingleRecord();
        (body["price"], body["priceType"]) = (price, pricetype);
        Request("BuyCard.php", body).Requiring(reply => reply["GenId"].Int > 0).Send(reply =>
        {
            JoinCollection(card, reply["GenId"].Int);
            GuiManager.ins.AddUiCard(1, NeedFake: false);
            if (price > 0 && pricetype == 0)
                GamerDataPanel.ins.AddGem(-price);
            else if (price > 0)
                GamerDataPanel.ins.AddCoin(-price);
            if (IsTour && card.Level >= (int)CardRarity.UltraPro)
                msgctrl.ins.InfoMsg("تبریک!", $"{card.MyName} {Rarity.Of(card.Level).Caption} به تیم شما اضافه شد ");
            added?.Invoke();
        });
    }

    private static void JoinCollection(Wrestler card, int genId)
    {
        card.GenId = genId;
        Profile.MyCards.Add(card);
        MyCardsMenu.ins.MustGiveFromFirst = true;
    }
}
