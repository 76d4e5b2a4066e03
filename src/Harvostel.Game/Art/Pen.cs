namespace Harvostel.Game.Art;

/// <summary>What a shape is filled with: one colour, or a gradient from its top to its bottom.</summary>
public readonly record struct Wash(SKColor Top, SKColor Bottom)
{
    public static readonly Wash None = SKColors.Transparent;
    public static readonly Wash White = SKColors.White;
    public static readonly Wash Gold = (0xffe680, 0xf59b0b);
    public static readonly Wash Silver = (0xffffff, 0xa9b4d6);
    public static readonly Wash Bronze = (0xf7bd85, 0xb4622a);

    public static implicit operator Wash(SKColor colour) => new(colour, colour);

    public static implicit operator Wash(int rgb) => Colours.Rgb(rgb);

    public static implicit operator Wash((int Top, int Bottom) rgb) => new(Colours.Rgb(rgb.Top), Colours.Rgb(rgb.Bottom));

    /// <summary>A colour lit from above.</summary>
    public static Wash Lit(SKColor colour) => new(colour.Lighter(0.3f), colour);
}

/// <summary>The strokes that all of the game's art is made of: filled shapes with an ink line. Paths are written as in SVG.</summary>
public static class Pen
{
    private const float Line = 5;

    extension(SKCanvas canvas)
    {
        public void Shape(string path, Wash wash, float line = Line)
        {
            using var shape = Parse(path);
            canvas.Inked(shape.TightBounds, wash, line, paint => canvas.DrawPath(shape, paint));
        }

        public void Disc(float x, float y, float radius, Wash wash, float line = Line) => canvas.Oval(x, y, radius, radius, wash, line);

        public void Oval(float x, float y, float radiusX, float radiusY, Wash wash, float line = Line)
        {
            var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            canvas.Inked(box, wash, line, paint => canvas.DrawOval(box, paint));
        }

        /// <summary>A rounded rectangle.</summary>
        public void Plate(float left, float top, float width, float height, float radius, Wash wash, float line = Line)
        {
            var box = SKRect.Create(left, top, width, height);
            canvas.Inked(box, wash, line, paint => canvas.DrawRoundRect(box, radius, radius, paint));
        }

        /// <param name="waist">How far out the notches between the points lie, as a share of the radius.</param>
        public void Star(float x, float y, float radius, Wash wash, float line = Line, int points = 5, float waist = 0.5f)
        {
            var corners = Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * waist, 180f * i / points));
            canvas.Shape($"M{string.Join(' ', corners)}Z", wash, line);
        }

        /// <summary>A line with round ends and no ink around it.</summary>
        public void Stroke(string path, Wash wash, float width)
        {
            using var shape = Parse(path);
            using var paint = PaintFor(shape.TightBounds, wash, width);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>A thick line with ink around it.</summary>
        public void Rope(string path, Wash wash, float width, float line = Line)
        {
            canvas.Stroke(path, Theme.Ink, width + 2 * line);
            canvas.Stroke(path, wash, width);
        }

        public void Ring(float x, float y, float radius, Wash wash, float width)
        {
            using var paint = PaintFor(new SKRect(x - radius, y - radius, x + radius, y + radius), wash, width);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Wedges of light around a point.</summary>
        public void Rays(float x, float y, float radius, int count, SKColor colour, bool fading = false)
        {
            float step = 360f / count;
            var wedges =
                Enumerable.Range(0, count).Select(i =>
                    $"M{x} {y}L{Polar(x, y, radius, i * step)} {Polar(x, y, radius, (i + 0.5f) * step)}Z");
            using var shape = Parse(string.Concat(wedges));
            using var paint = fading ? Fading(x, y, radius, colour) : PaintFor(default, colour);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>A soft round light.</summary>
        public void Halo(float x, float y, float radius, SKColor colour)
        {
            using var paint = Fading(x, y, radius, colour);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Outlined lettering around a point, shrunk to a width if one is given.</summary>
        public void Lettering(string text, float x, float y, float size, SKColor colour, float width = 0, float outline = 0.1f)
        {
            var style = new TextStyle(FontRole.Display, size, colour) { Outline = outline, OutlineColour = Theme.Ink };
            var layout = new TextLayout(Runtime.Current.Services.Fonts, text, style, new Vector2(width, 0));
            layout.Draw(canvas, x - layout.Size.X / 2, y - layout.Size.Y / 2);
        }

        /// <summary>Another picture, in a square around a point.</summary>
        public void Stamp(Picture picture, float x, float y, float side, float degrees = 0)
        {
            using (canvas.Moved(x, y, degrees: degrees))
                picture.Draw(canvas, SKRect.Create(-side / 2, -side / 2, side, side));
        }

        /// <summary>Moves the origin until the result is disposed.</summary>
        public SKAutoCanvasRestore Moved(float x, float y, float scale = 1, float degrees = 0)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }

        /// <summary>Keeps all strokes inside a path until the result is disposed.</summary>
        public SKAutoCanvasRestore Inside(string path)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            using var shape = Parse(path);
            canvas.ClipPath(shape, antialias: true);
            return restore;
        }

        /// <summary>Draws something, then its mirror image about x = 0.</summary>
        public void Mirrored(Action draw)
        {
            draw();
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(-1, 1);
            draw();
        }

        private void Inked(SKRect box, Wash wash, float line, Action<SKPaint> draw)
        {
            using var fill = PaintFor(box, wash);
            draw(fill);
            if (line <= 0)
                return;
            using var ink = PaintFor(box, Theme.Ink, line);
            draw(ink);
        }
    }

    /// <summary>A picture in a square of 100 with the origin in its middle.</summary>
    public static Picture Icon(string name, Action<SKCanvas> strokes) => new Sketch(name, 100, 100, canvas =>
    {
        canvas.Translate(50, 50);
        strokes(canvas);
    });

    /// <summary>The point at a distance from another, at an angle clockwise from straight up, as path text.</summary>
    public static string Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return $"{x + radius * sin:0.##} {y - radius * cos:0.##}";
    }

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not a path: {path}", nameof(path));

    private static SKPaint Fading(float x, float y, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static SKPaint PaintFor(SKRect box, Wash wash, float strokeWidth = 0)
    {
        using var shader = wash.Top == wash.Bottom
            ? null
            : SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [wash.Top, wash.Bottom], SKShaderTileMode.Clamp);
        return new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? wash.Top : SKColors.Black,
            Shader = shader,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
    }
}
