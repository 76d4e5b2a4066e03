using System.Text;

namespace Harvostel.Desktop.Services;

/// <summary>This computer. Its identifier is random, made once and kept in a file of its own.</summary>
internal sealed class Device(string idPath) : IDevice
{
    public string UniqueId { get; } = LoadOrMake(idPath);
    public int MemoryMegabytes { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    // OpenGL has no portable way to ask, and most desktops lend the graphics a share of main memory.
    public int GraphicsMemoryMegabytes => MemoryMegabytes / 4;

    public int ProcessorCount => Environment.ProcessorCount;

    public Guid NewId() => Guid.NewGuid();

    private static string LoadOrMake(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;
        string made = Guid.NewGuid().ToString("N");
        PrivateFile.Replace(path, Encoding.ASCII.GetBytes(made));
        return made;
    }
}
