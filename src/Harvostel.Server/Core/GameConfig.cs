using System.Text.Json;

namespace Harvostel.Server.Core;

/// <summary>
/// What the operator sets: config.json in the data folder, written at the first start. A key that the file lacks takes
/// the built-in value, so an old file keeps working with a newer server.
/// </summary>
public sealed class GameConfig
{
    private const string FileName = "config.json";

    private readonly JsonObject root;

    private GameConfig(JsonObject root) => this.root = root;

    /// <summary>The keys that every client gets at start-up. Dates are not among them: features compute those from the clock.</summary>
    public JsonObject Remote => root["remote"]!.AsObject();

    public JsonNode this[string section] => root[section] ?? throw new KeyNotFoundException($"{FileName} has no \"{section}\".");

    internal static GameConfig Load(string folder)
    {
        string path = Path.Combine(folder, FileName), builtIn = Resources.Read(FileName);
        if (!File.Exists(path))
        {
            OwnerOnly.Write(path + ".new", builtIn);
            File.Move(path + ".new", path);
        }

        var root = JsonNode.Parse(builtIn)!.AsObject();
        try
        {
            Overlay(root, JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("It must hold an object."));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is not valid: {exception.Message}");
        }
        Materialise(root);
        return new GameConfig(root);
    }

    // A parsed node builds its children when first asked, which is not safe on several threads at once; reads run beside the writer.
    private static void Materialise(JsonNode? node)
    {
        if (node is JsonObject section)
            section.ToList().ForEach(pair => Materialise(pair.Value));
        else if (node is JsonArray list)
            list.ToList().ForEach(Materialise);
    }

    private static void Overlay(JsonObject target, JsonObject changes)
    {
        foreach (var (key, value) in changes)
        {
            if (target[key] is JsonObject section)
                Overlay(section, value as JsonObject ?? throw new JsonException($"\"{key}\" must be an object."));
            else
                target[key] = value?.DeepClone();
        }
    }
}
