/*
 * Turns each log entry of Information level or above into a timestamped record for a RollingFile,
 * which bounds the file's size and swallows write failures. The same text, without time and level,
 * goes to standard error for warnings and worse, or for all accepted entries when echoAll is set.
 */
namespace Harvostel.Desktop.Services;

/// <summary>The game's log. Warnings and errors also go to the terminal.</summary>
internal sealed class LogFile(string path, bool echoAll) : ILogger
{
    private readonly RollingFile file = new(path);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        string text = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        file.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {logLevel}: {text}");
        if (echoAll || logLevel >= LogLevel.Warning)
            Console.Error.WriteLine(text);
    }
}
