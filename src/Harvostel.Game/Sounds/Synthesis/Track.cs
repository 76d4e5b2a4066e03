namespace Harvostel.Game.Sounds.Synthesis;

/// <summary>The tape that instruments play onto. On a looping one, whatever rings past the end is heard at the start.</summary>
internal sealed class Track(float[] samples, bool loops, SeededRandom random)
{
    public const int Rate = AudioClip.SampleRate;

    private const int ReleaseSamples = Rate / 100;

    public SeededRandom Random => random;
    public float Seconds => samples.Length / (float)Rate;

    /// <summary>A clip that is played onto a track and mastered to a loudness, given as the RMS of its loudest moment.</summary>
    public static AudioClip Record(string name, float seconds, bool loops, float loudness, float room, Action<Track> play) =>
        new(name, seconds, samples =>
        {
            play(new Track(samples, loops, SeededRandom.From(name)));
            Mastering.Apply(samples, loops, loudness, room);
        });

    public static float[] Blank(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Mixes a sound in, damping its last moment so that it never ends on a click.</summary>
    public void Add(float at, ReadOnlySpan<float> sound, float gain)
    {
        int place = (int)(at * Rate);
        for (int i = 0; i < sound.Length; i++, place++)
        {
            if (place >= samples.Length)
            {
                if (!loops)
                    return;
                place %= samples.Length;
            }
            int left = sound.Length - i;
            samples[place] += sound[i] * (left < ReleaseSamples ? gain * left / ReleaseSamples : gain);
        }
    }
}
