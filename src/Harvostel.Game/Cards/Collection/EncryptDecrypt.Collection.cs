/*
 * Removes a card on the server and then from the profile, and for a sale also pays the coins and
 * updates the collection.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <summary>The kind of removal that pays the player.</summary>
    public const int SaleType = 1;

    public void DeleteCard(Wrestler W, int deltype, int price) => DeleteCardV2(W, deltype, price);

    public void DeleteCardV2(Wrestler W, int deltype, int price) =>
        Request("delCard2.php", new() { ["id"] = W.Id, ["genId"] = W.GenId, ["price"] = price })
        .Requiring(reply => reply["State"].Text is "ok" or "rep")
        .Send(_ =>
        {
            Profile.DeleteCard(W);
            if (deltype != SaleType)
                return;
            PackOpenController.ins.JustAddCur = true;
            PackOpenController.ins.JustAddCoin(price);
            // Must precede ActiveMe(1), which rebuilds the pages only if the cards are marked as
            // changed, as this call does.
            MyCardsMenu.ins.DeleteCard(W);
            MyCardsMenu.ins.ActiveMe(1);
        });
}
