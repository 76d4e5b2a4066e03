using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Poses;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

/// <summary>The six techniques, one in each file beside this one. Here is what they share: the start, the fall's end and the thrower's
/// joy.</summary>
public static partial class Throws
{
    public static readonly IReadOnlyList<Act> All = [Salto(), FiremansCarry(), GutLift(), WaterSkin(), CrotchLift(), TreeUproot()];

    private static Pose Gripping => new() { Face = Expression.Strain, Grip = 0.55f, Palms = 70 };

    /// <summary>The thrown wrestler while he still stands.</summary>
    private static Pose Resisting => Gripping with { Yaw = 180, LeftFoot = Planted(-0.3f, 0.45f), RightFoot = Planted(0.18f, 0.7f) };

    /// <summary>The thrown wrestler off the ground.</summary>
    private static Pose Flying => new()
    {
        Yaw = 180,
        Face = Expression.Hurt,
        Grip = 0.1f,
        Hands = Own(Chest, 0.62f, 0.42f, 0.3f),
        LeftFoot = Own(Pelvis, 0.22f, -0.76f, -0.22f),
        RightFoot = Own(Pelvis, -0.2f, -0.72f, 0.14f),
    };

    private static Pose Kicking =>
        Flying with { LeftFoot = Own(Pelvis, 0.22f, -0.72f, 0.16f), RightFoot = Own(Pelvis, -0.24f, -0.62f, -0.34f) };

    /// <summary>On his back at the impact, with his legs still up.</summary>
    private static Pose Slammed =>
        Flying with { LeftFoot = Own(Pelvis, 0.28f, -0.62f, 0.5f), RightFoot = Own(Pelvis, -0.26f, -0.68f, 0.38f) };

    /// <param name="beats">From the first move out of the lock-up to the impact, which is the last.</param>
    /// <param name="rising">The thrower's way back to his feet, one pose every 0.6 s.</param>
    /// <param name="stand">Where on the mat he then cheers.</param>
    private static Act Throw(
        float liftTime, Beat[] beats, Pose[] rising, (float X, float Z, float Yaw) stand, params TrackKey<Framing>[] camera)
    {
        const float Pace = 0.6f;
        var (impact, thrower, fallen) = beats[^1];
        float up = impact + Pace * (rising.Length + 2);
        var (pump, cheer) = (Pump.At(stand.X, stand.Z, stand.Yaw), Cheer.At(stand.X, stand.Z, stand.Yaw));
        var flat = fallen with
        {
            Hands = Own(Chest, 0.84f, 0.36f, -0.05f),
            LeftFoot = Own(Pelvis, 0.24f, -0.84f, -0.08f),
            RightFoot = Own(Pelvis, -0.24f, -0.8f, -0.08f),
            Bend = 0,
            Nod = 0,
        };
        var bounced = fallen with { Hips = new Spot(fallen.Hips.Offset + new Vector3(0, 0.13f, 0)), Bend = 14 };
        var aching = flat with { RightFoot = Own(Pelvis, -0.2f, -0.52f, -0.08f), LeftHand = Own(Head, 0.1f, 0.27f, 0.17f), Look = 25 };

        return new Act(
            new(camera),
            new(loopsFrom: up, [
                (0, Acts.Tie), .. beats.Select(beat => new TrackKey<Pose>(beat.Time, beat.Thrower, beat.Time == impact)),
                (impact + Pace, thrower),
                .. rising.Select((pose, i) => new TrackKey<Pose>(impact + Pace * (i + 2), pose)),
                (up, pump), (up + 0.5f, cheer), (up + 1.1f, cheer with { Twist = 12 }), (up + 1.7f, pump),
            ]),
            new(loopsFrom: impact + 2.6f, [
                (0, Acts.Tie.At(0, 0, 180)), .. beats.Select(beat => new TrackKey<Pose>(beat.Time, beat.Victim, beat.Time == impact)),
                (impact + 0.22f, bounced),
                new(impact + 0.6f, flat, IsHit: true), (impact + 1.6f, flat), (impact + 2.6f, aching),
                (impact + 3.8f, aching with { Look = -20 }), (impact + 5, aching),
            ]))
        {
            Cues = [(liftTime, Cue.Jump), (impact, Cue.Impact)],
        };
    }

    /// <summary>Sitting up out of a bridge.</summary>
    private static Pose Sitting => Gripping with
    {
        Hips = Floor(0, 0.18f, -0.3f),
        Pitch = -22,
        Bend = 26,
        Hands = Floor(0.42f, 0.1f, -0.45f),
        Feet = Planted(0.26f, 0.2f),
    };

    private static Pose Squatting => Gripping with
    {
        Hips = Floor(0, 0.5f, -0.1f),
        Pitch = 30,
        Nod = -20,
        Hands = Own(Chest, 0.36f, -0.1f, 0.4f),
        Feet = Planted(0.27f, 0.05f),
    };

    /// <summary>Both wrestlers at one moment of a throw.</summary>
    private readonly record struct Beat(float Time, Pose Thrower, Pose Victim);
}
