/*
 * Gives handlers common JSON reply pieces and the serializer options that Refusal writes its
 * message with.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Harvostel.Server.Core;

public static class Replies
{
    /// <summary>
    /// The encoder leaves letters of every script, such as Persian, unescaped.
    /// </summary>
    internal static readonly JsonSerializerOptions Format =
        new(JsonSerializerOptions.Default) { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static JsonObject Ok() => new() { ["State"] = "ok" };

    public static string YesNo(bool flag) => flag ? "yes" : "no";

    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];
}
