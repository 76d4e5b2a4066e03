using System.Globalization;
using System.Text;

namespace Harvostel.Engine.Text;

/// <summary>A text shaped, wrapped and shrunk into a box, ready to draw. A side of the box that is 0 takes what the text needs.</summary>
public sealed class TextLayout
{
    private const float SmallestShare = 0.45f;
    private const float ShrinkStep = 0.94f;
    private const float LineHeight = 1.42f;

    // A lone line needs no room for the leading between lines.
    private const float SingleLineHeight = 1.1f;

    // How far the baseline lies below the middle of a line; Persian letters and Latin digits both look centred with it.
    private const float BaselineDrop = 0.29f;

    private readonly FontLibrary fonts;
    private readonly TextStyle style;
    private readonly Dictionary<(string, bool), ShapedLine> shaped = [];
    private readonly List<ShapedLine> lines;
    private SKTextBlob? blob;

    public TextLayout(FontLibrary fonts, string text, TextStyle style, Vector2 box)
    {
        this.fonts = fonts;
        this.style = style;
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        string[] paragraphs = text.ReplaceLineEndings("\n").Split('\n');
        Vector2 needed;
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            lines = [.. paragraphs.SelectMany(paragraph => Break(paragraph, room.X / FontSize - 2 * style.Outline))];
            needed = FontSize * new Vector2(
                lines.Max(line => line.Width) + 2 * style.Outline, (lines.Count - 1) * LineHeight + SingleLineHeight);
            Overflows = needed.X > room.X + 0.5f || needed.Y > room.Y + 0.5f;
            if (!Overflows || FontSize * ShrinkStep < style.Size * SmallestShare)
                break;
        }
        Size = new Vector2(box.X > 0 ? box.X : needed.X, box.Y > 0 ? box.Y : needed.Y);
        shaped.Clear();
    }

    public Vector2 Size { get; }
    public float FontSize { get; }

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows { get; }

    public bool HasMissingGlyph => lines.Exists(line => line.HasMissingGlyph);
    public int LineCount => lines.Count;

    /// <summary>The box around the letters themselves.</summary>
    public SKRect InkBounds
    {
        get
        {
            float reach = FontSize * ((lines.Count - 1) * LineHeight + 0.7f) / 2;
            return new SKRect(
                lines.Min(LeftOf), Size.Y / 2 - reach, lines.Max(line => LeftOf(line) + line.Width * FontSize), Size.Y / 2 + reach);
        }
    }

    /// <summary>The caret's x in the first line when it has <paramref name="index"/> characters before it.</summary>
    public float CaretAt(int index) => LeftOf(lines[0]) + lines[0].CaretAt(index) * FontSize;

    public void Draw(Painter painter, SKColor colour)
    {
        if (Blob() is not { } glyphs)
            return;
        if (style.Outline > 0)
            painter.Canvas.DrawText(glyphs, 0, 0, painter.Brush(style.OutlineColour, 2 * style.Outline * FontSize));
        painter.Canvas.DrawText(glyphs, 0, 0, painter.Brush(colour));
    }

    /// <summary>Draws the text as part of a picture.</summary>
    public void Draw(SKCanvas canvas, float x, float y)
    {
        if (Blob() is not { } glyphs)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline * FontSize };
        if (style.Outline > 0)
        {
            (paint.IsStroke, paint.Color) = (true, style.OutlineColour);
            canvas.DrawText(glyphs, x, y, paint);
        }
        (paint.IsStroke, paint.Color) = (false, style.Colour);
        canvas.DrawText(glyphs, x, y, paint);
    }

    private SKTextBlob? Blob()
    {
        if (blob is not null || lines.TrueForAll(line => line.Width == 0))
            return blob;
        using var builder = new SKTextBlobBuilder();
        float baseline = Size.Y / 2 + FontSize * (BaselineDrop - (lines.Count - 1) * LineHeight / 2);
        foreach (var line in lines)
        {
            line.AddTo(builder, FontSize, new SKPoint(LeftOf(line), baseline));
            baseline += FontSize * LineHeight;
        }
        return blob = builder.Build();
    }

    private float LeftOf(ShapedLine line) => style.Align switch
    {
        Align.Left => style.Outline * FontSize,
        Align.Right => Size.X - (line.Width + style.Outline) * FontSize,
        _ => (Size.X - line.Width * FontSize) / 2,
    };

    private IEnumerable<ShapedLine> Break(string paragraph, float width)
    {
        bool rightToLeft = Bidi.IsRightToLeft(paragraph);
        if (!style.Wraps)
        {
            yield return Shape(paragraph, rightToLeft);
            yield break;
        }

        // Letters never join across a space, so a line is as wide as its words and the spaces between them.
        float space = Shape(" ", rightToLeft).Width, used = 0;
        var words = new List<string>();
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word =>
            Pieces(word, width, rightToLeft)))
        {
            float length = Shape(word, rightToLeft).Width;
            if (words.Count > 0 && used + length > width)
            {
                yield return Shape(string.Join(' ', words), rightToLeft);
                words.Clear();
                used = 0;
            }
            words.Add(word);
            used += length + space;
        }
        yield return Shape(string.Join(' ', words), rightToLeft);
    }

    // A word wider than a whole line (an address, a long number) is cut between its letters rather than left to run over.
    private IEnumerable<string> Pieces(string word, float width, bool rightToLeft)
    {
        if (Shape(word, rightToLeft).Width <= width)
        {
            yield return word;
            yield break;
        }
        var piece = new StringBuilder();
        var letters = StringInfo.GetTextElementEnumerator(word);
        while (letters.MoveNext())
        {
            string letter = letters.GetTextElement();
            if (piece.Length > 0 && Shape(piece + letter, rightToLeft).Width > width)
            {
                yield return piece.ToString();
                piece.Clear();
            }
            piece.Append(letter);
        }
        yield return piece.ToString();
    }

    private ShapedLine Shape(string text, bool rightToLeft)
    {
        if (!shaped.TryGetValue((text, rightToLeft), out var line))
            shaped[(text, rightToLeft)] = line = new ShapedLine(fonts, style.Font, text, rightToLeft);
        return line;
    }
}
