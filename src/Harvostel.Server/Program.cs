/*
 * Starts the game server from environment variables and command-line arguments, then blocks until
 * it shuts down. Bad arguments and the expected start-up or running failures print one line to the
 * error stream and exit with 1.
 */
using System.Data.Common;
using System.Globalization;
using Harvostel.Server;

// The command line is added last, so it overrides the environment.
var settings = new ConfigurationBuilder().AddEnvironmentVariables("HARVOSTEL_").AddCommandLine(args).Build();
DateTimeOffset now = default;
// A missing time is not an error and leaves now at its default, which selects the real clock. A
// time without an offset is read as UTC.
bool badTime =
    settings["now"] is { } time && !DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out now);
if (settings["data"] is not { Length: > 0 } folder || badTime)
{
    Console.Error.WriteLine("usage: Harvostel.Server --data DIR [--urls http://127.0.0.1:8080] [--now ISO-TIME] [--proxy ADDRESS,...]");
    return 1;
}

using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true));
try
{
    using var server = GameServer.Start(new ServerOptions
    {
        DataFolder = folder,
        Urls = settings["urls"] ?? "http://127.0.0.1:8080",
        Clock = ShiftedClock.StartingAt(now == default ? null : now),
        Log = logs.CreateLogger("Harvostel"),
        Configuration = settings,
        OwnsProcess = true,
    });
    Console.WriteLine($"Harvostel server listening on {server.Address}");
    server.WaitForShutdown();
    return 0;
}
catch (Exception exception) when (exception is DbException or IOException or InvalidDataException or UnauthorizedAccessException
    or FormatException)
{
    Console.Error.WriteLine($"harvostel server: {exception.Message}");
    return 1;
}
