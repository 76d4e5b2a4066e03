/*
 * Builds the season event's screen, its two dialogs and its menu tile. The constructor makes the
 * parts whose buttons call instance methods, and Build arranges the gifts, the currency pack and
 * the shop on a scrolling page. The shop's shelf and the purchase dialog's card area start empty,
 * and SeasonEvent's logic fills them when they are needed.
 */
namespace Harvostel.Game.Events;

public sealed partial class SeasonEvent
{
    private static readonly SKColor Accent = Colours.Rgb(0x14a06a);

    private readonly MenuTile tile = new MenuTile(SeasonArt.Eydi, "عیدی", Accent, Open).Named("season event");
    private readonly Counter balance = new(SeasonArt.Eydi, 170, 48);
    private readonly SeasonDailyCurPanel FreeDailyPanel, VipDailyPanel;
    /// <summary>
    /// Stays empty in Build; SetShopWrestler fills it from the stock.
    /// </summary>
    private readonly Node shelf = new Grid(3, 216, 380, 12);
    /// <summary>
    /// Holds the card on offer, replaced each time a purchase window opens.
    /// </summary>
    private readonly Node ShopWrestlerBuyRoot = new Image(new Spotlight(Accent)).Wide(470);
    private readonly Label RandomEydiMsgTxt = Labels.PaperBody().Wide(50), AdsResoutTxt = Labels.Title("", 72);
    private readonly SlabButton WrestlerBuyBtn;
    private readonly Node eydiPack = new Node().With(new ListRow(SeasonArt.Eydi, "بسته 1000 عیدی", "برای خرید از فروشگاه فصل", height: 116)
        .Ending(Buttons.Confirm("دریافت", () => EncryptDecrypt.ins.BuyEydiPack("Eydi1000")).Sized(160, 76).Named("Eydi1000")));
    /// <summary>
    /// Both singletons are looked up at the tap. The request for currency is passed to the video as
    /// its callback and is not sent by the tap.
    /// </summary>
    private readonly SlabButton video =
        new SlabButton(Theme.Purple, "", () => RewardedVideo.ins.Play(EncryptDecrypt.ins.AddRandomAdEydi)).Named("eydi video");

    public SeasonEvent()
    {
        FreeDailyPanel = new SeasonDailyCurPanel(Theme.Blue, CollectFreeDailyReward).Named("free eydi");
        VipDailyPanel = new SeasonDailyCurPanel(Theme.Gold.Darker(0.12f), CollectVipDailyReward).Named("vip eydi");
        WrestlerBuyBtn = Buttons.Price(SeasonArt.Eydi, YesBuy).Named("buy season card");
        BuyWrestlerWindow = Dialog.Closable("خرید کشتی گیر", Accent).Holding(ShopWrestlerBuyRoot, WrestlerBuyBtn);
        // The dialog's own closing and its button share CloseAdWinow, so either way out starts the
        // flight of currency to the balance.
        RandomEydiWindowDone = new Dialog("عیدی شانسی", CloseAdWinow, Accent).Holding(
            new Image(new Spotlight(Accent)).Wide(220).With(new Row(16).With(new Image(SeasonArt.Eydi).Sized(160), AdsResoutTxt)),
            RandomEydiMsgTxt,
            Buttons.Confirm("باشه", CloseAdWinow));
    }

    public Dialog BuyWrestlerWindow { get; }
    public Dialog RandomEydiWindowDone { get; }

    /// <summary>
    /// Shows the profile's balance after UpdateCurency, or the running figure after
    /// UpdateCurAfterMatch.
    /// </summary>
    private Label MainMenuCurTxt => tile.Note;

    /// <summary>The event's entry in the main menu.</summary>
    public Node MainMenuBtn => tile;

    /// <summary>The balance at the top of the screen.</summary>
    public Node Balance => balance;

    /// <summary>
    /// Gifts and shop share one scroll view, while the balance sits in the page's bar and so stays
    /// in sight as the list moves.
    /// </summary>
    protected override Node Build()
    {
        var page = new Page("عیدی فصل", () => Node.Hide(), Backdrop.Of(Accent, SeasonArt.Eydi));
        page.Title.Size = new Vector2(300, 80);
        page.Bar.With(balance.At(Anchors.Left, 16));
        // The button was made with an empty caption, so its face is composed here, at the size of
        // the daily gift tiles to stand level in their row.
        video.Sized(216, 262).Top.With(
            Labels.Title("عیدی شانسی", 30).Wide(44, 10).At(Anchors.Top, 0, 10),
            new Image(Icons.Video).At(0, -8).Sized(112),
            Labels.Body("ویدیو ببین و تا 19 عیدی بگیر", 20).Wide(60, 14).At(Anchors.Bottom, 0, -12));
        return page.Holding(new ScrollView(new Column(12).Wide(0).With(
            new Row(12).With(FreeDailyPanel, VipDailyPanel, video),
            eydiPack.Sized(672, 116),
            Labels.Title("فروشگاه فصل", 40),
            shelf)).Fill());
    }

    protected override void OnCreate()
    {
        SeasonScreens.AddEntry(30, tile);
        // Puts the video button among the advertisement panels that RemoteConfigue holds, as
        // TokenShortage does with its own.
        RemoteConfigue.ins.AllAdsPanels.Add(video);
    }
}
