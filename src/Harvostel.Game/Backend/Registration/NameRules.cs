namespace Harvostel.Game.Backend;

public static class NameRules
{
    public const int Shortest = 4;

    /// <summary>Other players' games show a name, and split lists of names at commas.</summary>
    public static bool HasForbiddenCharacter(string name) => name.AsSpan().ContainsAny('<', ',');
}
