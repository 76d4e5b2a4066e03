namespace Harvostel.Game.Art;

/// <summary>Builds path text for <see cref="Pen"/>.</summary>
public static class Outline
{
    /// <summary>A closed shape from its right half, which begins and ends on x = 0. One seamless path, so its ink has no line down the
    /// middle.</summary>
    /// <param name="half">The start, then steps after commas: one point is a line, two a quadratic curve, three a cubic one.</param>
    public static string Symmetric(string half)
    {
        var steps = half.Split(',').Select(PointsOf).ToList();
        var down = steps.Skip(1).Select(step => Step(step));
        var up = steps.Skip(1).Select((step, i) =>
            Step([.. step.SkipLast(1).Reverse().Append(steps[i][^1]).Select(point => point with { X = -point.X })]));
        return $"M{steps[0][0].X} {steps[0][0].Y}{string.Concat(down)}{string.Concat(up.Reverse())}Z";
    }

    private static Vector2[] PointsOf(string step) =>
        [.. step.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).Chunk(2).Select(pair =>
            new Vector2(pair[0], pair[1]))];

    private static string Step(Vector2[] points) =>
        "LQC"[points.Length - 1] + string.Join(' ', points.Select(point => $"{point.X} {point.Y}"));
}
