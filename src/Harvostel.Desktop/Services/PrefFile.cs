/*
 * Stores preferences as one JSON dictionary, copying them into the concrete type that JsonFile
 * serialises.
 */
namespace Harvostel.Desktop.Services;

public sealed class PrefFile(string path, ILogger log) : JsonFile<Dictionary<string, string>>(path, log), IPrefStorage
{
    public IReadOnlyDictionary<string, string> Load() => Read();

    public void Save(IReadOnlyDictionary<string, string> values) => Write(new Dictionary<string, string>(values));
}
