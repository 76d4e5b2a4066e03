namespace Harvostel.Server.State;

/// <summary>The game's lists that a player picks from by number, as its windows offer them.</summary>
internal static class Choices
{
    /// <summary>The emblems of the game's Data/logos.json, numbered from 0.</summary>
    public static readonly int Logos = Count("logos.json");

    /// <summary>The provinces of the game's Data/provinces.json, numbered from 1: its first row stands for none.</summary>
    public static readonly int Provinces = Count("provinces.json") - 1;

    private static int Count(string file) => JsonNode.Parse(Resources.Read(file))!.AsArray().Count;
}
