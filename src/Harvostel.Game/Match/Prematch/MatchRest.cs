namespace Harvostel.Game.Match;

/// <summary>How long a card rests for having played, in seconds.</summary>
public static class MatchRest
{
    private const int Shortest = 10, LeastRating = 250;

    /// <summary>From Data/match.json, by which the server bounds the rests that it is told of.</summary>
    private static readonly int Longest = DataFiles.Read("match.json")["LongestRest"].Int;

    public static bool Tires(Wrestler card) => card.Level != (int)CardRarity.Immortal && card.GetRate() >= LeastRating;

    public static int AtStart(int rating, float trainEffect) =>
        Numbers.Round((1 - trainEffect) * Math.Min(rating / 2, Longest)) is >= Shortest and var rest ? rest : 0;

    public static int AfterDefeat(int rating, float restReduce) => Numbers.Round(Math.Min(2L * rating, Longest) * (1 - restReduce)) / 2;
}

/// <summary>One resting card as the server is told of it.</summary>
public sealed record RestCardRecord(string id, long unix, int genid)
{
    /// <summary>The "cards" of a request. An Immortal is never reported.</summary>
    public static JsonArray ArrayOf(IEnumerable<Wrestler> cards) =>
        [.. cards.Where(card => card.Level != (int)CardRarity.Immortal).Select(card =>
            new RestCardRecord(card.Id, card.EndResetTime, card.GenId).ToJson())];

    private JsonNode ToJson() => new JsonObject { ["id"] = id, ["unix"] = unix, ["genid"] = genid };
}
