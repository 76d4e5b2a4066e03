namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    private const float FakeTabHidden = 190;

    private readonly Animator ScreenSwitcher = new() { InRealTime = true, ["Switch"] = new Clip().Alpha((0, 0.6f), (0.25f, 0, Ease.Out)) };

    private readonly Animator FakeDownCardBtn = new()
    {
        ["Up"] = new Clip().Y((0, FakeTabHidden), (0.25f, 0, Ease.Back)),
        ["Down"] = new Clip().Y((0, 0), (0.25f, FakeTabHidden, Ease.In)),
    };

    public MainMenu MainMenu { get; } = new();
    public SelectModeMenu SelectModeMenu { get; } = new();
    public DownBtn Downbtn { get; } = new();

    /// <summary>The main menu's buttons.</summary>
    public Node MainMenuObj => MainMenu.Controls;

    /// <summary>Where the 3D wrestler stands in the main menu.</summary>
    public Node MenuWrestlers => MainMenu.Showcase;

    public Node GamerDataPanelObj => GamerDataPanel.ins;

    /// <summary>The room between the header and the tab bar on each of the other tabs, which their features fill.</summary>
    public Node CardsMenu { get; } = TabPage();

    public Node TecMenu { get; } = TabPage();
    public Node EventMenu { get; } = TabPage();
    public Node ShopPanel { get; } = TabPage();

    public BusyOverlay Loading { get; } = new();

    /// <summary>Stops the pointer, unseen, for the length of an animation.</summary>
    public Node ScreenLocker { get; } = new Blocker().Hidden();

    /// <summary>What the shop's two videos pay.</summary>
    public Label ShopCoinTxt { get; } = Labels.Title();

    public Label ShopEnergyTxt { get; } = Labels.Title();

    /// <summary>Puts the shell's parts on their layers.</summary>
    public void Furnish(Layers layers)
    {
        layers[Layer.Tabs].With(
            Backdrop.Menu.AsNode(), MainMenu, CardsMenu, TecMenu, EventMenu, ShopPanel,
            new Box(Theme.Ink).Fill().Faded(0).Having(ScreenSwitcher));
        layers.Hubs.With(Greetings);
        layers[Layer.Screens].With(SelectModeMenu);
        layers[Layer.Shell].With(Downbtn);
        layers[Layer.Covers].With(ScreenLocker, Loading);
        layers[Layer.Effects].With(
            new Image(new Slab(Theme.Blue)) { Offset = new Vector2(0, FakeTabHidden) }
                .At(Anchors.BottomLeft, DownBtn.CentreOf(DownBtn.CardsTab).X - 68, 30).Sized(136, 170).Having(FakeDownCardBtn)
                .With(new Image(Icons.Cards).At(0, -20).Sized(96)));
    }

    private static Node TabPage() => new Node().Fill(0, Theme.HeaderHeight, 0, Theme.TabBarHeight).Hidden();
}
