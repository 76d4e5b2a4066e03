/*
 * Stages a throw in which the other man is pressed overhead and dropped in front of the thrower. A
 * few base poses are varied with "with" into timed pairs, the thrower first and the other second,
 * and passed to Throw with the way back to standing and the camera. While the other is carried,
 * his hips are placed from the thrower's chest, so changing the thrower's pose moves both.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

public static partial class Throws
{
    /// <summary>With one hand on an arm and the other through the legs, the thrower presses the other over his head and turns him on to his
    /// back.</summary>
    private static Act CrotchLift()
    {
        // The thrower faces the front of the hall with his feet apart along z. Hips are left to
        // each key, since their height drives the lift: 0.66, 0.76, then 0.92.
        var press = Gripping with
        {
            Yaw = 90,
            LeftHand = His(RightArm, 0.02f, -0.08f, 0.07f),
            RightHand = His(Pelvis, -0.04f, -0.12f, 0.14f),
            LeftFoot = Planted(0, -0.36f),
            RightFoot = Planted(0, 0.26f),
        };
        // The hips sit 0.96 above the thrower's chest point, the top of the press; earlier keys
        // lower this to 0.22 and 0.68 to show him being raised.
        var aloft = Flying with
        {
            Hips = His(Chest, -0.2f, 0.96f, 0.02f),
            Pitch = 90,
            Bend = 8,
            Look = -45,
            RightHand = Own(Chest, -0.35f, 0.5f, 0.45f)
        };
        // Takes only the feet from Kicking, so the hold overhead stays as in aloft.
        var kicking = aloft with { LeftFoot = Kicking.LeftFoot, RightFoot = Kicking.RightFoot };
        // The lift time of 1.4 lies between the last key on his feet, 0.9, and the first on the
        // chest, 1.8. At 4.05 the hips change to a floor position, which frees him from the chest:
        // he drops from 1.35 to 0.17 while his spin goes from 105 to 180. The camera sinks to 0.5
        // and aims at 1.4 for the hold overhead.
        return Throw(
            liftTime: 1.4f,
            [
                new(0.9f, press with { Hips = Floor(-0.34f, 0.6f, -0.3f), Yaw = 35, Pitch = 30,
                    Nod = -20, LeftFoot = Planted(0.1f, -0.45f), RightFoot = Planted(-0.36f, 0.1f) },
                    Resisting with { Hips = Floor(0.16f, 0.88f, 0.36f), Pitch = 30,
                        Hands = Own(Chest, 0.4f, 0.15f, 0.45f), LeftFoot = Planted(-0.2f, 0.55f) }),
                new(1.8f, press with
                {
                    Hips = Floor(-0.14f, 0.66f, -0.05f),
                    Yaw = 80,
                    Pitch = -4,
                    LeftHand = His(Chest, -0.1f, 0.14f, 0.18f)
                },
                    kicking with { Hips = His(Chest, -0.22f, 0.22f, 0.42f), Pitch = 76 }),
                new(2.2f, press with { Hips = Floor(-0.04f, 0.76f, -0.05f), Bend = -12, Nod = -15 },
                    aloft with { Hips = His(Chest, -0.2f, 0.68f, 0.34f), Pitch = 86 }),
                new(2.7f, press with { Hips = Floor(0, 0.92f, -0.05f), Bend = -4 }, kicking),
                new(3.15f, press with { Hips = Floor(0, 0.89f, -0.05f), Lean = 6 }, aloft with { Pitch = 84 }),
                new(3.6f, press with { Hips = Floor(0, 0.92f, -0.05f), Bend = -16, Nod = -12 }, kicking with { Pitch = 95 }),
                new(4.05f, press with { Hips = Floor(0, 0.82f, -0.05f), Pitch = 16, Bend = 12, LeftHand = His(Chest, -0.2f, 0.14f, 0.12f) },
                    Flying with { Hips = Floor(0.72f, 1.35f, 0.18f), Pitch = 104, Spin = 105 }),
                new(4.4f, press with
                {
                    Hips = Floor(0, 0.5f, -0.05f), Pitch = 48, Bend = 20, Nod = -35, RightFoot = Floor(-0.38f, 0.14f, 0.2f),
                    LeftHand = His(Chest, -0.1f, 0.14f, 0.19f), RightHand = His(Pelvis, -0.06f, 0.02f, 0.17f),
                }, Slammed with { Hips = Floor(0.72f, 0.17f, 0.2f), Pitch = 90, Spin = 180 }),
            ],
            [Kneeling.At(-0.15f, -0.05f, 90)],
            stand: (-0.15f, -0.05f, 90),
            (0, new(12, 5.6f, 1.5f, 0.85f)), (1.6f, new(26, 5.2f, 1, 0.95f)), (2.7f, new(14, 5.8f, 0.5f, 1.4f)),
            (3.7f, new(-20, 5.8f, 0.6f, 1.4f)),
            (4.5f, new(-24, 6, 2.1f, 0.55f)), (8, new(8, 6.2f, 2.7f, 0.7f)));
    }
}
