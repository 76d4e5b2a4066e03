namespace Harvostel.Game.Art;

/// <summary>A place for the hips, a palm or an ankle: on the floor, or fixed to a bone of the figure itself or of its partner.</summary>
public readonly record struct Spot(Vector3 Offset, Bone? Bone = null, bool IsOnPartner = false)
{
    public static Spot Floor(float x, float y, float z) => new(new Vector3(x, y, z));

    /// <summary>For a foot that stands flat.</summary>
    public static Spot Planted(float x, float z) => Floor(x, Skeleton.Ankle, z);

    public static Spot Own(Bone bone, float x, float y, float z) => new(new Vector3(x, y, z), bone);

    public static Spot His(Bone bone, float x, float y, float z) => new(new Vector3(x, y, z), bone, IsOnPartner: true);

    /// <summary>The same place on the other side; for the floor and the trunk.</summary>
    public Spot Mirrored => this with { Offset = Offset with { X = -Offset.X } };
}

public enum Expression
{
    Calm,
    Blink,
    Strain,
    Joy,
    Hurt,
}

/// <summary>One attitude of a figure; the limbs find their own way to their spots. Angles are in degrees, and may run past a full
/// turn.</summary>
public sealed record Pose
{
    public Spot Hips { get; init; } = Spot.Floor(0, 0.955f, 0);

    /// <summary>Turns the whole figure to its left.</summary>
    public float Yaw { get; init; }

    /// <summary>Tips the whole figure forwards.</summary>
    public float Pitch { get; init; }

    /// <summary>Tips the whole figure to its right.</summary>
    public float Roll { get; init; }

    /// <summary>Rolls the tipped figure about its own spine, to its left.</summary>
    public float Spin { get; init; }

    /// <summary>Curls the back forwards.</summary>
    public float Bend { get; init; }

    /// <summary>Turns the shoulders to the left.</summary>
    public float Twist { get; init; }

    /// <summary>Curls the back to the right.</summary>
    public float Lean { get; init; }

    public float Nod { get; init; }

    /// <summary>Turns the head to the left.</summary>
    public float Look { get; init; }

    /// <summary>From 0, open hands, to 1, fists.</summary>
    public float Grip { get; init; } = 0.5f;

    /// <summary>Turns the palms forwards or up.</summary>
    public float Palms { get; init; } = 30;

    public Expression Face { get; init; }
    public Spot LeftHand { get; init; } = Spot.Own(Bone.Chest, 0.38f, -0.42f, 0.1f);
    public Spot RightHand { get; init; } = Spot.Own(Bone.Chest, -0.38f, -0.42f, 0.1f);
    public Spot LeftFoot { get; init; } = Spot.Planted(0.19f, 0);
    public Spot RightFoot { get; init; } = Spot.Planted(-0.19f, 0);

    /// <summary>Sets the left hand, and the right one to its mirror image.</summary>
    public Spot Hands
    {
        init => (LeftHand, RightHand) = (value, value.Mirrored);
    }

    /// <summary>Sets the left foot, and the right one to its mirror image.</summary>
    public Spot Feet
    {
        init => (LeftFoot, RightFoot) = (value, value.Mirrored);
    }

    /// <summary>The same pose, turned about the origin and then moved over the floor.</summary>
    public Pose At(float x, float z, float yaw = 0)
    {
        return this with
        {
            Yaw = Yaw + yaw,
            Hips = Move(Hips),
            LeftHand = Move(LeftHand),
            RightHand = Move(RightHand),
            LeftFoot = Move(LeftFoot),
            RightFoot = Move(RightFoot),
        };

        Spot Move(Spot spot) => spot.Bone is null ? new Spot(spot.Offset.Turned(Space.AboutY(yaw)) + new Vector3(x, 0, z)) : spot;
    }
}
