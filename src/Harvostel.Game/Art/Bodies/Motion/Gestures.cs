/*
 * Builds the timed poses that figures play, mostly as small changes to a few shared base poses.
 * The fixed gestures are made once into tracks, which Of hands out; a Figure keeps its own clock
 * and asks the track for the pose at that time, so figures can share one. Walk instead computes
 * its keys from a distance and a number of steps, for a caller to build a track from.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Art;

/// <summary>The keys of each <see cref="Gesture"/>.</summary>
public static class Gestures
{
    /// <summary>
    /// Static fields are set from top to bottom, so a pose must stand above the poses and tracks
    /// that use it, or they would read it before it is set.
    /// </summary>
    private static readonly Pose Crab = Proud with
    {
        Hips = Floor(0, 0.83f, -0.06f),
        Pitch = 12,
        Bend = 18,
        Nod = -22,
        Face = Expression.Strain,
        Hands = Own(Chest, 0.11f, -0.2f, 0.36f),
    };

    private static readonly Pose Stretch =
        Proud with { Lean = 26, Grip = 0.2f, LeftHand = Own(Chest, 0.02f, 0.8f, 0.05f), RightHand = Akimbo.RightHand };
    /// <summary>
    /// The raised hand is mirrored from Stretch and follows any change there, but the lean is
    /// written out: change 26 and -26 together, and likewise 32 and -32 in WarmUp.
    /// </summary>
    private static readonly Pose OtherStretch =
        Stretch with { Lean = -26, LeftHand = Akimbo.LeftHand, RightHand = Stretch.LeftHand.Mirrored };

    private static readonly Pose Squat = Proud with
    {
        Hips = Floor(0, 0.62f, -0.14f),
        Pitch = 24,
        Nod = -20,
        Grip = 0.2f,
        Hands = Own(Chest, 0.26f, 0.36f, 0.6f),
    };

    /// <summary>
    /// Challenge has this pose at both 0.65 and 0.9, which holds the hands on the knees for a
    /// moment; only the first of those keys is marked as the hit.
    /// </summary>
    private static readonly Pose Slap = HandsOnKnees with { Hips = Floor(0, 0.76f, -0.12f), Face = Expression.Strain };
    private static readonly Pose Beckon =
        Stance with { Twist = -14, Look = 14, Palms = 130, Grip = 0.1f, LeftHand = Own(Chest, 0.3f, 0.25f, 0.6f) };
    /// <summary>
    /// Differs from Beckon only in the grip and the left hand, drawn in from 0.6 to 0.45, so
    /// alternating the two every 0.3 seconds moves nothing but that hand.
    /// </summary>
    private static readonly Pose Beckoned = Beckon with { Grip = 1, LeftHand = Own(Chest, 0.27f, 0.33f, 0.45f) };
    private static readonly Pose HandOnHeart = Proud with { Grip = 0.2f, Palms = 70, RightHand = Own(Chest, 0.02f, 0.1f, 0.215f) };
    private static readonly Pose Wave =
        Proud with { Grip = 0.1f, Lean = -5, Face = Expression.Joy, Palms = 10, RightHand = Own(Chest, -0.58f, 0.68f, 0.12f) };
    private static readonly Pose WaveIn = Wave with { RightHand = Own(Chest, -0.34f, 0.76f, 0.14f) };
    private static readonly Pose Shout =
        Akimbo with { Bend = 16, Nod = -12, Face = Expression.Strain, RightHand = Own(Chest, -0.28f, 0.36f, 0.62f) };
    /// <summary>
    /// The hands are placed relative to the head, not the chest, so they stay on it while Despair
    /// twists and bends the body.
    /// </summary>
    private static readonly Pose HeadInHands = Dejected with { Palms = 70, Hands = Own(Head, 0.17f, 0.2f, 0.05f) };
    private static readonly Pose ArmOut =
        Standing with { Bend = 10, Grip = 0.15f, Palms = 80, RightHand = Own(Chest, -0.12f, 0.2f, 0.62f) };
    private static readonly Pose ArmUp = Standing with { Grip = 0.15f, Lean = -4, RightHand = Own(Chest, -0.34f, 0.88f, 0.08f) };

    /// <summary>
    /// StartBout ends in this pose, and AwardPoints and SideStep begin with it, so a referee can go
    /// from one to the next without a change of attitude.
    /// </summary>
    private static readonly Pose Alert = Standing with
    {
        Hips = Floor(0, 0.9f, -0.04f),
        Pitch = 10,
        Hands = Own(Chest, 0.36f, -0.28f, 0.26f),
        Feet = Planted(0.27f, 0),
    };

    /// <summary>
    /// Times are in seconds from the start of the track and rise from key to key. A track that
    /// loops from 0 ends on the pose it began with, or it would jump at each repeat. Flex, WarmUp,
    /// Challenge and Salute end on Proud, the first pose of Idle, which FigureView plays next.
    /// </summary>
    private static readonly Dictionary<Gesture, Track<Pose>> Tracks = new()
    {
        [Gesture.Idle] = new(loopsFrom: 0,
            (0, Proud), (1.6f, Proud with { Hips = Floor(0.025f, 0.9f, 0), Roll = 2, Lean = -4, Look = 9, Twist = 4 }), (3.2f, Proud),
            (4.8f, Proud with { Hips = Floor(-0.025f, 0.9f, 0), Roll = -2, Lean = 4, Look = -9, Twist = -4 }), (6.4f, Proud)),
        [Gesture.Flex] = new(
            (0, Proud), (0.45f, Proud with { Bend = -8, Hands = Own(Chest, 0.86f, 0.3f, 0.1f) }),
            (0.85f, Biceps), (1.4f, Biceps with { Twist = 14, Look = 28 }),
            (2.1f, Biceps with { Twist = -14, Look = -28 }), (2.5f, Biceps), (2.95f, Crab), (3.7f, Crab with { Bend = 22 }), (4.3f, Proud)),
        [Gesture.WarmUp] = new(
            (0, Proud), (0.35f, Proud with { LeftHand = Own(Chest, 0.85f, 0.25f, 0.1f) }), (0.8f, Stretch),
            (1.2f, Stretch with { Lean = 32 }),
            (1.7f, Proud with { Hands = Own(Chest, 0.85f, 0.2f, 0.1f) }), (2.2f, OtherStretch), (2.6f, OtherStretch with { Lean = -32 }),
            (3, Proud with { RightHand = Own(Chest, -0.8f, 0.2f, 0.25f) }), (3.55f, Squat), (4.05f, Proud), (4.55f, Squat), (5.2f, Proud)),
        [Gesture.Challenge] = new(
            (0, Proud), (0.4f, Proud with { Hands = Own(Chest, 0.62f, 0, 0.3f) }), new(0.65f, Slap, IsHit: true), (0.9f, Slap),
            (1.4f, Stance), (1.8f, Beckon),
            (2.1f, Beckoned), (2.4f, Beckon), (2.7f, Beckoned), (3.2f, Stance), (3.9f, Proud)),
        [Gesture.Salute] = new(
            (0, Proud), (0.3f, HandOnHeart with { RightHand = Own(Chest, -0.25f, -0.12f, 0.36f) }), (0.6f, HandOnHeart),
            (1.3f, HandOnHeart with { Pitch = 8, Bend = 16, Nod = 16, Face = Expression.Blink }), (2, HandOnHeart),
            (2.5f, Wave), (2.8f, WaveIn), (3.1f, Wave), (3.4f, WaveIn), (3.7f, Wave),
            (4.05f, Proud with { RightHand = Own(Chest, -0.6f, 0.1f, 0.35f) }), (4.5f, Proud)),
        [Gesture.Win] = new(loopsFrom: 0, (0, Pump), (0.45f, Cheer), (0.9f, Cheer with { Twist = 10 }), (1.4f, Pump)),
        [Gesture.Lose] = new(loopsFrom: 0,
            (0, Dejected), (0.8f, Dejected with { Look = 14 }), (1.8f, Dejected with { Look = -14 }), (2.6f, Dejected)),
        [Gesture.Watch] = new(loopsFrom: 0,
            (0, Akimbo), (2.2f, Akimbo with { Look = 12, Lean = 3 }), (2.8f, Shout),
            (3.2f, Shout with { RightHand = Own(Chest, -0.3f, 0.42f, 0.38f) }), (3.6f, Shout),
            (4.4f, HandsOnKnees), (7, HandsOnKnees with { Look = -10 }), (8, Akimbo)),
        [Gesture.Despair] = new(loopsFrom: 0, (0, HeadInHands), (0.8f, HeadInHands with { Twist = 16 }),
            (1.8f, HeadInHands with { Twist = -16, Bend = 26 }), (2.6f, HeadInHands)),
        [Gesture.StartBout] =
            new((0, Standing), (0.6f, ArmOut), (1.6f, ArmOut with { Look = 20 }), (2, ArmUp), (2.6f, ArmUp), (3, ArmOut), (3.6f, Alert)),
        [Gesture.Crouch] = new(loopsFrom: 0,
            (0, HandsOnKnees), (1.2f, HandsOnKnees with { Lean = 12, Look = 10 }),
            (2.8f, HandsOnKnees with { Lean = -12, Look = -10 }), (4, HandsOnKnees)),
        [Gesture.AwardPoints] = new((0, Alert), (0.3f, ArmOut), (0.65f, ArmUp)),
        [Gesture.SideStep] = new(loopsFrom: 0,
            (0, Alert),
            (0.4f, Alert with { Hips = Floor(0, 0.94f, -0.04f), LeftFoot = Planted(0.13f, 0), RightFoot = Floor(-0.2f, 0.17f, 0) }),
            (0.8f, Alert with { Hips = Floor(0, 0.94f, -0.04f), Feet = Planted(0.13f, 0) }),
            (1.2f, Alert with { LeftFoot = Floor(0.22f, 0.17f, 0), RightFoot = Planted(-0.2f, 0) }), (1.6f, Alert)),
    };

    /// <summary>
    /// Throws for a gesture that has no entry in Tracks, so a new one needs its keys added there.
    /// </summary>
    public static Track<Pose> Of(Gesture gesture) => Tracks[gesture];

    /// <summary>Keys of a swaggering walk along +z from time 0. A foot comes down at the end of each step, and stays where it
    /// fell.</summary>
    public static IEnumerable<TrackKey<Pose>> Walk(float fromZ, float toZ, int steps, float stepTime)
    {
        // From 0 to 3 in 4 steps the stride is 0.75. The loop yields nothing when steps is 0.
        float stride = (toZ - fromZ) / steps;
        for (int step = 0; step < steps; step++)
        {
            // The side of the foot that swings in this step; it also serves as the sign of that
            // foot's x, and the standing foot takes the opposite sign.
            int side = step % 2 == 0 ? Skeleton.Left : Skeleton.Right;
            // The standing foot's place, half a stride ahead of where the hips begin the step.
            // With a stride of 0.75, step 1 has z = 1.125 and its moving foot starts at 0.375,
            // exactly where step 0 had it standing; this is what keeps feet from sliding.
            float z = fromZ + stride * (step + 0.5f);
            yield return (step * stepTime, Stride(z - stride / 2, 0.9f, 1, Planted(-0.14f * side, z), Planted(0.14f * side, z - stride)));
            // Halfway, the hips are above the standing foot and the moving one passes it in the
            // air. The next step's first key sets it down a stride further on. After the last step
            // no such key follows: the keys stop half a stride short of toZ, and the arrival is
            // left to the caller.
            yield return ((step + 0.5f) * stepTime, Stride(z, 0.955f, 0, Planted(-0.14f * side, z), Floor(0.15f * side, 0.22f, z)));

            // Swing is 1 with the feet apart and 0 as they pass. At 0 the trunk faces straight
            // ahead and the hips shift 0.02 towards the standing foot; at 1 the hands are 0.4
            // apart along z, and they change places with each step because side changes sign.
            Pose Stride(float hipsZ, float height, float swing, Spot standing, Spot moving) => Proud with
            {
                Hips = Floor(-0.02f * side * (1 - swing), height, hipsZ),
                Yaw = 5 * side * swing,
                Twist = -15 * side * swing,
                Look = 9 * side * swing,
                LeftHand = Own(Chest, 0.42f, -0.38f, 0.1f + 0.2f * side * swing),
                RightHand = Own(Chest, -0.42f, -0.38f, 0.1f - 0.2f * side * swing),
                LeftFoot = side == Skeleton.Left ? moving : standing,
                RightFoot = side == Skeleton.Left ? standing : moving,
            };
        }
    }
}
