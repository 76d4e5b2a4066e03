/*
 * Holds values as text in a dictionary copied from the storage once, at construction. Numbers are
 * formatted and parsed in the invariant culture, so they survive a change of locale. Setters and
 * deletions edit the dictionary and raise a flag, without which Save does nothing.
 */
using System.Globalization;

namespace Harvostel.Engine.Platform;

/// <summary>The device's key-value store. Changes are kept in memory until <see cref="Save"/>, which the host calls after every
/// frame.</summary>
public sealed class PrefStore(IPrefStorage storage)
{
    private readonly Dictionary<string, string> values = new(storage.Load());
    private bool changed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void SetString(string key, string value)
    {
        // Compared before the write, as afterwards the two would be equal. An absent key gives
        // null, so even "" under a new key counts as a change.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll(params string[] except)
    {
        foreach (string key in values.Keys.Except(except).ToList())
            DeleteKey(key);
    }

    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        storage.Save(values);
    }

    /// <summary>
    /// An absent key hands null to TryParse, which fails and so gives the fallback, as does "1.5"
    /// read as an int.
    /// </summary>
    private T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}

public interface IPrefStorage
{
    IReadOnlyDictionary<string, string> Load();

    /// <summary>Stores all of the values or none of them.</summary>
    void Save(IReadOnlyDictionary<string, string> values);
}
