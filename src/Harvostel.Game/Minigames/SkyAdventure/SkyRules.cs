namespace Harvostel.Game.Minigames;

/// <summary>The climb's numbers and its geometry. Y runs down.</summary>
public static class SkyRules
{
    /// <summary>From Data/sky.json, by which the server climbs and pays the same: the platforms, the climbers and their prize.</summary>
    private static readonly JsonData File = DataFiles.Read("sky.json");

    public static readonly int Top = File["Platforms"].Int, Players = File["Players"].Int, Prize = File["Prize"].Int;
    public const float duration = 0.5f, curveHeight = 150, FallCurve = 50;

    /// <summary>Where a marker stands on each platform, from the middle of the page.</summary>
    public static readonly IReadOnlyList<Vector2> points =
        [new(150, 385), new(-170, 280), new(175, 170), new(-180, 60), new(170, -50), new(-175, -160), new(180, -265), new(-120, -385)];

    public static int Share(int players) => players > 0 ? Prize / players : 0;

    public static Vector2 OnArc(Vector2 from, Vector2 to, float height, float t)
    {
        var control = (from + to) / 2 - new Vector2(0, height);
        return (1 - t) * (1 - t) * from + 2 * t * (1 - t) * control + t * t * to;
    }

    /// <summary>The counts that are shown on the way down: at most five, the larger steps first.</summary>
    public static IEnumerable<int> Countdown(int from, int to)
    {
        for (int steps = Math.Min(from - to, 5); steps > 0; steps--)
            yield return from -= (from - to + steps - 1) / steps;
    }

    public static Tween Jump(this Node marker, Vector2 to, float height)
    {
        var from = marker.Position;
        return marker.Animate(duration, t => marker.Position = OnArc(from, to, height, t), Ease.Linear, nameof(Node.Position));
    }
}
