/*
 * Turns one line of text into positioned glyphs once, so that drawing and caret placement need
 * only multiply by a font size. The constructor cuts the text into runs that share a face and a
 * direction level, puts the runs into visual order and shapes them one by one, each starting where
 * the last ended. AddTo and CaretAt then only read the glyph list.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Harvostel.Engine.Text;

/// <summary>One line of glyphs from left to right, measured in font sizes so that it serves for any size.</summary>
internal sealed class ShapedLine
{
    private readonly List<Glyph> glyphs = [];
    private readonly int length;

    public ShapedLine(FontLibrary fonts, FontRole role, string text, bool rightToLeft)
    {
        length = text.Length;
        var runs = SplitIntoRuns(fonts, role, text, Bidi.Levels(text, rightToLeft));
        // Must come before shaping, because Shape places each run at the current Width. Clusters
        // still point into the text as typed.
        Bidi.Reorder(runs, run => run.Level);
        foreach (var run in runs)
            Shape(text, run);
    }

    /// <summary>
    /// Doubles as the pen while shaping: each glyph's Left is the Width reached before it.
    /// </summary>
    public float Width { get; private set; }
    public bool HasMissingGlyph { get; private set; }

    public void AddTo(SKTextBlobBuilder builder, float size, SKPoint origin)
    {
        // A positioned run takes a single font, so glyphs are grouped by face. Each carries its
        // own position, so the grouping moves nothing.
        foreach (var run in glyphs.GroupBy(glyph => glyph.Face))
        {
            using var font =
                new SKFont(run.Key.Typeface, size) { Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, Subpixel = true };
            builder.AddPositionedRun(
                run.Select(glyph => glyph.Id).ToArray(),
                font,
                run.Select(glyph => origin + new SKPoint((glyph.Left + glyph.Shift.X) * size, glyph.Shift.Y * size)).ToArray());
        }
    }

    /// <summary>Where the caret stands when it has <paramref name="index"/> characters before it.</summary>
    public float CaretAt(int index)
    {
        if (glyphs.Count == 0)
            return 0;

        // The caret clings to the character typed last; a ligature is shared out evenly among its letters.
        int character = Math.Max(index - 1, 0);
        // The cluster that holds the character is the last one starting at or before it; next is
        // where the following one starts, or the end of the text. For a two-letter ligature at 3
        // with next 5, index 4 gives a share of 0.5, its middle.
        int cluster = glyphs.Select(glyph => glyph.Cluster).Where(start => start <= character).DefaultIfEmpty(glyphs[0].Cluster).Max();
        int next = glyphs.Select(glyph => glyph.Cluster).Where(start => start > cluster).DefaultIfEmpty(length).Min();
        var parts = glyphs.FindAll(glyph => glyph.Cluster == cluster);
        float left = parts.Min(glyph => glyph.Left), right = parts.Max(glyph => glyph.Left + glyph.Advance);
        float share = Math.Clamp((index - cluster) / (float)(next - cluster), 0, 1);
        return parts[0].RightToLeft ? float.Lerp(right, left, share) : float.Lerp(left, right, share);
    }

    private List<Run> SplitIntoRuns(FontLibrary fonts, FontRole role, string text, byte[] levels)
    {
        var runs = new List<Run>();
        int end = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int start = end;
            end += rune.Utf16SequenceLength;
            // Joiners, direction marks and the emoji variation selector stay with the preceding
            // face, so they neither split a run nor count as missing.
            bool invisible = Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control || rune.Value == 0xFE0F;
            var face = invisible ? runs.LastOrDefault().Face ?? fonts[role] : fonts.FaceFor(role, rune);

            // An emoji is decoration: without a font for it the text reads better with nothing than with a box.
            if (face is null && IsEmoji(rune) || Rune.IsControl(rune))
                continue;
            HasMissingGlyph |= face is null;
            face ??= fonts[role];
            // A dropped character leaves a gap between End and start, which forces a new run so
            // that the character is never shaped.
            if (runs.Count > 0 && runs[^1] is var last && last.End == start && last.Face == face && last.Level == levels[start])
                runs[^1] = last with { End = end };
            else
                runs.Add(new Run(start, end, levels[start], face));
        }
        return runs;
    }

    /// <summary>
    /// "and" binds tighter than "or": everything from 0x1F000 up matches, plus 0x2300 to 0x2BFF.
    /// </summary>
    private static bool IsEmoji(Rune rune) => rune.Value is >= 0x1F000 or >= 0x2300 and <= 0x2BFF;

    private void Shape(string text, Run run)
    {
        bool rightToLeft = run.Level % 2 == 1;
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, run.Start, run.End - run.Start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = rightToLeft ? Script.Arabic : Script.Latin;
        // Fills in only what is still unset, so the direction and script above stand.
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer);

        const float Unit = 1f / FontFace.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        // HarfBuzz returns glyphs from left to right even for right-to-left text, so the pen only
        // moves forward.
        for (int i = 0; i < infos.Length; i++)
        {
            // HarfBuzz's y axis points up and Skia's down, hence the minus.
            var shift = new Vector2(places[i].XOffset, -places[i].YOffset) * Unit;
            glyphs.Add(new Glyph(
                run.Face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, Width, places[i].XAdvance * Unit, shift, rightToLeft));
            Width += places[i].XAdvance * Unit;
        }
    }

    /// <summary>
    /// Start and End are UTF-16 indexes, End exclusive. The default value's null Face is what
    /// SplitIntoRuns falls back from when there is no run yet.
    /// </summary>
    private readonly record struct Run(int Start, int End, int Level, FontFace Face);

    private readonly record struct Glyph(FontFace Face, ushort Id, int Cluster, float Left, float Advance, Vector2 Shift, bool RightToLeft);
}
