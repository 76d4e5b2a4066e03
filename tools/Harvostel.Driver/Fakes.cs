using System.Collections.Concurrent;
using Harvostel.Desktop.Services;

namespace Harvostel.Driver;

/// <summary>The game did not do what the script expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());
}

/// <summary>Keeps what the game and its server log.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<string> lines = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly List<string> expected = [];

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string part) => expected.Add(part);

    public void Clear() => lines.Clear();

    public void ThrowOnError()
    {
        while (errors.TryDequeue(out string? error))
        {
            if (!expected.Exists(error.Contains))
                throw new DriverException($"An error was logged: {error}");
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string text = $"{formatter(state, exception)}{(exception is null ? "" : "\n")}{exception}";
        lines.Enqueue(text);
        if (logLevel >= LogLevel.Error)
            errors.Enqueue(text);
    }
}

/// <summary>A clipboard, and a browser that only notes what it was asked to open.</summary>
public sealed class FakeShell : IClipboard, IBrowser
{
    public string Text { get; set; } = "";
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        if (WebAddress.Parse(address) is null)
            return false;
        Opened.Add(address);
        return true;
    }
}

/// <summary>A temporary folder that goes when it is disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("harvostel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
