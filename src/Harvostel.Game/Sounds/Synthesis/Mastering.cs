namespace Harvostel.Game.Sounds.Synthesis;

/// <summary>Finishes a recording: a little room, no offset, an even loudness, and silent edges unless it loops.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.68f;
    private const int LoudnessWindow = Track.Rate / 10, FadeIn = Track.Rate / 500;

    // Lengths without common factors, so that the echoes never pile up into a pitch.
    private static readonly int[] EchoLengths = [1277, 1493, 1741, 1999];

    public static void Apply(float[] samples, bool loops, float loudness, float room)
    {
        var hall = new Hall(room);
        // The filters first hear the end of a loop, so that its start continues their state.
        foreach (float sample in samples.AsSpan(loops ? Math.Max(0, samples.Length - 2 * Track.Rate) : samples.Length))
            hall.Next(sample);
        foreach (ref float sample in samples.AsSpan())
            sample = hall.Next(sample);
        if (!loops)
            FadeEdges(samples);
        Level(samples, loudness);
    }

    private static void FadeEdges(float[] samples)
    {
        int fadeOut = samples.Length / 5;
        for (int i = 0; i < FadeIn; i++)
            samples[i] *= i / (float)FadeIn;
        for (int i = 0; i < fadeOut; i++)
            samples[^(i + 1)] *= Ease.InOut.Apply(i / (float)fadeOut);
    }

    private static void Level(float[] samples, float loudness)
    {
        double energy = 0, most = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        float gain = Math.Min(loudness / (float)Math.Sqrt(most / LoudnessWindow), Ceiling / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Four damped echoes that feed each other, then a filter that removes rumble.</summary>
    private sealed class Hall(float wet)
    {
        private const float Feedback = 0.8f, Damping = 0.45f, Rumble = 0.005f;

        // Keeps the dying echoes out of the subnormal numbers, which are very slow.
        private const float Floor = 1e-12f;

        private readonly float[][] lines = Array.ConvertAll(EchoLengths, length => new float[length]);
        private Vector4 echoes;
        private float offset;
        private int time;

        public float Next(float dry)
        {
            ref float a = ref Tap(0), b = ref Tap(1), c = ref Tap(2), d = ref Tap(3);
            echoes += (new Vector4(a, b, c, d) - echoes) * Damping;
            var fed = (echoes - new Vector4(Vector4.Sum(echoes) / 2)) * Feedback + new Vector4(dry + Floor);
            (a, b, c, d) = (fed.Y, fed.Z, fed.W, fed.X);
            time++;
            float mixed = dry + wet * (echoes.X - echoes.Y + echoes.Z - echoes.W) / 2;
            offset += (mixed + Floor - offset) * Rumble;
            return mixed - offset;
        }

        private ref float Tap(int line) => ref lines[line][time % lines[line].Length];
    }
}
