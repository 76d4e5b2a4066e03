using System.Globalization;

namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed record ListNode(string ItemId, int count);

/// <summary>A named value held as text. A local one is also kept, enciphered, in the device's store; the profile's are not.</summary>
public sealed class PlayerPrefsEncrypt(string k, bool isL = false)
{
    public string Key => k;
    public bool IsLocal => isL;

    /// <summary>The value's text, or for a local box its cipher text. Null until the box is given a value.</summary>
    public string? Current { get; private set; }

    private static PrefStore Prefs => Runtime.Current.Services.Prefs;
    private static Encrypted Cipher => new(GameSettings.Current.Cipher);

    public void Init(string Def) => Current = Prefs.GetString(Key, IsLocal ? Cipher.Encrypt(Def) : Def);

    public void Set(string x)
    {
        Current = IsLocal ? Cipher.Encrypt(x) : x;
        if (IsLocal)
            Prefs.SetString(Key, Current);
    }

    public void Set<T>(T x) where T : struct, IConvertible => Set(x.ToString(CultureInfo.InvariantCulture));

    public void Add(long amount) => Set(GetLong() + amount);

    public string GetString() => Current is null ? "" : IsLocal ? Cipher.DecryptToString(Current) : Current;

    public int GetInt() => Parse<int>();

    public long GetLong() => Parse<long>();

    public bool GetBool() => Parse<bool>();

    public float GetFlaot() => Parse<float>();

    public void DeleteKey() => Prefs.DeleteKey(Key);

    public void SetList(IEnumerable<ListNode> Valuelist) =>
        Set(new JsonArray([.. Valuelist.Select(item => new JsonObject { ["ItemId"] = item.ItemId, ["count"] = item.count })])
            .ToJsonString());

    public void SetListFromstring(string s)
    {
        if (CommaText.Split(s) is { } ids)
            SetList(ids.Select(id => new ListNode(id, 1)));
        else
            Set("null");
    }

    public List<ListNode> GetList() =>
        [.. JsonData.Parse(GetString()).Items.Select(item => new ListNode(item["ItemId"].Text, item["count"].Int))];

    public string GetListStr() => string.Join(',', GetList().Select(item => item.ItemId));

    public override string ToString() => GetString();

    private T Parse<T>() where T : struct, IParsable<T> =>
        T.TryParse(GetString(), CultureInfo.InvariantCulture, out var value) ? value : default;
}
