/*
 * Builds a menu slot's button once, with the parts for all three states in place. Init then shows
 * exactly one of ReadyToStart, InTimePanel and ReadyToOpen, and repeats that each second from the
 * profile's record.
 */
namespace Harvostel.Game.Cards;

public sealed partial class Pack
{
    public const float Width = 100, Height = 136;

    private readonly SlabButton Myim = new(Theme.Navy);
    private readonly Label timeTxt = Labels.Number("", 21).Fill(7, 1, 7, 0);
    private readonly Label FinishPriceTxt = Labels.Title("", 25);
    private readonly Node ReadyToStart = Footer(Labels.Title("شروع", 25).Fill());
    private readonly Node ReadyToOpen = Footer(Labels.Title("باز کن!", 26).Fill().Having(Motion.Pulse(1.12f)));
    private readonly Node InTimePanel = new Node().Fill();

    /// <summary>
    /// Played when the slot's timer starts, not when the pack opens; it ends at its starting angle
    /// and scale.
    /// </summary>
    private readonly Animator PackAnimator = new()
    {
        ["StartOpen"] =
            new Clip().Rotation((0, 0), (0.1f, -14), (0.2f, 12), (0.3f, -9), (0.4f, 6), (0.5f, 0)).Scale((0, 1), (0.2f, 1.3f), (0.5f, 1)),
    };

    protected override Node Build()
    {
        // One handler serves every state, because ShowWin checks the record at the moment of the
        // tap.
        Myim.Tapped = ShowWin;
        Myim.Top.With(
            new Image(Icons.Glow).At(0, -16).Sized(Width).Faded(0.5f),
            new Image(PackArt.Of(kind.Opener)).At(Anchors.Top, 0, 8).Sized(60, 88).Having(PackAnimator),
            ReadyToStart,
            ReadyToOpen,
            InTimePanel.With(
                new Image(Panel.Capsule).At(Anchors.Top, 0, -16).Sized(Width - 2, 30).With(timeTxt),
                Footer(new Row(3).With(FinishPriceTxt, new Image(Icons.Gem).Sized(26)))));
        return Myim.Sized(Width, Height).Named($"pack {place}");
    }

    private static Node Footer(Node content) => new Node().Wide(32, 6).At(Anchors.Bottom, 0, -2).With(content);
}
