namespace Harvostel.Engine.Scene;

/// <summary>An element of the scene. This part is the tree and its lifecycle; geometry, painting and input have their own files.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private SceneTree? scene;

    /// <summary>Lets tests, and code that searches the scene, find a node that shows no text.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];

    /// <summary>The node's own switch. It is shown when it and all its ancestors are on.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Lets a timed task notice a hide and show that both happened between two of its steps.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Whether <see cref="Tick"/> is called each frame while the node is shown.</summary>
    protected virtual bool Ticks => false;

    public void Show() => IsOn = true;

    public void Hide() => IsOn = false;

    /// <summary>Adds a child in front of the others, taking it from its present parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (scene is not null && child.scene is null)
            child.Enter(scene);
        else
            child.RefreshShown();
        return child;
    }

    /// <summary>Adds the node of a component that builds its own.</summary>
    public T Mount<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    public Node Attach(Component component)
    {
        component.Bind(this);
        (components ??= []).Add(component);
        if (scene is not null)
        {
            Create(component);
            SyncEnabled(component);
        }
        return this;
    }

    public T? Get<T>() where T : Component => components?.OfType<T>().FirstOrDefault();

    /// <summary>Moves the node to a place among its siblings; the last one is drawn on top.</summary>
    public void SetIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void BringToFront() => SetIndex(int.MaxValue);

    /// <summary>Hides the node at once; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var node in Descendants())
            node.IsDestroyed = true;
        RefreshShown();
        if (scene is null)
            Release();
        else
            scene.RemoveLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>This node and all above it, nearest first.</summary>
    public IEnumerable<Node> Ancestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name && !node.IsDestroyed);

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    protected internal virtual void Tick(GameTime time) { }

    internal void Enter(SceneTree tree)
    {
        var entering = Descendants().ToList();
        foreach (var node in entering)
            node.scene = tree;
        foreach (var component in entering.SelectMany(node => node.Components).ToList())
            Create(component);
        RefreshShown();
    }

    internal void Release()
    {
        Parent?.children.Remove(this);
        foreach (var component in Descendants().SelectMany(node => node.Components).Where(component => component.IsCreated).ToList())
        {
            component.IsCreated = false;
            Runtime.Current.Guard(component, static component => component.OnDestroy());
        }
        Parent = null;
    }

    internal void CollectShown(List<Component> shown, List<Node> ticking)
    {
        if (!IsShown)
            return;
        if (components is not null)
            shown.AddRange(components);
        if (Ticks)
            ticking.Add(this);
        foreach (var child in children)
            child.CollectShown(shown, ticking);
    }

    private static void Create(Component component)
    {
        if (component.IsCreated)
            return;
        component.IsCreated = true;
        Runtime.Current.Guard(component, static component => component.OnCreate());
    }

    // The whole subtree is marked before any handler runs, so that a handler sees its children as shown.
    private void RefreshShown()
    {
        if (IsShown == ShouldBeShown())
            return;
        var changed = new List<Node>();
        MarkShown(changed);
        foreach (var node in changed)
            node.Announce();
    }

    private bool ShouldBeShown() => IsOn && !IsDestroyed && scene is not null && (Parent?.IsShown ?? this == scene.Root);

    private void MarkShown(List<Node> changed)
    {
        if (IsShown == ShouldBeShown())
            return;
        IsShown = !IsShown;
        if (!IsShown)
            TimesHidden++;
        changed.Add(this);
        foreach (var child in children)
            child.MarkShown(changed);
    }

    private void Announce()
    {
        if (IsShown)
        {
            OnShown();
        }
        else
        {
            FinishTweens();
            OnHidden();
        }
        for (int i = 0; i < Components.Count; i++)
            SyncEnabled(Components[i]);
    }

    private void SyncEnabled(Component component)
    {
        if (component.IsEnabled == IsShown)
            return;
        component.IsEnabled = IsShown;
        Runtime.Current.Guard(component, IsShown ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
