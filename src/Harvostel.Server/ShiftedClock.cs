namespace Harvostel.Server;

/// <summary>The real clock, set to another date.</summary>
public sealed class ShiftedClock(TimeSpan shift) : TimeProvider
{
    public static TimeProvider StartingAt(DateTimeOffset? start) =>
        start is { } time ? new ShiftedClock(time - System.GetUtcNow()) : System;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
}
