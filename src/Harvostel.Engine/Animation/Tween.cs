/*
 * A Tween counts time in Advance and passes the eased fraction, from start to end, to its apply
 * action. When time is up it applies exactly 1, stops, and then runs its callbacks. The Tweens
 * extensions build one for each node property through node.Animate, naming the property as the
 * channel.
 */
namespace Harvostel.Engine.Animation;

/// <summary>One eased change of a node, in game time unless told otherwise.</summary>
public sealed class Tween : Job
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private readonly Ease ease;
    private float elapsed;
    private bool realTime;
    /// <summary>
    /// Set once the end value has been applied. If SkipToEnd was called from outside, the next
    /// Advance only stops the tween and runs the callbacks.
    /// </summary>
    private bool ended;
    private Action? then;

    internal Tween(float seconds, Action<float> apply, Ease ease, string? channel) =>
        (this.seconds, this.apply, this.ease, Channel) = (seconds, apply, ease, channel);

    internal string? Channel { get; }

    public Tween Delayed(float delay)
    {
        // Time starts below zero: 0.3 seconds delayed by 0.2 end after 0.5. Until zero is reached,
        // easing yields 0, so the start value is applied on each advance.
        elapsed -= delay;
        return this;
    }

    /// <summary>Keeps its speed whatever the time scale, as feedback to the player's hand must.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs when the tween has reached its end, also when hiding the node took it there; not when it is stopped or
    /// replaced.</summary>
    public Tween Then(Action action)
    {
        // Actions add up and run in the order they were given.
        then += action;
        return this;
    }

    internal override void Advance(GameTime time)
    {
        elapsed += realTime ? time.RealDelta : time.Delta;
        // A length of zero fails this test on the first undelayed advance and goes straight to the
        // end.
        if (!ended && elapsed < seconds)
        {
            apply(ease.Apply(elapsed / seconds));
            return;
        }
        SkipToEnd();
        // Stopping comes before the callbacks, so they run after the tween is done.
        Stop();
        then?.Invoke();
    }

    internal void SkipToEnd()
    {
        // A tween that was stopped must not move the node any more, and one that has ended must
        // not apply its end twice.
        if (!IsRunning || ended)
            return;
        ended = true;
        apply(1);
    }
}

/// <summary>
/// Each start value is read when the method is called, not when a delay has passed. The
/// interpolation is not clamped, so Ease.Back can carry a property past its target before it
/// settles there.
/// </summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 target, float seconds, Ease ease = Ease.Out)
        {
            var from = node.Position;
            return node.Animate(seconds, t => node.Position = Vector2.Lerp(from, target, t), ease, nameof(Node.Position));
        }

        public Tween OffsetTo(Vector2 target, float seconds, Ease ease = Ease.Out)
        {
            var from = node.Offset;
            return node.Animate(seconds, t => node.Offset = Vector2.Lerp(from, target, t), ease, nameof(Node.Offset));
        }

        public Tween ScaleTo(Vector2 target, float seconds, Ease ease = Ease.Out)
        {
            var from = node.Scale;
            return node.Animate(seconds, t => node.Scale = Vector2.Lerp(from, target, t), ease, nameof(Node.Scale));
        }

        public Tween ScaleTo(float target, float seconds, Ease ease = Ease.Out) => node.ScaleTo(new Vector2(target), seconds, ease);

        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Out)
        {
            float from = node.Rotation;
            return node.Animate(seconds, t => node.Rotation = float.Lerp(from, degrees, t), ease, nameof(Node.Rotation));
        }

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Out)
        {
            float from = node.Alpha;
            return node.Animate(seconds, t => node.Alpha = float.Lerp(from, alpha, t), ease, nameof(Node.Alpha));
        }
    }
}
