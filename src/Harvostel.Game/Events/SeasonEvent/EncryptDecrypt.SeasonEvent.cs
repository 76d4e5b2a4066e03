/*
 * Sends the requests by which season currency is earned and spent. Each success first updates
 * Profile.SeasonCur and then tells SeasonEvent or the caller, whose labels are filled from that
 * profile value. A refused gift or purchase also reloads the season through ReloadSeasonIfRefused.
 */
namespace Harvostel.Game.Backend;

// Earning and spending the season's currency.
public sealed partial class EncryptDecrypt
{
    /// <param name="answered">Learns whether the gift was granted.</param>
    public void CollectSeasonDailyReward(string type, Action<bool> answered) =>
        Request("CollectSeasonDailyReward.php", new() { ["NowSeasonDay"] = SeasonPass.ins.NowSeasonDay, ["type"] = type })
            .OnFailure(reply =>
            {
                // The caller has already marked the gift as claimed, so it must hear of the
                // failure to offer it again.
                answered(false);
                ShowServerError("Red Match Cur -Reduce Problem-res.StatusCode not ok:" + reply.Content);
                ReloadSeasonIfRefused(reply);
            })
            .Send(reply =>
            {
                // Comes before answered, because the celebration that follows ends by showing this
                // balance.
                TakeIfSent(reply["CurencyCount"], Profile.SeasonCur);
                answered(true);
            });

    public void AddRandomAdEydi()
    {
        // Drawn once and reused, so the number sent and the number in the message agree.
        int count = Random.Between(2, 19);
        Request("AddRandomAdEydi.php", new() { ["count"] = count }).OnFailure(ShowSeasonFailure).Send(reply =>
        {
            TakeIfSent(reply["CurencyCount"], Profile.SeasonCur);
            SeasonEvent.ins.GiveRandomEydiReward(count);
        });
    }

    public void BuySeasonCard(string WrestlerId, int price, int realmoney, int PowerMultipier, string sku)
    {
        // Multiplied by the same helper as the shop's tile, so the stats sent are those the player
        // saw. The id must be one that FindWrestler knows.
        var card = SeasonShopElement.Multiplied(LocalDataCtrl.ins.FindWrestler(WrestlerId)!, PowerMultipier);
        var body = card.ToSingleRecord();
        (body["price"], body["Money"], body["market"], body["version"]) = (price, realmoney, $"{NowMarket}", GameSettings.Version);
        (body["sku"], body["userid"]) = (sku, UserId);
        Request("BuySeasonCard.php", body)
            .Requiring(reply => reply["GenId"].Int > 0)
            .OnFailure(reply =>
            {
                FunctionError.Show();
                ReloadSeasonIfRefused(reply);
            })
            .Send(reply =>
            {
                // The copy has a GenId of -1 until now; the reply's positive number, required
                // above, gives it its identity in the collection.
                JoinCollection(card, reply["GenId"].Int);
                // The price is taken off before SuccsesWrestlerBuy, which redraws the balance from
                // the profile.
                Profile.SeasonCur.Add(-price);
                SeasonEvent.ins.SuccsesWrestlerBuy();
                msgctrl.ins.InfoMsg("تبریک!", card.MyName + " به تیم شما اضافه شد ");
            });
    }
}
