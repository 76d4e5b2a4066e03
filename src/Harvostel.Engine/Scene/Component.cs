namespace Harvostel.Engine.Scene;

/// <summary>
/// Behaviour on a node. It is either attached to an existing node, or builds its own in <see cref="Build"/> and can then
/// be written wherever a node is expected.
/// </summary>
public abstract class Component
{
    private Node? node;
    private List<Job>? jobs;
    private bool started;

    public Node Node => node ?? Build().Attach(this);

    public bool IsShown => Node.IsShown;

    internal bool IsCreated { get; set; }
    internal bool IsEnabled { get; set; }

    protected static GameTime Time => Runtime.Current.Time;
    protected static SeededRandom Random => Runtime.Current.Random;
    protected static Services Services => Runtime.Current.Services;
    protected static PrefStore Prefs => Services.Prefs;
    protected static ILogger Log => Services.Log;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Starts a timed task. Its first step runs at once; it ends when the node is hidden or destroyed.</summary>
    public Job Run(IEnumerable<Wait> steps)
    {
        var task = Track(new TimedTask(Node, steps.GetEnumerator()));
        if (!Runtime.Current.Guard(task, static task => task.Step()))
            task.Stop();
        return task;
    }

    /// <summary>Calls an action after a delay in game time, whether or not the node is still shown.</summary>
    public Job After(float seconds, Action action) => Track(new DelayedCall(Node, Wait.Seconds(seconds), action));

    public void StopTasks() => jobs?.OfType<TimedTask>().ToList().ForEach(task => task.Stop());

    public void CancelCalls() => jobs?.OfType<DelayedCall>().ToList().ForEach(call => call.Stop());

    /// <summary>Cancels every pending call of one method.</summary>
    public void CancelCalls(Action action) =>
        jobs?.OfType<DelayedCall>().Where(call => call.Action == action).ToList().ForEach(call => call.Stop());

    /// <summary>Builds the component's own tree. Other single instances may not exist yet; reach them from <see cref="OnCreate"/>
    /// on.</summary>
    protected virtual Node Build() => new();

    /// <summary>Runs once when the component joins the scene, shown or not.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs inside the call that makes the node shown.</summary>
    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs once, in the first frame in which the node is shown, before <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after this frame's layout.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>A key was released while no input field had the keyboard.</summary>
    protected internal virtual void OnKeyUp(Key key) { }

    internal void Bind(Node owner) => node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} has a node.");

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    // A node that was hidden while the others started, and is shown again in the same frame, has not started yet.
    internal void UpdateIfStarted()
    {
        if (started)
            OnUpdate();
    }

    private T Track<T>(T job) where T : Job
    {
        jobs ??= [];
        jobs.RemoveAll(static old => !old.IsRunning);
        jobs.Add(job);
        Runtime.Current.Scene.Schedule(job);
        return job;
    }
}
