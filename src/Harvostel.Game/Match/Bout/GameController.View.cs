/*
 * Lays out the scoreboard strip, with the player's plate at the right and the opponent's at the
 * left, both inside Board so that they slide in and out together.
 */
namespace Harvostel.Game.Match;

public sealed partial class GameController
{
    private readonly ScorePlate P1Plate = new(Corner.Player), P2Plate = new(Corner.Opponent);

    /// <summary>The strip at the top of the screen. It makes way while the wrestlers fight.</summary>
    public Drawer Board { get; } = new(new Vector2(0, -180));

    public Label MathcCaption { get; } = Labels.Title("", 26).Coloured(Theme.Gold.Lighter(0.4f)).Aligned(Align.Right);

    /// <summary>
    /// Any corner other than Player gets the opponent's plate, as in SetPoint's choice of total.
    /// </summary>
    public ScorePlate PlateOf(Corner corner) => corner == Corner.Player ? P1Plate : P2Plate;

    protected override Node Build() => new Node { IgnoresPointer = true }.Fill().With(Board.At(Anchors.Top).Wide(160).With(
        new Image(new Panel(new Wash(Theme.Night.Faint(0.85f), Theme.Night.Faint(0)), 0, 0)).Fill(0, 0, 0, -70),
        new Image(MatchArt.Versus).At(Anchors.Top, 0, 16).Sized(100),
        MathcCaption.At(Anchors.TopRight, -22, 118).Sized(250, 38),
        P1Plate.At(Anchors.TopRight, -8, 18),
        P2Plate.At(Anchors.TopLeft, 8, 18)));
}
