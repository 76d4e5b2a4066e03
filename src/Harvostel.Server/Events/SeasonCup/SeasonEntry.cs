namespace Harvostel.Server.Events;

/// <summary>A player's part in one season's cup.</summary>
internal sealed record SeasonEntry
{
    private const int ProfessionalFromLevel = 15;

    public long Season { get; init; }

    /// <summary>0 amateur, 1 professional: by the level at which the player met the season.</summary>
    public int Tier { get; init; }

    /// <summary>0 while the store of tokens is full.</summary>
    public long NextToken { get; init; }

    /// <summary>The entry for the running season. A new one comes with a full store of tokens.</summary>
    public static SeasonEntry Of(Call call)
    {
        var key = new { call.Player.Id, Events.Season.Of(call).Number, tier = call.Player.Level >= ProfessionalFromLevel ? 1 : 0 };
        if (call.Execute("INSERT INTO season_entries (player, season, tier) VALUES (@Id, @Number, @tier) ON CONFLICT DO NOTHING", key) > 0)
            call.Wallet.Grant(SeasonTokens.Stock(call), SeasonTokens.Usual);
        return call.First<SeasonEntry>("SELECT * FROM season_entries WHERE player = @Id AND season = @Number", key)!;
    }

    /// <summary>The entries of seasons that are over; each is returned only once.</summary>
    public static List<SeasonEntry> ClosePast(Call call) => call.Query<SeasonEntry>(
        "UPDATE season_entries SET is_closed = 1 WHERE player = @Id AND season < @Number AND NOT is_closed RETURNING *",
        new { call.Player.Id, Events.Season.Of(call).Number });

    public void SetNextToken(Call call, long due) =>
        call.Execute(
            "UPDATE season_entries SET next_token = @due WHERE player = @Id AND season = @Season", new { due, call.Player.Id, Season });
}
