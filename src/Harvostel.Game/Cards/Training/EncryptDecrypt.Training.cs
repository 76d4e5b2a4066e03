/*
 * Sends a trained card with the cards sacrificed for it, and changes the profile and the coins
 * only after the server has answered "ok".
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <param name="W">The card as training leaves it.</param>
    public void TrainCard(Wrestler W) => TrainCardV2(W, -TrainPanel.ins.price);

    /// <param name="TrainCost">The change of the coins, and so negative.</param>
    public void TrainCardV2(Wrestler W, int TrainCost)
    {
        var controller = UpgradeController.ins;
        var body = W.ToListRecord();
        (body["userid"], body["genid"], body["upgradeC"], body["TrainCost"]) = (UserId, W.GenId, W.UpgradeC, TrainCost);
        // Read from the live selection, which must therefore still be intact when the request is
        // built.
        body["DelCards"] =
            new JsonArray([.. controller.SelectedWrestlers.Select(card => new JsonObject { ["id"] = card.Id, ["genId"] = card.GenId })]);
        Request("TrainCard.php", body).Requiring(reply => reply["State"].Text == "ok").OnFailure(_ => controller.UpgradeResult(0)).Send(_ =>
        {
            Profile.UpdateCard(W);
            controller.UpgradeResult(1);
            // The cost is already negative: a price of 500 arrives as -500, so adding it takes the
            // coins away.
            GamerDataPanel.ins.AddCoin(TrainCost);
        });
    }
}
