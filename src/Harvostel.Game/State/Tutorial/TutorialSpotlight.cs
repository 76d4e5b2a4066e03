namespace Harvostel.Game.State;

/// <summary>Darkens the screen but for a round hole over one control, with a bubble in the other half of the screen.</summary>
public sealed class TutorialSpotlight(Func<Node?> findTarget, Node bubble) : Component
{
    private static readonly Picture Arrow = Pen.Icon("tutorial arrow", c => c.Shape("M-17-44H17V-2H40L0 44-40-2H-17Z", Wash.Gold));

    private readonly Shade overlay = new Shade().Fill().Hidden();
    private readonly Node arrow = new Node().At(Anchors.TopLeft).With(new Image(Arrow).Sized(96).Having(Motion.Bob(18, 0.8f)));
    private Func<Node?> target = findTarget;

    /// <summary>The hole's least radius, as a share of the screen's width.</summary>
    public float radius { get; private set; } = 0.15f;

    /// <summary>What the hole is over in this frame, if anything.</summary>
    public Node? Lit { get; private set; }

    public Vector2 Hole => overlay.Hole;

    public void SetTarget(Node newtarget) => target = () => newtarget;

    public void SetTarget(Node newTarget, float newRadius)
    {
        SetTarget(newTarget);
        radius = newRadius;
    }

    protected override Node Build() => new Node { IgnoresPointer = true }.Fill().With(overlay.With(arrow, bubble));

    protected override void OnLateUpdate()
    {
        var lit = Lit = target();
        overlay.IsOn = lit is not null;
        if (lit is null)
            return;
        overlay.Hole = lit.Centre;
        overlay.Radius = Math.Max(radius * Runtime.Canvas.X, Math.Max(lit.Bounds.Width, lit.Bounds.Height) * 0.62f);
        bool high = overlay.Hole.Y < Runtime.Canvas.Y / 2;
        float side = high ? 1 : -1;
        (arrow.Position, arrow.Rotation) = (overlay.Hole + new Vector2(0, side * (overlay.Radius + 30)), high ? 180 : 0);
        // Below a high target whatever stands on top of the bubble, such as the mentor, must clear the arrow.
        bubble.At(0, arrow.Position.Y + side * (high ? 90 + bubble.Extent.Y / 2 : 240) - Runtime.Canvas.Y / 2);
        Node.LayOutNow();
    }

    private sealed class Shade : Node
    {
        private const float Softness = 0.14f;

        private static readonly SKColor Dark = Theme.Night.Faint(0.7f);

        private static readonly Picture Rim = new Sketch("spotlight", 100, 100, c =>
        {
            using var shader =
                SKShader.CreateRadialGradient(
                    new SKPoint(50, 50), 50, [Dark.WithAlpha(0), Dark], [1 - Softness, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            c.DrawPaint(paint);
        });

        public Vector2 Hole { get; set; }
        public float Radius { get; set; }

        protected override void OnShown() => this.FadeIn(0.3f);

        protected override void Paint(Painter painter)
        {
            var hole = SKRect.Create(Hole.X - Radius, Hole.Y - Radius, 2 * Radius, 2 * Radius);
            painter.Canvas.Save();
            painter.Canvas.ClipRect(SKRect.Inflate(hole, -2, -2), SKClipOperation.Difference);
            painter.Fill(LocalBounds, Dark);
            painter.Canvas.Restore();
            painter.Canvas.Save();
            painter.Canvas.ClipRect(SKRect.Inflate(hole, -2, -2));
            painter.Draw(Rim, hole);
            painter.Canvas.Restore();
        }
    }
}
