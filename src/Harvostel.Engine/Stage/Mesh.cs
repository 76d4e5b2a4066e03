using System.Runtime.CompilerServices;

namespace Harvostel.Engine.Stage;

/// <summary>A corner of a mesh. In a jointed model it follows two joints: <paramref name="Blend"/> is the share of the second.</summary>
/// <param name="Ink">Scales the model's outline here, so that small parts get a finer line.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector4 Colour, Vector2 Uv = default, float Ink = 1, int Joint = 0, int SecondJoint = 0,
    float Blend = 0)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vertex Moved(in Matrix4x4 by) =>
        this with { Position = Vector3.Transform(Position, by), Normal = Vector3.TransformNormal(Normal, by) };
}

/// <summary>Triangles, anticlockwise seen from outside. A mesh is built when it is first read and never changes, so the renderer uploads it
/// once.</summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private readonly Lazy<(Vertex[] Vertices, uint[] Indices)> data = new(() => MeshBuilder.Run(build));

    public ReadOnlySpan<Vertex> Vertices => data.Value.Vertices;
    public ReadOnlySpan<uint> Indices => data.Value.Indices;
}

public enum Blending
{
    Opaque,
    Translucent,

    /// <summary>Adds light, as a beam does.</summary>
    Additive,
}

/// <summary>A mesh placed in a scene. Models that are not opaque are drawn after the rest, in the order of the tree.</summary>
public class Model(Mesh mesh) : StageNode
{
    public Mesh Mesh { get; set; } = mesh;
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Multiplies the vertex colours; rasterised at its natural size.</summary>
    public Picture? Texture { get; set; }

    /// <summary>The share of its natural size at which the texture is rasterised instead, for a model that is seen small.</summary>
    public float TextureScale { get; set; } = 1;

    public Blending Blending { get; set; }

    /// <summary>Toon-lit in two tones, or flat.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>The width of the ink line around the model, in metres when seen from five metres.</summary>
    public float Outline { get; set; }

    /// <summary>The joints that the vertices follow instead of the model's own place.</summary>
    public IReadOnlyList<Joint> Joints { get; set; } = [];
}

/// <param name="FromRest">Takes a vertex from the mesh's space into the joint's, as the joint stood when the mesh was made.</param>
public readonly record struct Joint(StageNode Node, Matrix4x4 FromRest)
{
    public Matrix4x4 Skin => FromRest * Node.ToWorld;
}
