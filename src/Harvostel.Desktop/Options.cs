/*
 * Turns the command line, the environment and settings.json into one checked Options record. Parse
 * first reads the arguments into a dictionary, finds the data folder, and only then layers the
 * three sources, because the settings file lies in that folder. Values that need checking go
 * through Read, while the rest of the game's settings are bound straight to GameSettings. Bad
 * input ends in a StartupException, whose message Program prints.
 */
using System.Globalization;
using Harvostel.Game;
using Microsoft.Extensions.Configuration;

namespace Harvostel.Desktop;

/// <summary>How one run is set up. The command line wins over the environment, and that over the settings file.</summary>
public sealed record Options
{
    public const string Help = """
        Harvostel, a wrestling card game.

          --data DIR       where the game keeps its files (default: your user data folder)
          --server URL     the game server to play on (default: one that runs inside the game)
          --now ISO-TIME   where the clocks start, as in 2027-01-06T12:00:00Z (default: the real time)
          --seed N         the seed of all chance (default: a new one)
          --lang fa|en     the language of the menus (default: fa)
          --debug          show the developer's panel, and print the log
          --help           show this text

        Each option is also a setting: a key of settings.json in the data folder ({"lang": "en"}),
        or a variable of the environment (HARVOSTEL_LANG=en). The README lists the further settings.
        """;

    private const string EnvironmentPrefix = "HARVOSTEL_";
    /// <summary>
    /// Options that consume the next argument. The one without a value, debug, is handled apart in
    /// ReadArguments.
    /// </summary>
    private static readonly string[] TakeValues = ["data", "server", "now", "seed", "lang"];

    public required string DataFolder { get; init; }

    /// <summary>Null for the embedded server.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// The year must be from 2000 to 2037, and a time without an offset is read as UTC.
    /// </summary>
    public DateTimeOffset? Now { get; init; }
    /// <summary>
    /// The same number goes to the game's runtime and to the built-in server; without a setting it
    /// is drawn at random.
    /// </summary>
    public int Seed { get; init; }
    public GameSettings Game { get; init; } = new();

    /// <summary>All settings, for the embedded server to take its own from.</summary>
    public IConfiguration Configuration { get; init; } = new ConfigurationBuilder().Build();

    public static Options Parse(IReadOnlyList<string> arguments)
    {
        var given = ReadArguments(arguments);
        // The folder can come only from the command line, the environment or the default, since
        // settings.json cannot be found before the folder is known.
        string folder =
            given.GetValueOrDefault("data") ?? Environment.GetEnvironmentVariable(EnvironmentPrefix + "DATA") ?? DefaultFolder();
        try
        {
            folder = Path.GetFullPath(folder);
            // Later sources override earlier ones, so this order is what gives the command line
            // the last word. Keys ignore case, so HARVOSTEL_LANG and lang are one setting.
            var settings = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(folder, "settings.json"), optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddInMemoryCollection(given)
                .Build();
            var game = settings.Get<GameSettings>() ?? new GameSettings();
            return new Options
            {
                DataFolder = folder,
                Server = Read(settings, "server", "an http or https address", WebAddress.Parse),
                Now = Read<DateTimeOffset?>(settings, "now", "a time such as 2027-01-06T12:00:00Z", ParseTime),
                Seed = Read<int?>(settings, "seed", "a whole number", text => int.TryParse(text, out int seed) ? seed : null)
                    ?? Random.Shared.Next(),
                Game = game with { Lang = Read(settings, "lang", "fa or en", text => text is "fa" or "en" ? text : null) ?? "fa" },
                Configuration = settings,
            };
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException or ArgumentException)
        {
            throw new StartupException($"bad settings: {exception.Message}");
        }
    }

    /// <summary>
    /// A repeated option keeps its last value. The argument after a name is taken as it stands,
    /// even if it starts with dashes, and a name at the very end is an error. An argument without
    /// leading dashes becomes an empty name, which is rejected as unknown.
    /// </summary>
    private static Dictionary<string, string?> ReadArguments(IReadOnlyList<string> arguments)
    {
        var given = new Dictionary<string, string?>();
        for (int i = 0; i < arguments.Count; i++)
        {
            string name = arguments[i].StartsWith("--", StringComparison.Ordinal) ? arguments[i][2..] : "";
            if (name == "debug")
                given[name] = "true";
            else if (!TakeValues.Contains(name))
                throw new StartupException($"unknown option '{arguments[i]}'; --help lists the options");
            else
                given[name] = ++i < arguments.Count ? arguments[i] : throw new StartupException($"--{name} needs a value");
        }
        return given;
    }

    /// <summary>
    /// A missing or empty setting gives the default, while a null from parse means bad text. T must
    /// therefore be able to hold null, which is why numbers are read as int? and not int.
    /// </summary>
    private static T? Read<T>(IConfiguration settings, string name, string expected, Func<string, T?> parse) =>
        settings[name] is { Length: > 0 } text ? parse(text) ?? throw new StartupException($"--{name} must be {expected}, not '{text}'")
            : default;

    // The game counts its seconds in 32 bits.
    private static DateTimeOffset? ParseTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            && time.Year is >= 2000 and < 2038 ? time : null;

    /// <summary>
    /// DoNotVerify returns the path even if it does not exist yet. Otherwise the result could be
    /// empty, and the files would land in the working directory.
    /// </summary>
    private static string DefaultFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Harvostel");
}
