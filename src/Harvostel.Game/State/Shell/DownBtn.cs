/*
 * Lays out five equal buttons whose taps go to GuiManager rather than moving the highlight here.
 * GuiManager's Show methods switch the page and call ChangeBtn, which hands over to Mark to
 * restyle the bar. A tab's id is its index in Tabs, icons, captions and badges alike, and also
 * sets its horizontal place.
 */
namespace Harvostel.Game.State;

/// <summary>The tab bar. The chosen tab stands on a raised slab and shows its name.</summary>
public sealed class DownBtn : Component
{
    /// <summary>
    /// These must match the order of Tabs; reordering one alone would highlight a different tab
    /// from the one opened.
    /// </summary>
    public const int EventsTab = 0, TecTab = 1, MatchTab = 2, CardsTab = 3, ShopTab = 4;

    private const float TabWidth = 144;

    /// <summary>
    /// Each action looks up GuiManager.ins when tapped, not when this table is built.
    /// </summary>
    private static readonly (string Name, string Caption, Picture Icon, Action Open)[] Tabs =
    [
        ("events tab", "رویدادها", Icons.Cup, () => GuiManager.ins.ShowEventMenu()),
        ("techniques tab", "تکنیک", Icons.Dumbbell, () => GuiManager.ins.ShowTecMenu()),
        ("match tab", "مسابقه", Icons.Mat, () => GuiManager.ins.ShowMainMenu()),
        ("cards tab", "کارت ها", Icons.Cards, () => GuiManager.ins.ShowCardsMenu()),
        ("shop tab", "فروشگاه", Icons.Shop, () => GuiManager.ins.ShowShopMenu()),
    ];

    private readonly Image raised = new Image(new Slab(Theme.Blue)).At(Anchors.TopLeft, 0, -22).Sized(TabWidth - 4, 190);
    private readonly Image[] icons = [.. Tabs.Select(tab => new Image(tab.Icon).Sized(92))];

    public int CurId { get; private set; } = MatchTab;

    public IReadOnlyList<Label> AllCaptions { get; } =
        [.. Tabs.Select(tab => Labels.Title(tab.Caption, 30).Wide(40, 8).At(Anchors.Bottom, 0, -6))];

    /// <summary>Each tab's badge, by tab id.</summary>
    public IReadOnlyList<Badge> Badges { get; } = [.. Tabs.Select(_ => new Badge().At(Anchors.TopRight, -6, -6))];

    public Badge NewCardNotif => Badges[CardsTab];

    /// <summary>Where a tab is on the canvas, whether or not the bar is shown.</summary>
    public static Vector2 CentreOf(int id) => new((id + 0.5f) * TabWidth, Runtime.Canvas.Y - Theme.TabBarHeight / 2);

    /// <summary>
    /// Moves the highlight and plays a click, but opens no page.
    /// </summary>
    public void ChangeBtn(int id)
    {
        SoundManager.ins.Click();
        Mark(id);
    }

    protected override Node Build() => new Node { TakesPointer = true }.Wide(Theme.TabBarHeight).At(Anchors.Bottom).Hidden().With(
        new Image(new Panel((0x25327f, 0x121a4d), 0)).Fill(-8, 0, -8, -8),
        raised,
        new Row { LeftToRight = true }.Fill().With(Tabs.Select((tab, id) =>
            new Button(tab.Open).Named(tab.Name).Sized(TabWidth, Theme.TabBarHeight).Showing(icons[id], AllCaptions[id], Badges[id]))));

    /// <summary>
    /// Calls Mark directly, so the starting tab is styled without a click sound.
    /// </summary>
    protected override void OnCreate() => Mark(CurId);

    private void Mark(int id)
    {
        CurId = id;
        // The slab is 4 narrower than a tab, so 2 centres it: id 2 gives 2 * 144 + 2 = 290.
        raised.MoveTo(raised.Position with { X = id * TabWidth + 2 }, 0.2f).InRealTime();
        for (int tab = 0; tab < Tabs.Length; tab++)
        {
            AllCaptions[tab].IsOn = tab == id;
            icons[tab].MoveTo(new Vector2(0, tab == id ? -30 : 0), 0.2f).InRealTime();
            icons[tab].ScaleTo(tab == id ? 1 : 0.86f, 0.2f, Ease.Back).InRealTime();
        }
    }
}
