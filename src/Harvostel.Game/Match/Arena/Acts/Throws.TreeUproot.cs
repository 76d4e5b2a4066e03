/*
 * Stages a double-leg lift in which the other man is pulled straight up, held swaying, and put
 * down on his back in front of the thrower. Three local poses serve as bases: the thrower's hold
 * on the thighs, and the other man resisting and then lifted. Their variations go to Throw as
 * timed pairs, with a kneeling pose, the place to stand up and the camera's path.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

public static partial class Throws
{
    /// <summary>The thrower shoots in on both thighs, pulls the other straight up like a tree by its roots, and fells him on his
    /// back.</summary>
    private static Act TreeUproot()
    {
        // The men face each other, so the left hand takes the right thigh and the right hand the
        // left. The negative z puts the hands behind the legs.
        var legs = Gripping with
        {
            LeftHand = His(RightThigh, -0.06f, -0.2f, -0.13f),
            RightHand = His(LeftThigh, 0.06f, -0.2f, -0.13f),
            Look = 35,
            Nod = -20,
            LeftFoot = Planted(0.38f, -0.05f),
            RightFoot = Planted(-0.16f, -0.15f),
        };
        // The hips rest on the thrower's chest, 0.42 up and 0.28 in front, so he rises when the
        // thrower does. A pitch of only 10 keeps him upright.
        var tree = Flying with
        {
            Hips = His(Chest, -0.17f, 0.42f, 0.28f),
            Pitch = 10,
            Look = -40,
            Twist = -25,
            Hands = Own(Chest, 0.8f, 0.22f, -0.05f),
            LeftFoot = Own(Pelvis, 0.12f, -0.78f, -0.22f),
            RightFoot = Own(Pelvis, -0.12f, -0.82f, -0.06f),
        };
        // He reaches over the thrower's back with his feet on the mat; each key gives the hips,
        // which rise from 0.88 to 0.94 as he is drawn up.
        var sprawling = Resisting with
        {
            Hands = His(Chest, -0.16f, 0.1f, -0.2f),
            Nod = 10,
            LeftFoot = Planted(-0.28f, 0.4f),
            RightFoot = Planted(0.08f, 0.45f),
        };
        // The lift time of 2.1 lies between the last planted key, 1.9, and the first use of tree,
        // 2.7. A lean of 12 and then -10 makes him sway at the top. At 4.05 his hips change to
        // floor positions and fall from 1.2 to 0.17, moving forwards to z 1.05. The pitch counts
        // down from 22 through -48 to -90, so he goes over backwards; 270 would name the same
        // angle but not the same way round.
        return Throw(
            liftTime: 2.1f,
            [
                new(0.6f, Stance.At(0.13f, -0.55f) with { Hips = Floor(0.13f, 0.6f, -0.58f),
                    Pitch = 40, Face = Expression.Strain, Hands = His(Belly, -0.17f, 0.1f, 0.12f) },
                    sprawling with { Hips = Floor(-0.12f, 0.88f, 0.45f), Pitch = 14, Hands = Own(Chest, 0.36f, 0.1f, 0.45f) }),
                new(1.2f, legs with { Hips = Floor(0.14f, 0.5f, -0.3f), Pitch = 40, RightFoot = Floor(-0.1f, 0.14f, -0.8f) },
                    sprawling with { Hips = Floor(-0.12f, 0.9f, 0.36f), Pitch = 34 }),
                new(1.9f, legs with { Hips = Floor(0.18f, 0.52f, -0.18f), Pitch = 18 },
                    sprawling with { Hips = Floor(-0.12f, 0.94f, 0.32f), Pitch = 28, Bend = 14 }),
                new(2.7f, legs with { Hips = Floor(0.1f, 0.92f, -0.08f), Pitch = -6, Bend = -8 }, tree),
                new(3.1f, legs with { Hips = Floor(0.1f, 0.88f, -0.08f), Pitch = -4, Bend = -8 },
                    tree with { Lean = 12, Hands = Own(Chest, 0.74f, 0.5f, -0.12f) }),
                new(3.55f, legs with { Hips = Floor(0.1f, 0.93f, -0.05f), Pitch = -10, Bend = -12 }, tree with { Pitch = 22, Lean = -10 }),
                new(4.05f, legs with { Hips = Floor(0.1f, 0.8f, 0.05f), Pitch = 26, Bend = 10, LeftFoot = Floor(0.42f, 0.2f, 0.25f) },
                    tree with { Hips = Floor(-0.06f, 1.2f, 0.72f), Pitch = -48, Bend = 10, Feet = Own(Pelvis, 0.3f, -0.72f, -0.1f) }),
                new(4.4f, legs with { Hips = Floor(0.02f, 0.5f, 0.15f), Pitch = 48, Bend = 12, Look = 0,
                    LeftFoot = Planted(0.42f, 0.4f), RightFoot = Floor(-0.16f, 0.14f, -0.25f) },
                    Slammed with { Hips = Floor(-0.04f, 0.17f, 1.05f), Pitch = -90, Feet = Own(Pelvis, 0.48f, -0.55f, 0.42f) }),
            ],
            [Kneeling.At(0.1f, -0.1f, 30)],
            stand: (0.15f, -0.2f, 65),
            (0, new(14, 5.8f, 1.6f, 0.8f)), (1.5f, new(-6, 4.9f, 0.7f, 0.75f)), (2.8f, new(-24, 5.3f, 0.45f, 1.35f)),
            (3.6f, new(-12, 5.6f, 0.6f, 1.35f)),
            (4.5f, new(-30, 7, 2.3f, 0.6f)), (8, new(-44, 6.6f, 2.7f, 0.7f)));
    }
}
