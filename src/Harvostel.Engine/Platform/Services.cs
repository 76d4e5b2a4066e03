namespace Harvostel.Engine.Platform;

/// <summary>Everything that a game may ask of the machine it runs on.</summary>
public sealed record Services
{
    public required IClock Clock { get; init; }
    public required ILogger Log { get; init; }
    public required FontLibrary Fonts { get; init; }
    public required PrefStore Prefs { get; init; }
    public required IDevice Device { get; init; }
    public required IHttp Http { get; init; }
    public required IDataFiles Files { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required INotifications Notifications { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IBrowser Browser { get; init; }
}

public interface IClock
{
    DateTimeOffset UtcNow { get; }

    /// <summary>Steady time since an arbitrary start; it never jumps with the calendar.</summary>
    TimeSpan Elapsed { get; }
}

public interface IDevice
{
    /// <summary>The same on every start; empty when the device has none.</summary>
    string UniqueId { get; }

    int MemoryMegabytes { get; }
    int GraphicsMemoryMegabytes { get; }
    int ProcessorCount { get; }

    /// <summary>An id that no other run will make, whatever the game's seed.</summary>
    Guid NewId();
}

/// <summary>Files of the game's own in its data folder, by plain name.</summary>
public interface IDataFiles
{
    /// <summary>Creates or replaces the file, and returns where the player finds it.</summary>
    string Write(string name, ReadOnlySpan<byte> content);

    void AppendText(string name, string text);

    /// <summary>Null when there is no such file.</summary>
    string? ReadText(string name);
}

public interface IClipboard
{
    string Text { get; set; }
}

public interface IBrowser
{
    /// <summary>False when the address is not http or https, or could not be opened.</summary>
    bool Open(string address);
}
