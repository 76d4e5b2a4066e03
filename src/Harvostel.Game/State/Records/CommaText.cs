namespace Harvostel.Game.State;

/// <summary>Records that travel as one comma-separated text. A malformed one throws <see cref="FormatException"/>.</summary>
public static class CommaText
{
    /// <summary>Null for the two texts that stand for no record.</summary>
    public static string[]? Split(string text, int leastFields = 1)
    {
        if (text is "" or "null")
            return null;
        string[] fields = text.Split(',');
        return fields.Length >= leastFields ? fields
            : throw new FormatException($"{leastFields} fields were expected, not {fields.Length}.");
    }

    public static int Int(this string[] fields, int index) => Numbers.Parse(fields[index]);

    public static int[] Ints(string text) => Array.ConvertAll(Split(text) ?? [], Numbers.Parse);
}
