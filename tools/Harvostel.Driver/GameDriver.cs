using System.Diagnostics;
using System.Runtime.CompilerServices;
using Harvostel.Desktop;
using Harvostel.Desktop.Services;
using Harvostel.Game;
using Harvostel.Server;

namespace Harvostel.Driver;

/// <summary>How a driven game is set up.</summary>
public sealed record Setup
{
    /// <summary>By default a Tuesday noon, a day on which no weekly event runs.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 1, 5, 12, 0, 0, TimeSpan.FromHours(3.5));

    public int Seed { get; init; } = 1;
    public GameSettings Game { get; init; } = new();

    /// <summary>A server to play on instead of an embedded one.</summary>
    public GameServer? Server { get; init; }
}

/// <summary>
/// Plays the whole game without a window, on a fast clock, against the real server over loopback. A logged error ends the
/// run. This part keeps the game going; the hand and the eyes are in files of their own.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    private readonly TempFolder temp = new();
    private readonly DataFolder folder;
    private readonly Setup setup;
    private GameHost host;
    private int starts;

    public GameDriver(Setup? setup = null)
    {
        this.setup = setup ?? new Setup();
        Clock = new ManualClock(this.setup.Now);
        Network = new Network(Clock);
        folder = new DataFolder(temp.Path);
        host = Launch();
    }

    public ManualClock Clock { get; }
    public Network Network { get; }
    public RecordingLog Log { get; } = new();
    public FakeShell Shell { get; } = new();

    /// <summary>The name of every clip that has started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Called after every frame with the time that its update took.</summary>
    public Action<TimeSpan>? AfterFrame { get; set; }

    public string DataPath => temp.Path;
    public Runtime Runtime => host.Runtime;
    public PrefStore Prefs => Runtime.Services.Prefs;
    public GameServer Server => setup.Server ?? host.Server!;

    public void Frame()
    {
        Clock.Advance(FrameTime);
        Network.DeliverDue();
        long began = Stopwatch.GetTimestamp();
        host.Frame();
        AfterFrame?.Invoke(Stopwatch.GetElapsedTime(began));
        Log.ThrowOnError();
    }

    public void Wait(double seconds)
    {
        for (double left = seconds; left > 1e-6; left -= FrameTime.TotalSeconds)
            Frame();
    }

    public void WaitUntil(Func<bool> condition, double mostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameTime.TotalSeconds)
        {
            if (waited > mostSeconds)
                throw new DriverException($"Waited {mostSeconds} s in vain for {what}. On screen: {string.Join(" | ", Texts())}");
            Frame();
        }
    }

    /// <summary>Waits for every reply, and for the windows that they open to come to rest.</summary>
    public void Settle()
    {
        do
            Wait(0.4);
        while (!Network.IsIdle);
    }

    /// <summary>Closes the game and its server, lets time pass, and starts both again on the same files.</summary>
    public void Restart(TimeSpan later = default)
    {
        host.Dispose();
        Network.DropInFlight();
        Clock.Advance(later);
        host = Launch();
    }

    public void Dispose()
    {
        host.Dispose();
        Network.Dispose();
        folder.Dispose();
        temp.Dispose();
    }

    private GameHost Launch()
    {
        var options =
            new Options { DataFolder = temp.Path, Seed = setup.Seed + starts++, Server = setup.Server?.Address, Game = setup.Game };
        var launched = new GameHost(options, folder, new Peripherals(Clock, Log, Network, Shell, Shell));
        launched.Runtime.Audio.Started += clip => Sounds.Add(clip.Name);
        return launched;
    }
}
