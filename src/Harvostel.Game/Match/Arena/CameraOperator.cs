namespace Harvostel.Game.Match;

/// <summary>Moves the camera along an act's track around the wrestlers, shakes it, and keeps the key light over its left
/// shoulder.</summary>
internal sealed class CameraOperator(StageScene stage, Camera camera)
{
    private const float ShakeTime = 0.8f, ShakeSize = 0.3f, FollowRate = 6;

    private Vector3? focus;
    private float shake;

    /// <summary>Forgets where the wrestlers were.</summary>
    public void Cut() => (focus, shake) = (null, 0);

    public void Shake() => shake = ShakeTime;

    /// <param name="subject">The point of the floor to circle, in the space of <paramref name="ring"/>.</param>
    public void Film(Moment<Framing> moment, StageNode ring, Vector3 subject, float seconds)
    {
        var framing = moment.Blend(static key => new Vector4(key.Around, key.Distance, key.Height, key.Aim));
        var centre = Vector3.Lerp(focus ?? subject, subject, 1 - MathF.Exp(-FollowRate * seconds));
        (focus, shake) = (centre, Math.Max(0, shake - seconds));

        float strength = ShakeSize * shake * shake / ShakeTime;
        var jolt = strength * new Vector3(0.4f * MathF.Sin(31 * shake), MathF.Cos(43 * (ShakeTime - shake)), 0.4f * MathF.Sin(37 * shake));
        camera.Position = Vector3.Transform(centre + Space.Around(90 + framing.X, framing.Y, framing.Z), ring.ToWorld);
        camera.Target = Vector3.Transform(centre with { Y = framing.W } + jolt, ring.ToWorld);
        stage.LightDirection = Vector3.Normalize(Space.Around(Space.Heading(camera.Position - camera.Target) - 32, 0.72f, 0.7f));
    }
}
