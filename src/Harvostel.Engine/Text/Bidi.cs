/*
 * Works out which way each part of a line of mixed text runs, and puts the parts into the order in
 * which they are drawn. Levels gives every UTF-16 unit a Kind, then three passes rewrite that one
 * array in place: numbers and marks, brackets, and whatever is still neutral. Their order matters,
 * since each pass relies on the kinds that the one before has settled. Reorder is a separate,
 * later step that needs only a level for each piece. No state is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Harvostel.Engine.Text;

/// <summary>The implicit rules of the Unicode bidirectional algorithm, with bracket pairs. Embedding controls are not supported.</summary>
public static class Bidi
{
    private const string Openers = "([{";
    private const string Closers = ")]}";

    /// <summary>
    /// Both the class of a character and, as the passes overwrite it, its resolved direction. After
    /// the last pass only Left, Right and the two numbers remain.
    /// </summary>
    private enum Kind
    {
        Left,
        Right,
        /// <summary>
        /// Kept apart from Right only until digits are resolved: digits that follow it become
        /// ArabicNumber.
        /// </summary>
        Arabic,
        EuropeanNumber,
        ArabicNumber,
        NumberSign,
        NumberSuffix,
        NumberSeparator,
        Mark,
        Neutral,
    }

    /// <summary>Keeps a signed number such as "+20%" in reading order inside a Persian sentence.</summary>
    public static string Ltr(string text) => $"\u200E{text}\u200E";

    /// <summary>A paragraph with any Persian in it runs from the right, also when it begins with a Latin name.</summary>
    public static bool IsRightToLeft(string text) => text.EnumerateRunes().Any(rune => Classify(rune) is Kind.Right or Kind.Arabic);

    /// <summary>The embedding level of each UTF-16 unit of one paragraph: odd levels run from the right.</summary>
    public static byte[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = new Kind[text.Length];
        int index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // A surrogate pair fills two entries, so indices into kinds and text stay equal, as
            // the bracket pass requires.
            kinds.AsSpan(index, rune.Utf16SequenceLength).Fill(Classify(rune));
            index += rune.Utf16SequenceLength;
        }

        ResolveWeak(kinds, outer);
        ResolveBrackets(text, kinds, outer);
        ResolveNeutral(kinds, outer);
        // Numbers get 2 even in a left-to-right paragraph, unless they were turned into Left.
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && !rightToLeft ? 0 : 2));
    }

    /// <summary>Puts the pieces of one line, given in logical order, into their order from left to right.</summary>
    public static void Reorder<T>(List<T> pieces, Func<T, int> levelOf)
    {
        // Higher levels go first, so a level 2 run is reversed twice and keeps its reading order.
        // Pieces A b c D with levels 1 2 2 1 become A c b D, then D b c A.
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < pieces.Count; start++)
            {
                int end = start;
                while (end < pieces.Count && levelOf(pieces[end]) >= level)
                    end++;
                pieces.Reverse(start, end - start);
                start = end;
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: digits, number signs and marks inside the Arabic block must
    /// be caught before its range, and the two direction marks before the Format category they
    /// belong to.
    /// </summary>
    private static Kind Classify(Rune rune) => rune.Value switch
    {
        >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9 => Kind.EuropeanNumber,
        >= 0x0660 and <= 0x0669 or 0x066B or 0x066C => Kind.ArabicNumber,
        '+' or '-' or 0x2212 => Kind.NumberSign,
        '#' or '$' or '%' or 0x00B0 or 0x066A => Kind.NumberSuffix,
        ',' or '.' or '/' or ':' or 0x00A0 or 0x060C => Kind.NumberSeparator,
        0x200E => Kind.Left,
        0x200F => Kind.Right,
        _ when Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
        >= 0x0590 and <= 0x05FF => Kind.Right,
        >= 0x0600 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC => Kind.Arabic,
        _ => Rune.IsLetterOrDigit(rune) ? Kind.Left : Kind.Neutral,
    };

    // Rules W1 to W7.
    private static void ResolveWeak(Kind[] kinds, Kind outer)
    {
        var strong = outer;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
                kinds[i] = i == 0 ? outer : kinds[i - 1];
            else if (kinds[i] is Kind.Left or Kind.Right or Kind.Arabic)
                strong = kinds[i];
            if (kinds[i] == Kind.EuropeanNumber && strong == Kind.Arabic)
                kinds[i] = Kind.ArabicNumber;
        }
        // Only now, because the loop above needs to tell the two apart.
        kinds.AsSpan().Replace(Kind.Arabic, Kind.Right);

        for (int i = 1; i < kinds.Length - 1; i++)
        {
            // One separator joins two numbers of the same kind, as in "1,5"; in "1,,5" neither
            // comma has a number on both sides. A sign joins European numbers only.
            bool joins = kinds[i - 1] == Kind.EuropeanNumber
                ? kinds[i] is Kind.NumberSign or Kind.NumberSeparator
                : kinds[i - 1] == Kind.ArabicNumber && kinds[i] == Kind.NumberSeparator;
            if (joins && kinds[i - 1] == kinds[i + 1])
                kinds[i] = kinds[i - 1];
        }

        foreach (var (start, end) in Runs(kinds, Kind.NumberSuffix))
        {
            if (start > 0 && kinds[start - 1] == Kind.EuropeanNumber || end < kinds.Length && kinds[end] == Kind.EuropeanNumber)
                kinds.AsSpan(start..end).Fill(Kind.EuropeanNumber);
        }

        // Must follow the suffix step, which looks for European numbers that this loop may turn
        // into Left. With "+20%" between left-to-right marks, the digits and "%" become Left here,
        // and the neutral "+" follows later.
        strong = outer;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                strong = kinds[i];
            else if (kinds[i] is Kind.NumberSign or Kind.NumberSuffix or Kind.NumberSeparator)
                kinds[i] = Kind.Neutral;
            else if (kinds[i] == Kind.EuropeanNumber && strong == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    // Rule N0: both brackets of a pair face the same way.
    private static void ResolveBrackets(string text, Kind[] kinds, Kind outer)
    {
        var open = new List<int>();
        var pairs = new List<(int Open, int Close)>();
        for (int i = 0; i < text.Length; i++)
        {
            int closer = Closers.IndexOf(text[i]);
            if (Openers.Contains(text[i]))
            {
                open.Add(i);
            }
            else if (closer >= 0 && open.FindLastIndex(at => text[at] == Openers[closer]) is >= 0 and var match)
            {
                pairs.Add((open[match], i));
                // Also drops unclosed openers inside the pair: in "(a[b)" the "[" stays unpaired.
                open.RemoveRange(match, open.Count - match);
            }
        }

        // Pairs were gathered by their closers, but an enclosing pair must be settled first, as
        // its opener can be the context of an inner one.
        foreach (var (first, last) in pairs.OrderBy(pair => pair.Open))
        {
            var inside = kinds[(first + 1)..last].Select(Direction).Where(kind => kind != Kind.Neutral).ToList();
            var before = kinds[..first].Select(Direction).LastOrDefault(kind => kind != Kind.Neutral, outer);
            // A pair with nothing directional inside stays neutral for the next pass. In a
            // right-to-left paragraph, "(abc)" after a Latin word turns Left, but after a Persian
            // one Right.
            if (inside.Count > 0)
                kinds[first] = kinds[last] = inside.Contains(outer) ? outer : before;
        }
    }

    // Rules N1 and N2.
    private static void ResolveNeutral(Kind[] kinds, Kind outer)
    {
        foreach (var (start, end) in Runs(kinds, Kind.Neutral))
        {
            var before = start > 0 ? Direction(kinds[start - 1]) : outer;
            var after = end < kinds.Length ? Direction(kinds[end]) : outer;
            // Text between two equal directions joins them; otherwise it follows the paragraph,
            // whose direction also counts beyond both ends.
            kinds.AsSpan(start..end).Fill(before == after ? before : outer);
        }
    }

    /// <summary>
    /// Numbers count as Right when their neighbours are resolved, though they keep their own level.
    /// </summary>
    private static Kind Direction(Kind kind) => kind is Kind.EuropeanNumber or Kind.ArabicNumber ? Kind.Right : kind;

    /// <summary>
    /// Scans lazily while callers overwrite the run just yielded, so they must not change entries
    /// from End onwards.
    /// </summary>
    private static IEnumerable<(int Start, int End)> Runs(Kind[] kinds, Kind kind)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            int end = start;
            while (end < kinds.Length && kinds[end] == kind)
                end++;
            if (end > start)
                yield return (start, end);
            start = end;
        }
    }
}
