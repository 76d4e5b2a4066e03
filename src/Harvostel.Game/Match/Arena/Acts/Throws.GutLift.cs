/*
 * Stages a lift from the side: the other man is pulled down to all fours, heaved up across the
 * thrower's body and thrown behind him. The two work at right angles, the thrower facing along x
 * and the other lying along z. Local poses cover the grip, the arch and the other man's two
 * states, and Throw receives them as timed pairs with the recovery and camera.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

public static partial class Throws
{
    /// <summary>The thrower snaps the other down, locks his waist from the side, heaves him up crosswise and throws him over
    /// backwards.</summary>
    private static Act GutLift()
    {
        // The feet, at z -0.1 and 0.5, stand either side of the other's hips at 0.38, and x -0.42
        // keeps the thrower beside him.
        var waist = Gripping with
        {
            Yaw = 90,
            LeftHand = His(Belly, -0.17f, 0.12f, 0.08f),
            RightHand = His(Belly, -0.06f, -0.06f, 0.17f),
            LeftFoot = Planted(-0.42f, -0.1f),
            RightFoot = Planted(-0.42f, 0.5f),
        };
        // Both hands shift round for the backward fall, when the other turns over in his grip.
        var arch = waist with { LeftHand = His(Belly, 0.12f, 0.14f, 0.13f), RightHand = His(Pelvis, 0.16f, 0.02f, 0.1f), Nod = -25 };
        // Hands and feet have floor positions, so he stays put while the thrower moves in; the
        // hips at 0.5 fit that reach.
        var allFours = Resisting with
        {
            Hips = Floor(0, 0.5f, 0.38f),
            Pitch = 80,
            Nod = -35,
            Palms = 0,
            Grip = 0.1f,
            Hands = Floor(-0.3f, 0.1f, -0.25f),
            Feet = Floor(-0.2f, 0.14f, 0.82f),
        };
        // Leaves out the hips on purpose of each key: they move from the thrower's belly at 2.4 to
        // his chest at 3.
        var hanging = Flying with
        {
            Pitch = 100,
            Bend = 30,
            Look = -40,
            Hands = Own(Chest, 0.3f, 0.45f, 0.55f),
            LeftFoot = Own(Pelvis, 0.16f, -0.6f, 0.4f),
            RightFoot = Own(Pelvis, -0.18f, -0.7f, 0.15f),
        };
        // The opening pair comes from Tie, which is written for the leader, so the other needs a
        // half turn. The lift time of 2 falls between all fours at 1.6 and hanging at 2.4. The
        // spin of -15, -100 and -180 rolls him over on the way to x -1.92, behind the thrower. The
        // camera swings round to 66 degrees to see this throw along x from the side.
        return Throw(
            liftTime: 2,
            [
                new(0.3f, Acts.Tie with { Hips = Floor(0, 0.86f, -0.8f), Pitch = 22 },
                    Acts.Tie.At(0, 0, 180) with { Hips = Floor(-0.08f, 0.72f, 0.58f), Pitch = 58 }),
                new(0.9f, Gripping with
                {
                    Hips = Floor(-0.55f, 0.78f, -0.5f), Yaw = 45, Pitch = 42, Bend = 14,
                    LeftHand = His(Chest, 0, 0.26f, -0.16f), RightHand = His(Chest, 0.14f, 0, -0.18f),
                    LeftFoot = Planted(-0.35f, -0.75f), RightFoot = Floor(-0.65f, 0.16f, -0.1f),
                }, allFours),
                new(1.6f, waist with { Hips = Floor(-0.52f, 0.7f, 0.2f), Pitch = 52, Bend = 26, Nod = -35 }, allFours with { Bend = 12 }),
                new(2.4f, waist with { Hips = Floor(-0.46f, 0.78f, 0.2f), Pitch = 4 },
                    hanging with { Hips = His(Belly, -0.16f, 0.12f, 0.36f) }),
                new(3, waist with { Hips = Floor(-0.4f, 0.9f, 0.2f), Pitch = -18, Bend = -14 },
                    hanging with { Hips = His(Chest, -0.2f, 0.2f, 0.37f), Pitch = 128, Spin = -15, Bend = 14 }),
                new(3.6f, arch with { Hips = Floor(-0.6f, 0.76f, 0.2f), Pitch = -60, Bend = -32 },
                    Kicking with { Hips = His(Chest, -0.22f, 0.42f, 0.48f), Pitch = 122, Spin = -100 }),
                new(4, arch with { Hips = Floor(-0.8f, 0.52f, 0.2f), Pitch = -94, Bend = -26,
                    LeftHand = His(Chest, -0.2f, 0.05f, 0.14f), RightHand = His(Pelvis, -0.16f, 0, 0.12f) },
                    Slammed with { Hips = Floor(-1.92f, 0.17f, 0.42f), Pitch = 90, Spin = -180 }),
            ],
            [Sitting.At(-0.55f, 0.2f, 90), Squatting.At(-0.5f, 0.2f, 110)],
            stand: (-0.5f, 0.2f, 150),
            (0, new(-10, 5.6f, 1.7f, 0.8f)), (1.6f, new(8, 5.2f, 1.9f, 0.6f)), (2.9f, new(30, 5.4f, 0.9f, 1.05f)),
            (4.1f, new(66, 7, 2.6f, 0.6f)), (8, new(74, 6.8f, 2.7f, 0.7f)));
    }
}
