namespace Harvostel.Server.Events;

/// <summary>One row of a board. <see cref="PublicId"/> is what goes wherever a reply has an "imei".</summary>
public sealed record Standing
{
    public long Id { get; init; }
    public string PublicId { get; init; } = "";
    public string Name { get; init; } = "";
    public int LogoId { get; init; }
    public int Province { get; init; }
    public int Score { get; init; }
}

/// <summary>
/// One period of one leaderboard, with its house rivals. Of equal scores a player stands before a rival, and the older
/// account before the newer.
/// </summary>
public sealed record Board(string Name, long Period, HouseRivals House)
{
    /// <summary>Null for a player who is not on the board.</summary>
    public int? ScoreOf(Call call) =>
        call.First<int?>("SELECT score FROM board_scores WHERE player = @Id AND board = @Name AND period = @Period", Key(call));

    /// <summary>Changes the caller's score, which never falls below 0, and returns it. A change of 0 only puts the player on the
    /// board.</summary>
    public int Add(Call call, int change) => call.First<int>(
        """
        INSERT INTO board_scores VALUES (@Name, @Period, @Id, max(0, @change))
        ON CONFLICT DO UPDATE SET score = min(max(0, score + @change), 2147483647) RETURNING score
        """,
        new { Name, Period, call.Player.Id, change });

    public List<Standing> Top(Call call, int count) => [.. call.Query<Standing>(
            """
            SELECT id, public_id, name, logo_id, province, score FROM board_scores JOIN players ON id = player
            WHERE board = @Name AND period = @Period ORDER BY score DESC, player LIMIT @count
            """,
            new { Name, Period, count })
        .Concat(Rivals(call))
        .OrderByDescending(row => row.Score)
        .Take(count)];

    /// <summary>1 is first. A player who is not on the board ranks as one with no points.</summary>
    /// <remarks>The server keeps the board's order in memory, so that a large board costs hardly more.</remarks>
    public int RankOf(Call call)
    {
        int ahead = Standings.Of(call).Ahead(call, Name, Period, call.Player.Id, out long score);
        return 1 + ahead + Rivals(call).Count(rival => rival.Score > score);
    }

    /// <summary>The rivals as they stand now, or stood at the end of a period that is over.</summary>
    public IEnumerable<Standing> Rivals(Call call) => House.At(call.Now, $"{Name}:{Period}");

    private object Key(Call call) => new { call.Player.Id, Name, Period };
}
