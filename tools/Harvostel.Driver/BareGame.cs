/*
 * Sets up the engine's runtime on in-memory services and a clock moved by hand, for derived tests
 * to drive frame by frame. Taps, drags and key presses pass through Do, which lays out the scene,
 * feeds the input and runs one frame. Every frame ends by throwing if an unexpected error was
 * logged, so a test fails at the frame that caused it.
 */
using Harvostel.Desktop.Services;

namespace Harvostel.Driver;

/// <summary>The engine alone, with an empty scene and no server, files or network: the base of tests of single components.</summary>
public class BareGame : IDisposable
{
    public static readonly Vector2 Middle = Runtime.Canvas / 2;

    public BareGame()
    {
        var shell = new FakeShell();
        // The services set to null fail as soon as something uses them, so components tested here
        // must do without them.
        var services = new Services
        {
            Clock = new SteadyClock(Clock),
            Log = Log,
            Fonts = FontFiles.Load(Log),
            Prefs = new PrefStore(new MemoryPrefs()),
            Clipboard = shell,
            Browser = shell,
            Device = null!,
            Http = null!,
            Files = null!,
            Analytics = null!,
            Notifications = null!,
        };
        Runtime = new Runtime(services, seed: 1, () => new Node());
        Runtime.Audio.Started += clip => Sounds.Add(clip.Name);
    }

    public ManualClock Clock { get; } = new(DateTimeOffset.UnixEpoch);
    public RecordingLog Log { get; } = new();
    public List<string> Sounds { get; } = [];
    public Runtime Runtime { get; }
    public Node Root => Runtime.Scene.Root;

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frame()
    {
        // The clock moves first, so that the frame already sees its own time step.
        Clock.Advance(GameDriver.FrameTime);
        Runtime.Frame();
        Log.ThrowOnError();
    }

    protected void Wait(double seconds)
    {
        // Rounds to whole frames; less than half a frame runs none.
        for (double left = Math.Round(seconds / GameDriver.FrameTime.TotalSeconds); left > 0; left--)
            Frame();
    }

    protected void Tap(Vector2 point) => Drag(point, point);

    protected void Tap(Node node)
    {
        // The centre is read right after, so the node's layout has to be current.
        node.LayOutNow();
        Tap(node.Centre);
    }

    /// <summary>
    /// Press and release both arrive before the one frame that follows, with no frame in between.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to) => Do(input =>
    {
        input.PointerDown(from);
        input.PointerUp(to);
    });

    protected void Press(Key key) => Do(input => input.KeyDown(key));

    private void Do(Action<InputRouter> gesture)
    {
        Root.LayOutNow();
        gesture(Runtime.Input);
        Frame();
    }

    private sealed class SteadyClock(TimeProvider time) : IClock
    {
        public DateTimeOffset UtcNow => time.GetUtcNow();
        /// <summary>
        /// Counts from timestamp 0, where ManualClock begins, so it is the sum of all advances.
        /// </summary>
        public TimeSpan Elapsed => time.GetElapsedTime(0);
    }
}

/// <summary>Stored values that never reach a disk.</summary>
public sealed class MemoryPrefs : IPrefStorage
{
    private Dictionary<string, string> stored = [];

    public int Writes { get; private set; }

    public IReadOnlyDictionary<string, string> Load() => stored;

    /// <summary>
    /// Stores a copy, so later changes to the caller's dictionary do not reach the stored values.
    /// </summary>
    public void Save(IReadOnlyDictionary<string, string> values) => (stored, Writes) = (new(values), Writes + 1);
}
