namespace Harvostel.Server;

public sealed record ServerOptions
{
    public required string DataFolder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required ILogger Log { get; init; }

    /// <summary>By default loopback only, on a free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Seeds the draws of the game's rules. Secrets never come from it.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Further settings, such as the mail server.</summary>
    public IConfiguration Configuration { get; init; } = new ConfigurationBuilder().Build();

    /// <summary>Whether the server answers Ctrl+C and the like. An embedded one leaves them to the game.</summary>
    public bool OwnsProcess { get; init; }
}
