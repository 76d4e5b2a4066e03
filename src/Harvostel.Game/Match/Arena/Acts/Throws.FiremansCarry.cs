/*
 * Stages a carry across the shoulders that ends with the other man tipped off over the thrower's
 * left side. The local poses build on each other, so a change to the grip in carry also reaches
 * kneel, and tipping keeps its footing. They become timed pairs of thrower and opponent for Throw,
 * followed by one kneeling pose, a standing place and the camera's path.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

public static partial class Throws
{
    /// <summary>The thrower kneels in under an arm, takes the other across his shoulders by arm and thigh, stands, and tips him off head
    /// first.</summary>
    private static Act FiremansCarry()
    {
        // He faces the front, so his left side is towards -z, where the other will land.
        var carry = Gripping with
        {
            Yaw = 90,
            Pitch = 12,
            Bend = 14,
            Nod = -8,
            LeftHand = His(RightForearm, -0.04f, -0.08f, 0),
            RightHand = His(RightThigh, -0.12f, -0.3f, 0),
            LeftFoot = Planted(0.05f, -0.36f),
            RightFoot = Planted(0.05f, 0.26f),
        };
        // Lowers the hips to 0.52 with the left foot forward and the right one back, its height of
        // 0.14 suiting a knee on the mat.
        var kneel = carry with
        {
            Hips = Floor(-0.05f, 0.52f, -0.05f),
            LeftFoot = Planted(0.26f, -0.38f),
            RightFoot = Floor(-0.42f, 0.14f, 0.14f)
        };
        // A negative z puts the hips behind the thrower's chest, across his shoulders. They follow
        // that chest, so the rise from 0.52 to 0.9 lifts both men without new hips for the other.
        var draped = Flying with
        {
            Hips = His(Chest, -0.24f, 0.4f, -0.25f),
            Pitch = 82,
            Bend = 34,
            Look = -35,
            RightHand = His(Chest, 0.22f, -0.02f, 0.26f),
            LeftHand = Own(Chest, 0.5f, 0.3f, 0.5f),
            LeftFoot = Own(Pelvis, 0.2f, -0.72f, 0.2f),
            RightFoot = Own(Pelvis, -0.3f, -0.5f, 0.52f),
        };
        // The hands move to upper arm and pelvis to let him go over; the first key borrows this
        // left hand for the way in.
        var tipping = carry with { LeftHand = His(RightArm, -0.06f, -0.18f, 0), RightHand = His(Pelvis, -0.2f, 0, 0.08f) };
        // At 1.7 he is draped but still has a foot planted, so the lift time is 2, before the
        // thrower stands at 2.6. From 3.8 his hips are floor positions, going from z -0.72 to
        // -1.42 as the pitch runs from 172 to 270. The thrower's yaw of 130 turns him after the
        // fall, and 110 and 90 bring him back.
        return Throw(
            liftTime: 2,
            [
                new(0.9f, kneel with { Hips = Floor(0.02f, 0.5f, -0.2f), Yaw = 55, Pitch = 26, LeftHand = tipping.LeftHand },
                    Resisting with { Hips = Floor(-0.14f, 0.88f, 0.45f), Pitch = 48, Bend = 14, Hands = Own(Chest, 0.4f, 0.3f, 0.45f) }),
                new(1.7f, kneel, draped with { Pitch = 70, LeftFoot = Planted(-0.3f, 0.5f), RightFoot = Floor(0.15f, 0.3f, 0.5f) }),
                new(2.6f, carry with { Hips = Floor(0, 0.9f, -0.05f) }, draped),
                new(3.2f, carry with { Hips = Floor(0, 0.8f, 0), Lean = 10 },
                    draped with { Pitch = 72, LeftFoot = Own(Pelvis, 0.25f, -0.7f, -0.2f) }),
                new(3.8f, tipping with { Hips = Floor(0, 0.8f, -0.12f), Roll = -14, Lean = -26, Look = 30 },
                    Kicking with
                    {
                        Hips = Floor(-0.1f, 1.62f, -0.72f),
                        Pitch = 172,
                        Bend = 20,
                        RightHand = His(Chest, 0.35f, -0.05f, 0.3f)
                    }),
                new(4.2f, kneel with { Hips = Floor(0, 0.5f, -0.2f), Yaw = 130, Pitch = 36, Lean = -12,
                    LeftHand = His(Chest, 0, 0.14f, 0.2f), RightHand = His(Chest, -0.26f, 0.2f, 0.12f) },
                    Slammed with { Hips = Floor(-0.1f, 0.17f, -1.42f), Pitch = 270 }),
            ],
            [Kneeling.At(0.05f, -0.1f, 110)],
            stand: (0.1f, -0.05f, 90),
            (0, new(-20, 5.6f, 1.6f, 0.8f)), (1.7f, new(-12, 5, 0.9f, 0.85f)), (3.2f, new(8, 5.9f, 0.9f, 1.2f)),
            (4.3f, new(34, 7, 2.2f, 0.65f)), (8, new(44, 6.6f, 2.6f, 0.7f)));
    }
}
