using Harvostel.Game.Sounds;

namespace Harvostel.Game.State;

/// <summary>Plays all music and the shared effects. This part is its sources and the two sound settings.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const string MenuVolumeKey = "MenuMusicVol", MatchVolumeKey = "MatchMusicVol";

    private bool inMatch;

    /// <summary>The music.</summary>
    public AudioSource AS { get; } = new() { Loop = true };

    public AudioSource SoundEffectAS { get; } = new();

    /// <summary>For effects that must not cut off the regular ones.</summary>
    public AudioSource ExtraSoundAS { get; } = new();

    public bool IsMenuMute { get; private set; }
    public bool IsMatchMute { get; private set; }

    public void ChangeMenuSettingSound()
    {
        IsMenuMute = Prefs.GetFloat(MenuVolumeKey, 1) == 0;
        ApplySettings();
    }

    public void ChangeMatchSettingSound()
    {
        IsMatchMute = Prefs.GetFloat(MatchVolumeKey, 1) == 0;
        ApplySettings();
    }

    /// <summary>From here until <see cref="EndMatch"/> the match setting can mute the game too.</summary>
    public void BeginMatch()
    {
        inMatch = true;
        ApplySettings();
    }

    public void EndMatch()
    {
        inMatch = false;
        ApplySettings();
    }

    protected override void OnStart()
    {
        ChangeMenuSettingSound();
        ChangeMatchSettingSound();
        Music.MenuMusic.Prepare();
        Sfx.PrepareAll();
    }

    private void ApplySettings() => Runtime.Current.Audio.ListenerVolume = IsMenuMute || inMatch && IsMatchMute ? 0 : 1;
}
