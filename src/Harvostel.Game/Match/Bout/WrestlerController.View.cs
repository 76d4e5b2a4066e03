/*
 * Builds the plaque that names the technique and its points; it stays transparent until the "Go"
 * clip is played.
 */
namespace Harvostel.Game.Match;

public sealed partial class WrestlerController
{
    private readonly Image techniquePicture = new();
    private readonly Label TecPointTxt = Labels.Title("", 38);

    /// <summary>
    /// The plaque slides in from the right within 0.45 s, rests until 4 s, then leaves to the left
    /// by 4.4 s.
    /// </summary>
    private readonly Animator TecPointAnim = new()
    {
        ["Go"] = new Clip().Alpha((0, 0), (0.3f, 1), (4, 1), (4.4f, 0)).X((0, 620), (0.45f, 0, Ease.Back), (4, 0), (4.4f, -620, Ease.In)),
    };

    protected override Node Build() => new Node { IgnoresPointer = true }.Fill().With(
        new Image(MatchArt.Plaque).At(Anchors.Bottom, 0, -60).Sized(540, 210).Faded(0).Having(TecPointAnim).With(
            new Image(Icons.Burst).At(Anchors.Right, -8, 0).Sized(200).Tinted(Theme.Gold).Faded(0.7f),
            techniquePicture.At(Anchors.Right, -24, 0).Sized(168),
            TecPointTxt.Fill(24, 14, 204, 14)));
}
