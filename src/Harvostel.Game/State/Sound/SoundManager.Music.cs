/*
 * Switches the looping music source between tracks and moves its loudness. FadeIn starts a track
 * from silence and leaves FadeUp to raise it; FadeOut lowers the level and ends by fading in the
 * menu's track. Both fades count in Volume and copy it to AS.Volume, which several other methods
 * set alone.
 */
using Harvostel.Game.Sounds;

namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class SoundManager
{
    /// <summary>The level that the fades step; not always the music's own volume.</summary>
    public float Volume { get; private set; }

    public void ChangeToMenu() => FadeIn(Music.MenuMusic);

    public void ChangeToBraskel() => FadeIn(Music.BraskelOfferMusic);

    public void ChangeToOpenPack() => FadeIn(Music.PackOpenMusic);

    public void ChaneToCrazyCard() => FadeIn(Music.CrazyCardMusic);

    public void ChaneToRewardLeague()
    {
        // Ends a fade that is still running, which would otherwise write its own level over the
        // 0.5 set next.
        StopTasks();
        AS.Volume = 0.5f;
        AS.Play(Music.RewardLeagueMusic);
    }

    public void ChaneToOlympic()
    {
        StopTasks();
        Volume = 1;
        AS.Play(Music.OlympicSound);
    }

    public void ChaneToSearch()
    {
        AS.Volume = 1;
        AS.Play(Music.SearchSound);
    }

    public void ChangetoOppFinded()
    {
        AS.Volume = 1;
        AS.Stop();
        SoundEffectAS.Play(Sfx.PrematchSound);
        // Gets the match track ready for SalonMusic, which only starts it and sets no volume.
        Music.MatchMusic.Prepare();
    }

    public void SalonMusic() => AS.Play(Music.MatchMusic);

    public void Downvol() => AS.Volume = 0.2f;

    public void UpVol() => AS.Volume = 0.3f;

    public void StopAllMusic()
    {
        AS.Stop();
        (AS.Clip, AS.Volume) = (null, 0);
    }

    /// <summary>
    /// Calls itself every 0.2 s until the volume reaches 0.5: from 0.42 it goes to 0.47, then 0.52,
    /// and stops.
    /// </summary>
    public void UpSound()
    {
        AS.Volume += 0.05f;
        if (AS.Volume < 0.5f)
            After(0.2f, UpSound);
    }

    public void FadeOutToMainMenu() => Run(FadeOut());

    private void FadeIn(AudioClip music)
    {
        AS.Volume = Volume = 0;
        AS.Play(music);
        Run(FadeUp());
    }

    private IEnumerable<Wait> FadeUp()
    {
        do
        {
            yield return Wait.Seconds(0.3f);
            AS.Volume = Volume += 0.1f;
        }
        while (Volume < 1);
    }

    private IEnumerable<Wait> FadeOut()
    {
        do
        {
            yield return Wait.Seconds(0.2f);
            AS.Volume = Volume -= 0.2f;
        }
        while (Volume > 0);
        // Must follow the loop, since it sets both levels to 0 and starts the rise.
        ChangeToMenu();
    }
}
