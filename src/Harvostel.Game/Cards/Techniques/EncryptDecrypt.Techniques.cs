/*
 * Sends a technique's upgrade to the server and passes the reply on to TecManger, which takes the
 * energy.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void UpdateTec(Tecnique t, int price) => UpdateTecFullV2(t, price);

    public void UpdateTecFullV2(Tecnique t, int price) =>
        Request("UpdateTecFullNew.php", new() { ["id"] = t.Id, ["price"] = price }).Send(_ => TecManger.ins.SuccessfulUpgrade(t, price));
}
