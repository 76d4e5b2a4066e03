namespace Harvostel.Game.State;

/// <summary>A singlet that the player owns.</summary>
public sealed record singlet(int Id);

/// <summary>The stock of one kind of booster.</summary>
public sealed class Booster(string Name = "", int Count = 0)
{
    /// <summary>The kinds, in the order of the profile's four slots.</summary>
    public static readonly IReadOnlyList<string> Names = ["point", "star", "rest", "shield"];

    public string name { get; set; } = Name;
    public int count { get; set; } = Count;

    public void SetListFromstring(string s)
    {
        if (CommaText.Split(s, 2) is { } fields)
            (name, count) = (fields[0], fields.Int(1));
    }
}

/// <summary>A pack that waits in one of the menu's slots.</summary>
public sealed class pack
{
    public int place { get; set; }
    public int type { get; set; }

    /// <summary>When it may be opened, on the server clock.</summary>
    public int endtime { get; set; }

    public pack SetFromJson(JsonData js)
    {
        (place, type, endtime) = (js["place"].Int, js["type"].Int, js["endtime"].Int);
        return this;
    }

    public void SetListFromstring(string s)
    {
        if (CommaText.Split(s, 3) is { } fields)
            (place, type, endtime) = (fields.Int(0), fields.Int(1), fields.Int(2));
    }
}
