namespace Harvostel.Game.Match;

/// <summary>One moving stage light: a lamp under the roof, the pool that it throws on the floor, and, a moment later, its beam.</summary>
internal sealed class LightObj : StageNode
{
    private const float PoolRadius = 0.7f;

    private static readonly SKColor[] Gels = [Theme.Sky, Theme.Gold, Theme.White, Colours.Rgb(0xff5aa8), Colours.Rgb(0x9a6bff)];

    // A flat fan of light, one unit long, that is turned towards the camera.
    private static readonly Mesh Beam = new(mesh => mesh.Sheet(4, 1, (u, v) => new Vertex(
        new Vector3((2 * u - 1) * float.Lerp(PoolRadius, 0.08f, v), v, 0), Vector3.UnitZ,
        new Vector4(1, 1, 1, u is 0 or 1 ? 0 : float.Lerp(0.02f, 0.55f, v)))));

    private static readonly Mesh Glow = new(mesh =>
    {
        mesh.Band(new(1, 0, Theme.White.Faint(0)), new(0.7f, 0, Theme.White.Faint(0.3f)), 20);
        mesh.Band(new(0.7f, 0, Theme.White.Faint(0.3f)), new(0, 0, Theme.White.Faint(0.4f)), 20);
    });

    private readonly Model R0Sp, R1Sp, R2Sp;
    private readonly int index;
    private Vector3 centre, lamp;
    private float time, beamAt;

    public LightObj(int index)
    {
        (this.index, IsOn) = (index, false);
        (R0Sp, R1Sp, R2Sp) = (AddPart(Beam, 1), AddPart(Glow, 0.3f), AddPart(Glow, PoolRadius));
    }

    public void Start(Vector3 around, float behind)
    {
        var random = Runtime.Current.Random;
        R0Sp.Tint = R1Sp.Tint = R2Sp.Tint = random.Pick(Gels);
        (IsOn, centre, time, beamAt) = (true, around, 0, random.Between(0.5f, 2.5f));
        lamp = centre + Space.Around(behind + (index % 2 == 0 ? 1 : -1) * (20 + 12 * index), 3.6f, 6.5f);
    }

    public void Deactive() => IsOn = false;

    public void Advance(float seconds, Vector3 eye)
    {
        if (!IsOn)
            return;
        time += seconds;
        var pool = centre
            + Space.Around(137 * index + (index % 2 == 0 ? 26 : -21) * time, 1.3f + 0.8f * MathF.Sin(0.6f * time + index), 0.016f);
        (R0Sp.IsOn, R0Sp.Position, R0Sp.Scale) = (time >= beamAt, pool, new Vector3(1, Vector3.Distance(lamp, pool), 1));
        R0Sp.Rotation = Space.Upright(lamp - pool, Vector3.Cross(lamp - pool, eye - pool));
        (R1Sp.Position, R1Sp.Rotation) = (lamp, Space.Arc(Vector3.UnitY, eye - lamp));
        R2Sp.Position = pool;
    }

    private Model AddPart(Mesh mesh, float size) =>
        Add(new Model(mesh) { IsLit = false, Blending = Blending.Additive, Scale = new Vector3(size) });
}
