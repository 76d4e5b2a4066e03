/*
 * Draws a reusable beam as a bright core over a wider, fainter glow. Fire places the node at the
 * start, turns it towards the target and runs Life, which grows both boxes, holds them, fades them
 * and hides the node. Position, angle and length are measured once per firing, so a beam does not
 * follow nodes that move later.
 */
namespace Harvostel.Game.State;

/// <summary>A beam that grows from one node to another, stays, flickers and fades. Its parent is its canvas.</summary>
public sealed class LaserBeam(SKColor colour) : Component
{
    private const float GlowAlpha = 0.4f;

    private float jitterTime;

    public float buildTime { get; init; } = 0.15f;
    public float duration { get; init; } = 2;
    public float fadeTime { get; init; } = 0.3f;
    public float jitterAmount { get; init; } = 6;
    public float jitterSpeed { get; init; } = 40;
    public float fullLength { get; private set; }

    public Node core { get; } = new Box(colour.Lighter(0.25f), 7).At(Anchors.Left).Sized(0, 14).With(
        new Box(Theme.White, 3).Wide(6),
        new Image(Icons.Glow).At(Anchors.Right, 55).Sized(110),
        new Image(Icons.Sparkle).At(Anchors.Right, 32).Sized(64).Having(Motion.Spin(1.5f)));

    public Node glow { get; } = new Box(colour.Faint(0.45f), 22).At(Anchors.Left).Sized(0, 44).With(new Box(colour, 14).Wide(28));

    public void Fire(Node start, Node target)
    {
        Node.Show();
        // Ends an earlier Life, which would otherwise go on changing length and alpha and hide the
        // new beam too soon.
        StopTasks();
        SetAlpha(1);
        // Brings the layout up to date before positions are measured from it.
        Node.LayOutNow();
        Node.Position = Node.PositionFor(start.Centre);
        var dir = Node.PositionFor(target.Centre) - Node.Position;
        fullLength = dir.Length();
        // An offset of (100, 100) gives 45 degrees and a length of about 141; the boxes are
        // anchored left, so they grow along that direction.
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X));
        jitterTime = Random.Value * 10;
        Run(Life());
    }

    protected override Node Build() => new Node { IgnoresPointer = true }.With(glow, core).Hidden();

    protected override void OnUpdate()
    {
        jitterTime += Time.Delta * jitterSpeed;
        // Separate noise coordinates move the two axes differently; a value of 0.75 shifts the
        // glow by 1.5 at the default amount of 6.
        glow.Offset = new Vector2(Noise.Perlin(jitterTime, 0) - 0.5f, Noise.Perlin(0, jitterTime) - 0.5f) * jitterAmount;
    }

    // A beam whose screen closed under it must not hang there when the screen is back.
    protected override void OnDisable() => Node.Hide();

    private IEnumerable<Wait> Life()
    {
        for (float t = 0; t < buildTime; t += Time.Delta)
        {
            SetLength(fullLength * t / buildTime);
            yield return Wait.Frame;
        }
        // The loop stops before setting the whole length, so this closes the gap; with a build
        // time of zero it alone sets the length.
        SetLength(fullLength);
        yield return Wait.Seconds(duration);
        for (float t = 0; t < fadeTime; t += Time.Delta)
        {
            SetAlpha(1 - t / fadeTime);
            yield return Wait.Frame;
        }
        Node.Hide();
    }

    private void SetLength(float length) => (core.Size, glow.Size) = (core.Size with { X = length }, glow.Size with { X = length });

    private void SetAlpha(float alpha) => (core.Alpha, glow.Alpha) = (alpha, alpha * GlowAlpha);
}
