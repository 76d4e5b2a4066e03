/*
 * Models the trunk, arm, leg, boot and palm of a standing body as balls and rods of clay, in the
 * rest pose and measures of Skeleton. Weight and clothing reach the muscles mainly through Brawn,
 * which scales their radii but leaves the joints where they are, so one skeleton fits all builds.
 */
namespace Harvostel.Game.Art;

/// <summary>The muscles of a body at rest, part by part. Limbs are the left ones.</summary>
/// <param name="Weight">From 0, a lightweight, to 1, a heavyweight.</param>
/// <param name="IsClothed">Sleeves and trousers smooth the muscles over.</param>
internal readonly record struct Physique(float Weight, bool IsClothed)
{
    /// <summary>
    /// These repeat the x of the arm and leg joints in Skeleton, so the two must change together.
    /// </summary>
    public const float ArmX = 0.265f, LegX = 0.1f;

    /// <summary>
    /// Clothed bodies run from 0.82 to 0.98 and bare ones from 0.95 to 1.11, for weights of 0 to 1.
    /// </summary>
    private float Brawn => (IsClothed ? 0.82f : 0.95f) + 0.16f * Weight;

    /// <summary>
    /// Weight also acts here directly: the belly grows from 0.155 to 0.195 in half width and moves
    /// forwards by 0.012. The two rods to the shoulders are written out one by one, since each
    /// starts at the neck.
    /// </summary>
    public Clay Trunk() => new Clay(IsClothed ? 0.07f : 0.04f)
        .Ball(new(0, 0.965f, 0), new(0.168f + 0.02f * Weight, 0.13f, 0.118f))
        .Pair(new(0.075f, 0.94f, -0.05f), new(0.09f, 0.095f, 0.09f))
        .Ball(new(0, 1.11f, 0.008f + 0.012f * Weight), new(0.155f + 0.04f * Weight, 0.19f, 0.11f + 0.035f * Weight))
        .Ball(new(0, 1.33f, -0.005f), new(0.205f, 0.185f, 0.135f))
        .Pair(new(0.125f, 1.32f, -0.035f), new Vector3(0.105f, 0.17f, 0.095f) * Brawn)
        .Pair(new(0.1f, 1.365f, 0.078f), new Vector3(0.112f, 0.085f, 0.078f) * Brawn)
        .Rod(new(0, 1.535f, -0.03f), 0.066f, new(0.23f, 1.445f, -0.01f), 0.068f)
        .Rod(new(0, 1.535f, -0.03f), 0.066f, new(-0.23f, 1.445f, -0.01f), 0.068f)
        .Rod(new(0, 1.46f, 0), 0.078f * Brawn, new(0, 1.63f, 0.005f), 0.076f * Brawn);

    /// <summary>
    /// The upper rod ends at the elbow's height in Skeleton, 1.43 - 0.31 = 1.12, and the forearm
    /// starts just below it.
    /// </summary>
    public Clay Arm() => new Clay(IsClothed ? 0.05f : 0.02f)
        .Rod(new(ArmX, 1.42f, 0), 0.062f, new(ArmX, 1.12f, 0), 0.054f * Brawn)
        .Ball(new(ArmX + 0.002f, 1.4f, 0), new Vector3(0.09f, 0.112f, 0.1f) * Brawn)
        .Ball(new(ArmX, 1.245f, 0.028f), new Vector3(0.066f, 0.095f, 0.07f) * Brawn)
        .Ball(new(ArmX + 0.006f, 1.275f, -0.028f), new Vector3(0.066f, 0.11f, 0.062f) * Brawn)
        .Rod(new(ArmX, 1.11f, 0), 0.052f * Brawn, new(ArmX, 0.85f, 0), 0.039f)
        .Ball(new(ArmX + 0.004f, 1.025f, 0.003f), new Vector3(0.068f, 0.115f, 0.07f) * Brawn);

    /// <summary>
    /// Thigh and shin both meet at 0.5, the height of the knee joint.
    /// </summary>
    public Clay Leg() => new Clay(0.03f)
        .Rod(new(LegX - 0.005f, 0.93f, 0), 0.098f, new(LegX, 0.5f, 0), IsClothed ? 0.08f : 0.069f)
        .Ball(new(LegX + 0.008f, 0.73f, 0.012f), new Vector3(0.116f, 0.22f, 0.124f) * Brawn)
        .Ball(new(LegX - 0.022f, 0.6f, 0.03f), new Vector3(0.055f, 0.08f, 0.06f) * Brawn)
        .Ball(new(LegX, 0.5f, 0.035f), new(0.042f, 0.046f, 0.04f))
        .Rod(new(LegX, 0.5f, 0), IsClothed ? 0.076f : 0.063f, new(LegX, 0.11f, 0), IsClothed ? 0.066f : 0.05f)
        .Ball(new(LegX, 0.365f, -0.022f), new Vector3(0.084f, 0.12f, 0.085f) * Brawn)
        .Ball(new(LegX, 0.235f, -0.004f), new(0.072f, 0.028f, 0.074f));

    public static Clay Boot() => new Clay(0.04f)
        .Rod(new(LegX, 0.06f, -0.025f), 0.05f, new(LegX, 0.05f, 0.15f), 0.038f)
        .Ball(new(LegX, 0.052f, 0.115f), new(0.066f, 0.04f, 0.09f))
        .Rod(new(LegX, 0.105f, 0), 0.048f, new(LegX, 0.07f, 0.09f), 0.042f);

    /// <summary>
    /// The ball reaches up to 0.851, which overlaps the end of the forearm at 0.85.
    /// </summary>
    public static Clay Palm() => new Clay(0.02f)
        .Ball(new(ArmX, 0.785f, 0), new(0.036f, 0.066f, 0.058f))
        .Rod(new(ArmX, 0.752f, -0.034f), 0.026f, new(ArmX, 0.752f, 0.034f), 0.028f);
}
