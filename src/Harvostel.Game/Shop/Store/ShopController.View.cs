/*
 * Builds the shop's page: a scrolling list of sections, filled once in OnCreate with gifts, daily
 * cards, packs and currencies. Other classes add their own sections through AddSection, and the
 * order number decides the place. Taps lead back into the other parts of the class, such as
 * ShowCoinWin, which fills the CoinBuyWin dialog built here, and its price button then calls
 * BuyCoinNow.
 */
namespace Harvostel.Game.Shop;

public sealed partial class ShopController
{
    private const float Gap = 14, SmallTile = 160;

    private readonly OrderedEntries sections = new(new Column(30));
    /// <summary>
    /// Field initialisers can't refer to the instance, so the tap goes through ins, which is read
    /// only when the tile is tapped.
    /// </summary>
    private readonly ShopTile GiftBtn = new ShopTile(Icons.Gift, Theme.Green, () => ins.BuyGift(), SmallTile).Named("daily gift");
    private readonly Label CoinWinCountTxt = Labels.PaperTitle("", 56);
    private readonly Image coinWinHeap = new Image().Sized(220);
    private readonly SlabButton CountWinPrice = Buttons.Price(Icons.Gem, () => ins.BuyCoinNow()).Named("buy coins");
    private readonly Node goldenHour = new Row(12);

    /// <summary>By rarity.</summary>
    public IReadOnlyList<WrestlerShopElement> WrestlerShopelement { get; } =
        [.. Enumerable.Range(0, ShopRules.Tiers).Select(level => new WrestlerShopElement(level))];

    public Dialog CoinBuyWin { get; } = Dialog.Closable("خرید سکه", Theme.Orange);

    /// <summary>The entry to the prize slot.</summary>
    public ShopTile RandomAdsPanel { get; } = new ShopTile(PrizeSlot.Icon, Theme.Red, GotoShopAd, SmallTile).Named("prize slot");

    /// <summary>
    /// The cast relies on Build returning the ScrollView itself; a wrapper around it there would
    /// break ScrollToTop.
    /// </summary>
    public ScrollView MyScroll => (ScrollView)Node;

    protected override Node Build() => new ScrollView(sections.Container) { Padding = 22 }.Fill();

    protected override void OnCreate()
    {
        EncryptDecrypt.ins.On<ConfigurationRead>(90, read => read.Configuration.ApplyShop());
        var gui = GuiManager.ins;
        RandomAdsPanel.Amount.Text = "شانس";
        Node[] videos =
        [
            VideoTile(new ShopTile(new Heap(Icons.Coin, 0), Theme.Orange, ShowCoinAd, SmallTile, gui.ShopCoinTxt).Named("coin video"),
                AdKind.Coin),
            VideoTile(new ShopTile(new Heap(Icons.Energy, 0), Theme.Teal, ShowEnergyAd, SmallTile, gui.ShopEnergyTxt).Named("energy video"),
                AdKind.Energy),
            VideoTile(RandomAdsPanel, AdKind.Gem),
        ];
        RemoteConfigue.ins.AllAdsPanels.AddRange(videos);
        goldenHour.With(
            Labels.Title("ساعت طلایی: جایزه ویدیوها دو برابر!", 28).Coloured(Theme.Gold), LocalDataCtrl.ins.GoldenTimeTxt.Sized(130, 40));
        CoinBuyWin.Holding(coinWinHeap, CoinWinCountTxt, CountWinPrice);

        AddSection(0, "هدیه های امروز", Theme.Green, new Column(10).With(new Row(12).With(GiftBtn).With(videos), goldenHour));
        // Reversed for display only, so the Mythic card comes first. The list itself must stay in
        // order of rarity, as OnEnable and ShowWrestlerWin use its index as the level.
        AddSection(20, "کارت های امروز", Theme.Red,
            new Grid(3, WrestlerShopElement.Width, WrestlerShopElement.Height, Gap)
                .With(WrestlerShopelement.Reverse().Select(element => element.Node)));
        AddSection(30, "بسته های کارت", Theme.Blue, new PackShelf());
        AddSection(40, "الماس", Theme.Purple, CurrencyPacks("QVX_Gem", Icons.Gem, Theme.Purple));
        AddSection(50, "انرژی", Theme.Teal, CurrencyPacks("QVX_Energy", Icons.Energy, Theme.Teal));
        // The second bundle gets heap size 2. ShowCoinWin reaches the same size by counting the
        // smaller bundles, so tile and dialog match as long as the bundles are listed from the
        // smallest up.
        AddSection(60, "سکه", Theme.Orange, new Row(Gap).With(LocalDataCtrl.CoinBundles.Select((bundle, i) =>
            new ShopTile(new Heap(Icons.Coin, 2 * i), Theme.Orange, () => ShowCoinWin(bundle.Key))
                .Giving(bundle.Key).For(Numbers.Grouped(bundle.Value), Icons.Gem).Named($"coins {bundle.Key}"))));
    }

    /// <summary>
    /// Checked at each update because the timer's text and the state of the adverts are changed
    /// elsewhere; an empty text means no golden hour.
    /// </summary>
    protected override void OnUpdate() =>
        goldenHour.IsOn = LocalDataCtrl.ins.GoldenTimeTxt.Text.Length > 0 && !RemoteConfigue.ins.AdsIsDeactive;

    /// <summary>
    /// Spreads the packs over the heap sizes by whole division: four packs get 0, 1, 3 and 4. At
    /// least one key must start with the prefix, since the grid takes its cell size from the first
    /// tile. Gem and Energy are added so that the same code serves both shelves.
    /// </summary>
    private static Grid CurrencyPacks(string keyPrefix, Picture unit, SKColor colour)
    {
        var packs = Offers.Currencies.Where(pack => pack.Key.StartsWith(keyPrefix, StringComparison.Ordinal)).ToList();
        List<ShopTile> tiles = [.. packs.Select((pack, i) =>
            new ShopTile(new Heap(unit, i * Heap.Sizes / packs.Count), colour, () => EncryptDecrypt.ins.BuyCurrencyV2(pack.Key))
                .Giving(pack.Value.Gem + pack.Value.Energy).For("رایگان").Named(pack.Key))];
        return new Grid(3, tiles[0].Size.X, tiles[0].Size.Y, Gap).With(tiles);
    }

    /// <summary>
    /// The kind must be the one that the tile's action passes to PayVideo, or the lock would fall
    /// on another tile.
    /// </summary>
    private static ShopTile VideoTile(ShopTile tile, AdKind kind) => tile.For("تماشا", Icons.Video).With(new VideoLocker(kind, tile));
}
