namespace Harvostel.Game.Match;

/// <summary>One side of the scoreboard: logo and name towards the screen's edge, the total towards its middle.</summary>
public sealed class ScorePlate : Image
{
    private readonly Corner corner;
    private readonly Image logo = new();
    private readonly Label name = Labels.Title("", 28);
    private readonly Label AddedPoint = Labels.Title("", 110).Coloured(Theme.Gold.Lighter(0.2f));

    // The points hang under the plate, below the commentator's line, for two seconds and reach it as the count-up begins.
    private readonly Animator AddedPointAnim = new()
    {
        ["Add"] = new Clip().Alpha((0, 0), (0.2f, 1), (1.9f, 1), (2, 0)).Y((0, 330), (1.6f, 290), (2, 0, Ease.In))
            .Scale((0, 0.3f), (0.4f, 1, Ease.Back), (1.6f, 1), (2, 0.4f, Ease.In)),
    };

    public ScorePlate(Corner corner)
    {
        this.corner = corner;
        int side = MatchArt.SideOf(corner);
        this.Sized(294, 96).With(
            GlowSpark.At(-104 * side, -4).Sized(150),
            logo.At(106 * side, -4).Sized(72),
            name.At(4 * side, -3).Sized(128, 50),
            PointTxt.At(-102 * side, -2).Sized(76, 76),
            AddedPoint.At(-40 * side, 0).Faded(0).Having(AddedPointAnim));
    }

    public Label PointTxt { get; } = Labels.Title("0", 56);
    public Node GlowSpark { get; } = new Image(Icons.Burst).Tinted(Theme.Gold).Hidden().Having(Motion.Spin(5));

    public void ShowTeam(string team, Picture emblem) =>
        (name.Text, logo.Picture, Picture) = (team, emblem, new Slab(MatchArt.ColourOf(corner)));

    public void ShowAdded(int points)
    {
        AddedPoint.Text = $"+{points}";
        AddedPointAnim.Play("Add");
    }

    public void ShowTotal(int total)
    {
        PointTxt.Text = $"{total}";
        PointTxt.Bump();
    }
}
