/*
 * Reads and writes one value of T for its subclasses. Read tries the main file, then the spare,
 * then falls back to a new T; Write serialises once and replaces both files in that order. A
 * missing file counts as no value, and so does a damaged one, after it is renamed.
 */
using System.Text.Json;

namespace Harvostel.Desktop.Services;

/// <summary>A value kept as a JSON file with a spare copy. A damaged file is set aside and the spare used.</summary>
public class JsonFile<T>(string path, ILogger log) where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string spare = path + ".good";

    protected T Read() => Read(path) ?? Read(spare) ?? new T();

    protected void Write(T value)
    {
        byte[] content = JsonSerializer.SerializeToUtf8Bytes(value, Format);
        try
        {
            // The spare is touched only after the main file is in place, so a failure here leaves
            // the last good spare as it was.
            PrivateFile.Replace(path, content);
            PrivateFile.Replace(spare, content);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} could not be saved: {Reason}", path, exception.Message);
        }
    }

    private T? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            // The JSON text "null" deserialises to null without an error, so it is turned into
            // damage here.
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            string kept =
                Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
            File.Move(file, kept);
            log.LogWarning("{File} was damaged; it is kept as {Kept}.", file, kept);
            return null;
        }
    }
}
