namespace Harvostel.Game.State;

/// <summary>A node's own sound, for its animations' events.</summary>
public sealed class AudioPlayerr(AudioClip clip) : Component
{
    public AudioSource AS { get; } = new() { Clip = clip };

    public void PlayeAudio() => AS.Play();
}
