namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The shop tab: one list of sections. Its gift and its cards change with the day that the server named at the start.</summary>
public sealed partial class ShopController : Singleton<ShopController>
{
    private const string DayKey = "LastDayShopSet", DateKey = "LastDateShopSet";

    private WrestlerShopElement? selected;
    private int SelectedCoinCount;

    public static Badge DailyGiftNotif => GuiManager.ins.Downbtn.Badges[DownBtn.ShopTab];

    private static int Today => RemoteConfigue.ins.DayOfMonth;

    /// <summary>
    /// The shop's day counted from 1970, so that the same day of another month is another day: the login's date, or the one before
    /// when the server named the day just before midnight.
    /// </summary>
    private static int TodaysDate
    {
        get
        {
            var login = LocalDataCtrl.ins.NowDate.Date;
            return (int)((login.Day == Today ? login : login.AddDays(-1)) - DateTime.UnixEpoch).TotalDays;
        }
    }

    public static void ExchangeNum(Label text, long n) => text.Text = Numbers.Abbreviate(n);

    /// <summary>Sections stand in rising order: free gifts 0, stepped offer 15, treasures 16, daily cards 20, packs 30, gems 40, energy 50,
    /// coins 60, gift code 70.</summary>
    /// <param name="content">At most 680 wide.</param>
    /// <returns>The section with its heading, to hide or to scroll to.</returns>
    public Node AddSection(int order, string title, SKColor accent, Node content) =>
        sections.Add(order, new ShopSection(title, accent, content));

    public void ShowCoinWin(int count)
    {
        SelectedCoinCount = count;
        ExchangeNum(CoinWinCountTxt, count);
        coinWinHeap.Picture = new Heap(Icons.Coin, 2 * LocalDataCtrl.CoinBundles.Keys.Count(bundle => bundle < count));
        if (LocalDataCtrl.CoinBundles.TryGetValue(count, out int price))
            CountWinPrice.Text = Numbers.Grouped(price);
        CoinBuyWin.Show();
    }

    public void BuyCoinNow()
    {
        CoinBuyWin.Hide();
        LocalDataCtrl.ins.BuyCoin(SelectedCoinCount);
    }

    /// <param name="id">0 to 4, for the Pro to the Mythic card.</param>
    public void ShowWrestlerWin(int id)
    {
        selected = id is >= 0 and <= 4 ? WrestlerShopelement[id + 1] : selected;
        if (selected?.MyWreslererData is not { } card)
            return;
        card.GenId = -1;
        MyCardsMenu.ins.SelectCardForBuy(card, card.Level - 1, selected.price, YesBuy);
    }

    public void YesBuy()
    {
        if (WrestlerShopElement.HasRoom(
            "تعداد کارت های شما پس از خرید از تعداد مجاز بیشتر میشه. لطفا یاکار تهای خودتون رو ارتقاء بدید یا اونا رو بفروشید"))
            selected?.IBuyed();
    }

    public void GoTopIndexShop() => Run(ScrollToTop());

    protected override void OnEnable()
    {
        // A store from before the date was kept compares the day of the month alone.
        bool isNewDay = Prefs.GetInt(DayKey, -1) != Today || Prefs.GetInt(DateKey, TodaysDate) != TodaysDate;
        if (isNewDay || !Prefs.HasKey(GiftTypeKey) || !Prefs.HasKey(GiftCountKey))
            RollGift();
        if (isNewDay || !Prefs.HasKey(ShopRules.CardKey(0)))
            RollCards();
        Prefs.SetInt(DayKey, Today);
        Prefs.SetInt(DateKey, TodaysDate);

        ShowGift();
        foreach (var (level, element) in WrestlerShopelement.Index())
            element.SetData(
                Prefs.GetString(ShopRules.CardKey(level), Rarity.Of(level).Prefix + 1), Prefs.GetInt(ShopRules.FactorKey(level), 1));
        DailyGiftNotif.Hide();
        OfferManager.ins.ShowShopOffers();
    }

    private static void RollCards()
    {
        for (int level = 0; level < ShopRules.Tiers; level++)
        {
            Prefs.SetInt(ShopRules.FactorKey(level), 1);
            if (LocalDataCtrl.ins.GetRandomWrestlerByLevel(level) is { } card)
            {
                Prefs.SetString(ShopRules.CardKey(level), card.Id);
                continue;
            }
            Log.LogWarning("No wrestler found for level: {Level}", level);
            Prefs.DeleteKey(ShopRules.CardKey(level));
        }
    }

    private IEnumerable<Wait> ScrollToTop()
    {
        yield return Wait.Seconds(0.5f);
        if (MyScroll.Progress > 0.1f)
            MyScroll.ScrollTo(sections.Container.Children[0], MyScroll.Progress / 3);
    }
}
