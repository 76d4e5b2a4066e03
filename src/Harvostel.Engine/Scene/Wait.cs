namespace Harvostel.Engine.Scene;

/// <summary>What a timed task yields to pause itself.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of round numbers; without this a wait would often take a frame too long.
    private const double Tolerance = 1e-4;

    private readonly bool real;
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(bool real, double due, Func<bool>? condition = null) => (this.real, this.due, this.condition) = (real, due, condition);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(real: false, Runtime.Current.Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(real: true, Runtime.Current.Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(real: false, 0, condition);

    internal bool IsOver(GameTime time) => condition?.Invoke() ?? (real ? time.RealNow : time.Now) + Tolerance >= due;
}
