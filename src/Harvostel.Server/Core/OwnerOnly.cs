namespace Harvostel.Server.Core;

/// <summary>
/// The data folder holds identities' hashes, login codes and the operator's settings, so it is its owner's alone whatever
/// the umask: 0700 for folders, 0600 for files.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite, FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes the folder if need be, and narrows it and all that it holds already, such as the files of an older server.</summary>
    public static string Folder(string path)
    {
        Directory.CreateDirectory(path);
        if (OperatingSystem.IsWindows())
            return path;
        File.SetUnixFileMode(path, FolderMode);
        foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            if (entry.LinkTarget is null)
                entry.UnixFileMode = entry is DirectoryInfo ? FolderMode : FileMode;
        }
        return path;
    }

    /// <summary>Writes a new file, or replaces one, that only the owner can read.</summary>
    public static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        using var writer = new StreamWriter(path, new System.Text.UTF8Encoding(false), options);
        writer.Write(text);
    }
}
