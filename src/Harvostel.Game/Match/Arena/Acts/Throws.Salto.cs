/*
 * Stages a backward throw from a body lock, with the thrower's arch and the other man's flight
 * keyed as pairs on one clock. Each man's hands are placed on the other's body, so the clinch
 * holds while both move. Throw gets the pairs, then sitting, squatting and standing places that
 * turn the thrower gradually from the fall, and the camera.
 */
using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

public static partial class Throws
{
    /// <summary>Chest to chest in a body lock, the thrower arches backwards into a bridge and takes the other over his head.</summary>
    private static Act Salto()
    {
        var hug = Gripping with { Hands = His(Belly, -0.16f, 0.1f, -0.14f), Feet = Planted(0.27f, 0), Look = 45 };
        var arch = hug with { Hands = His(Chest, -0.24f, 0, 0), Look = 15, Nod = -25 };
        var held = Flying with { Hands = His(Chest, -0.3f, 0.27f, -0.04f), Look = 35 };
        // Uses the hands of held, so his grip does not change when he goes from resisting on his
        // feet to being carried.
        var clinched = Resisting with { Hands = held.LeftHand, Look = 45 };
        // The hips drop from 0.8 to 0.6 before rising to 0.88, a dip that loads the lift at 1.5.
        // The thrower's pitch then falls to -96 while the other's climbs from 32 to 270. At 2.9
        // the other's hips leave the chest for a floor position, so that he can pass over and land
        // at z -1.78, beyond the thrower's -0.36.
        return Throw(
            liftTime: 1.5f,
            [
                new(0.7f, hug with { Hips = Floor(0.07f, 0.8f, -0.22f), Pitch = 10, RightFoot = Planted(-0.25f, -0.4f) },
                    clinched with { Hips = Floor(-0.07f, 0.89f, 0.24f), Pitch = 8 }),
                new(1.3f, hug with { Hips = Floor(0.07f, 0.6f, -0.16f), Pitch = 8 },
                    clinched with { Hips = Floor(-0.07f, 0.87f, 0.24f), Pitch = 14 }),
                new(1.95f, hug with { Hips = Floor(0.04f, 0.88f, 0), Pitch = -16, Bend = -16 },
                    held with { Hips = His(Chest, -0.14f, 0.02f, 0.33f), Pitch = 32 }),
                new(2.5f, arch with { Hips = Floor(0.04f, 0.8f, -0.14f), Pitch = -52, Bend = -34 },
                    Kicking with { Hips = His(Chest, -0.16f, 0.08f, 0.42f), Pitch = 108, Bend = 10 }),
                new(2.9f, arch with { Hips = Floor(0.04f, 0.66f, -0.28f), Pitch = -76, Bend = -34 },
                    Flying with { Hips = Floor(-0.26f, 1.15f, -1.2f), Pitch = 188, Bend = 22, Nod = 20 }),
                new(3.2f, arch with
                {
                    Hips = Floor(0.04f, 0.52f, -0.36f),
                    Pitch = -96,
                    Bend = -26,
                    Hands = His(Chest, -0.26f, 0.22f, 0.08f)
                },
                    Slammed with { Hips = Floor(-0.32f, 0.17f, -1.78f), Pitch = 270 }),
            ],
            [Sitting.At(0.04f, -0.1f), Squatting.At(0.1f, -0.15f, 25)],
            stand: (0.2f, -0.3f, 80),
            (0, new(-14, 5.4f, 1.5f, 0.85f)), (1.4f, new(-8, 4.8f, 0.9f, 0.95f)), (2.6f, new(18, 6.5f, 0.7f, 1.05f)),
            (3.3f, new(42, 7.2f, 2.3f, 0.55f)), (7, new(48, 6.8f, 2.6f, 0.7f)));
    }
}
