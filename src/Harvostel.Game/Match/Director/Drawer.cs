namespace Harvostel.Game.Match;

/// <summary>A panel that slides into view and out again, in game time. It starts out, and is hidden whenever it is.</summary>
public sealed class Drawer : Node
{
    private const float Seconds = 0.45f;

    private readonly Vector2 away;
    private float share;

    /// <param name="away">Where it lies when it is out, from where it lies when it is in.</param>
    public Drawer(Vector2 away) => (this.away, IsOn) = (away, false);

    public void Open()
    {
        (IsOn, IgnoresPointer) = (true, false);
        Slide(1);
    }

    public void Close()
    {
        IgnoresPointer = true;
        Slide(0).Then(Hide);
    }

    private Tween Slide(float to)
    {
        float from = share;
        return Animate(Seconds, t => (Alpha, Offset) = (share = float.Lerp(from, to, t), away * (1 - share)), Ease.Out, nameof(Slide));
    }
}
