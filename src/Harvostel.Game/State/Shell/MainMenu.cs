namespace Harvostel.Game.State;

/// <summary>Where in the main menu a feature puts its entry.</summary>
public enum MenuSpot
{
    /// <summary>Competitions, down the left edge: room for six tiles.</summary>
    Left,

    /// <summary>Gifts and offers, down the right edge: room for six tiles.</summary>
    Right,

    /// <summary>Mini-games, in a row between the two: room for three tiles.</summary>
    Top,

    /// <summary>A row above the play button.</summary>
    AbovePlay,
    LeftOfPlay,
    RightOfPlay,
}

/// <summary>The play screen: the wrestler, the play button, and places for the features' entries.</summary>
public sealed class MainMenu : Component
{
    private const float RailWidth = 150, RailHeight = 812;

    private readonly Dictionary<MenuSpot, OrderedEntries> spots = new()
    {
        [MenuSpot.Left] = new(new Column(22)),
        [MenuSpot.Right] = new(new Column(22)),
        [MenuSpot.Top] = new(new Row(18)),
        [MenuSpot.AbovePlay] = new(new Row(8)),
        [MenuSpot.LeftOfPlay] = new(new Row()),
        [MenuSpot.RightOfPlay] = new(new Row()),
    };

    public SlabButton PlayButton { get; } =
        Buttons.Main("مسابقه", () => GuiManager.ins.ShowSelectModePanel()).Sized(400, 128).Named("play");

    /// <summary>A ring around the play button that calls a beginner to it.</summary>
    public Node OutLinePlayMatch { get; } = new Image(new Panel(Theme.White, 30, 0)).Fill(-8).Hidden().Having(Motion.Pulse(1.04f));

    public Node Showcase { get; } = new Node().At(Anchors.Top, 0, 250).Sized(720, 730).Hidden();
    public Node Controls { get; } = new Node().Fill(0, Theme.HeaderHeight, 0, Theme.TabBarHeight);

    /// <summary>Entries of one spot stand in rising order, from the top or the right.</summary>
    public T Add<T>(MenuSpot spot, int order, T entry) where T : Node => spots[spot].Add(order, entry);

    protected override Node Build() => new Node().Fill().Hidden().With(
        Showcase,
        Controls.With(
            Rail(MenuSpot.Left).At(Anchors.TopLeft),
            Rail(MenuSpot.Right).At(Anchors.TopRight),
            Spot(MenuSpot.Top).At(Anchors.Top, 0, 22),
            Spot(MenuSpot.AbovePlay).At(Anchors.Bottom, 0, -178),
            Spot(MenuSpot.LeftOfPlay).At(Anchors.BottomLeft, 19, -48),
            Spot(MenuSpot.RightOfPlay).At(Anchors.BottomRight, -19, -48),
            new Node().At(Anchors.Bottom, 0, -38).Sized(400, 128).With(OutLinePlayMatch, PlayButton)));

    private Node Spot(MenuSpot spot) => spots[spot].Container;

    private ScrollView Rail(MenuSpot spot) => new ScrollView(Spot(spot)) { Padding = 22 }.Sized(RailWidth, RailHeight);
}
