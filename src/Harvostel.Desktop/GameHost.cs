using System.Data.Common;
using Harvostel.Game;
using Harvostel.Game.State;
using Harvostel.Server;

namespace Harvostel.Desktop;

/// <summary>What a run needs that differs between the real window and the test driver.</summary>
public sealed record Peripherals(TimeProvider Clock, ILogger Log, IHttp Http, IClipboard Clipboard, IBrowser Browser);

/// <summary>Puts one game together from its data folder, its services and, unless another is named, a server of its own.</summary>
public sealed class GameHost : IDisposable
{
    public GameHost(Options options, DataFolder folder, Peripherals peripherals)
        : this(options, folder, peripherals, Task.FromResult(StartServer(options, folder, peripherals.Clock, peripherals.Log)),
            splash: null)
    {
    }

    /// <summary>Takes over a server that <see cref="StartServerAside"/> has begun to start.</summary>
    /// <param name="splash">Given the splash, standing still, to show while the server is not yet up.</param>
    public GameHost(Options options, DataFolder folder, Peripherals peripherals, Task<GameServer?> server, Action<Runtime>? splash)
    {
        var (clock, log) = (new GameClock(peripherals.Clock), peripherals.Log);
        var services = new Engine.Platform.Services
        {
            Clock = clock,
            Log = log,
            Fonts = FontFiles.Load(log),
            Prefs = new PrefStore(new PrefFile(folder.PathOf("prefs.json"), log)),
            Device = new Device(folder.PathOf("device-id")),
            Http = peripherals.Http,
            Files = folder,
            Analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), clock),
            Notifications = new NotificationFile(folder.PathOf("notifications.json"), log),
            Clipboard = peripherals.Clipboard,
            Browser = peripherals.Browser,
        };
        if (splash is not null)
        {
            using var still = new Runtime(services, options.Seed, loading.Still) { Surround = GameScene.Surround };
            splash(still);
        }

        Server = server.GetAwaiter().GetResult();
        if (Server is not null)
            log.LogInformation("The built-in server is at {Address}", Server.Address);
        var settings = options.Game with
        {
            Host = (options.Server ?? Server!.Address).AbsoluteUri.TrimEnd('/'),
            MailOutbox = Server?.MailOutbox,
        };
        Runtime = new Runtime(services, options.Seed, () => GameScene.Build(settings));
    }

    public Runtime Runtime { get; }

    /// <summary>Null when the game plays on a server elsewhere.</summary>
    public GameServer? Server { get; }

    public void Frame()
    {
        Runtime.Frame();
        Runtime.Services.Prefs.Save();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Runtime.Services.Prefs.Save();
        Server?.Dispose();
    }

    /// <summary>Starts the built-in server on another thread, so that the window need not wait for it. Null for a server
    /// elsewhere.</summary>
    public static Task<GameServer?> StartServerAside(Options options, DataFolder folder, TimeProvider clock, ILogger log) =>
        Task.Run(() => StartServer(options, folder, clock, log));

    /// <summary>Stops a server started aside, once the start-up has failed for another reason, which is the one to tell.</summary>
    public static void Abandon(Task<GameServer?> server)
    {
        try
        {
            server.GetAwaiter().GetResult()?.Dispose();
        }
        catch (StartupException)
        {
        }
    }

    private static GameServer? StartServer(Options options, DataFolder folder, TimeProvider clock, ILogger log)
    {
        if (options.Server is not null)
            return null;
        try
        {
            return GameServer.Start(new ServerOptions
            {
                DataFolder = folder.PathOf("server"),
                Clock = clock,
                Log = log,
                Seed = options.Seed,
                Configuration = options.Configuration,
            });
        }
        catch (Exception exception) when (exception is DbException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new StartupException($"the built-in server could not start: {exception.Message}");
        }
    }

    private sealed class GameClock(TimeProvider time) : IClock
    {
        private readonly long start = time.GetTimestamp();

        public DateTimeOffset UtcNow => time.GetUtcNow();
        public TimeSpan Elapsed => time.GetElapsedTime(start);
    }
}
