namespace Harvostel.Engine.Audio;

/// <summary>Sums what the sources play. <see cref="Mix"/> runs on the audio device's thread, everything else on the game's.</summary>
public sealed class Mixer(GameTime time)
{
    private const int MostVoices = 32;

    // Every change of volume is spread over about 5 ms, so that stopping a sound does not click.
    private const float GainStep = 1f / 220;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Raised on the game's thread whenever a clip starts.</summary>
    public event Action<AudioClip>? Started;

    internal GameTime Time => time;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output, ListenerVolume))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(AudioSource source, AudioClip clip, bool loop)
    {
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => voice.IsStopping || !voice.Loops)));
            voices.Add(new Voice(source, clip, loop, source.Volume * ListenerVolume));
        }
        Started?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    internal void StopAll()
    {
        lock (gate)
            voices.ForEach(static voice => voice.IsStopping = true);
    }

    /// <summary>Leaves ordinary levels alone and rounds peaks off short of full scale.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.7f, Room = 0.29f;
        float level = Math.Abs(sample);
        return level <= Knee ? sample : MathF.CopySign(Knee + Room * MathF.Tanh((level - Knee) / Room), sample);
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loops, float gain)
    {
        private int position;

        public AudioSource Source => source;
        public bool Loops => loops;
        public bool IsStopping { get; set; }

        /// <summary>False when the voice has ended.</summary>
        public bool AddTo(Span<float> output, float listenerVolume)
        {
            if (clip.ReadySamples is not { Length: > 0 } samples)
                return !IsStopping;
            float target = IsStopping ? 0 : source.Volume * listenerVolume;
            foreach (ref float sample in output)
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                sample += samples[position++] * gain / short.MaxValue;
                if (position < samples.Length)
                    continue;
                if (!loops)
                    return false;
                position = 0;
            }
            return !IsStopping || gain > 0;
        }
    }
}
