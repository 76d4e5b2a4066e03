/*
 * Draws frames onto a real surface and notes when the painter has a picture drawn afresh, and at
 * what scale. Counted pictures add to the shared list rasterised only when their Draw is called,
 * so a frame that reuses an earlier raster leaves the list as it was. Each Paint runs one engine
 * frame before drawing.
 */
using Harvostel.Engine.Drawing;
using SkiaSharp;

namespace Harvostel.Engine.Tests;

public sealed class PainterTests : BareGame, IDisposable
{
    private readonly List<(int Index, float Scale)> rasterised = [];
    private readonly Painter painter = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(360, 640));

    [Fact]
    public void A_list_rasterises_what_lies_within_its_own_height_out_of_sight_ahead_one_a_frame()
    {
        // Rows of 100 in a window of 240: three show, two more begin within its height below, and the rest beyond.
        var rows = Enumerable.Range(0, 12).Select(index => new Image(new Counted(index, rasterised)).Sized(200, 100)).ToArray();
        Root.Add(new ScrollView(new Column().With(rows)) { Padding = 0 }.Sized(300, 240));
        Paint();
        Assert.Equal([0, 1, 2], Indices());

        // A frame that rasterises what comes into sight does nothing ahead.
        rows[1].Picture = new Counted(20, rasterised);
        Paint();
        Assert.Equal([0, 1, 2, 20], Indices());
        Paint();
        Assert.Equal([0, 1, 2, 20, 3], Indices());
        for (int frame = 0; frame < 5; frame++)
            Paint();
        Assert.Equal([0, 1, 2, 20, 3, 4], Indices());
    }

    [Fact]
    public void A_pop_rasterises_its_pictures_once_for_the_size_at_rest_and_a_still_small_node_for_its_own()
    {
        var popping = Root.Add(new Image(new Counted(0, rasterised)).Sized(200).At(-200, 0));
        popping.Animate(0.25f, t => popping.Scale = new Vector2(float.Lerp(0.3f, 1, t)), Ease.Back, nameof(Node.Scale));
        Root.Add(new Image(new Counted(1, rasterised)).Sized(200).At(200, 0).Scaled(0.3f));
        for (int frame = 0; frame < 20; frame++)
            Paint();
        // The surface has half a pixel to a unit. The popping node ends at scale 1 and is drawn
        // once at 0.5, with no raster for the sizes on the way. The still one needs 0.5 * 0.3 =
        // 0.15 and is drawn at 0.25.
        Assert.Equal([(0, 0.5f), (1, 0.25f)], rasterised);
    }

    /// <summary>
    /// An explicit implementation can't be called by its plain name, so the last line reaches the
    /// inherited Dispose and not this method again.
    /// </summary>
    void IDisposable.Dispose()
    {
        surface.Dispose();
        painter.Dispose();
        Dispose();
    }

    private List<int> Indices() => [.. rasterised.Select(raster => raster.Index)];

    private void Paint()
    {
        Frame();
        Runtime.Draw(painter, surface.Canvas, new SKSizeI(360, 640));
    }

    /// <summary>Notes the scale from its units to pixels whenever it is rasterised.</summary>
    private sealed record Counted(int Index, List<(int, float)> Rasterised) : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size) => Rasterised.Add((Index, canvas.TotalMatrix.ScaleX));
    }
}
