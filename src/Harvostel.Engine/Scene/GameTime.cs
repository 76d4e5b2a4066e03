namespace Harvostel.Engine.Scene;

/// <summary>Real time and game time in seconds, sampled once a frame from the injected clock.</summary>
public sealed class GameTime(IClock clock)
{
    // After a stall the game goes on where it was instead of skipping its animations.
    private const double LongestStep = 0.25;

    private readonly TimeSpan start = clock.Elapsed;

    /// <summary>How fast game time runs; 0 freezes it. Real time is not affected.</summary>
    public float Scale { get; set; } = 1;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>The device's calendar clock.</summary>
    public DateTimeOffset UtcNow => clock.UtcNow;

    internal void Advance()
    {
        double real = (clock.Elapsed - start).TotalSeconds;
        double step = Math.Min(real - RealNow, LongestStep);
        RealNow = real;
        RealDelta = (float)step;
        Delta = (float)(step * Scale);
        Now += step * Scale;
        Frame++;
    }
}
