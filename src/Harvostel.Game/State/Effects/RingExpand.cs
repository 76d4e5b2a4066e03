namespace Harvostel.Game.State;

/// <summary>A ring that spreads and fades each time it is shown, then hides itself. Attached to another node, it only scales
/// that.</summary>
public sealed class RingExpand : Component
{
    private static readonly Picture Ring = Pen.Icon("shock ring", canvas =>
    {
        for (int width = 12; width > 2; width -= 2)
            canvas.Ring(0, 0, 43, Theme.Gold.Faint(0.2f), width);
        canvas.Ring(0, 0, 43, Wash.White, 2.5f);
    });

    private float t;

    public float duration { get; init; } = 0.5f;
    public float startScale { get; init; } = 0.2f;
    public float endScale { get; init; } = 1.5f;
    public Node? ringImage { get; set; }

    protected override Node Build() => ringImage = new Image(Ring) { IgnoresPointer = true }.Sized(280).Hidden();

    protected override void OnEnable() => ShowAt(t = 0);

    protected override void OnUpdate()
    {
        t += Time.Delta;
        ShowAt(Math.Min(1, t / duration));
        if (t >= duration)
            Node.Hide();
    }

    private void ShowAt(float progress)
    {
        Node.Scale = new Vector2(float.Lerp(startScale, endScale, progress));
        ringImage?.Alpha = 1 - progress;
    }
}
