/*
 * Owns the node tree of one scene and drives it frame by frame. Update starts and updates the
 * shown components, advances jobs, ticks nodes, detaches destroyed nodes, lays out the tree and
 * then runs the late updates. Handlers go through Runtime.Guard, so one failure does not end the
 * frame. Open must come before the first Update, and Close ends the scene.
 */
namespace Harvostel.Engine.Scene;

/// <summary>One life of the scene: its nodes, its single instances and everything that waits in it.</summary>
public sealed class SceneTree
{
    private readonly Runtime runtime;
    private readonly Dictionary<Type, Component> singles = [];
    private readonly List<Job> jobs = [];
    private readonly List<Node> destroyed = [];
    private readonly List<Component> shown = [];
    private readonly List<Node> ticking = [];

    internal SceneTree(Runtime runtime) => this.runtime = runtime;

    public Node Root { get; } = new() { Size = Runtime.Canvas };

    /// <summary>False once a reload has replaced this scene.</summary>
    public bool IsOpen { get; private set; }

    public T? Find<T>() where T : Component => singles.GetValueOrDefault(typeof(T)) as T;

    internal void Register(Type type, Component single) => singles[type] = single;

    internal void Open(Node content)
    {
        IsOpen = true;
        Root.Add(content);
        // Entering after the content is attached gives the whole tree its scene before any
        // OnCreate runs.
        Root.Enter(this);
        Root.Arrange(Runtime.Canvas);
    }

    internal void Close()
    {
        IsOpen = false;
        Root.Destroy();
        // Destroy only hides the tree and queues it, and no further Update will empty that queue,
        // so the release is done directly.
        Root.Release();
        jobs.Clear();
    }

    internal void Schedule(Job job)
    {
        // A job first advances in the frame after the one that scheduled it.
        job.BornInFrame = runtime.Time.Frame;
        jobs.Add(job);
    }

    internal void RemoveLater(Node node) => destroyed.Add(node);

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in Root.Descendants().Where(node => node.IsShown).SelectMany(node => node.Components).ToList())
            runtime.Guard(component, message);
    }

    internal void Update()
    {
        // Handlers change the tree, so the frame works on a snapshot of what was shown when it began.
        shown.Clear();
        ticking.Clear();
        Root.CollectShown(shown, ticking);

        // Separate passes let an OnUpdate rely on what other components set up in OnStart.
        Each(static component => component.StartOnce());
        Each(static component => component.UpdateIfStarted());
        AdvanceJobs();
        foreach (var node in ticking)
            runtime.Guard(node, static node => node.Tick(Runtime.Current.Time));
        RemoveDestroyed();
        Root.Arrange(Runtime.Canvas);
        Each(static component => component.OnLateUpdate());
    }

    private void Each(Action<Component> call)
    {
        foreach (var component in shown)
        {
            // An earlier handler may have hidden the node since the snapshot was taken.
            if (component.Node.IsShown)
                runtime.Guard(component, call);
        }
    }

    private void AdvanceJobs()
    {
        // Indexed because a job may schedule others, which would break a foreach; those are
        // reached in this pass but skipped as not yet due.
        for (int i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            bool due = job.IsRunning && job.BornInFrame != runtime.Time.Frame;
            if (due && !runtime.Guard(job, static job => job.Advance(Runtime.Current.Time)))
                job.Stop();
        }
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    private void RemoveDestroyed()
    {
        // OnDestroy may destroy further nodes, and these join the list and are released in the
        // same loop.
        for (int i = 0; i < destroyed.Count; i++)
            destroyed[i].Release();
        destroyed.Clear();
    }
}
