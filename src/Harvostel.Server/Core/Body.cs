using System.Globalization;
using System.Text.Json;

namespace Harvostel.Server.Core;

/// <summary>A request's JSON object, read strictly: a key that is missing, of the wrong type or out of range refuses the request.</summary>
public readonly struct Body(JsonElement element)
{
    public static Body Empty { get; } = Parse("{}");

    public static Body Parse(string text)
    {
        try
        {
            // A key given twice would mean one thing to this server and maybe another to whatever read the body before it.
            return Object(JsonElement.Parse(text, new JsonDocumentOptions { MaxDepth = 8, AllowDuplicateProperties = false }), "the body");
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("the body is not JSON");
        }
    }

    /// <summary>The body as it was sent, for telling one request from another.</summary>
    public string Raw => element.GetRawText();

    public bool Has(string key) => element.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null;

    public string Text(string key, int minLength = 0, int maxLength = 200) =>
        StringOf(Get(key)) is { } text && text.Length >= minLength && text.Length <= maxLength && !text.Any(char.IsControl) ? text
            : throw Bad(key);

    public string OneOf(string key, params string[] allowed) => Text(key) is var text && allowed.Contains(text) ? text : throw Bad(key);

    public int Int(string key, int min = int.MinValue, int max = int.MaxValue) => (int)Long(key, min, max);

    public long Long(string key, long min = long.MinValue, long max = long.MaxValue) => Number(Get(key), key, min, max);

    /// <summary>"yes", "no" or a JSON boolean; an absent flag is off.</summary>
    public bool Flag(string key) => Has(key) && Get(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => OneOf(key, "yes", "no") == "yes",
    };

    public Body Object(string key) => Object(Get(key), key);

    public IReadOnlyList<Body> Objects(string key, int maxCount) => [.. Items(key, maxCount).Select(item => Object(item, key))];

    public IReadOnlyList<long> Longs(string key, int maxCount) =>
        [.. Items(key, maxCount).Select(item => Number(item, key, long.MinValue, long.MaxValue))];

    private static Refusal Bad(string key) => Refusal.Malformed($"{key} is missing or not valid");

    private static Body Object(JsonElement value, string key) => value.ValueKind == JsonValueKind.Object ? new Body(value) : throw Bad(key);

    // The profile holds its numbers as text, and some operations send them as they are held.
    private static long Number(JsonElement value, string key, long min, long max) =>
        long.TryParse(StringOf(value) ?? value.GetRawText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
        && number >= min && number <= max ? number : throw Bad(key);

    private static string? StringOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair is valid JSON, but not valid text.
            return null;
        }
    }

    private JsonElement Get(string key) => element.TryGetProperty(key, out var value) ? value : throw Bad(key);

    private JsonElement.ArrayEnumerator Items(string key, int maxCount) =>
        Get(key) is { ValueKind: JsonValueKind.Array } array && array.GetArrayLength() <= maxCount ? array.EnumerateArray()
            : throw Bad(key);
}
