/*
 * Builds a body's mesh by wrapping shapes from a Physique and giving each vertex a place in the
 * body's paint and the bones it follows. For looks up or builds the mesh; Build wraps the trunk
 * and then the limbs of either side, setting side and the builder's Placement first, because Wrap
 * reads side for paint and bones. Limbs are described on one side only and mirrored. The heights
 * in the chains are those of the figure at rest.
 */
using System.Collections.Concurrent;
using static Harvostel.Game.Art.Physique;

namespace Harvostel.Game.Art;

/// <summary>Stretches a skin over a <see cref="Physique"/> and ties it to the skeleton. It has no colours of its own: see <see
/// cref="BodyPaint"/>.</summary>
internal sealed class BodyMesh(MeshBuilder mesh, bool detailed)
{
    private const int WeightClasses = 4;

    /// <summary>
    /// Colours and designs are absent from the key because the mesh does not depend on them, so
    /// figures that differ only in these share one.
    /// </summary>
    private static readonly ConcurrentDictionary<(Physique Physique, bool Detailed), Mesh> Built = [];

    // Each chain lists its bones from the top down, with the heights between which the skin passes over to the next.
    private static readonly Link[] Spine =
        [new(Bone.Head, 1.64f, 1.56f), new(Bone.Chest, 1.3f, 1.15f), new(Bone.Belly, 1.14f, 0.99f), new(Bone.Pelvis)];
    private static readonly Link[] Arm = [new(Bone.LeftArm, 1.165f, 1.075f), new(Bone.LeftForearm, 0.96f, 0.83f), new(Bone.LeftHand)];
    private static readonly Link[] Hand = [new(Bone.LeftHand, 0.76f, 0.735f), new(Bone.LeftFingers)];
    private static readonly Link[] Thumb = [new(Bone.LeftHand)];
    private static readonly Link[] Leg =
        [new(Bone.Pelvis, 1.06f, 0.88f), new(Bone.LeftThigh, 0.555f, 0.445f), new(Bone.LeftShin, 0.17f, 0.09f), new(Bone.LeftFoot)];
    private static readonly Link[] Foot = [new(Bone.LeftFoot)];

    private int side = Skeleton.Left;

    public static Mesh For(Looks looks, Outfit outfit, bool detailed)
    {
        // Rounds the build to steps of a third, so that few meshes are made: 0.4 * 3 = 1.2 rounds
        // to 1 and gives 0.333.
        var physique =
            new Physique(MathF.Round(looks.Build * (WeightClasses - 1)) / (WeightClasses - 1), outfit.Garment != Garment.Singlet);
        return Built.GetOrAdd((physique, detailed), static key => new Mesh(mesh => new BodyMesh(mesh, key.Detailed).Build(key.Physique)));
    }

    private void Build(Physique physique)
    {
        Wrap(physique.Trunk(), new(0, 0.93f, 0), new(0, 1.64f, 0), 28, 28, Spine);
        foreach (int next in (int[])[Skeleton.Left, Skeleton.Right])
        {
            side = next;
            mesh.Placement = Matrix4x4.CreateScale(side, 1, 1);
            Wrap(physique.Arm(), new(ArmX, 0.85f, 0), new(ArmX, 1.43f, 0), 14, 20, Arm, BodyPaint.ArmShift);
            Wrap(physique.Leg(), new(LegX, 0.11f, 0), new(LegX, 0.93f, 0), 14, 24, Leg);
            Wrap(Boot(), new(LegX, 0.06f, -0.01f), new(LegX, 0.052f, 0.14f), 12, 3, Foot);
            Wrap(Palm(), new(ArmX, 0.76f, 0), new(ArmX, 0.81f, 0), 10, 1, Thumb, BodyPaint.ArmShift, 0.8f);
            AddFingers();
        }
    }

    private void AddFingers()
    {
        if (!detailed)
        {
            var mitten = new Clay(0.02f).Ball(new(ArmX - 0.01f, 0.715f, 0), new(0.03f, 0.05f, 0.055f));
            Wrap(mitten, new(ArmX - 0.01f, 0.7f, 0), new(ArmX - 0.005f, 0.735f, 0), 10, 1, Hand, BodyPaint.ArmShift, 0.8f);
            return;
        }
        Digit(new(ArmX - 0.012f, 0.805f, 0.035f), new(ArmX - 0.045f, 0.745f, 0.066f), 0.021f, Thumb);
        for (int finger = 0; finger < 4; finger++)
        {
            // z runs through -0.042, -0.014, 0.014 and 0.042; the third finger, nearest to 0.01,
            // is longest at 0.0738 and the first shortest at 0.0594.
            float z = 0.028f * (finger - 1.5f), length = 0.075f - 0.3f * Math.Abs(z - 0.01f);
            Digit(new(ArmX + 0.004f, 0.745f, z), new(ArmX - 0.03f, 0.745f - length, z * 1.1f), 0.0175f, Hand);
        }
    }

    private void Digit(Vector3 root, Vector3 tip, float radius, Link[] chain) =>
        Wrap(new Clay(0.01f).Rod(root, radius * 1.1f, tip, radius), tip, root, 6, 1, chain, BodyPaint.ArmShift, 0.55f);

    /// <summary>
    /// Without detail, 28 by 28 becomes 16 by 12, with at least 6 around so that thin parts stay
    /// round.
    /// </summary>
    private void Wrap(Clay part, Vector3 from, Vector3 to, int around, int along, Link[] chain, float paintShift = 0, float ink = 1) =>
        part.Wrap(mesh, from, to, detailed ? around : Math.Max(6, around * 4 / 7), detailed ? along : (along + 2) * 2 / 5,
            (vertex, front) =>
        {
            float y = vertex.Position.Y;
            // The first link that ends below the vertex holds it. The last link's default Bottom
            // of -2 catches what is left, so a body's heights always find a match.
            int link = Array.FindIndex(chain, link => y > link.Bottom);
            // The last link is its own successor, so its blend changes nothing.
            var next = chain[Math.Min(link + 1, chain.Length - 1)];
            return vertex with
            {
                Uv = BodyPaint.UvOf(side * (vertex.Position.X + paintShift), y, front),
                Joint = (int)chain[link].Bone.On(side),
                SecondJoint = (int)next.Bone.On(side),
                Blend = Space.Ramp(y, chain[link].Top, chain[link].Bottom),
                Ink = ink,
            };
        });

    private readonly record struct Link(Bone Bone, float Top = -1, float Bottom = -2);
}
