/*
 * Holds poses that are built once and then shared by reference; their members are init-only, so a
 * gesture varies one through a with expression or At and leaves the shared value alone. Static
 * fields are filled in the order they are written, so a pose must stand above those that copy it:
 * Proud, then Biceps and Cheer, then Pump. A change to Proud therefore reaches those three
 * wherever they do not set the value themselves.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Art;

/// <summary>The attitudes that several gestures and throws share, all at the origin and facing +z.</summary>
public static class Poses
{
    public static readonly Pose Standing = new();

    public static readonly Pose Proud = new()
    {
        Hips = Floor(0, 0.915f, 0),
        Bend = -4,
        Nod = 4,
        Grip = 1,
        Palms = 35,
        Hands = Own(Chest, 0.45f, -0.36f, 0.14f),
        Feet = Planted(0.28f, 0),
    };

    /// <summary>The wrestler's crouch.</summary>
    public static readonly Pose Stance = new()
    {
        Hips = Floor(0, 0.79f, -0.12f),
        Pitch = 26,
        Bend = 12,
        Nod = -28,
        Grip = 0.3f,
        Palms = 60,
        LeftHand = Own(Chest, 0.33f, -0.02f, 0.44f),
        RightHand = Own(Chest, -0.34f, -0.1f, 0.38f),
        LeftFoot = Planted(0.28f, 0.12f),
        RightFoot = Planted(-0.28f, -0.22f),
    };

    /// <summary>
    /// Keeps Proud's nod, fists and wide feet; only what is listed here differs.
    /// </summary>
    public static readonly Pose Biceps = Proud with
    {
        Hips = Floor(0, 0.88f, 0),
        Bend = -8,
        Palms = 85,
        Face = Expression.Strain,
        Hands = Own(Chest, 0.45f, 0.6f, 0.04f),
    };

    public static readonly Pose Cheer = Proud with
    {
        Hips = Floor(0, 0.94f, 0),
        Bend = -12,
        Nod = -8,
        Palms = 20,
        Face = Expression.Joy,
        Hands = Own(Chest, 0.5f, 0.83f, 0.1f),
    };

    /// <summary>
    /// Joy and palms come from Cheer, fists and feet from Proud by way of it; Nod has to be set to
    /// 0 to undo Cheer's -8.
    /// </summary>
    public static readonly Pose Pump = Cheer with { Hips = Floor(0, 0.85f, 0), Bend = 2, Nod = 0, Hands = Own(Chest, 0.46f, 0.5f, 0.2f) };

    public static readonly Pose Dejected = new()
    {
        Bend = 14,
        Nod = 20,
        Grip = 0.3f,
        Face = Expression.Hurt,
        Hands = Own(Chest, 0.33f, -0.43f, 0.2f),
    };

    public static readonly Pose Akimbo = new() { Grip = 1, Palms = 0, Hands = Own(Pelvis, 0.25f, 0.05f, 0.05f), Feet = Planted(0.23f, 0) };

    /// <summary>
    /// The hands are given one by one because Mirrored flips X but keeps the bone, so Hands would
    /// put both palms on the left thigh.
    /// </summary>
    public static readonly Pose HandsOnKnees = new()
    {
        Hips = Floor(0, 0.84f, -0.14f),
        Pitch = 30,
        Bend = 10,
        Nod = -26,
        Palms = 0,
        Feet = Planted(0.29f, 0),
        LeftHand = Own(LeftThigh, 0.02f, -0.27f, 0.11f),
        RightHand = Own(RightThigh, -0.02f, -0.27f, 0.11f),
    };

    /// <summary>On the right knee.</summary>
    public static readonly Pose Kneeling = new()
    {
        Hips = Floor(0, 0.54f, -0.05f),
        Pitch = 14,
        Bend = 10,
        Nod = -12,
        Grip = 1,
        LeftHand = Own(LeftThigh, 0, -0.32f, 0.11f),
        RightHand = Own(Chest, -0.4f, -0.3f, 0.2f),
        LeftFoot = Planted(0.24f, 0.3f),
        RightFoot = Floor(-0.18f, 0.14f, -0.42f),
    };
}
