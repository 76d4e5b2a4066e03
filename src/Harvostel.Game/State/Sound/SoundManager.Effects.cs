/*
 * Starts the game's sound effects on the two effect sources, SoundEffectAS and ExtraSoundAS.
 * Methods that call Play hand their clip to the source as its sound, while those that go through
 * PlayAlone stop the shared source first and then use PlayOneShot. AddPlayer, PlayLowTime and
 * PlayAddToken use PlayOneShot without that stop. A Stop on SoundEffectAS leaves ExtraSoundAS
 * alone, so sounds such as Yes and ClownRoundEnd outlast it.
 */
using Harvostel.Game.Sounds;

namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class SoundManager
{
    public void Click() => SoundEffectAS.Play(Sfx.ClickSfx);

    public void Tap() => SoundEffectAS.Play(Sfx.TapSfx);

    public void CloseWin() => SoundEffectAS.Play(Sfx.CloseWinSfx);

    public void RemoveCard() => SoundEffectAS.Play(Sfx.RemoveCardSfx);

    public void SelectCard() => SoundEffectAS.Play(Sfx.SelectCardSfx);

    public void SelectBooster() => SoundEffectAS.Play(Sfx.SelectBoosterSfx);

    public void PowerCome() => SoundEffectAS.Play(Sfx.PowerComeSFX);

    public void PlayClapping() => SoundEffectAS.Play(Sfx.Clapping);

    public void OnCurencyAdd() => SoundEffectAS.Play(Sfx.OnCurencySfx);

    public void PlayCrackIce() => SoundEffectAS.Play(Sfx.IceCrackSFX);

    public void PlayRandomAdsClick() => SoundEffectAS.Play(Sfx.RandomAdsClick);

    public void ClownReciveDamage() => SoundEffectAS.Play(Sfx.ClownReciveDamageSfx);

    public void AddPointPlaySFX() => SoundEffectAS.Play(Sfx.addpoint);

    public void PlayGenerateItem() => PlayAlone(Sfx.GenerateItems);

    public void PlayItemReach() => PlayAlone(Sfx.ReachedItem);

    public void PlayFail() => PlayAlone(Sfx.FailSfx);

    public void PlayCoachBagCome() => PlayAlone(Sfx.CoachBagCome);

    public void PlayJump() => PlayAlone(Sfx.Jump);

    public void AddPlayer() => SoundEffectAS.PlayOneShot(Sfx.Reduce);

    public void PlayLowTime() => SoundEffectAS.PlayOneShot(Sfx.LowTimeSfx);

    public void PlayAddToken() => SoundEffectAS.PlayOneShot(Sfx.AddingToken);

    public void ClownRoundEnd() => ExtraSoundAS.Play(Sfx.ClownRoundEndSfx);

    public void Yes() => ExtraSoundAS.Play(Sfx.YesSfx);

    public void PriceActive() => ExtraSoundAS.Play(Sfx.PriceActiveSfx);

    public void Bloacked() => ExtraSoundAS.Play(Sfx.BlockSfx);

    public void PlayLoseCoachBag(int Count) => Run(LoseCoachBag(Count));

    /// <summary>
    /// Waits after each sound, so a count of 3 plays Reduce at about 0, 0.05 and 0.1 s and
    /// LoseCoachBag at 0.15 s. A count of zero or less skips the loop and goes straight to the
    /// closing clip.
    /// </summary>
    private IEnumerable<Wait> LoseCoachBag(int count)
    {
        SoundEffectAS.Stop();
        for (int i = 0; i < count; i++)
        {
            SoundEffectAS.PlayOneShot(Sfx.Reduce);
            yield return Wait.Seconds(0.05f);
        }
        SoundEffectAS.PlayOneShot(Sfx.LoseCoachBag);
    }

    private void PlayAlone(AudioClip clip)
    {
        SoundEffectAS.Stop();
        SoundEffectAS.PlayOneShot(clip);
    }
}
