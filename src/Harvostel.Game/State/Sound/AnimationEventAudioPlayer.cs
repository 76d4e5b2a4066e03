namespace Harvostel.Game.State;

/// <summary>Lets an animation's event play a source that belongs to something else.</summary>
public sealed class AnimationEventAudioPlayer(AudioSource source) : Component
{
    public AudioSource MyAudioSource => source;

    public void PlayMySound() => MyAudioSource.Play();
}
