/*
 * Builds the match's fixed shots once, as shared Act values: a camera track with pose tracks for
 * two, one or no wrestlers. Poses are mostly written around the middle of the mat, and the private
 * helpers turn, shift and time them for each figure. Static fields initialise from top to bottom,
 * so Tie, Steady, Loosening and Prowling must stay above the shots that read them, and Target
 * above FirstSalon.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

/// <summary>Every shot of a match but the throws.</summary>
public static class Acts
{
    /// <summary>
    /// Gate and Podium are places along z: 3 units in 6 steps of 0.75 s, so the walk takes 4.5 s
    /// and ends just before the first key of ShowingOff at 4.65.
    /// </summary>
    private const float Gate = -6.9f, Podium = -3.9f, StepTime = 0.75f, Beside = 0.8f;
    private const int Steps = 6;

    /// <summary>Collar and elbow, as the leader holds it. Every throw starts from here.</summary>
    public static readonly Pose Tie = new()
    {
        Hips = Floor(0.13f, 0.8f, -0.62f),
        Pitch = 32,
        Bend = 14,
        Nod = -28,
        Palms = 60,
        Grip = 0.45f,
        Face = Expression.Strain,
        LeftHand = His(Chest, -0.35f, 0.22f, 0.1f),
        RightHand = His(Chest, 0.15f, 0.33f, -0.06f),
        LeftFoot = Planted(0.38f, -0.42f),
        RightFoot = Planted(-0.12f, -0.92f),
    };

    private static readonly Framing Steady = new(0, 7.9f, 2.5f, 0.62f);

    /// <summary>
    /// It begins and ends on Proud, so that Looped can wrap without a jerk. Keep the first and last
    /// poses equal.
    /// </summary>
    private static readonly TrackKey<Pose>[] Loosening =
    [
        (0, Proud), (1.5f, Proud with { Lean = 6, Look = -12 }), (3, Proud with { Lean = -6, Look = 12 }),
        (4.2f, Proud), (5, Biceps), (6.4f, Biceps with { Look = 20 }),
        (7.4f, Proud), (9, Proud with { Twist = 12 }), (10.2f, Stance),
        (11.2f, Stance with { Hips = Floor(0, 0.73f, -0.1f) }), (12.2f, Stance), (13.4f, Proud),
    ];

    private static readonly TrackKey<Pose>[] Prowling =
    [
        (0, Stance), (0.8f, Stance with { Hips = Floor(0.05f, 0.74f, -0.08f), Twist = -8, LeftHand = Own(Chest, 0.3f, 0.08f, 0.5f) }),
        (1.6f, Stance),
        (2.4f, Stance with { Hips = Floor(-0.05f, 0.75f, -0.15f), Twist = 8, RightHand = Own(Chest, -0.3f, 0.04f, 0.48f) }), (3.2f, Stance),
    ];

    /// <summary>
    /// There are no pose tracks, so only the camera moves. The framings at 7 and 21 are equal,
    /// which hides the seam of the loop.
    /// </summary>
    public static readonly Act Salon =
        new(new(loopsFrom: 7, (0, new(-42, 7, 5.6f, 2.6f)), (7, new(14, 7.5f, 2.6f, 1.7f)),
            (14, new(-14, 7.5f, 3, 1.7f)), (21, new(14, 7.5f, 2.6f, 1.7f))));

    /// <summary>
    /// The follower plays the same keys 1.3 times slower, 17.42 s a round against 13.4, so the two
    /// do not move in unison.
    /// </summary>
    public static readonly Act Target =
        new(new((0, Steady with { Distance = 8.5f }), (2, Steady)), Looped(Loosening, -0.62f, 66),
            Looped(Loosening, 0.72f, 114, pace: 1.3f));

    public static readonly Act FirstSalon = Target with { Camera = new((0, new(-30, 9, 6, 1.6f)), (3, Steady)) };

    public static readonly Act Entrance = new(
        new((0, new(-84, 4.5f, 0.8f, 0.85f)), (4.4f, new(-72, 4.8f, 1.2f, 0.82f)), (5.6f, new(-86, 5.6f, 1.1f, 1.05f)),
            (9, new(-102, 4.8f, 1.3f, 0.88f))),
        new([.. Gestures.Walk(Gate, Podium, Steps, StepTime), .. ShowingOff()]))
    {
        // These times are matched by hand to ShowingOff: the jump at 5.15 follows the crouch at
        // 5.05, and the landing at 5.95 is the key marked as a hit. Move them together.
        Cues = [.. Enumerable.Range(1, Steps).Select(step => (step * StepTime, Cue.Footstep)), (5.15f, Cue.Jump), (5.95f, Cue.Footstep),
            (5.95f, Cue.Sparks)],
    };

    public static readonly Act FaceOff = new(
        new((0, new(24, 5.6f, 1.4f, 0.9f)), (2.5f, new(0, 7.6f, 2.3f, 0.6f)), (12, new(-6, 7.3f, 2.2f, 0.6f))),
        Looped(Prowling, -0.85f, 0), Looped(Prowling, 0.85f, 180, pace: 1.15f));

    /// <summary>
    /// It opens on the framing where the camera of FaceOff stops, with both men 0.85 from the
    /// middle as there, so the shots join smoothly.
    /// </summary>
    public static readonly Act LockUp = new(
        new(loopsFrom: 2, (0, new(-6, 7.3f, 2.2f, 0.6f)), (2, new(10, 6.2f, 2.3f, 0.6f)),
            (7, new(-16, 5.9f, 2.1f, 0.6f)), (12, new(10, 6.2f, 2.3f, 0.6f))),
        Struggle(0, 1), Struggle(180, -1));

    /// <summary>
    /// Winner, loser and referee share the key times of Raising, which keeps the referee's hand
    /// with the rising wrist.
    /// </summary>
    public static readonly Act Verdict = new(
        new((0, new(-14, 6.4f, 0.9f, 1.05f)), (2.5f, new(4, 7.2f, 1.6f, 0.95f)), (9, new(10, 7, 1.7f, 0.95f))),
        Raising(
            Standing with { RightHand = Own(Chest, -0.44f, -0.36f, 0.14f) },
            Cheer with { Bend = -4, Lean = 0, RightHand = Own(Chest, -0.42f, 0.85f, 0), LeftHand = Biceps.LeftHand, Palms = 60 },
            Cheer with { Bend = -4, Lean = 2, RightHand = Own(Chest, -0.4f, 0.87f, 0), LeftHand = Own(Chest, 0.42f, 0.8f, 0.14f) },
            -Beside),
        Raising(Dejected, Dejected with { Look = -16 }, Dejected with { Look = 6, Nod = 26 }, Beside));

    /// <summary>The referee's part in <see cref="Verdict"/>: he holds the winner's wrist.</summary>
    public static readonly Track<Pose> VerdictReferee =
        Raising(HoldingWrist, HoldingWrist with { Look = 18, Lean = 5 }, HoldingWrist with { Lean = 6 }, 0);

    private static Pose HoldingWrist => Standing with { Grip = 0.8f, LeftHand = His(RightForearm, 0, -0.24f, -0.07f) };

    /// <summary>
    /// The turn comes before the shift along z, so each man turns on his own spot instead of
    /// swinging around the middle.
    /// </summary>
    private static Track<Pose> Looped(TrackKey<Pose>[] keys, float z, float yaw, float pace = 1) =>
        new(loopsFrom: 0, [.. keys.Select(key => new TrackKey<Pose>(key.Time * pace, key.Value.At(0, 0, yaw).At(0, z)))]);

    private static IEnumerable<TrackKey<Pose>> ShowingOff()
    {
        var crouch = Proud with { Hips = Floor(0, 0.66f, -0.08f), Pitch = 22, Nod = -18, Face = Expression.Strain };
        var leap = Cheer with { Hips = Floor(0, 1.4f, 0), Feet = Floor(0.24f, 0.7f, -0.16f) };
        TrackKey<Pose>[] keys =
        [
            (4.65f, Proud), (5.05f, crouch), (5.55f, leap), new(5.95f, crouch, IsHit: true), (6.5f, Biceps),
            (7.2f, Biceps with { Twist = 14, Look = 24 }),
            (7.9f, Biceps with { Twist = -12, Look = -20 }), (8.4f, Pump), (8.9f, Cheer),
        ];
        // The keys are written around the origin and moved to the podium only here.
        return keys.Select(key => key with { Value = key.Value.At(0, Podium) });
    }

    // Both push in turn: one's way forwards is the other's way back.
    private static Track<Pose> Struggle(float yaw, int way)
    {
        // The raised foot is set after At, so its place is already final and is not shifted again.
        var reaching = Stance.At(0.08f, -0.7f) with { Hands = Own(Chest, 0.3f, 0.25f, 0.5f), LeftFoot = Floor(0.34f, 0.2f, -0.55f) };
        TrackKey<Pose>[] keys =
        [
            (0, Stance.At(0, -0.85f)), (0.5f, reaching), new(0.9f, Tie, IsHit: true),
            (2, Shoved(way)), (3, Tie with { Hips = Floor(0.13f, 0.72f, -0.64f), Twist = 10 }),
            (4.1f, Shoved(-way)), (5.2f, Tie with { Lean = 10 * way, Roll = 4 * way }), (6.2f, Tie),
        ];
        // The loop starts at the grip, so the approach plays once; the last key is Tie again, to
        // match. The follower's half turn puts him on the other side.
        return new(loopsFrom: 0.9f, [.. keys.Select(key => key with { Value = key.Value.At(0, 0, yaw) })]);

        // With way 1 the leader's hips go to z -0.52 and his pitch to 39. The follower then gets
        // -1, so his -0.72 becomes 0.72 after the half turn: both have moved 0.1 the same way and
        // the gap stays 1.24.
        static Pose Shoved(int way) =>
            Tie with { Hips = Floor(0.13f, 0.79f - 0.02f * way, -0.62f + 0.1f * way), Pitch = 32 + 7 * way, Twist = -6 * way };
    }

    private static Track<Pose> Raising(Pose waiting, Pose raised, Pose higher, float z)
    {
        (waiting, raised, higher) = (Placed(waiting), Placed(raised), Placed(higher));
        // After the arm goes up, only the sway between raised and higher repeats, from 1.1 to 2.5.
        return new(loopsFrom: 1.1f, (0, waiting), (0.3f, waiting), (1.1f, raised), (1.8f, higher), (2.5f, raised));

        // Yaw 90 faces the front of the hall. Only the referee stands at z 0, and he is set 0.05
        // nearer the front than the wrestlers beside him.
        Pose Placed(Pose pose) => pose.At(z == 0 ? 0.05f : 0, z, 90);
    }
}
