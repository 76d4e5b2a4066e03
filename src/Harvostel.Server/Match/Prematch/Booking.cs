namespace Harvostel.Server.Match;

/// <summary>The kinds of match. They travel by name and are stored by number.</summary>
public enum MatchMode
{
    SeasonMatch,
    Exibition,
    GrandPrize,
    GardanShekanan,
    Toure2,
    CrazyCard,
}

public enum Outcome
{
    /// <summary>Under way, drawn or abandoned: the client reports none of these.</summary>
    Open,
    Won,
    Lost,
    Revived,
}

/// <summary>A match that the server has let begin, with the boosters that its start used up.</summary>
public sealed record Booking
{
    /// <summary>0 for the training match, which is never booked.</summary>
    public long Id { get; init; }

    public MatchMode Mode { get; init; }
    public bool PointBooster { get; init; }
    public bool StarBooster { get; init; }
    public bool RestBooster { get; init; }

    /// <summary>The step of the coach bag that the player took into the match.</summary>
    public int BagStep { get; init; }

    public Outcome Outcome { get; init; }

    /// <summary>Unix seconds of the start, by the server's clock.</summary>
    public long StartedAt { get; init; }
}

/// <summary>A match of any mode is booked. Features charge what a defeat would cost, and add their keys to the reply.</summary>
public sealed record MatchStarted(Booking Match, JsonObject Reply);

/// <summary>A match of any mode is won; this happens once for each booking.</summary>
public sealed record MatchWon(Booking Match, JsonObject Reply);

/// <summary>An exhibition match is reported lost. It may still be bought back.</summary>
public sealed record MatchLost(Booking Match);

/// <summary>A lost exhibition match is to be bought back. A feature whose progress the defeat also costs adds it, in levels.</summary>
public sealed record DefeatStaked(Booking Match)
{
    public int SkyLevel { get; set; }
}

/// <summary>A lost exhibition match is bought back.</summary>
public sealed record MatchRevived(Booking Match, JsonObject Reply);

/// <summary>The player asks for the points of a lost match back, once for each match and league.</summary>
public sealed record PointsRetrieved(Booking Match, bool IsRewardLeague, JsonObject Reply);
