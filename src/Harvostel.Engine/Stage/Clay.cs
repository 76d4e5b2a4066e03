using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harvostel.Engine.Stage;

/// <summary>A solid modelled from lumps that melt into each other, over which a mesh can be stretched.</summary>
/// <param name="melt">How wide the fillet between two lumps is.</param>
public sealed class Clay(float melt)
{
    private const float Reach = 0.5f;
    private const int Halvings = 13;

    private readonly List<Lump> lumps = [];

    public Clay Ball(Vector3 centre, Vector3 radii) => With(new Lump(centre, Vector3.Zero, radii, 0));

    /// <summary>A ball and its mirror image about x = 0.</summary>
    public Clay Pair(Vector3 centre, Vector3 radii) => Ball(centre, radii).Ball(centre with { X = -centre.X }, radii);

    /// <summary>A tapering rod with round ends.</summary>
    public Clay Rod(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        With(new Lump(from, to - from, new Vector3(fromRadius), toRadius - fromRadius));

    /// <summary>Where a ray from a point inside leaves the solid, and which way the surface faces there.</summary>
    public Vertex Exit(Vector3 inside, Vector3 direction)
    {
        float near = 0, far = Reach;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (near + far) / 2;
            (near, far) = Distance(inside + direction * middle) < 0 ? (middle, far) : (near, middle);
        }
        var point = inside + direction * far;
        return new Vertex(
            point, Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ))), Vector4.One);

        float Slope(Vector3 axis) => Distance(point + axis * melt / 4) - Distance(point - axis * melt / 4);
    }

    /// <summary>
    /// Stretches a closed sleeve over the solid, around a line inside it that does not run along x. The sleeve has two halves that meet at
    /// its sides, so that each can take its own part of a texture: <paramref name="finish"/> is told whether a vertex is in the front one.
    /// </summary>
    public void Wrap(MeshBuilder mesh, Vector3 from, Vector3 to, int around, int along, Func<Vertex, bool, Vertex> finish)
    {
        var frame = Space.Upright(to - from, Vector3.UnitX);
        int capRows = around > 8 ? 3 : 2, rows = along + 2 * capRows;
        foreach (bool front in (bool[])[true, false])
        {
            mesh.Sheet(around / 2, rows, (u, v) =>
            {
                float row = v * rows - capRows, onLine = Math.Clamp(row, 0, along);
                var (rise, spread) = float.SinCos((row - onLine) / capRows * MathF.PI / 2);
                var direction = Space.Around(180 * u + (front ? -90 : 90), spread, rise).Turned(frame);
                return finish(Exit(Vector3.Lerp(from, to, onLine / along), direction), front);
            });
        }
    }

    private Clay With(Lump lump)
    {
        lumps.Add(lump);
        return this;
    }

    // Meshes are built once, in the middle of a frame: there is no time to wait for the second compilation.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly var lump in CollectionsMarshal.AsSpan(lumps))
        {
            float distance = lump.Distance(point), overlap = Math.Max(melt - Math.Abs(nearest - distance), 0) / melt;
            nearest = Math.Min(nearest, distance) - overlap * overlap * melt / 4;
        }
        return nearest;
    }

    /// <summary>An ellipsoid that is drawn along a line and grows on the way.</summary>
    private readonly record struct Lump(Vector3 Start, Vector3 Line, Vector3 Radii, float Growth)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Distance(Vector3 point)
        {
            float along = Math.Clamp(Vector3.Dot(point - Start, Line) / (Line.LengthSquared() + 1e-9f), 0, 1);
            var radii = Radii + new Vector3(Growth * along);
            var scaled = (point - Start - Line * along) / radii;
            float length = scaled.Length();
            return length < 1e-4f ? -radii.X : length * (length - 1) / (scaled / radii).Length();
        }
    }
}
