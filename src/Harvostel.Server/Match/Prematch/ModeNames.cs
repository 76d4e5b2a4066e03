namespace Harvostel.Server.Match;

/// <summary>What a request's "GameMode" calls each kind of match, from the game's Data/modes.json, by which the game names them.</summary>
public static class ModeNames
{
    private static readonly Dictionary<string, MatchMode> ByName =
        JsonNode.Parse(Resources.Read("modes.json"))!.AsArray().ToDictionary(row => (string)row!["Name"]!, row => Known((int)row!["Id"]!));

    public static IEnumerable<string> Names => ByName.Keys;

    public static MatchMode Named(string name) => ByName[name];

    // Bookings and runs store the id.
    private static MatchMode Known(int id) =>
        Enum.IsDefined((MatchMode)id) ? (MatchMode)id : throw new InvalidDataException($"no mode {id}");
}
