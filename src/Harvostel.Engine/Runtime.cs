namespace Harvostel.Engine;

/// <summary>One running game: its scene, clock, input and sound. The host calls <see cref="Frame"/> and <see cref="Draw"/>.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>The size that every layout is written for, whatever the size of the window.</summary>
    public static readonly Vector2 Canvas = new(720, 1280);

    [ThreadStatic]
    private static Runtime? current;

    private readonly Func<Node> buildScene;
    private readonly Dictionary<Type, object> kept = [];
    private bool reloadRequested;

    public Runtime(Services services, int seed, Func<Node> buildScene)
    {
        Services = services;
        Random = new SeededRandom(seed);
        Time = new GameTime(services.Clock);
        Audio = new Mixer(Time);
        Input = new InputRouter(this);
        this.buildScene = buildScene;
        MakeCurrent();
        LoadScene();
    }

    /// <summary>The game that this thread runs.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Services Services { get; }
    public SeededRandom Random { get; }
    public GameTime Time { get; }
    public Mixer Audio { get; }
    public InputRouter Input { get; }
    public SceneTree Scene { get; private set; } = null!;

    public QualityLevel Quality { get; set; } = QualityLevel.Medium;

    /// <summary>Fills whatever the canvas leaves of the window.</summary>
    public Picture? Surround { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Raised at the start of each frame. Listeners outlive a reload of the scene.</summary>
    public event Action? FrameStarted;

    public void MakeCurrent() => current = this;

    /// <summary>Holds one object of a type for the whole run, across reloads of the scene.</summary>
    public T Keep<T>(T value) where T : class => (T)(kept[typeof(T)] = value);

    public T? Kept<T>() where T : class => kept.GetValueOrDefault(typeof(T)) as T;

    public void Frame()
    {
        MakeCurrent();
        Time.Advance();
        Input.Dispatch();
        if (FrameStarted is { } started)
            Guard(started);
        Scene.Update();
        if (reloadRequested)
            LoadScene();
    }

    /// <summary>Paints the scene in the middle of a surface of the given size in pixels.</summary>
    public void Draw(Painter painter, SKCanvas canvas, SKSizeI pixels)
    {
        MakeCurrent();
        painter.Paint(canvas, new Viewport(pixels.Width, pixels.Height), Scene.Root, Surround);
    }

    /// <summary>Replaces the scene by a new one at the end of this frame.</summary>
    public void ReloadScene() => reloadRequested = true;

    public void Quit() => QuitRequested = true;

    public void SetFocus(bool focused) => Scene.Broadcast(component => component.OnFocusChanged(focused));

    /// <summary>Runs a handler so that its failure is logged and ends nothing else. Returns whether it succeeded.</summary>
    public bool Guard(Action handler) => Guard(handler, static action => action());

    internal bool Guard<T>(T state, Action<T> handler)
    {
        try
        {
            handler(state);
            return true;
        }
        catch (Exception exception)
        {
            Services.Log.LogError(exception, "A handler failed");
            return false;
        }
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Close();
        current = null;
    }

    private void LoadScene()
    {
        reloadRequested = false;
        Scene?.Close();
        Audio.StopAll();
        Input.Reset();
        Time.Scale = 1;
        Scene = new SceneTree(this);
        Scene.Open(buildScene());
    }
}

public enum QualityLevel
{
    Low,
    Medium,
    High,
}
