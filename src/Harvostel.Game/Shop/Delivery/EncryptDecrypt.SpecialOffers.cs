namespace Harvostel.Game.Backend;

// The deliveries of the offer windows of the main menu and the shop.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class EncryptDecrypt
{
    /// <summary>How often the card offer is sent again while no answer comes; a refusal is never sent again.</summary>
    private const int CardOfferRetries = 3;

    /// <summary>The legend that the card offer's window shows, and so the one that taking it delivers.</summary>
    public string LegendName { get; set; } = Offers.Legends[0].Key;

    /// <summary>Hands an offer window's key to the delivery that serves it.</summary>
    /// <returns>False for a key that no delivery serves; nothing is sent then.</returns>
    public bool TakeOffer(string sku, int gem, int coin, int energy)
    {
        if (sku == Offers.CardOffer)
            BuyCardOfferNew();
        else if (Offers.Packs.ContainsKey(sku))
            BuyNewOfferPackV2(sku);
        else if (Offers.Specials.ContainsKey(sku))
            BuySpecialOfferV2(gem, coin, energy, sku);
        else
            return false;
        return true;
    }

    public void BuySpecailOffer(int Gemcount, int CointCount, int EnergyCount, string Sku) =>
        BuySpecialOfferV2(Gemcount, CointCount, EnergyCount, Sku);

    public void BuySpecialOfferV2(int Gemcount, int CointCount, int EnergyCount, string Sku)
    {
        if (!Offers.Specials.TryGetValue(Sku, out var cards))
        {
            OfferManager.ins.DeliveryFailed();
            return;
        }
        var offer = cards with { Gem = Gemcount, Coin = CointCount, Energy = EnergyCount };
        var body = new JsonObject { ["sku"] = Sku, ["gem"] = Gemcount, ["coin"] = CointCount, ["energy"] = EnergyCount };
        DeliverOffer("BuySpecialOffer.php", body, offer, reply => IdsOf(reply["id"]), (_, count) =>
        {
            if (Sku == Offers.Starter)
                Prefs.SetString(OfferManager.StarterKey, "yes");
            OfferDelivered(Sku, count);
        }, _ =>
        {
            OfferManager.ins.DeliveryFailed();
            FunctionError.Show();
        });
    }

    /// <remarks>The legend's name is the one that the window showed, even where it is no legend's and the cards are the first
    /// legend's.</remarks>
    public void BuyCardOfferNew()
    {
        var legend = Offers.LegendOf(LegendName) with { Key = LegendName };
        DeliverOffer("BuyCardOfferNew.php", new() { ["SKU"] = "CardOffer:" + legend.Key }, legend.Offer, InsertedIds, (_, count) =>
        {
            OfferManager.ins.MenuCardOffer.SetNewCardOffer();
            OfferDelivered(Offers.CardOffer, count);
        }, _ =>
        {
            OfferManager.ins.DeliveryFailed();
            FunctionError.Show();
        }, request => request.Delivered(nameof(BuyCardOfferNew), resends: CardOfferRetries));
    }

    public void BuyNewOfferPackV2(string OfferSKU)
    {
        if (!Offers.Packs.TryGetValue(OfferSKU, out var offer) || offer.Cards().Count == 0)
        {
            OfferManager.ins.DeliveryFailed();
            msgctrl.ins.InfoMsg(ConnectionCaption, DeliveryFailure);
            return;
        }
        DeliverOffer("BuyNewOfferPack2.php", new() { ["sku"] = OfferSKU }, offer, RowIds, (_, count) =>
        {
            OfferManager.ins.BuyLoading.Hide();
            GuiManager.ins.AddUiCard(count, NeedFake: false);
            msgctrl.ins.InfoMsg(DeliveryCaption, DeliveryText);
        }, _ =>
        {
            OfferManager.ins.DeliveryFailed();
            msgctrl.ins.InfoMsg(ConnectionCaption, DeliveryFailure);
        });
    }

    /// <summary>What every taken offer of the menu's windows ends with, once its cards and currencies are in the profile.</summary>
    private static void OfferDelivered(string sku, int cards)
    {
        OfferManager.ins.Delivered();
        msgctrl.ins.InfoMsg(DeliveryCaption, DeliveryText);
        Analytics.Design("BuyOffer:" + sku);
        GuiManager.ins.AddUiCard(cards, NeedFake: false);
        SoundManager.ins.PlayClapping();
        GuiManager.ins.ShowMainMenu();
    }
}
