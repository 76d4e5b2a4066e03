namespace Harvostel.Game.Match;

/// <summary>Where the camera stands, around the middle of the wrestlers.</summary>
/// <param name="Around">Degrees from the front of the hall, towards the leading wrestler's corner.</param>
/// <param name="Aim">The height that it looks at.</param>
public readonly record struct Framing(float Around, float Distance, float Height, float Aim);

public enum Cue
{
    Footstep,
    Jump,
    Sparks,
    Impact,
}

/// <summary>
/// One shot as data: what the wrestlers do and how the camera moves. It is written for a leader whose corner is at -z, with the front of
/// the hall at +x; the stage mirrors it for the other corner. A wrestler without a track is not in the shot.
/// </summary>
public sealed record Act(Track<Framing> Camera, Track<Pose>? Leader = null, Track<Pose>? Follower = null)
{
    public IReadOnlyList<(float Time, Cue Cue)> Cues { get; init; } = [];
}
