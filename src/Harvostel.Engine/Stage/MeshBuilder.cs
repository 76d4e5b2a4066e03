namespace Harvostel.Engine.Stage;

/// <summary>Gathers the surfaces of one <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private static readonly SKRect WholePicture = new(0, 0, 1, 1);

    private readonly List<Vertex> vertices = [];
    private readonly List<uint> indices = [];

    /// <summary>Moves whatever is added from now on. It may mirror.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>A sheet whose u runs to the right and v upwards, both from 0 to 1, as it is seen from outside.</summary>
    public void Sheet(int columns, int rows, Func<float, float, Vertex> at)
    {
        uint first = (uint)vertices.Count, stride = (uint)columns + 1;
        bool mirrored = Placement.GetDeterminant() < 0;
        for (uint row = 0; row <= rows; row++)
        {
            for (uint column = 0; column <= columns; column++)
            {
                var vertex = at(column / (float)columns, row / (float)rows);
                vertices.Add(vertex.Moved(Placement));
                if (row == rows || column == columns)
                    continue;
                uint corner = first + row * stride + column, opposite = corner + stride + 1;
                var (right, above) = mirrored ? (corner + stride, corner + 1) : (corner + 1, corner + stride);
                indices.AddRange([corner, right, opposite, corner, opposite, above]);
            }
        }
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre, and shows a part of the
    /// texture.</summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, SKColor colour, SKRect? part = null, int joint = 0)
    {
        var (normal, box) = (Vector3.Normalize(Vector3.Cross(right, up)), part ?? WholePicture);
        Sheet(1, 1, (u, v) => new Vertex(
            centre + right * (2 * u - 1) + up * (2 * v - 1), normal, colour.ToVector(),
            new Vector2(box.Left + u * box.Width, box.Bottom - v * box.Height), Joint: joint));
    }

    public void Box(Vector3 centre, Vector3 size, SKColor colour)
    {
        Vector3[] axes = [Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2];
        for (int i = 0; i < 3; i++)
        {
            var (outwards, right, up) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            Quad(centre + outwards, right, up, colour);
            Quad(centre - outwards, up, right, colour);
        }
    }

    /// <summary>
    /// The band between two circles around the y axis. Going from the first to the second, it faces outwards when it rises,
    /// inwards when it falls, and up when it narrows.
    /// </summary>
    public void Band(Circle from, Circle to, int segments = 80, int joint = 0) => Sheet(segments, 1, (u, v) =>
    {
        var circle = v == 0 ? from : to;
        var normal = Vector3.Normalize(Space.Around(360 * u, to.Y - from.Y, from.Radius - to.Radius));
        return new Vertex(
            Space.Around(360 * u, circle.Radius, circle.Y), normal, circle.Colour.ToVector(), new Vector2(u, 1 - v), Joint: joint);
    });

    internal static (Vertex[], uint[]) Run(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return ([.. builder.vertices], [.. builder.indices]);
    }
}

/// <summary>One edge of a <see cref="MeshBuilder.Band"/>.</summary>
public readonly record struct Circle(float Radius, float Y, SKColor Colour);
