namespace Harvostel.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots on top of it.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer = Runtime.Current.Audio;
    private double endsAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Follows the game's clock, not the device, so it is the same with and without sound.</summary>
    public bool IsPlaying => mixer.Time.RealNow < endsAt;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endsAt = Loop ? double.PositiveInfinity : mixer.Time.RealNow + Clip.Length;
        mixer.Start(this, Clip, Loop);
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(AudioClip clip) => mixer.Start(this, clip, loop: false);

    public void Stop()
    {
        endsAt = 0;
        mixer.Stop(this);
    }
}
