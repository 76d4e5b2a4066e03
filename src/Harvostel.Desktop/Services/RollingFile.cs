namespace Harvostel.Desktop.Services;

/// <summary>Lines appended to a file of bounded size: a full file replaces the one before it.</summary>
internal sealed class RollingFile(string path)
{
    private const long MostBytes = 1 << 20;

    private readonly Lock gate = new();

    public void Append(string line)
    {
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                    File.Move(path, path + ".old", overwrite: true);
                PrivateFile.Append(path, line + "\n");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A record that cannot be kept is no reason to stop the game, and there is nowhere left to report it.
        }
    }
}
