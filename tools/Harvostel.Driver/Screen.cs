using System.Diagnostics;
using Harvostel.Desktop.Graphics;
using Harvostel.Desktop.Window;
using Harvostel.Engine.Drawing;
using SkiaSharp;

namespace Harvostel.Driver;

/// <summary>Draws a driven game exactly as its window would, 3D included, into a surface of its own. It needs a display.</summary>
public sealed class Screen : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly StageRenderer stages;
    private readonly Painter painter;
    private readonly SKSurface surface;
    private readonly SKSizeI size;

    public Screen(int width = 540, int height = 960)
    {
        size = new SKSizeI(width, height);
        stages = new StageRenderer(window);
        painter = new Painter(stages);
        surface = SKSurface.Create(window.Skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
    }

    /// <summary>Draws one frame to its last pixel, and says how long that took.</summary>
    public TimeSpan Draw(Runtime runtime)
    {
        long began = Stopwatch.GetTimestamp();
        runtime.Draw(painter, surface.Canvas, size);
        window.Skia.Flush();
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(began);
    }

    public void Save(string path)
    {
        using var image = surface.Snapshot();
        using var pixels = image.ToRasterImage();
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        surface.Dispose();
        painter.Dispose();
        stages.Dispose();
        window.Dispose();
    }
}
