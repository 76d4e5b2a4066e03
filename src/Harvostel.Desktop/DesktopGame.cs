using System.Diagnostics;
using Harvostel.Engine.Drawing;
using Harvostel.Game.Art;
using Harvostel.Server;

namespace Harvostel.Desktop;

/// <summary>The game in its window: read input, run a frame, draw, until the player quits.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan MinimisedFrameTime = TimeSpan.FromSeconds(0.1);

    public static void Run(Options options)
    {
        using var folder = new DataFolder(options.DataFolder);
        var log = new LogFile(folder.PathOf("game.log"), echoAll: options.Game.Debug);
        var clock = ShiftedClock.StartingAt(options.Now);
        var server = GameHost.StartServerAside(options, folder, clock, log);
        using var window = OpenWindow(server);
        using var stages = new StageRenderer(window);
        using var painter = new Painter(stages);
        using var http = new HttpTransport();
        var shell = new SdlShell();
        // The splash goes up while the server is still starting; the scene is built once the server is up.
        using var host = new GameHost(options, folder, new Peripherals(clock, log, http, shell, shell), server, splash =>
        {
            window.Present((canvas, size) => splash.Draw(painter, canvas, size));
            log.LogInformation("The first picture is up");
        });
        using var audio = new AudioDevice(host.Runtime.Audio, log);
        using var events = new WindowEvents(window, host.Runtime);

        while (!host.Runtime.QuitRequested)
        {
            long began = Stopwatch.GetTimestamp();
            events.Pump();
            host.Frame();
            if (!window.IsMinimised)
                window.Present((canvas, size) => host.Runtime.Draw(painter, canvas, size));

            // Not every display makes the swap wait, and without this the loop would take a whole core.
            var spare = (window.IsMinimised ? MinimisedFrameTime : FrameTime) - Stopwatch.GetElapsedTime(began);
            if (spare > TimeSpan.FromMilliseconds(2))
                Thread.Sleep(spare - TimeSpan.FromMilliseconds(1));
        }
    }

    private static GlWindow OpenWindow(Task<GameServer?> server)
    {
        try
        {
            return GlWindow.OpenForPlayer(Icons.App);
        }
        catch
        {
            GameHost.Abandon(server);
            throw;
        }
    }
}
