namespace Harvostel.Server.Match;

/// <summary>What the game's Data/match.json says of a match, by which the server bounds what a client reports of one.</summary>
public static class Deck
{
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("match.json"))!;

    /// <summary>The cards that a player takes into a match.</summary>
    public static readonly int Size = (int)File["DeckSize"]!;

    /// <summary>The longest that a match rests a card for, in seconds.</summary>
    public static readonly long LongestRest = (long)File["LongestRest"]!;

    /// <summary>The exhibition wins in a row that fill the coach bag.</summary>
    public static readonly int CoachBagSteps = (int)File["CoachBagSteps"]!;
}
