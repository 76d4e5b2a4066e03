/*
 * Keeps the player's files directly under one root and holds a lock file open from construction to
 * Dispose. The constructor makes the folder before it takes the lock, and reports failure of
 * either as a StartupException.
 */
namespace Harvostel.Desktop.Services;

/// <summary>The folder that holds all of one player's files. One game at a time may have it open.</summary>
public sealed class DataFolder : IDataFiles, IDisposable
{
    private readonly string root;
    private readonly FileStream hold;

    public DataFolder(string root)
    {
        this.root = root;
        try
        {
            PrivateFile.Folder(root);
            hold = PrivateFile.Hold(PathOf("lock"));
        }
        catch (IOException) when (File.Exists(PathOf("lock")))
        {
            // An IOException while the lock file exists is taken to mean that another game holds
            // it.
            throw new StartupException($"the data folder {root} is in use by another running game");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {root} cannot be written");
        }
    }

    /// <summary>
    /// Only the last part of the name is used, so "../a.txt" still lands in the root as a.txt.
    /// </summary>
    public string PathOf(string name) => Path.Combine(root, Path.GetFileName(name));

    public string Write(string name, ReadOnlySpan<byte> content)
    {
        PrivateFile.Replace(PathOf(name), content);
        return PathOf(name);
    }

    public void AppendText(string name, string text) => PrivateFile.Append(PathOf(name), text);

    public string? ReadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Dispose() => hold.Dispose();
}
