/*
 * Sweeps a slanted gleam from right to left over its parent, then rests until ten seconds have
 * passed. Build makes the clip and a clipping frame around the gleam, and each showing starts
 * Sweep, which replays the clip.
 */
namespace Harvostel.Game.State;

/// <summary>A gleam that sweeps across its parent every ten seconds.</summary>
public sealed class windowlight : Component
{
    private const float GleamWidth = 150;

    private readonly Image gleam = new Image(new Gleam()) { Stretch = Axes.Y }.Sized(GleamWidth, 0);

    public Animator MyAnim { get; } = new();

    protected override Node Build()
    {
        // As along falls from 1 to 0, the extra offset runs from 150 through 0 to -150, which
        // takes the gleam a full width past either edge.
        MyAnim["Go"] = new Clip()
            .Track(along => gleam.At(new Vector2(along, 0.5f), (2 * along - 1) * GleamWidth), (0, 1), (0.9f, 0))
            .Alpha((0, 0), (0.2f, 1), (0.7f, 1), (0.9f, 0));
        return new Node { Clips = true, IgnoresPointer = true }.Fill(6).With(gleam).Having(MyAnim);
    }

    protected override void OnEnable() => Run(Sweep());

    private IEnumerable<Wait> Sweep()
    {
        while (true)
        {
            MyAnim.Play("Go");
            yield return Wait.Seconds(10);
        }
    }

    private sealed record Gleam : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // Both bands shift by 60 from top to bottom, so they stay parallel at any height.
            canvas.Shape($"M60 0h56L56 {size.Height}H0Z", Theme.White.Faint(0.35f), 0);
            canvas.Shape($"M130 0h18L88 {size.Height}H70Z", Theme.White.Faint(0.22f), 0);
        }
    }
}
