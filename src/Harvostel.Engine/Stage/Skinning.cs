using System.Runtime.CompilerServices;

namespace Harvostel.Engine.Stage;

/// <summary>Bends jointed models. A software renderer does this several times slower in a shader, and would do it again for the
/// outline.</summary>
public sealed class Skinning
{
    private Matrix4x4[] joints = [];
    private Vertex[] bent = [];

    /// <summary>The model's vertices in the world, as its joints stand now. They are good until the next call.</summary>
    // Optimised from the first call: compiled quickly at first, this loop alone made the first second of a menu with a figure stutter.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Vertex> Bend(Model model)
    {
        var rest = model.Mesh.Vertices;
        if (joints.Length < model.Joints.Count)
            joints = new Matrix4x4[model.Joints.Count];
        if (bent.Length < rest.Length)
            bent = new Vertex[rest.Length];
        for (int i = 0; i < model.Joints.Count; i++)
            joints[i] = model.Joints[i].Skin;

        for (int i = 0; i < rest.Length; i++)
        {
            ref readonly var vertex = ref rest[i];
            var skin = vertex.Blend == 0 ? joints[vertex.Joint]
                : Matrix4x4.Lerp(joints[vertex.Joint], joints[vertex.SecondJoint], vertex.Blend);
            bent[i] = vertex.Moved(skin);
        }
        return bent.AsSpan(0, rest.Length);
    }
}
