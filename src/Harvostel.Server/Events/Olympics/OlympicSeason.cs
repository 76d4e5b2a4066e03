namespace Harvostel.Server.Events;

/// <summary>Three weeks: a day of waiting, the qualification, the championships that open in its second week, and a day of rest.</summary>
public sealed record OlympicSeason(long Number)
{
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("olympics.json"))!;

    /// <summary>The stars that a championship asks for, from the game's Data/olympics.json, by which its button lets a player join.
    /// Its board holds those beyond, so that no rival stands there with fewer.</summary>
    public static readonly int EntryStars = (int)File["EntryStars"]!;

    /// <summary>The one level that may choose its tier.</summary>
    public static readonly int MiddleLevel = (int)File["MiddleLevel"]!;

    private const int CycleDays = 21;

    public long QualificationStart => Day(1);
    public long QualificationEnd => Day(14);
    public long ChampionshipStart => Day(8);
    public long End => Day(20);

    /// <summary>Every entrant's stars, through both stages.</summary>
    public Board Race => new("olympic-race", Number, new HouseRivals(QualificationStart, QualificationEnd, TopScore: 520, Count: 12));

    /// <summary>The lottery tickets of this season.</summary>
    public Currency Tickets => new($"olympic-ticket:{Number}");

    public static OlympicSeason At(long now) => new(Calendar.DayOf(now) / CycleDays);

    public static bool IsActive(Call call) => call.Config.Remote["IsOlympicQlActive"]?.ToString() == "yes";

    /// <param name="tier">0 for the amateurs, 1 for the professionals.</param>
    public Board Stand(int tier) => new($"olympic-{tier}", Number, new HouseRivals(ChampionshipStart, End, tier == 0 ? 500 : 1200));

    public bool IsQualifying(long now) => now >= QualificationStart && now < QualificationEnd;

    private long Day(int day) => Calendar.StartOfDay(Number * CycleDays + day);
}
