namespace Harvostel.Engine.Scene;

public partial class Node
{
    private List<Tween>? tweens;

    /// <summary>
    /// Calls <paramref name="apply"/> with an eased value from 0 to 1. A new tween replaces the one on the same channel;
    /// hiding the node takes it to its end.
    /// </summary>
    public Tween Animate(float seconds, Action<float> apply, Ease ease = Ease.Out, string? channel = null)
    {
        tweens ??= [];
        foreach (var old in tweens)
        {
            if (channel is not null && old.Channel == channel)
                old.Stop();
        }
        tweens.RemoveAll(static old => !old.IsRunning);

        var tween = new Tween(seconds, apply, ease, channel);
        apply(IsShown ? 0 : 1);
        if (!IsShown)
            tween.SkipToEnd();
        tweens.Add(tween);
        Runtime.Current.Scene.Schedule(tween);
        return tween;
    }

    /// <summary>Whether a tween on the channel of <see cref="Scale"/> is under way, as in a pop.</summary>
    internal bool IsScaling => tweens is not null && tweens.Exists(static tween => tween.IsRunning && tween.Channel == nameof(Scale));

    /// <summary>Leaves the node as it is now; no tween of it calls back.</summary>
    public void StopTweens() => tweens?.ForEach(static tween => tween.Stop());

    private void FinishTweens()
    {
        if (tweens is null)
            return;
        foreach (var tween in tweens)
            tween.SkipToEnd();
    }
}
