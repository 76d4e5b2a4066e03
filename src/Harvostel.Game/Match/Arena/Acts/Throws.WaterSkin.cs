/*
 * Builds the act of one throw, in which the victim hangs on the thrower's back before he goes over
 * the shoulder. Four base poses come first, and each beat varies them a little. Throw turns the
 * beats into a track for each wrestler and adds the lock-up before and the fall and cheer after.
 * The bodies are tied by spots on each other, so edit both poses of a beat together.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

public static partial class Throws
{
    /// <summary>The thrower turns in, slings the other on his back like a water skin, carries him, and pours him over his
    /// shoulder.</summary>
    private static Act WaterSkin()
    {
        // Both hands hold the other's right forearm and move with it, so this grip needs slung to
        // bring that arm forward over the chest.
        var porter = Gripping with
        {
            Yaw = 180,
            Pitch = 38,
            Bend = 12,
            Nod = -26,
            LeftHand = His(RightForearm, 0.04f, -0.28f, 0),
            RightHand = His(RightForearm, -0.05f, -0.17f, 0),
            LeftFoot = Planted(-0.24f, -0.15f),
            RightFoot = Planted(0.24f, -0.15f),
        };
        // The hips are a spot on the thrower's chest, so he is carried along without floor
        // positions of his own.
        var slung = Flying with
        {
            Hips = His(Chest, -0.06f, -0.08f, -0.34f),
            Pitch = 50,
            Bend = 12,
            Nod = -20,
            Look = -30,
            RightHand = His(Chest, -0.12f, 0.2f, 0.42f),
            LeftHand = Own(Chest, 0.7f, 0.1f, 0.3f),
            LeftFoot = Own(Pelvis, 0.2f, -0.72f, 0.02f),
            RightFoot = Own(Pelvis, -0.2f, -0.6f, -0.25f),
        };
        // Takes its hand spots from slung, so that the arms are nearly in place before he leaves
        // the floor.
        var pulled = Resisting with { Pitch = 18, RightHand = slung.RightHand, LeftHand = slung.LeftHand };
        // The feet after two steps back.
        var pouring = porter with
        {
            LeftFoot = Planted(-0.24f, -0.55f),
            RightFoot = Planted(0.24f, -0.75f),
            RightHand = His(RightArm, -0.07f, -0.14f, 0)
        };
        // The left foot is up at 2.65 and down at 3, the right up at 3.35 and down at 3.8. The
        // victim's pitch only grows, from 18 to 270, so he turns over one way. From 4.65 he is off
        // the back and needs floor positions again. The last beat is the impact, at 5, so the
        // rising pose comes at 5 + 0.6 * 2 = 6.2 and the cheer track at 6.8.
        return Throw(
            liftTime: 1.9f,
            [
                new(0.8f, porter with { Hips = Floor(0.08f, 0.76f, -0.25f), Yaw = 95, Pitch = 14,
                    LeftFoot = Floor(0.1f, 0.2f, -0.55f), RightFoot = Planted(0.24f, -0.05f) },
                    pulled with { Hips = Floor(-0.1f, 0.88f, 0.42f), RightHand = His(Chest, -0.16f, 0.2f, 0.34f) }),
                new(1.6f, porter with { Hips = Floor(0, 0.66f, -0.02f), Pitch = 22 },
                    pulled with { Hips = Floor(-0.04f, 0.9f, 0.3f), Pitch = 26 }),
                new(2.3f, porter with { Hips = Floor(0, 0.85f, -0.05f) }, slung),
                new(2.65f, porter with { Hips = Floor(0.04f, 0.86f, -0.14f), LeftFoot = Floor(-0.24f, 0.26f, -0.35f) },
                    slung with { LeftFoot = Kicking.LeftFoot }),
                new(3, porter with { Hips = Floor(-0.03f, 0.78f, -0.26f), Roll = -5, LeftFoot = pouring.LeftFoot },
                    slung with { RightFoot = Flying.RightFoot }),
                new(3.35f, porter with
                {
                    Hips = Floor(-0.05f, 0.86f, -0.38f),
                    LeftFoot = pouring.LeftFoot,
                    RightFoot = Floor(0.24f, 0.26f, -0.45f)
                },
                    slung with { LeftFoot = Flying.LeftFoot }),
                new(3.8f, pouring with { Hips = Floor(0, 0.7f, -0.5f), Roll = 4 }, slung),
                new(4.25f, pouring with { Hips = Floor(0, 0.88f, -0.5f), Pitch = 66, Bend = 18 },
                    slung with { Hips = His(Chest, -0.2f, 0.08f, -0.46f), Pitch = 112 }),
                new(4.65f, pouring with { Hips = Floor(0, 0.84f, -0.54f), Pitch = 72, Bend = 22, Twist = 18 },
                    Kicking with
                    {
                        Hips = Floor(0.22f, 1.3f, -1.52f),
                        Pitch = 192,
                        Bend = 18,
                        RightHand = His(Chest, -0.12f, 0.25f, 0.4f)
                    }),
                new(5, pouring with { Hips = Floor(0, 0.64f, -0.6f), Pitch = 52, Bend = 16 },
                    Slammed with { Hips = Floor(0.15f, 0.17f, -2.08f), Pitch = 270, RightHand = His(Chest, -0.1f, 0.18f, 0.42f) }),
            ],
            [Stance.At(0, -0.6f, 150)],
            stand: (0, -0.6f, 110),
            (0, new(-8, 5.6f, 1.5f, 0.85f)), (1.8f, new(24, 5, 1.1f, 0.95f)), (3.7f, new(42, 5.1f, 0.8f, 1.05f)),
            (5, new(34, 7.2f, 2.1f, 0.75f)), (9, new(46, 6.8f, 2.7f, 0.7f)));
    }
}
