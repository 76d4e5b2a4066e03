namespace Harvostel.Game.Art;

/// <summary>A cap of hair over a skull.</summary>
/// <param name="Hairline">The edge's angle above the level, by the angle around the head from the nose.</param>
/// <param name="Thickness">By the direction from the middle of the skull.</param>
internal sealed record Hairdo(Curve Hairline, Func<Vector3, float> Thickness)
{
    private static readonly Curve Usual = new((0, 40), (38, 42), (58, 24), (70, -6), (80, -6), (90, 12), (104, 8), (130, -24), (180, -32));
    private static readonly Curve Thinning =
        new((0, 55), (18, 58), (38, 64), (54, 42), (70, -2), (80, -4), (90, 12), (104, 8), (130, -24), (180, -32));
    private static readonly Curve Flowing = new((0, 48), (30, 36), (58, 18), (72, -8), (82, 4), (90, 6), (98, -48), (130, -58), (180, -60));

    private static readonly Vector3[] Curls =
        [.. Enumerable.Range(0, 46).Select(i => HeadMesh.Direction(137.5f * i, float.RadiansToDegrees(MathF.Asin(1 - i / 30f))))];

    private static readonly Dictionary<HairStyle, Hairdo> Styles = new()
    {
        [HairStyle.Short] = new(Usual, way => 0.011f + 0.016f * Space.Ramp(way.Y, 0.2f, 0.8f) + Swell(way, 0, 50, 0.012f)),
        [HairStyle.Buzz] = new(Usual, _ => 0.006f),
        [HairStyle.Quiff] = new(Usual, way => 0.009f + 0.016f * Space.Ramp(way.Y, 0.4f, 0.9f) + Swell(way, 10, 54, 0.055f)),
        [HairStyle.Curly] = new(Usual, way => 0.006f + 0.016f * Space.Ramp(way.Y, 0.1f, 0.7f)
            + Space.Ramp(way.Y, -0.1f, 0.5f) * Curls.Max(curl => 0.022f * Space.Ramp(Vector3.Dot(way, curl), 0.945f, 1.01f))),
        [HairStyle.Parted] = new(Usual, way => 0.012f + 0.02f * Space.Ramp(Math.Abs(way.X - 0.42f), 0, 0.2f) * Space.Ramp(way.Y, 0.1f, 0.6f)
            + Swell(way, -28, 50, 0.022f)),
        [HairStyle.Receding] = new(Thinning, _ => 0.011f),
        [HairStyle.Long] =
            new(Flowing, way => 0.02f + 0.065f * Space.Ramp(way.Y, 0.1f, -0.8f) + Swell(way, 40, 45, 0.012f) + Swell(way, -40, 45, 0.012f)),
    };

    /// <summary>Null for a bald head.</summary>
    public static Hairdo? Of(HairStyle style) => Styles.GetValueOrDefault(style);

    public void AddTo(MeshBuilder mesh, Clay skull, bool detailed) => mesh.Sheet(detailed ? 44 : 22, detailed ? 11 : 5, (u, v) =>
    {
        float around = 360 * u - 180, above = float.Lerp(Hairline.At(Math.Abs(around)), 90, MathF.Pow(v, 1.4f));
        var point = Surface(around, above);
        var normal =
            Vector3.Cross(Surface(around + 4, above) - Surface(around - 4, above), Surface(around, above + 1) - Surface(around, above - 3));

        var uv = FacePaint.HairUv(u, v);
        if (v > 0)
            return new Vertex(point, v == 1 ? Vector3.UnitY : Vector3.Normalize(normal), Vector4.One, uv);

        // The first row is sunk into the skin, so that the hair has an edge and no gap under it, and faces forwards, out of the rim light.
        var root = HeadMesh.Direction(around, above);
        return new Vertex(
            skull.Exit(Vector3.Zero, root).Position * 0.98f, Vector3.Normalize(root * 0.6f + Vector3.UnitZ), Vector4.One, uv, Ink: 0.3f);

        Vector3 Surface(float around, float above)
        {
            var way = HeadMesh.Direction(around, above);
            return skull.Exit(Vector3.Zero, way).Position + way * Thickness(way);
        }
    });

    private static float Swell(Vector3 way, float around, float above, float height) =>
        height * Space.Ramp(Vector3.Dot(way, HeadMesh.Direction(around, above)), 0.76f, 1);
}
