/*
 * Posts each delivery and changes the player's state only once the server has answered with
 * success. Offers with cards go through DeliverOffer, which has put cards, gems, coins and energy
 * in the profile before the callbacks here run; these add boosters, messages and window changes.
 * The season pass and the token pack share DeliverVip, while the others call Delivery directly.
 */
namespace Harvostel.Game.Backend;

// The deliveries of the offers that the season, the festival and the Olympic screen make.
public sealed partial class EncryptDecrypt
{
    private const int VipTokens = 10, StarBoosterSlot = 1;

    public void BuySeasonPass() => DeliverVip("BuySeasonPass.php", "SeasonPass", _ =>
        msgctrl.ins.InfoMsg("تبریک!", "بلیت طلایی برای شما فعال شد. می تونید با رسیدن به ستاره های مشخص شده، جوایزه رو دریافت کنید."));

    public void BuySeasonTokenPack() => DeliverVip("BuySeasonTokenPack.php", "SeasonTokenPack", reply =>
    {
        ReadBoosters(reply);
        msgctrl.ins.InfoMsg("تبریک!", "خرید با موفقیت انجام شد. شما ۱۰ ژتون، ۱۰ شتاب دهنده ستاره و ۱۰ شتاب دهنده استراحت دریافت کردید!");
        GuiManager.ins.TokenNeedActiveVip.Hide();
    });

    public void BuyEydiPack(string sku) => Delivery("BuyEydiPack.php", new() { ["sku"] = sku }).Send(reply =>
    {
        TakeIfSent(reply["CurencyCount"], Profile.SeasonCur);
        SeasonEvent.ins.CelebratePack();
    });

    public void BuySeasonTourOffer(string sku)
    {
        const string Operation = "BuySeasonTourOffer.php";
        // A cup booster is looked up first, then an offer with cards; a key in neither table sends
        // nothing.
        if (Offers.CupBoosterHours.ContainsKey(sku))
        {
            // The end time comes from the server, so a reply without a positive one counts as a
            // failure and leaves the booster unchanged.
            Delivery(Operation, new() { ["SKU"] = sku }).Requiring(reply => reply["CupBoosterEnd"].Int > 0).Send(reply =>
            {
                SeasonTourManager.ins.CupBoosterEnd = reply["CupBoosterEnd"].Int;
                CupBoosterWindow.ins.Node.Hide();
                msgctrl.ins.InfoMsg("تبریک!", Offers.CupBoosterNews(sku));
            });
        }
        else if (Offers.SeasonTour.TryGetValue(sku, out var offer))
        {
            DeliverOffer(Operation, new() { ["SKU"] = sku }, offer, RowIds, (_, cards) =>
            {
                msgctrl.ins.InfoMsg(DeliveryCaption, offer.News);
                GuiManager.ins.AddUiCard(cards, NeedFake: true);
                OlympicManager.ins.SpecialOffer_?.Hide();
            }, _ => FunctionError.Show());
        }
    }

    public void BuyOlympicOffer(string Sku)
    {
        if (!Offers.Olympic.TryGetValue(Sku, out var offer))
            return;
        DeliverOffer("BuyOlympicOffer.php", new() { ["sku"] = Sku }, offer, FirstMemberIds, (_, cards) =>
        {
            bool isMultiplied = offer.Factor > 1;
            // DeliverOffer does not credit an offer's stars, so they are added here, to the local
            // count.
            Profile.MyBoosters[StarBoosterSlot].count += offer.Stars;
            msgctrl.ins.InfoMsg(isMultiplied ? "تبریک!" : DeliveryCaption, offer.News);
            GuiManager.ins.AddUiCard(cards, NeedFake: false);
            if (!isMultiplied)
                OlympicManager.ins.SpecialOffer_?.Hide();
            SoundManager.ins.PlayClapping();
        });
    }

    public void BuyQVX_Braskel5x()
    {
        var offer = Offers.Braskel5x;
        // The amounts sent are those of the offer that DeliverOffer credits locally, so both sides
        // count the same gems and energy. The boosters are read back from the reply instead.
        var body = new JsonObject { ["sku"] = "QVX_Braskel5x", ["gem"] = offer.Gem, ["booster"] = offer.Stars, ["energy"] = offer.Energy };
        DeliverOffer("BuyQVX_Braskel5x.php", body, offer, InsertedIds, (reply, cards) =>
        {
            ReadBoosters(reply["data"]);
            SoundManager.ins.PlayClapping();
            FestivalManager.ins.CloseFestival();
            SoundManager.ins.ChangeToMenu();
            GuiManager.ins.AddUiCard(cards, NeedFake: false);
            msgctrl.ins.InfoMsg(DeliveryCaption, DeliveryText);
        }, _ => FunctionError.Show());
    }

    /// <summary>
    /// Takes the first member whatever its key, so the reply's member order matters: rows starting
    /// with 41 and 42 there give ids 41 and 42.
    /// </summary>
    private static IEnumerable<int> FirstMemberIds(JsonData reply) => reply.Members.FirstOrDefault().Value.Items.Select(row => row[0].Int);

    private void DeliverVip(string operation, string sku, Action<JsonData> delivered) =>
        Delivery(operation, new() { ["SKU"] = sku }, "nowMarket").OnFailure(ConnectionCaption, DeliveryFailure).Send(reply =>
        {
            // The VIP state and token limit are set before the caller's callback, which can
            // therefore rely on them and on the tokens just read.
            SeasonPass.ins.GrantVip();
            SeasonTourManager.ins.MaxTokens = VipTokens;
            SeasonTourManager.ins.ReadTokens(reply);
            delivered(reply);
        });
}
