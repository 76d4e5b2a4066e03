namespace Harvostel.Game.Kit;

/// <summary>The game's stock movements. They run in real time, so that windows also open while a match stands still.</summary>
public static class Motion
{
    /// <summary>An animator that makes its node breathe, to call for a tap.</summary>
    public static Animator Pulse(float scale = 1.05f) => Loop(new Clip { Loops = true }.Scale((0, 1), (0.6f, scale), (1.2f, 1)));

    public static Animator Bob(float height = 8, float seconds = 2) =>
        Loop(new Clip { Loops = true }.Y((0, 0), (seconds / 2, -height), (seconds, 0)));

    public static Animator Spin(float seconds = 14) => Loop(new Clip { Loops = true }.Rotation((0, 0), (seconds, 360, Ease.Linear)));

    extension(Node node)
    {
        public Tween Pop(float from = 0.75f) =>
            node.Animate(0.25f, t => node.Scale = new Vector2(float.Lerp(from, 1, t)), Ease.Back, nameof(Node.Scale)).InRealTime();

        /// <summary>A short swell, for a counter that has changed.</summary>
        public Tween Bump() =>
            node.Animate(0.25f, t => node.Scale = new Vector2(1 + 0.22f * MathF.Sin(t * MathF.PI)), Ease.Linear, nameof(Node.Scale))
                .InRealTime();

        /// <summary>A shake of the head, for a refusal.</summary>
        public Tween Shake(float reach = 12) =>
            node.Animate(
                0.35f, t => node.Offset = new Vector2(reach * (1 - t) * MathF.Sin(t * 3 * MathF.Tau), 0), Ease.Linear, nameof(Node.Offset))
                    .InRealTime();

        public Tween FadeIn(float seconds = 0.18f) => node.Animate(seconds, t => node.Alpha = t, Ease.Out, nameof(Node.Alpha)).InRealTime();

        public Tween SlideIn(Vector2 from, float seconds = 0.25f)
        {
            node.FadeIn(seconds);
            return node.Animate(seconds, t => node.Offset = from * (1 - t), Ease.Out, nameof(Node.Offset)).InRealTime();
        }
    }

    public static Tween Count(this Label label, long from, long to, float seconds = 0.5f, Func<long, string>? format = null) =>
        label.Animate(
            seconds, t => label.Text = (format ?? Numbers.Grouped)(t < 1 ? from + (long)((to - from) * (double)t) : to), Ease.Out,
            nameof(Label.Text));

    private static Animator Loop(Clip clip) => new() { Default = "Loop", InRealTime = true, ["Loop"] = clip };
}
