/*
 * Checks the volume, clip and order of sounds that SoundManager produces as time passes. The
 * manager is mounted in a bare game, and each test calls it directly, then advances frames or
 * seconds.
 */
using Harvostel.Driver;
using Harvostel.Game.Sounds;
using Harvostel.Game.State;

namespace Harvostel.Game.Tests.State;

public sealed class SoundManagerTests : BareGame
{
    private readonly SoundManager sound;

    public SoundManagerTests() => sound = Root.Mount(new SoundManager());

    /// <summary>
    /// A slider only switches sound on or off here: 0.3 still gives a listener volume of 1. A menu
    /// slider at 0 silences the match too.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, 1, 1)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 1, 0, 0)]
    public void The_menu_slider_mutes_everything_and_the_match_slider_only_the_match(float menu, float match, float inMenu, float inMatch)
    {
        Runtime.Services.Prefs.SetFloat("MenuMusicVol", menu);
        Runtime.Services.Prefs.SetFloat("MatchMusicVol", match);
        Frame();
        Assert.Equal(inMenu, Runtime.Audio.ListenerVolume);
        sound.BeginMatch();
        Assert.Equal(inMatch, Runtime.Audio.ListenerVolume);
        sound.EndMatch();
        Assert.Equal(inMenu, Runtime.Audio.ListenerVolume);
    }

    [Fact]
    public void Music_fades_in_and_out_by_steps_until_the_league_stops_the_fades()
    {
        sound.ChangeToOpenPack();
        Wait(1.6);
        Assert.Equal(0.5, sound.AS.Volume, 0.001);
        Wait(2);
        sound.FadeOutToMainMenu();
        // The clip changes only when the fade-out has ended: still the pack music after 1.1
        // seconds, the menu music at volume 0 after 1.3.
        Wait(1.1);
        Assert.Equal(Music.PackOpenMusic, sound.AS.Clip);
        Wait(0.2);
        Assert.Equal((Music.MenuMusic, 0f), (sound.AS.Clip, sound.AS.Volume));
        sound.ChaneToRewardLeague();
        sound.ChaneToOlympic();
        // Long enough for a leftover fade to alter the clip or volume.
        Wait(4);
        Assert.Equal((Music.OlympicSound, 0.5f), (sound.AS.Clip, sound.AS.Volume));
    }

    [Fact]
    public void Losing_the_bag_counts_down_first()
    {
        sound.PlayLoseCoachBag(3);
        // Only the first sound plays at once; the rest follow in time.
        Assert.Single(Sounds);
        Wait(0.2);
        Assert.Equal(["Reduce", "Reduce", "Reduce", "LoseCoachBag"], Sounds);
    }
}
