namespace Harvostel.Engine.Audio;

/// <summary>A mono sound that is synthesised once, off the game's thread, when it is first wanted, and kept in 16 bits.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> rendering = new(() => Task.Run(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        synthesise(samples);
        return Array.ConvertAll(samples, static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }));

    public string Name => name;
    public float Length => seconds;

    /// <summary>Null until the synthesis, which asking starts, is done.</summary>
    internal short[]? ReadySamples => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;

    /// <summary>Starts the synthesis, so that the first play is not late.</summary>
    public Task<short[]> Prepare() => rendering.Value;

    public override string ToString() => name;
}
