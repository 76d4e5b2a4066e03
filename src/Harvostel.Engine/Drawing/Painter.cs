namespace Harvostel.Engine.Drawing;

/// <summary>Paints a node tree on a Skia canvas, and gives nodes the few strokes they draw with.</summary>
public sealed class Painter(IStageRenderer? stages = null) : IDisposable
{
    private const int LargestRaster = 4096;
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly RasterCache rasters = new();
    private readonly Dictionary<Look, SKColorFilter> filters = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private Look look;
    private Matrix3x2 toPixels;
    private float pixelsPerUnit;
    private Node? cover;

    // The zoom of the parent of a node whose scale is on its way to rest: its pictures are rasterised for no less.
    private float? restingZoom;

    // The innermost clip in pixels, and what lies within its own size of it: a picture there is rasterised ahead of need.
    private SKRect sight, nearby;
    private Ahead? ahead;

    /// <summary>For strokes that the painter lacks. Take their paint from <see cref="Brush"/>.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>A shared paint in a colour as the node's alpha and tint leave it; good until the next call.</summary>
    public SKPaint Brush(SKColor colour, float strokeWidth = 0)
    {
        shapePaint.Color = look.Apply(colour);
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public void Fill(SKRect box, SKColor colour, float radius = 0)
    {
        var brush = Brush(colour);
        // Square boxes meet edge to edge and cover large areas: smoothing would show seams and cost time.
        brush.IsAntialias = radius > 0 || toPixels.M12 != 0;
        Canvas.DrawRoundRect(box, radius, radius, brush);
        brush.IsAntialias = true;
    }

    public void Draw(Picture picture, SKRect box)
    {
        box = picture.FitInto(box);
        if (box.Width <= 0 || box.Height <= 0)
            return;
        if (Canvas.QuickReject(box))
        {
            Consider(picture, box);
            return;
        }

        float scale = RasterScale();
        var image = rasters.Get(Canvas, picture, box.Size, Pixels(box.Width * scale), Pixels(box.Height * scale));
        bool atRest = toPixels.M12 == 0 && Math.Abs(toPixels.M11 - scale) < 1e-4f && Math.Abs(toPixels.M22 - scale) < 1e-4f;
        if (atRest && image.Width < LargestRaster && image.Height < LargestRaster)
            Canvas.DrawImage(image, SnapToPixels(box, image), Exact, ImagePaint());
        else
            Canvas.DrawImage(image, box, Smooth, ImagePaint());
    }

    /// <summary>Draws a 3D scene. Where there is no renderer, as in tests, the box stays empty.</summary>
    public void Draw(StageScene stage, Camera camera, SKRect box)
    {
        if (stages is null || Canvas.QuickReject(box))
            return;
        float scale = pixelsPerUnit * stage.Resolution;
        var image = stages.Render(stage, camera, Pixels(box.Width * scale), Pixels(box.Height * scale));
        Canvas.DrawImage(image, box, stage.Resolution == 1 && toPixels.M11 == pixelsPerUnit ? Exact : Smooth, ImagePaint());
    }

    public void Dispose()
    {
        rasters.Dispose();
        DropFilters();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    internal void Paint(SKCanvas canvas, Viewport viewport, Node root, Picture? surround)
    {
        Canvas = canvas;
        look = Look.Plain;
        pixelsPerUnit = viewport.Scale;
        toPixels = Matrix3x2.CreateScale(pixelsPerUnit);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        if (surround is not null && viewport.Origin != Vector2.Zero)
        {
            canvas.SetMatrix(toPixels.ToSkia());
            Draw(surround, SKRect.Create(viewport.Width / pixelsPerUnit, viewport.Height / pixelsPerUnit));
        }

        toPixels *= Matrix3x2.CreateTranslation(viewport.Origin);
        canvas.SetMatrix(toPixels.ToSkia());
        canvas.ClipRect(root.LocalBounds);
        See(canvas.DeviceClipBounds);
        cover = root.FindCover();
        PaintTree(root);
        canvas.Restore();
        RasteriseAhead();
        rasters.EndFrame();
        stages?.EndFrame();
        if (filters.Count > MostFilters)
            DropFilters();
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestRaster);

    private void PaintTree(Node node)
    {
        if (!node.IsShown || node.Alpha <= 0)
            return;
        var (outerLook, outerMatrix, outerZoom) = (look, toPixels, restingZoom);
        if (restingZoom is null && node.IsScaling)
            restingZoom = Zoom(toPixels);
        look = look.Under(node);
        toPixels = node.ToParent * toPixels;
        if (node == cover)
            cover = null;

        var (outerSight, outerNearby) = (sight, nearby);
        if (node.Clips)
            Canvas.Save();
        Canvas.SetMatrix(toPixels.ToSkia());
        if (node.Clips)
        {
            Canvas.ClipRect(node.LocalBounds);
            See(Canvas.DeviceClipBounds);
        }
        if (cover is null)
            node.Paint(this);
        for (int i = 0; i < node.Children.Count; i++)
            PaintTree(node.Children[i]);
        if (node.Clips)
            Canvas.Restore();
        (look, toPixels, sight, nearby, restingZoom) = (outerLook, outerMatrix, outerSight, outerNearby, outerZoom);
    }

    /// <summary>
    /// Scaled nodes use a few sizes an octave apart, so that a flip does not rasterise on every frame. A node that grows to rest,
    /// as in a pop, keeps to the size it comes to rest at, rather than rasterising its pictures smaller for the way there too.
    /// </summary>
    private float RasterScale()
    {
        float zoom = Math.Max(Zoom(toPixels), restingZoom ?? 0);
        float octave = MathF.Ceiling(MathF.Log2(zoom / pixelsPerUnit / 1.2f));
        return pixelsPerUnit * MathF.Pow(2, Math.Clamp(octave, -1, 2));
    }

    private static float Zoom(Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private void See(SKRectI clip)
    {
        sight = clip;
        nearby = SKRect.Inflate(sight, sight.Width, sight.Height);
    }

    /// <summary>
    /// Notes a picture that is out of sight but near, in a list that scrolls or a panel that slides in. Of those that are not
    /// rasterised yet, the nearest is.
    /// </summary>
    private void Consider(Picture picture, SKRect box)
    {
        var pixels = ToPixels(box);
        if (!pixels.IntersectsWith(nearby))
            return;
        float scale = RasterScale();
        int width = Pixels(box.Width * scale), height = Pixels(box.Height * scale);
        if (rasters.Has(picture, box.Size, width, height))
            return;
        float distance =
            Math.Max(Math.Max(sight.Top - pixels.Bottom, pixels.Top - sight.Bottom),
                Math.Max(sight.Left - pixels.Right, pixels.Left - sight.Right));
        if (ahead is not { } nearest || distance < nearest.Distance)
            ahead = new Ahead(picture, box.Size, width, height, distance);
    }

    /// <summary>One picture a frame, and none in a frame that has rasterised what it shows: so no frame does the work of several.</summary>
    private void RasteriseAhead()
    {
        if (ahead is { } next && rasters.MadeThisFrame == 0)
            rasters.Get(Canvas, next.Picture, next.Size, next.Width, next.Height);
        ahead = null;
    }

    private SKRect ToPixels(SKRect box)
    {
        var (a, b) =
            (Vector2.Transform(new Vector2(box.Left, box.Top), toPixels), Vector2.Transform(new Vector2(box.Right, box.Bottom), toPixels));
        var (c, d) =
            (Vector2.Transform(new Vector2(box.Right, box.Top), toPixels), Vector2.Transform(new Vector2(box.Left, box.Bottom), toPixels));
        var (least, most) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    private SKRect SnapToPixels(SKRect box, SKImage image)
    {
        var corner = Vector2.Transform(new Vector2(box.Left, box.Top), toPixels);
        var shift = (Vector2.Round(corner) - corner) / toPixels.M11;
        return SKRect.Create(box.Left + shift.X, box.Top + shift.Y, image.Width / toPixels.M11, image.Height / toPixels.M11);
    }

    private SKPaint ImagePaint()
    {
        imagePaint.Color = SKColors.White.WithAlpha((byte)(255 * look.Alpha));
        var key = look with { Alpha = 1 };
        SKColorFilter? filter = null;
        if (!look.KeepsColours && !filters.TryGetValue(key, out filter))
            filters[key] = filter = look.CreateFilter();
        imagePaint.ColorFilter = filter;
        return imagePaint;
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private readonly record struct Ahead(Picture Picture, SKSize Size, int Width, int Height, float Distance);
}
