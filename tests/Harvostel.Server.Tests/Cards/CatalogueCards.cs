using System.Text.Json;
using Harvostel.Server.Cards;

namespace Harvostel.Server.Tests.Cards;

/// <summary>Cards as the game posts them: rows of its catalogue, at so many times their stats.</summary>
public static class CatalogueCards
{
    /// <summary>The spelling of single-card operations, with the operation's other keys added.</summary>
    public static JsonObject Single(string id, int factor = 1, object? with = null) =>
        Merged(Record(id, factor, "Id", "isPro", "IsSupport"), with);

    /// <summary>The spelling of a "cards" array.</summary>
    public static JsonObject Listed(string id, int factor = 1) => Record(id, factor, "id", "ispro", "isSupport");

    public static JsonObject[] Listed(string ids, char separator) =>
        [.. ids.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(id => Listed(id))];

    private static JsonObject Record(string id, int factor, string idKey, string proKey, string supportKey)
    {
        var row = Catalogue.Find(id) ?? throw new ArgumentException($"The catalogue has no {id}.");
        return new JsonObject
        {
            [idKey] = id,
            [proKey] = 0,
            ["TEC"] = row.Tec * factor,
            ["SPD"] = row.Spd * factor,
            ["STA"] = row.Sta * factor,
            ["GEN"] = row.Gen * factor,
            ["level"] = row.Level,
            [supportKey] = row.IsSupport,
        };
    }

    /// <summary>The record with the keys of an object added.</summary>
    public static JsonObject Merged(JsonObject record, object? with)
    {
        foreach (var (key, value) in JsonSerializer.SerializeToNode(with ?? new { })!.AsObject())
            record[key] = value?.DeepClone();
        return record;
    }
}
