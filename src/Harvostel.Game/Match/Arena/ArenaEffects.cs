/*
 * Keeps one shock wave and five bursts of specks ready and reuses them for each shot. Slam,
 * Fountains and Confetti only place an effect and set its age to zero; Advance, called once a
 * frame, ages, fades and hides them. Fountains and confetti repeat, so they go on until Clear.
 */
namespace Harvostel.Game.Match;

/// <summary>The dust, stars and shock wave of an impact, the entrance's fountains and the winner's confetti.</summary>
internal sealed class ArenaEffects : StageNode
{
    private const float WaveTime = 0.7f;

    private static readonly Mesh Wave = new(mesh =>
    {
        mesh.Band(new(1, 0, Theme.White), new(0.93f, 0, Theme.White), 40);
        mesh.Band(new(0.93f, 0, Theme.White.Faint(0.45f)), new(0.55f, 0, Theme.White.Faint(0)), 40);
    });

    private readonly Model wave = new(Wave) { IsLit = false, Blending = Blending.Translucent };
    private readonly Burst dust = new(BurstKind.Dust), stars = new(BurstKind.Stars), confetti = new(BurstKind.Confetti);
    private readonly Burst leftFountain = new(BurstKind.Fountain), rightFountain = new(BurstKind.Fountain);
    private readonly Burst[] bursts;
    /// <summary>
    /// Starts at its end, so that no wave shows before the first Slam.
    /// </summary>
    private float waveAge = WaveTime;

    public ArenaEffects()
    {
        Add(wave);
        bursts = [Add(dust), Add(stars), Add(confetti), Add(leftFountain), Add(rightFountain)];
    }

    public void Slam(Vector3 place)
    {
        (wave.Position, waveAge) = (place with { Y = 0.02f }, 0);
        dust.Start(place with { Y = 0.2f });
        stars.Start(place with { Y = 0.3f });
    }

    /// <summary>On both sides of a wrestler in his entrance, a little behind him.</summary>
    public void Fountains(Vector3 place)
    {
        // Moves away from the middle on either side: x = 4 becomes 5.2 and x = -4 becomes -5.2.
        var behind = place with { X = place.X + MathF.CopySign(1.2f, place.X), Y = 0 };
        leftFountain.Start(behind - Vector3.UnitZ * 0.85f);
        rightFountain.Start(behind + Vector3.UnitZ * 0.85f);
    }

    public void Confetti() => confetti.Start(new Vector3(0, 3.9f, 0.3f));

    public void Clear()
    {
        // The wave itself is hidden by the next Advance, which finds its age used up.
        waveAge = WaveTime;
        foreach (var burst in bursts)
            burst.IsOn = false;
    }

    public void Advance(float seconds, Camera camera, ArenaQuality quality)
    {
        waveAge += seconds;
        wave.IsOn = waveAge < WaveTime;
        wave.Scale = new Vector3(0.4f + 2 * Ease.Out.Apply(waveAge / WaveTime));
        wave.Tint = Theme.White.Faint(Space.Ramp(waveAge, WaveTime, 0));
        // The inverse of the view's rotation is the camera's own, which turns the flat specks
        // towards it.
        var facing = Quaternion.Conjugate(Quaternion.CreateFromRotationMatrix(camera.View));
        foreach (var burst in bursts)
            burst.Advance(seconds, facing, quality.Specks);
    }
}
