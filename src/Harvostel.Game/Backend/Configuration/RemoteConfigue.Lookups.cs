/*
 * Reads single values out of the configuration held in j, with every typed lookup starting from
 * FindConfigueAsString. Bad values turn into 0 or null, and some are logged, so callers need no
 * checks of their own but cannot tell a fallback 0 from a real one.
 */
using System.Globalization;

namespace Harvostel.Game.Backend;

// Reading single keys. None of these fails: what is absent or malformed reads as nothing.
public sealed partial class RemoteConfigue
{
    public string FindConfigueAsString(string KeyName) => j[KeyName].Text;

    /// <summary>An absent key gives one empty item.</summary>
    public string[] FindList(string key) => FindConfigueAsString(key).Split(',');

    /// <summary>
    /// A missing minimum version therefore reads as 0 and does not ask for an update.
    /// </summary>
    public float FindConfigueAsFloat(string KeyName) => TryFloat(KeyName) ?? 0;

    public int FindConfigueAsint(string key)
    {
        string text = FindConfigueAsString(key);
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            return value;
        if (!j.Exists)
            Log.LogError("Config JSON is null");
        else if (text.Length == 0)
            Log.LogError("Config missing or empty key: {Key}", key);
        else
            Log.LogError("Config int parse failed | key:{Key} value:{Value}", key, text);
        return 0;
    }

    /// <summary>
    /// A bad item becomes 0 and keeps its place, so positions still match: "3", "x", "5" gives 3,
    /// 0, 5.
    /// </summary>
    public static int[] ConvertStringArrayToInt(string[] stringArray) => Array.ConvertAll(stringArray, text =>
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            Log.LogError("Cannot convert '{Text}' to an integer.", text);
        return value;
    });

    /// <summary>
    /// The reader must report bad text with a FormatException, the only exception that is turned
    /// into null here.
    /// </summary>
    private T? Lenient<T>(string key, Func<string, T> read) where T : class
    {
        try
        {
            return read(FindConfigueAsString(key));
        }
        catch (FormatException malformed)
        {
            Log.LogWarning("Config value skipped | key:{Key} value:{Value} ({Reason})", key, FindConfigueAsString(key), malformed.Message);
            return null;
        }
    }

    /// <summary>
    /// The finite check is needed because "NaN" parses, and a number too large for a float, such as
    /// 1e99, parses as infinity.
    /// </summary>
    internal float? TryFloat(string key) =>
        float.TryParse(FindConfigueAsString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value) ? value : null;
}
