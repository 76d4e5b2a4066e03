namespace Harvostel.Engine.Drawing;

/// <summary>Rasterised pictures by size. Where there is a graphics context they are kept there alone, not a second time in
/// memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly BudgetCache<Key, SKImage> images = new(40 << 20, image => 4L * image.Width * image.Height);

    /// <summary>How many pictures this frame has rasterised so far.</summary>
    public int MadeThisFrame => images.MadeThisFrame;

    public SKImage Get(SKCanvas canvas, Picture picture, SKSize size, int width, int height) => images.Get(
        KeyOf(picture, size, width, height),
        (canvas, size),
        static (key, state) =>
            Upload(key.Picture.Rasterise(state.size, key.Width, key.Height, SKImageInfo.PlatformColorType), state.canvas));

    public bool Has(Picture picture, SKSize size, int width, int height) => images.Has(KeyOf(picture, size, width, height));

    public void EndFrame() => images.EndFrame();

    public void Dispose() => images.Dispose();

    // Art that adapts to its box keeps its line widths, so the box is part of what it looks like.
    private static Key KeyOf(Picture picture, SKSize size, int width, int height) =>
        new(picture, width, height, picture.NaturalSize is null ? (int)size.Width : 0);

    private static SKImage Upload(SKImage raster, SKCanvas canvas)
    {
        if (canvas.Context is not GRContext context || raster.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return raster;
        raster.Dispose();
        return texture;
    }

    private readonly record struct Key(Picture Picture, int Width, int Height, int BoxWidth);
}
