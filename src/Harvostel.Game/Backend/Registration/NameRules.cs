namespace Harvostel.Game.Backend;

/// <summary>What a player's name may be. The limits are in Data/name-rules.json, by which the server takes or refuses a name too.</summary>
public static class NameRules
{
    private static readonly JsonData File = DataFiles.Read("name-rules.json");

    /// <summary>Other players' games show a name, and split lists of names at commas.</summary>
    private static readonly char[] Forbidden = [.. File["Forbidden"].Text];

    /// <summary>The lengths of a name that a new account is made with.</summary>
    public static readonly (int Shortest, int Longest) Registered = Limits("Registered");

    /// <summary>The lengths of a name that an account is renamed to.</summary>
    public static readonly (int Shortest, int Longest) Changed = Limits("Changed");

    public static int Shortest => Registered.Shortest;

    /// <summary>The registration window asks for a shorter name than the server would take.</summary>
    public const int LongestTyped = 11;

    public static bool HasForbiddenCharacter(string name) => name.AsSpan().ContainsAny(Forbidden);

    private static (int, int) Limits(string name) => (File[name]["Shortest"].Int, File[name]["Longest"].Int);
}
