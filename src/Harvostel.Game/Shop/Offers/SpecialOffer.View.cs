/*
 * Builds the node tree of an offer and writes amounts, prices and cards into it. Build makes the
 * reward tiles and the take button, then BuildWindow or BuildTile joins them with the labels,
 * depending on Kind. SetData later fills that tree: it sets the captions, calls ShowAmounts, then
 * passes each card to Place. The tiles and the button are null until Build has run, so an offer
 * must not be filled before then.
 */
namespace Harvostel.Game.Shop;

public sealed partial class SpecialOffer
{
    private const float WindowWidth = 680, WindowHeight = 1160, TileWidth = 680, TileHeight = 370, CardGap = 14;

    /// <summary>
    /// The card offer has no entry, since its texts come from the current legend; another sku
    /// missing here gets two empty texts.
    /// </summary>
    private static readonly Dictionary<string, (string Caption, string Aka)> Captions = new()
    {
        [Offers.Starter] = ("بسته ویژه شروع بازی!", "دو کارت قدرتمند برای شروع"),
        [Offers.Special10x] = ("قدرت ده برابر!", "سه کارت اسطوره با قدرت ده برابر"),
        ["IranStars"] = ("ستاره های ایران", "سه ستاره بی رقیب"),
        ["TokyoChamp"] = ("قهرمانان توکیو", "سه کشتی گیر المپیکی"),
        ["infinit"] = ("بسته بی نهایت", "ابرقهرمان ها و جاودانه"),
    };

    /// <summary>What the offer would cost, in tomans, if it were not given away.</summary>
    private static readonly Dictionary<string, int> FormerPrices = new()
    {
        [Offers.Starter] = 49_000,
        [Offers.CardOffer] = 149_000,
        [Offers.Special10x] = 299_000,
        ["IranStars"] = 89_000,
        ["TokyoChamp"] = 89_000,
        ["infinit"] = 129_000,
    };

    /// <summary>
    /// Holds a Row for every three cards; SetData destroys those rows before it fills them anew.
    /// </summary>
    private readonly Column CardRoot = new(CardGap);

    /// <summary>Under the window's cards, in the strip that two rows of them leave free; the match has him under the header.</summary>
    public ReporterContrloer Reporter { get; } = new();
    private readonly Label WinCaption = Labels.Title("", 52), CardAka = Labels.Title("", 28).Coloured(Theme.Gold.Lighter(0.35f));
    private readonly Label OldPriceTxt = Labels.Title("", 27).Coloured(Theme.Mist), NowPriceTxt = Labels.Title("", 40).Coloured(Theme.Gold);
    private readonly Label DisountTxt = Labels.Title("100%", 30), OfferTimeTxt = Labels.Number("", 30);
    /// <summary>
    /// Only BuildWindow places it, in step with SetTime, which counts down for a window alone.
    /// </summary>
    private readonly Node timer = new Image(Panel.Capsule).Sized(300, 52);
    /// <summary>
    /// Assigned by Build, because their side length depends on Kind.
    /// </summary>
    private RewardTile gemTile = null!, coinTile = null!, energyTile = null!;
    private SlabButton Buybtn = null!;
    /// <summary>
    /// Stays null for tiles, hence the null-conditional calls in OnEnable and ActiveBuyBtn.
    /// </summary>
    private SlabButton? ExitBtn;
    /// <summary>
    /// The row being filled. This first one never enters CardRoot, as the first card makes Place
    /// replace it.
    /// </summary>
    private Row row = new();

    private Label GemTxt => gemTile.Amount;
    private Label CoinTxt => coinTile.Amount;
    private Label EnergyTxt => energyTile.Amount;

    protected override Node Build()
    {
        float side = Kind == Look.Window ? 140 : 84;
        (gemTile, coinTile, energyTile) =
            (new(Icons.Gem, "", Theme.Purple, side), new(Icons.Coin, "", Theme.Orange, side), new(Icons.Energy, "", Theme.Teal, side));
        // All three run BuyOffer, which opens the matching window for a shop tile and takes the
        // offer for the others.
        Buybtn = Kind == Look.ShopTile
            ? Buttons.Main("مشاهده", BuyOffer).Sized(290, 84)
            : Kind == Look.Panel ? Buttons.Confirm("دریافت رایگان", BuyOffer).Sized(290, 84)
                : Buttons.Main("دریافت رایگان", BuyOffer).Sized(420, 112);
        Buybtn.Named(name);
        return Kind == Look.Window ? BuildWindow() : BuildTile();
    }

    private Node BuildWindow()
    {
        // OnEnable hides this and the take button, and ShowButtonsSoon brings both back after two
        // seconds.
        ExitBtn = Buttons.Close(CloseWindow).At(Anchors.TopRight, 14, -20);
        return new Blocker().Fill().Hidden().With(
            new Box(Theme.Night.Faint(0.8f)).Fill(),
            new Node().At(0, 20).Sized(WindowWidth, WindowHeight).With(
                new Image(new Panel(new Wash(Accent.Darker(0.05f), Accent.Darker(0.72f)), 44, 5)).Fill(),
                new Image(Icons.Burst).At(Anchors.Top, 0, 420).Sized(760).Faded(0.55f).Having(Motion.Spin(20)),
                Sparks.Twinkle().At(Anchors.Top, 0, 420),
                new Image(new Slab(Theme.Gold, 34)).At(Anchors.Top, 0, -36).Sized(460, 116).With(WinCaption.Fill(24, 4, 24, 14)),
                CardAka.At(Anchors.Top, 0, 90).Sized(600, 44),
                new Node().At(Anchors.Top, 0, 140).Sized(660, 472).With(CardRoot),
                DiscountBadge().Scaled(0.9f).At(Anchors.TopLeft, -14, -34).Turned(-12),
                new Row(22).At(Anchors.Top, 0, 720).With(gemTile, coinTile, energyTile),
                PriceRow(34).At(Anchors.Top, 0, 900),
                timer.At(Anchors.Top, 0, 958)
                    .With(new Row(10) { LeftToRight = true }.With(new Image(Icons.Clock).Sized(38), OfferTimeTxt.Sized(220, 44))),
                Buybtn.At(Anchors.Bottom, 0, -28).Having(Motion.Pulse()),
                ExitBtn,
                Reporter.Node.At(Anchors.TopRight, -14, 618)));
    }

    /// <summary>
    /// Serves the shop tile and the panel alike, without exit button, countdown or commentator.
    /// </summary>
    private Node BuildTile() => new Image(new Slab(Accent, 34)).Sized(TileWidth, TileHeight).With(
        new Image(Icons.Burst).At(Anchors.Left, 200, 0).Sized(420).Faded(0.45f).Having(Motion.Spin(24)),
        // On a shop tile the cards keep low, below the badge that leans over the corner.
        (Kind == Look.ShopTile ? CardRoot.At(Anchors.BottomLeft, 20, -16) : CardRoot.At(Anchors.Left, 20, -4)).Sized(360, 0),
        WinCaption.At(Anchors.TopRight, -18, 14).Sized(300, 56),
        CardAka.At(Anchors.TopRight, -18, 70).Sized(300, 36),
        new Row(8).At(Anchors.TopRight, -18, 112).With(gemTile, coinTile, energyTile),
        PriceRow(26).At(Anchors.TopRight, -18, 206).Sized(300, 50),
        DiscountBadge().Scaled(0.68f).At(Anchors.TopLeft, -28, -32).Turned(-12),
        Buybtn.At(Anchors.BottomRight, -18, -18));

    private Node DiscountBadge() => new Image(new Slab(Theme.Red, 60, 4)).Sized(130).With(
        DisountTxt.At(0, -14).Sized(110, 44), Labels.Title("تخفیف", 24).At(0, 24).Sized(110, 34));

    /// <summary>The former price struck through, and the price that is charged: nothing.</summary>
    private Node PriceRow(float size) => new Row(18).With(
        new Node().Sized(size * 7, size * 1.4f).With(OldPriceTxt.Fill(), new Box(Theme.Red, 3).At(0, 2).Sized(size * 6.4f, 5).Turned(-6)),
        NowPriceTxt.Sized(size * 3.4f, size * 1.5f));

    /// <summary>
    /// Keeps a row of three and its two gaps inside the card area: 3 × 206 + 2 × 14 = 646 of 660 in
    /// a window, 3 × 100 + 28 = 328 of 360 on a tile. The window arms must stand first, since the
    /// tile arms match any kind.
    /// </summary>
    private static float CardWidth(Offer offer, Look kind) => (kind, offer.Cards().Count) switch
    {
        (Look.Window, <= 2) => 250,
        (Look.Window, 3) => 206,
        // Two rows of cards leave the commentator room below them.
        (Look.Window, _) => 150,
        (_, <= 2) => 128,
        (_, <= 3) => 100,
        // Two rows of them stand below a tile's badge.
        _ => 84,
    };

    /// <summary>
    /// Reads Gem, Coin and energy, so SetData must assign them first; a reward of zero hides its
    /// tile.
    /// </summary>
    private void ShowAmounts(string sku)
    {
        (GemTxt.Text, CoinTxt.Text, EnergyTxt.Text) = (Numbers.Grouped(Gem), Numbers.Grouped(Coin), Numbers.Grouped(energy));
        (gemTile.IsOn, coinTile.IsOn, energyTile.IsOn) = (Gem > 0, Coin > 0, energy > 0);
        const string Currency = "  تومان";
        // A sku without a former price of its own shows 99,000.
        OldPriceTxt.Text = Numbers.Grouped(FormerPrices.GetValueOrDefault(sku, 99_000)) + Currency;
        NowPriceTxt.Text = "0" + Currency;
        timer.IsOn = sku == Offers.CardOffer;
    }

    /// <summary>Puts a card in the next place: rows of three, from the right.</summary>
    private Node Place(WrestlerCard card)
    {
        // Destroyed rows stay among the children until the frame ends.
        if (shown.Count % 3 == 1)
            row = CardRoot.Add(new Row(CardGap));
        // SetData adds the card to shown before this call, so counts 1, 4 and 7 open a row: a
        // fifth card gives 5 % 3 = 2 and joins the fourth. The node goes back to SetData, which
        // animates it.
        return row.Add(card.Node);
    }
}
