/*
 * Buys a singlet on the server, and adds it to the profile and deducts the gems in the reply
 * handler.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void BuySingletV2(int id, int gemCount) => Request("BuySingletNew.php", new() { ["id"] = id, ["GemCount"] = gemCount }).Send(_ =>
    {
        AddressTurn = 1;
        Profile.MySinglets.Add(new singlet(id));
        GamerDataPanel.ins.AddGem(-gemCount);
        SingletShowOf.ins.BuySucces();
    });
}
