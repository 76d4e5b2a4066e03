namespace Harvostel.Engine.Drawing;

/// <summary>Rasterised pictures by size. Where there is a graphics context they are kept there alone, not a second time in memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly BudgetCache<Key, SKImage> images = new(40 << 20, image => 4L * image.Width * image.Height);

    public SKImage Get(SKCanvas canvas, Picture picture, SKSize size, int width, int height) => images.Get(
        // Art that adapts to its box keeps its line widths, so the box is part of what it looks like.
        new Key(picture, width, height, picture.NaturalSize is null ? (int)size.Width : 0),
        (canvas, size),
        static (key, state) => Upload(key.Picture.Rasterise(state.size, key.Width, key.Height), state.canvas));

    public void EndFrame() => images.EndFrame();

    public void Dispose() => images.Dispose();

    private static SKImage Upload(SKImage raster, SKCanvas canvas)
    {
        if (canvas.Context is not GRContext context || raster.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return raster;
        raster.Dispose();
        return texture;
    }

    private readonly record struct Key(Picture Picture, int Width, int Height, int BoxWidth);
}
