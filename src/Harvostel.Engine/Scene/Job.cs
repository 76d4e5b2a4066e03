/*
 * Work spread over frames ends here by clearing a flag in Stop, and the scene's job pass drops
 * whatever no longer runs.
 */
namespace Harvostel.Engine.Scene;

/// <summary>Something that the scene advances once a frame until it is done: a timed task, a delayed call or a tween.</summary>
public abstract class Job
{
    public bool IsRunning { get; private set; } = true;

    internal long BornInFrame { get; set; }

    public void Stop() => IsRunning = false;

    internal abstract void Advance(GameTime time);
}

internal sealed class TimedTask(Node node, IEnumerator<Wait> steps) : Job
{
    private readonly int showing = node.TimesHidden;

    internal override void Advance(GameTime time)
    {
        if (!node.IsShown || node.TimesHidden != showing)
            Stop();
        else if (steps.Current.IsOver(time))
            Step();
    }

    /// <summary>
    /// Component.Run calls this once before the job's first Advance, so steps.Current already holds
    /// a wait when Advance reads it.
    /// </summary>
    internal void Step()
    {
        if (!steps.MoveNext())
            Stop();
    }
}

internal sealed class DelayedCall(Node node, Wait wait, Action action) : Job
{
    public Action Action => action;

    internal override void Advance(GameTime time)
    {
        if (node.IsDestroyed)
        {
            Stop();
        }
        else if (wait.IsOver(time))
        {
            // Stopped before the call, so that an action which schedules itself again finds this
            // call already over.
            Stop();
            action();
        }
    }
}
