namespace Harvostel.Server.State;

/// <summary>A row of the players table. Features keep their own state in their own tables.</summary>
public sealed record Player
{
    public long Id { get; init; }

    /// <summary>Stands in for the identity wherever a reply names a player to others.</summary>
    public string PublicId { get; init; } = "";

    public string Name { get; init; } = "";
    public int LogoId { get; init; }
    public long RegisteredAt { get; init; }
    public int Province { get; init; }
    public string Email { get; init; } = "";
    public string Phone { get; init; } = "";
    public int Level { get; init; }
    public int Xp { get; init; }
    public int Wins { get; init; }
    public int Losses { get; init; }

    /// <summary>The player with more experience, at the level that it reaches: a level takes level x 3 + 3.</summary>
    public Player Gaining(int xp)
    {
        int level = Level, left = Xp + xp;
        for (; left >= level * 3 + 3; level++)
            left -= level * 3 + 3;
        return this with { Level = level, Xp = left };
    }
}
