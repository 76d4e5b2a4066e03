/*
 * Asks the server to end a card's rest and, in the reply handler, clears the rest, takes over the
 * day's count and deducts the price from the currency used. A Free ending matches no branch, so no
 * balance changes.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void EndRest(Wrestler w, RestPayment pricetype, int price) =>
        Request("EndRest.php", new()
        {
            ["genid"] = w.GenId,
            ["id"] = w.Id,
            ["pricetype"] = (int)pricetype,
            ["price"] = price
        }).Send(reply =>
        {
            // Matches by GenId in the profile's own list instead of writing to w.
            Profile.MyCards.FindAll(card => card.GenId == w.GenId).ForEach(card => card.RestUnix = 0);
            EndRestMsg.ReadCount(reply);
            if (pricetype == RestPayment.Coins)
                GamerDataPanel.ins.AddCoin(-price);
            else if (pricetype == RestPayment.Gems)
                GamerDataPanel.ins.AddGem(-price);
            else if (pricetype == RestPayment.Energy)
                GamerDataPanel.ins.AddEnergy(-price);
        });
}
