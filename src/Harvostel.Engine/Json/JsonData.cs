using System.Globalization;
using System.Text.Json;

namespace Harvostel.Engine.Json;

/// <summary>A JSON value read leniently: whatever is absent or of another kind reads as "", 0, false or an empty list.</summary>
public readonly struct JsonData
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true };

    private readonly JsonElement element;

    private JsonData(JsonElement element) => this.element = element;

    /// <summary>False for an absent key and for null.</summary>
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>A string's content, or the JSON text of any other value.</summary>
    public string Text => !Exists ? "" : element.ValueKind == JsonValueKind.String ? ReadString() : element.GetRawText();

    /// <summary>A whole number in text, else 0: a decimal point or grouping reads as 0.</summary>
    public int Int => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public long Long => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : 0;

    public float Float =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;

    /// <summary>"true" and "false" in any case read as themselves, any other text that is not empty as true.</summary>
    public bool Bool => bool.TryParse(Text, out bool value) ? value : Text.Length > 0;

    public int Count => IsArray ? element.GetArrayLength() : IsObject ? element.GetPropertyCount() : 0;

    /// <summary>The elements of an array.</summary>
    public IEnumerable<JsonData> Items => IsArray ? element.EnumerateArray().Select(item => new JsonData(item)) : [];

    /// <summary>The keys and values of an object.</summary>
    public IEnumerable<(string Key, JsonData Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new JsonData(member.Value))) : [];

    public JsonData this[string key] => IsObject && element.TryGetProperty(key, out var value) ? new JsonData(value) : default;

    public JsonData this[int index] => IsArray && index >= 0 && index < Count ? new JsonData(element[index]) : default;

    /// <summary>Text that is not JSON gives a value that does not exist.</summary>
    public static JsonData Parse(string text)
    {
        try
        {
            return new JsonData(JsonElement.Parse(text, Options));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public bool Has(string key) => this[key].Exists;

    public override string ToString() => Text;

    private string ReadString()
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair, as a name cut in the middle of an emoji has.
            return "";
        }
    }
}
