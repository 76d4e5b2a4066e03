/*
 * Shows one daily gift as locked, claimed or ready, with a clip to match. SeasonEvent decides the
 * state and passes it to ShowState, which derives CanCollect, the overlays and the animation from
 * it. The tap action comes from the owner, and the tile itself does not check whether a tap is
 * allowed.
 */
namespace Harvostel.Game.Events;

/// <summary>The tile of one daily gift of season currency.</summary>
public sealed class SeasonDailyCurPanel : SlabButton
{
    private readonly Label AmountTxt = Labels.Title("", 44), DayTxt = Labels.Title("", 30), StatusTxt = Labels.Title("", 28);
    private readonly Node CollectedPanel = new Image(Icons.Tick).Sized(84);
    private readonly Node LockPanel = new Image(new Panel(Theme.Ink.Faint(0.55f), 22, 0)).Fill(2).With(
        new Image(Icons.Lock).At(0, -22).Sized(84), Labels.Title("بلیت طلایی", 28).At(Anchors.Top, 0, 14));

    /// <summary>
    /// Ready swings the picture from -8 to 8 degrees and back, without end. Normal has to set the
    /// rotation to 0 as well as the fade, or the picture could stay tilted where the swing stopped.
    /// </summary>
    private readonly Animator MyAnim = new()
    {
        ["ReadyToCollect"] = new Clip { Loops = true }.Rotation((0, -8), (0.5f, 8), (1, -8)).Alpha((0, 1)),
        ["Normal"] = new Clip().Rotation((0, 0)).Alpha((0, 0.35f)),
    };

    public SeasonDailyCurPanel(SKColor colour, Action tapped) : base(colour, "", tapped) => this.Sized(216, 262).Top.With(
        DayTxt.Wide(44, 10).At(Anchors.Top, 0, 10),
        new Image(SeasonArt.Eydi).At(0, -22).Sized(104).Having(MyAnim),
        AmountTxt.At(0, 48),
        new Image(Panel.Capsule).Wide(44, 20).At(Anchors.Bottom, 0, -12).With(StatusTxt.Fill(10, 0, 10, 0)),
        CollectedPanel.At(0, -22),
        LockPanel);

    public bool CanCollect { get; private set; }

    public void SetData(int day, int amount) => (DayTxt.Text, AmountTxt.Text) = ($" روز  {day}", $"{amount}");

    /// <summary>
    /// Marks the tile at once, before the server has answered; a later ShowState can undo it.
    /// </summary>
    public void Claimed() => ShowState(claimed: true, locked: false);

    public void ShowState(bool claimed, bool locked)
    {
        // A locked gift counts as collectable even if claimed, so it keeps its swing and hides the
        // tick. Callers must therefore test the golden ticket themselves: claimed and locked gives
        // true, claimed and unlocked gives false.
        CanCollect = locked || !claimed;
        (LockPanel.IsOn, CollectedPanel.IsOn, StatusTxt.Text) = (locked, !CanCollect, CanCollect ? "رایگان" : "دریافت شده");
        DayTxt.IsOn = !locked;
        Animate();
    }

    /// <summary>
    /// Starts the clip for the current state anew whenever the tile is shown.
    /// </summary>
    protected override void OnShown() => Animate();

    private void Animate() => MyAnim.Play(CanCollect ? "ReadyToCollect" : "Normal");
}
