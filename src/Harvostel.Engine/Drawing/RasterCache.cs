namespace Harvostel.Engine.Drawing;

/// <summary>Rasterised pictures by size. Over budget, those that have gone unused longest are dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 64 << 20;

    private readonly Dictionary<Key, Entry> entries = [];
    private long bytes;
    private long frame;

    public SKImage Get(Picture picture, SKSize size, int width, int height)
    {
        // Art that adapts to its box keeps its line widths, so the box is part of what it looks like.
        var key = new Key(picture, width, height, picture.NaturalSize is null ? (int)size.Width : 0);
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(picture.Rasterise(size, width, height));
            bytes += key.Bytes;
        }
        entry.LastUsed = frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes)
        {
            foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                entries.Remove(key);
                entry.Image.Dispose();
                bytes -= key.Bytes;
                if (bytes < BudgetBytes * 3 / 4)
                    break;
            }
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private readonly record struct Key(Picture Picture, int Width, int Height, int BoxWidth)
    {
        public long Bytes => 4L * Width * Height;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
