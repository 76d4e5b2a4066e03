namespace Harvostel.Desktop.Services;

/// <summary>The player's files are theirs alone, whatever the umask: 0600 for files and 0700 for folders.</summary>
internal static class PrivateFile
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>Writes a file that only its owner can read. A kill at any moment leaves either the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".new";
        using (var stream = new FileStream(draft, Options(FileMode.Create)))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    public static void Append(string path, string text)
    {
        using var writer = new StreamWriter(path, new System.Text.UTF8Encoding(false), Options(FileMode.Append));
        writer.Write(text);
    }

    /// <summary>Opens a file to hold, making it if need be.</summary>
    public static FileStream Hold(string path) => new(path, Options(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    /// <summary>Makes the folder if need be, and narrows it and the files of an older game in it.</summary>
    public static void Folder(string path)
    {
        Directory.CreateDirectory(path);
        if (OperatingSystem.IsWindows())
            return;
        File.SetUnixFileMode(path, OwnerFolder);
        foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            if (entry.LinkTarget is null)
                entry.UnixFileMode = entry is DirectoryInfo ? OwnerFolder : OwnerFile;
        }
    }

    private static FileStreamOptions Options(FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return options;
    }
}
