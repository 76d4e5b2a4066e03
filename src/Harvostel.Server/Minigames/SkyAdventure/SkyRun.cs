namespace Harvostel.Server.Minigames;

/// <summary>One climb of the sky adventure: the player and the house's others.</summary>
public sealed record SkyRun
{
    /// <summary>From the game's Data/sky.json: the platforms to the top, the climbers at first and the prize they share.</summary>
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("sky.json"))!;

    public static readonly int Top = (int)File["Platforms"]!, Players = (int)File["Players"]!, Prize = (int)File["Prize"]!;

    public const long Length = Calendar.Day, Pause = 2 * Calendar.Hour;

    public int Stage { get; init; }
    public int Climbers { get; init; } = Players;
    public long EndsAt { get; init; }
    public long? FailedAt { get; init; }
    public long? LostMatch { get; init; }

    public bool IsClimbing => FailedAt is null && Stage < Top;

    /// <summary>The calling player's run. One whose time is up has failed.</summary>
    public static SkyRun? Of(Call call)
    {
        var run = call.First<SkyRun>("SELECT * FROM sky_runs WHERE player = @Id", new { call.Player.Id });
        return run is { IsClimbing: true } && run.EndsAt <= call.Now ? run with { FailedAt = run.EndsAt } : run;
    }

    /// <summary>A fifth to two fifths of the others fall at each platform.</summary>
    public SkyRun Climbed(Random random) => this with { Stage = Stage + 1, Climbers = 1 + (Climbers - 1) * random.Next(60, 81) / 100 };

    public SkyRun Save(Call call)
    {
        call.Execute(
            "REPLACE INTO sky_runs VALUES (@Id, @Stage, @Climbers, @EndsAt, @FailedAt, @LostMatch)",
            new { call.Player.Id, Stage, Climbers, EndsAt, FailedAt, LostMatch });
        return this;
    }
}
