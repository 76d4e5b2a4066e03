namespace Harvostel.Game.Shop;

public sealed partial class OfferManager
{
    private static readonly Picture OfferIcon = Pen.Icon("offer chest", c =>
    {
        c.Plate(-40, -10, 80, 48, 10, Wash.Lit(Theme.Red));
        c.Plate(-44, -26, 88, 22, 8, Wash.Lit(Theme.Red.Lighter(0.2f)));
        c.Plate(-8, -26, 16, 64, 3, Wash.Gold, 3);
        c.Star(0, -40, 16, Wash.Gold, 3);
    });

    private readonly MenuTile menuTile = new MenuTile(OfferIcon, "پیشنهاد", Theme.Red, () => ins.ShowMainMenuOffer()).Named("menu offer");

    public SpecialOffer MenuSpecialOffer { get; } = new(SpecialOffer.Look.Window, "take starter", Theme.Green, offerid: 1);
    public SpecialOffer MenuCardOffer { get; } = new(SpecialOffer.Look.Window, "take card offer", Theme.Purple, offerid: 2);
    public SpecialOffer ShopSpecialOffer { get; } = new(SpecialOffer.Look.ShopTile, "starter tile", Theme.Green, isSpecialOffer: true);
    public SpecialOffer ShopCardOffer { get; } = new(SpecialOffer.Look.ShopTile, "card offer tile", Theme.Purple);
    public SpecialOffer Special10xOffer { get; } = new(SpecialOffer.Look.Window, "take 10x offer", Theme.Red, offerid: 3);
    public NewOfferPack NewOfferPack { get; } = new();

    /// <summary>The shop's offer tiles.</summary>
    public IReadOnlyList<SpecialOffer> AllShopOffer => [ShopSpecialOffer, ShopCardOffer];

    /// <summary>The main menu's entry to the offer of ten times the strength, which the spend segment shows.</summary>
    public MenuTile Mytic20xOfferBTN { get; } =
        new MenuTile(Icons.Cards, "ده برابر", Theme.Red, () => ins.Special10xOffer.ShowOfferWin(Offers.Special10x))
        .Named("10x offer").Hidden();

    /// <summary>The shop's entry to the same offer, shown with the menu's.</summary>
    public ShopTile TenfoldTile { get; } =
        Tile("ده برابر", Icons.Crown, Theme.Red, () => ins.Special10xOffer.ShowOfferWin(Offers.Special10x)).Named("10x tile").Hidden();

    public BusyOverlay BuyLoading => GuiManager.ins.Loading;

    public static void Install(Layers layers) =>
        layers[Layer.Windows].With(layers.Hubs.Mount(new OfferManager()).Windows());

    protected override void OnCreate()
    {
        GuiManager.ins.MainMenu.Add(MenuSpot.Right, 10, menuTile.Having(new OfferNote(menuTile.Note)));
        GuiManager.ins.MainMenu.Add(MenuSpot.Right, 15, Mytic20xOfferBTN);
        ShopController.ins.AddSection(10, "پیشنهاد ویژه", Theme.Red, new Column(20).With(
            ShopSpecialOffer.Node,
            ShopCardOffer.Node,
            new Row(14).With(
                Tile("قهرمانان", Icons.Cards, Theme.Blue, NewOfferPack.Node.Show).Named("offer packs"),
                TenfoldTile)));
        EncryptDecrypt.ins.On<LoggedIn>(124, login => ReadLogin(login.Reply));
    }

    /// <summary>For the players who have spent the most: the offer of ten times the strength, in the menu and in the shop. Nothing takes it
    /// away again.</summary>
    public void OpenTenfoldOffer()
    {
        Mytic20xOfferBTN.Show();
        TenfoldTile.Show();
    }

    private static ShopTile Tile(string title, Picture picture, SKColor colour, Action open) =>
        new ShopTile(picture, colour, open, 240).Also(tile => tile.Amount.Text = title).For("رایگان");

    private IEnumerable<Node> Windows() => [MenuSpecialOffer.Node, MenuCardOffer.Node, Special10xOffer.Node, NewOfferPack.Node];

    /// <summary>The legend's time left on the menu's entry, in days or hours.</summary>
    private sealed class OfferNote(Label note) : Component
    {
        protected override void OnUpdate()
        {
            int left = Prefs.GetInt(SetTimeKey) + OfferRules.EndCardtime - NowUnix;
            note.Text = !IsStarterTaken ? "شروع" : left > 86_400 ? $"{left / 86_400}d" : left > 0 ? Durations.Clock(left) : "";
        }
    }
}
