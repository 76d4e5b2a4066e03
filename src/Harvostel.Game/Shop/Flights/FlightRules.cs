namespace Harvostel.Game.Shop;

/// <summary>The numbers and the paths of the currency flights. Y runs down.</summary>
public static class FlightRules
{
    public const int MostSteps = 5;

    public const float Spacing = 0.1f, RiseSeconds = 0.25f, HoverSeconds = 0.5f, FlightSeconds = 0.4f, VanishSeconds = 0.05f;

    /// <summary>
    /// The values that a counter shows on its way up: at most five, the larger steps first, the last one the target.
    /// Nothing for a drop or no change.
    /// </summary>
    public static IEnumerable<int> CountUp(int from, int to)
    {
        long gap = (long)to - from, steps = Math.Min(gap, MostSteps), shown = from;
        for (long step = 0; step < steps; step++)
        {
            shown += gap / steps + (step < gap % steps ? 1 : 0);
            yield return (int)shown;
        }
    }

    /// <summary>A point of the curve that rises from one place first and then swings over to the other, as a thrown thing does.</summary>
    public static Vector2 OnArc(Vector2 from, Vector2 to, float t)
    {
        var control = new Vector2(float.Lerp(from.X, to.X, 0.25f), float.Lerp(from.Y, to.Y, 0.85f));
        return (1 - t) * (1 - t) * from + 2 * t * (1 - t) * control + t * t * to;
    }
}
