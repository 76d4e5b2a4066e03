/*
 * Draws one reward as a button and leaves the decisions to its owner. An Offer overload fills the
 * content, ShowState can then be called on any refresh to set the marks and the fading, and
 * ShowHint covers the button with a note that a tap removes. Taps on the button itself run the
 * action given to the constructor.
 */
namespace Harvostel.Game.Events;

/// <summary>The button of one reward on one track of the pass.</summary>
internal sealed class PassGift : SlabButton
{
    private readonly Node content = new Node().Fill();
    private readonly Node ready =
        new Image(new Slab(Theme.Green, 16, 5)).At(Anchors.Bottom, 0, 12).Sized(140, 48).With(Labels.Title("دریافت", 26).At(0, -3));
    private readonly Node tick = new Image(Icons.Tick).Sized(84), padlock = new Image(Icons.Lock).At(Anchors.TopLeft, -6, -8).Sized(54);
    private Button? hint;

    public PassGift(SKColor colour, Action tapped) : base(colour, "", tapped)
    {
        Size = new Vector2(276, 146);
        Top.With(content, tick, padlock, ready.Having(Motion.Pulse(1.08f)));
    }

    public void Offer(string type, int amount) => content.With(
        new Image(Icons.Glow).At(Anchors.Right, -10).Sized(130).Faded(0.5f),
        new Image(PassReward.Of(type)?.Picture).At(Anchors.Right, -24).Sized(102),
        Labels.Title(amount == 1 ? "x1" : Numbers.Grouped(amount), 42).At(Anchors.Left, 16).Sized(128, 64));

    public void Offer(TicketPrize prize) => content.With(
        new Image(Icons.Burst).At(Anchors.Right).Sized(120),
        new Image(prize.Picture).At(Anchors.Right, -14).Sized(92),
        Labels.Body(prize.Caption, 21).At(Anchors.TopLeft, 12, 10).Sized(158, 60),
        Labels.Body(prize.Model, 15).Coloured(Theme.Ink).At(Anchors.TopLeft, 12, 68).Sized(158, 28));

    /// <summary>
    /// A lock hides the ready mark and the tick, but the fading follows collected alone: ready and
    /// locked gives just the padlock at full alpha, collected and unlocked gives the tick over
    /// content at 0.35.
    /// </summary>
    public void ShowState(bool ready, bool collected, bool locked) =>
        (this.ready.IsOn, tick.IsOn, padlock.IsOn, content.Alpha) = (ready && !locked, collected && !locked, locked, collected ? 0.35f : 1);

    public void ShowHint(string text, Action? tapped)
    {
        // HideHint stands first in the combined delegate, so the note is gone before the given
        // action runs; a null action adds nothing.
        hint = Add(new Button((Action)HideHint + tapped).Named("pass hint").Fill()
            .Showing(new Image(Panel.Paper).Fill(), Labels.PaperBody(text, 23).Fill(16)));
        hint.Pop();
    }

    public void HideHint()
    {
        hint?.Destroy();
        hint = null;
    }
}
