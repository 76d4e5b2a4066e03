using System.Globalization;

namespace Harvostel.Game.Kit;

public static class Numbers
{
    public static string Grouped(long value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>Whole thousands with "k" from one threshold on, whole millions with "m" from another.</summary>
    public static string Abbreviate(long value, long thousandsFrom = 10_000, long millionsFrom = 1_000_001) =>
        value >= millionsFrom ? Grouped(value / 1_000_000) + "m" : value >= thousandsFrom ? Grouped(value / 1_000) + "k" : Grouped(value);

    /// <summary>A score on a board, as its rows, its header and the menu's tiles write it: grouped, and in thousands from 100,000.
    /// </summary>
    public static string Points(long value) => Abbreviate(value, thousandsFrom: 100_000);

    /// <summary>To the nearest integer, halves to the even one, and to the nearest end of the range beyond it.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>Reads a whole number that the protocol sends as text.</summary>
    /// <exception cref="FormatException">It is not one, or is too large.</exception>
    public static int Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value
            : throw new FormatException($"Not an integer: {text}");
}
