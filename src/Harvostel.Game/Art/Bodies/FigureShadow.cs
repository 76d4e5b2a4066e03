/*
 * Follow takes each bone's point from the rig and sets a flat disc beneath it, so it must run
 * after the pose is final, as Figure.Finish does.
 */
namespace Harvostel.Game.Art;

/// <summary>Soft spots on the floor under a figure's trunk, head and feet, which shrink as the part rises.</summary>
internal sealed class FigureShadow : Model
{
    private static readonly (Bone Bone, float Radius)[] Spots =
        [(Bone.Pelvis, 0.55f), (Bone.Chest, 0.55f), (Bone.Head, 0.34f), (Bone.LeftFoot, 0.27f), (Bone.RightFoot, 0.27f)];

    /// <summary>
    /// One mesh serves every shadow; index i ties a disc to joint i, so Joints must keep the order
    /// of Spots.
    /// </summary>
    private static readonly Mesh Discs = new(mesh =>
    {
        var dark = Theme.Ink.Faint(0.24f);
        for (int i = 0; i < Spots.Length; i++)
        {
            mesh.Band(new(1, 0, dark.Faint(0)), new(0.6f, 0, dark), 14, i);
            mesh.Band(new(0.6f, 0, dark), new(0, 0, dark), 14, i);
        }
    });

    private readonly Rig rig;

    public FigureShadow(Rig rig) : base(Discs)
    {
        this.rig = rig;
        (IsLit, Blending) = (false, Blending.Translucent);
        Joints = [.. Spots.Select(_ => new Joint(Add(new StageNode()), Matrix4x4.Identity))];
    }

    public void Follow()
    {
        for (int i = 0; i < Spots.Length; i++)
        {
            var part = rig.Point(Spots[i].Bone, new Vector3(0, 0, 0.05f));
            // The disc sits just above the floor at 0, but its scale uses the bone's real height:
            // a head at 1.6 gives 0.34 / 1.4 = 0.24.
            Joints[i].Node.Position = part with { Y = 0.012f };
            Joints[i].Node.Scale = new Vector3(Spots[i].Radius / (1 + 0.25f * part.Y));
        }
    }
}
