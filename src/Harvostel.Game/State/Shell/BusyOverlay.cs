namespace Harvostel.Game.State;

/// <summary>Covers the screen while the game waits. Requests hold it themselves; <see cref="Show"/> is for other waits.</summary>
public sealed class BusyOverlay : Component
{
    // Most replies come sooner than this, and the player should not see a flash for each.
    private const float Patience = 0.25f;

    // The spinner sits on a disc of its own, so that it never reads as part of what is under it.
    private readonly Node look = new Box(Theme.Night.Faint(0.55f)).Fill().With(
        new Image(Panel.Navy with { Radius = 100 }).Sized(190).With(new Spinner()));
    private int holds;
    private bool asked;

    public void Show() => Set(holds, true);

    /// <summary>Undoes <see cref="Show"/>. A request that is still under way keeps the screen covered.</summary>
    public void Hide() => Set(holds, false);

    internal void Hold() => Set(holds + 1, asked);

    internal void Release() => Set(holds - 1, asked);

    protected override Node Build() => new Blocker().Hidden().With(look);

    protected override void OnEnable() => look.FadeIn().Delayed(Patience);

    private void Set(int newHolds, bool newAsked)
    {
        (holds, asked) = (newHolds, newAsked);
        Node.IsOn = holds > 0 || asked;
    }
}
