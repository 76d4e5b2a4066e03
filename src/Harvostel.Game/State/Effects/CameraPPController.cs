/*
 * Overlays a hidden gradient that StartEffect shows and a delayed call hides again.
 */
namespace Harvostel.Game.State;

/// <summary>Flushes its whole parent red for a moment, most of all at the edges.</summary>
public sealed class CameraPPController(float RedScreenTime = 0.3f) : Component
{
    public Node colorGrading { get; } = new Image(new Flush()).Fill().Hidden();

    public void StartEffect()
    {
        colorGrading.Show();
        // Drops the earlier hide, so a second start 0.2 s after the first keeps the default flash
        // until 0.5 s, not 0.3 s.
        CancelCalls();
        After(RedScreenTime, DeactiveEffect);
    }

    public void DeactiveEffect() => colorGrading.Hide();

    protected override Node Build() => new Node { IgnoresPointer = true }.Fill().With(colorGrading);

    private sealed record Flush : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // Drawing in a unit square stretches the round gradient to the node's shape; corners
            // lie 0.707 from the centre, just past the 0.7 radius, so they get the strongest red.
            canvas.Scale(size.Width, size.Height);
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f), 0.7f, [Theme.Red.Faint(0.15f), Theme.Red.Faint(0.3f), Theme.Red.Faint(0.85f)],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, 1, 1, paint);
        }
    }
}
