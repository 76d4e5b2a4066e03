namespace Harvostel.Game.Art;

/// <summary>The joints of a figure. Each right limb follows the left one in the same order.</summary>
public enum Bone
{
    Pelvis,
    Belly,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>The measures that all figures share, so that every hold fits every pair. At rest a figure faces +z, its left at +x, limbs
/// straight down.</summary>
public static class Skeleton
{
    public const int Left = 1, Right = -1;
    public const float UpperArm = 0.31f, Forearm = 0.28f, Palm = 0.095f, Thigh = 0.42f, Shin = 0.40f, Ankle = 0.10f;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>From the joint at the top of the neck to the middle of the skull.</summary>
    public static readonly Vector3 Skull = new(0, 0.15f, 0.03f);

    private const int SideLength = Bone.RightArm - Bone.LeftArm;
    private const float Shoulder = 1.43f, Hip = Ankle + Shin + Thigh;

    private static readonly Vector3[] TrunkAndLeft =
    [
        new(0, 0.97f, 0), new(0, 1.08f, 0), new(0, 1.24f, 0), new(0, 1.57f, 0),
        new(0.265f, Shoulder, 0), new(0.265f, Shoulder - UpperArm, 0),
        new(0.265f, Shoulder - UpperArm - Forearm, 0), new(0.265f, Shoulder - UpperArm - Forearm - Palm, 0),
        new(0.1f, Hip, 0), new(0.1f, Ankle + Shin, 0), new(0.1f, Ankle, 0),
    ];

    public static Vector3 Rest(this Bone bone) =>
        bone < Bone.RightArm ? TrunkAndLeft[(int)bone] : TrunkAndLeft[(int)bone - SideLength] * new Vector3(-1, 1, 1);

    /// <summary>A bone of the left side, or its twin on the right.</summary>
    public static Bone On(this Bone bone, int side) => side == Left || bone < Bone.LeftArm ? bone : bone + SideLength;
}
