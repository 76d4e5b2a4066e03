/*
 * Runs the daily gifts, the random video gift and the card shop of the season. Read stores the
 * server's stock and claim days; the shelf is rebuilt only when the screen opens and the stock has
 * changed. Gifts and purchases go through EncryptDecrypt, whose replies come back here to record
 * the claim, close the window or celebrate. Labels take the balance from Profile.SeasonCur, so
 * that must be updated before UpdateCurency is called.
 */
namespace Harvostel.Game.Events;

/// <summary>The season's currency: the daily gifts and the video that give it, and the shop that takes it.</summary>
public sealed partial class SeasonEvent : Singleton<SeasonEvent>
{
    private IReadOnlyList<(string Id, int Price)> stock = [];
    /// <summary>
    /// False means the shelf no longer matches stock. Read keeps it true only if the ids, prices
    /// and order are all unchanged, which spares a rebuild at the next opening.
    /// </summary>
    private bool IsWrestlerSet;
    /// <summary>
    /// The first two hold the season day of the last claim; the third is the balance last written
    /// to the menu.
    /// </summary>
    private int LastDayGetReward, LastDayGetRewardVip, BeforMatchCur;
    private SeasonShopElement? chosen;

    public List<SeasonShopElement> AllShopWrestlerElement { get; } = [];

    private static int SeasonNowDay => SeasonPass.ins.NowSeasonDay;

    /// <summary>Takes the event's part of the season from the server.</summary>
    public void Read(JsonData reply)
    {
        (string, int)[] sold = [.. reply["SeasonShop"].Items.Select(card => (card["Id"].Text, card["price"].Int))];
        (IsWrestlerSet, stock) = (IsWrestlerSet && stock.SequenceEqual(sold), sold);
        (LastDayGetReward, LastDayGetRewardVip) = (reply["LastDayGetReward"].Int, reply["LastDayGetRewardVip"].Int);
        // The day comes from SeasonPass, which GetSeasonPassData reads before this class; keep
        // that order.
        FreeDailyPanel.SetData(SeasonNowDay, reply["DailyGifts"]["free"].Int);
        VipDailyPanel.SetData(SeasonNowDay, reply["DailyGifts"]["vip"].Int);
        ShowGifts();
    }

    public void CollectFreeDailyReward() => Collect("free", FreeDailyPanel, day => LastDayGetReward = day);

    public void CollectVipDailyReward()
    {
        // The tile alone would let the tap through, since a locked gift reports CanCollect as
        // true.
        if (SeasonPass.ins.IsHaveVip)
            Collect("vip", VipDailyPanel, day => LastDayGetRewardVip = day);
    }

    /// <summary>
    /// Unlocks the golden gift on the tile and refreshes the badge without another request.
    /// </summary>
    public void VipisActiveNow() => ShowGifts();

    public void SetShopWrestler()
    {
        shelf.DestroyChildren();
        AllShopWrestlerElement.Clear();
        foreach (var (place, (id, price)) in stock.Index())
        {
            // Position in the element list, which differs from place once a card is unknown and
            // skipped. With A, unknown, C, card C has place 2 but index 1. The tap needs index,
            // while place decides the strength.
            int index = AllShopWrestlerElement.Count;
            if (LocalDataCtrl.ins.FindWrestler(id) is { } card)
                AllShopWrestlerElement.Add(shelf.Add(new SeasonShopElement(place, card, price, () => ShowBuyWrestlerWindow(index))));
        }
        IsWrestlerSet = true;
    }

    /// <summary>
    /// Takes an index into AllShopWrestlerElement, not a card's id.
    /// </summary>
    public void ShowBuyWrestlerWindow(int id)
    {
        chosen = AllShopWrestlerElement[id];
        ShopWrestlerBuyRoot.DestroyChildren();
        ShopWrestlerBuyRoot.Add(WrestlerCard.ForShow(chosen.MyWrestler, 290).Node);
        WrestlerBuyBtn.Text = Numbers.Grouped(chosen.Price);
        BuyWrestlerWindow.Show();
    }

    public void YesBuy()
    {
        // A balance equal to the price is enough: 500 buys a card at 500. chosen is set before the
        // window with this button opens, hence the null-forgiving mark.
        if (Profile.SeasonCur.GetInt() < chosen!.Price)
            msgctrl.ins.InfoMsg("کمبود عیدی", "متاسفانه عیدی شما برای خرید کم است!");
        else
            EncryptDecrypt.ins.BuySeasonCard(chosen.MyWrestler.Id, chosen.Price, 0, chosen.Multiplier, "");
    }

    public void SuccsesWrestlerBuy()
    {
        UpdateCurency();
        BuyWrestlerWindow.Hide();
        GuiManager.ins.AddUiCard(1, NeedFake: true);
    }

    /// <summary>
    /// Sets the running figure along with both labels, so additions made after matches start from
    /// the profile's true balance.
    /// </summary>
    public void UpdateCurency() => balance.Label.Text = MainMenuCurTxt.Text = $"{BeforMatchCur = Profile.SeasonCur.GetInt()}";

    /// <summary>
    /// Touches only the menu's figure, not the profile or the screen's counter: 40 and a Count of 5
    /// show 45 until UpdateCurency writes the profile's value again.
    /// </summary>
    public void UpdateCurAfterMatch(int Count) => MainMenuCurTxt.Text = $"{BeforMatchCur += Count}";

    public void GiveRandomEydiReward(int count)
    {
        (RandomEydiMsgTxt.Text, AdsResoutTxt.Text) = ($"شما {count} عیدی به دست آوردید!", $"+{count}");
        RandomEydiWindowDone.Show();
    }

    public void CloseAdWinow()
    {
        RandomEydiWindowDone.Hide();
        Celebrate(video);
    }

    public void CelebratePack() => Celebrate(eydiPack);

    protected override void OnEnable()
    {
        RandomEydiWindowDone.Hide();
        // Cards are built at the first opening or after a stock change, not whenever the season is
        // read.
        if (!IsWrestlerSet)
            SetShopWrestler();
        UpdateCurency();
    }

    private static void Open() => EncryptDecrypt.ins.GetSeasonPassData(0, loaded: ins.Node.Show);

    private void ShowGifts()
    {
        // A claim recorded for today or later counts as claimed: last day 7 on day 7 is claimed,
        // on day 8 it is free again.
        FreeDailyPanel.ShowState(claimed: LastDayGetReward >= SeasonNowDay, locked: false);
        VipDailyPanel.ShowState(claimed: LastDayGetRewardVip >= SeasonNowDay, locked: !SeasonPass.ins.IsHaveVip);
        // The golden ticket is tested again because a locked tile's CanCollect is true and would
        // light the badge for a gift the player cannot take.
        tile.Badge.IsOn = FreeDailyPanel.CanCollect || (SeasonPass.ins.IsHaveVip && VipDailyPanel.CanCollect);
    }

    private void Collect(string type, SeasonDailyCurPanel gift, Action<int> record)
    {
        if (!gift.CanCollect)
        {
            SoundManager.ins.Bloacked();
            return;
        }

        // Kept from before the request, so a change of day while waiting does not record the claim
        // under the wrong day.
        int day = SeasonNowDay;
        // Shown as claimed before the answer, so a second tap meets the CanCollect test and sends
        // nothing.
        gift.Claimed();
        EncryptDecrypt.ins.CollectSeasonDailyReward(type, granted =>
        {
            if (granted)
            {
                record(day);
                Celebrate(gift);
            }
            // Runs for both answers. After a refusal no day was recorded, so this turns the tile
            // back to collectable.
            ShowGifts();
        });
    }

    /// <summary>The new currency flies from where it was won to the balance, which then shows it.</summary>
    private void Celebrate(Node from)
    {
        MovingCurencyGenerator.ins.SpawnAndMoveCurecy(10, from, "DailyEydi");
        // The delay leaves the old balance standing while the currency is still on its way.
        After(1, UpdateCurency);
    }
}
