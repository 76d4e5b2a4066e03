namespace Harvostel.Game.Backend;

// The offers that are taken one step after another: the stepped offer of the shop, the festival's ladder and the treasure grid.
public sealed partial class EncryptDecrypt
{
    /// <summary>Takes the next step of a ladder. The server refuses any other step, and each step once.</summary>
    /// <param name="ladder">A key of <see cref="Offers.Ladders"/>.</param>
    /// <param name="step">From 1.</param>
    /// <param name="delivered">Gets the number of new cards, once they and the step's currencies are in the profile.</param>
    public void BuyOfferStep(string ladder, int step, Action<int> delivered)
    {
        var body = new JsonObject { ["SKU"] = ladder, ["step"] = step };
        DeliverOffer("BuyModernOffer.php", body, Offers.Ladders[ladder][step - 1], reply => IdsOf(reply["id"]), (_, cards) =>
        {
            if (cards > 0)
                GuiManager.ins.AddUiCard(cards, NeedFake: false);
            delivered(cards);
        });
    }
}
