/*
 * Lays out the hand's tray: the card slots in a row over a backdrop, and the power buttons in a
 * column above its right end. ShowMydeck and Withdraw open and close the drawer that holds them,
 * and ShowTarget recolours the backdrop.
 */
namespace Harvostel.Game.Match;

public sealed partial class MyDeck
{
    public const float TrayHeight = 340;

    private static readonly Picture UnselectedDeck = MatchArt.Tray(Theme.Navy);

    private readonly Image DeckBackIm = new(UnselectedDeck);

    public Drawer MyDeckPanel { get; } = new(new Vector2(0, TrayHeight));
    public IReadOnlyList<HandSlot> AllSlot { get; } = [.. Enumerable.Range(0, Size).Select(_ => new HandSlot())];
    public Node PowerPanel { get; } = new Column(8);

    /// <summary>
    /// The lambdas look Director up when they are called, not while the buttons are built.
    /// </summary>
    public IReadOnlyList<PowerBtn> AllPower { get; } =
        [.. Power.Ids.Select(_ =>
            new PowerBtn(power => Director.P1SelectPower(power)) { IsMatchPowerDeck = true, InGame = () => Director.InGame })];

    protected override Node Build() => new Node().Fill().With(MyDeckPanel.At(Anchors.Bottom).Wide(TrayHeight).With(
        DeckBackIm.Fill(-6, 0, -6, -40),
        new Row(10).At(Anchors.Bottom, 0, -10).With(AllSlot),
        PowerPanel.At(Anchors.BottomRight, -10, -TrayHeight - 10).With(AllPower.Select(power => power.Node.Sized(108, 126)))));
}
