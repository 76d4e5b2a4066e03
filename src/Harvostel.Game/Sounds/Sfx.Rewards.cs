/*
 * Adds the sounds of currency, cards, packs, training and offers, and the helpers that more than
 * one part uses. Rise leads into a hit, Sparkle scatters bells after one, and Fanfare plays a
 * melody with a closing accent. The clips go through Effect, except the card reveals, which Series
 * builds once for each rarity.
 */
using Harvostel.Game.Sounds.Synthesis;
using static Harvostel.Game.Sounds.Synthesis.Instruments;

namespace Harvostel.Game.Sounds;

// Members named by the game's defined surface are kept although nothing calls them yet.
public static partial class Sfx
{
    /// <summary>
    /// Also sets the number of clips in AllComeSound. Both series slice a list sized for nine, so
    /// raising this means lengthening both lists. As a constant it does not depend on the order in
    /// which the parts' fields are initialised, which C# leaves undefined.
    /// </summary>
    private const int Rarities = 9;

    public static readonly AudioClip CoinSfx = Effect(0.45f, Normal, t => t.Bell(0, 1480, 0.15f), t => t.Bell(0.07f, 1975, 0.38f));
    public static readonly AudioClip GemSfx = Effect(0.6f, Normal, t => t.Chimes(0, D6, 0.045f, 0.4f, 0, 7, 12, 16));
    public static readonly AudioClip OnCurencySfx = Effect(0.18f, Soft, t => t.Bell(0, 1760, 0.17f));
    public static readonly AudioClip AddingToken = Effect(0.25f, Soft, t => t.Knock(0, 620), t => t.Bell(0.02f, D6, 0.22f));
    /// <summary>
    /// The fourth chime, 12 semitones above D5, falls at 0.18 on D6, exactly where the bell of that
    /// pitch joins in.
    /// </summary>
    public static readonly AudioClip PriceActiveSfx =
        Effect(0.9f, Normal, t => t.Chimes(0, D5, 0.06f, 0.6f, 0, 4, 7, 12), t => t.Bell(0.18f, D6, 0.7f));
    public static readonly AudioClip GenerateItems =
        Effect(0.6f, Soft, t => t.Chimes(0, A5, 0.04f, 0.25f, 0, 2, 5, 7, 9, 12, 14), t => Rise(t, 0.4f));
    public static readonly AudioClip ReachedItem = Effect(0.35f, Normal, t => t.Knock(0, A4), t => t.Chimes(0.02f, A5, 0.04f, 0.28f, 0, 5));
    public static readonly AudioClip Clapping = Effect(2.2f, Normal, t => t.Applause(0, 2));
    public static readonly AudioClip CoachBagCome =
        Effect(0.8f, Normal, t => Rise(t, 0.25f), t => t.Tom(0.2f), t => t.Chimes(0.22f, A5, 0.06f, 0.4f, 0, 5, 9));
    /// <summary>
    /// The thud at 0.42 lands on the last note, 3 * 0.14.
    /// </summary>
    public static readonly AudioClip LoseCoachBag =
        Effect(1.1f, Normal, t => t.Phrase(Tar, 0, D4, 0.14f, 0.4f, 5, 3, 1.5f, 0), t => t.Thud(0.42f, 0.4f, 0.6f));
    /// <summary>
    /// Seven notes end at 6 * 0.1 = 0.6, the moment the sparkle begins.
    /// </summary>
    public static readonly AudioClip LevelUp =
        Effect(2, Loud, t => Fanfare(t, 0.1f, 0, 4, 7, 12, 7, 12, 16), t => Sparkle(t, 0.6f, 0.8f, 10));

    public static readonly AudioClip SelectCardSfx =
        Effect(0.2f, Normal, t => t.Hiss(0, 0.07f, 1500, 3500, 0.5f), t => t.Pluck(0.02f, D5, 0.17f));
    public static readonly AudioClip RemoveCardSfx =
        Effect(0.2f, Soft, t => t.Hiss(0, 0.09f, 3000, 1000, 0.5f), t => t.Pluck(0.02f, D4, 0.17f));
    /// <summary>
    /// The glide climbs to A5, the pitch on which the chimes start shortly before it arrives.
    /// </summary>
    public static readonly AudioClip SelectBoosterSfx = Effect(0.45f, Normal,
        t => t.Glide(0, 0.16f, 300, A5, 0.4f), t => t.Chimes(0.1f, A5, 0.05f, 0.3f, 0, 7));
    public static readonly AudioClip CardFlip = Effect(0.18f, Soft, t => t.Hiss(0, 0.12f, 900, 3800, swell: 0.6f), t => t.Pelang(0.1f, 2));
    public static readonly AudioClip CardSfx =
        Effect(0.8f, Normal, t => Rise(t, 0.14f), t => t.Bak(0.1f), t => t.Chimes(0.1f, D5, 0.05f, 0.55f, 7, 12, 16));
    public static readonly AudioClip PackShake =
        Effect(0.6f, Normal, t => t.Scatter(0, 0.5f, 9, (at, _) => t.Hiss(at, 0.07f, 1200, 2600, swell: 0.4f)));
    public static readonly AudioClip PackBurst = Effect(1.4f, Loud,
        t => t.Thud(0, 0.4f), t => t.Hiss(0, 0.5f, 4000, 900, 0.6f), t => Sparkle(t, 0.05f, 0.9f, 14));

    /// <summary>A card is used up in training, and the training ends.</summary>
    public static readonly AudioClip AddSfx =
        Effect(0.5f, Normal, t => Rise(t, 0.16f), t => t.Tom(0.12f, 0.6f), t => t.Chimes(0.12f, D5, 0.05f, 0.3f, 7, 12));
    public static readonly AudioClip EndSfx = Effect(1.6f, Loud, t => Fanfare(t, 0.11f, 0, 5, 7, 12), t => Sparkle(t, 0.35f, 0.6f, 8));

    /// <summary>The two flourishes that present an offer.</summary>
    public static readonly AudioClip Sfx1 =
        Effect(1.5f, Normal, t => t.Phrase(Santur, 0, D4, 0.07f, 0.8f, 0, 2, 4, 7, 9, 12), t => t.Tom(0.35f, 0.5f));
    public static readonly AudioClip Sfx2 =
        Effect(1.5f, Normal, t => Roll(t, 0.3f), t => t.Phrase(Tar, 0.3f, D4, 0.12f, 0.6f, 7, 8.5f, 11, 12));

    /// <summary>A card is revealed, by rarity from the lowest: the rarer, the longer and richer.</summary>
    public static readonly IReadOnlyList<AudioClip> AllCardSound = Series(Rarities, rarity => 0.7f + 0.15f * rarity, Normal, (t, rarity) =>
    {
        // Ten entries for nine rarities: rarity 0 sounds the first 2, rarity 8 all 10.
        ReadOnlySpan<float> ladder = [0, 4, 7, 9, 12, 14, 16, 19, 21, 24];
        t.Hiss(0, 0.1f, 900, 3800, 0.4f, swell: 0.6f);
        t.Chimes(0.06f, A4, 0.055f, 0.5f + 0.06f * rarity, ladder[..(rarity + 2)]);
        // Silent at rarity 0 and at full gain for rarity 8.
        t.Gong(0.06f, A4 / 4, 1.6f, rarity / 8f);
        // Rarity 0 asks for no bells, so Scatter's loop never runs; rarity 8 gets 16 over 0.8
        // seconds.
        Sparkle(t, 0.3f, 0.1f * rarity, 2 * rarity);
    });

    /// <summary>
    /// The peak lies 70% of the way through, so callers place their hit slightly before the sweep
    /// ends.
    /// </summary>
    private static void Rise(Track track, float seconds) => track.Hiss(0, seconds, 500, 3500, 0.4f, focus: 3, swell: 0.7f);

    /// <summary>
    /// Each bell picks a random multiple of D6. One may start as late as at + seconds and rings
    /// 0.35 longer, so the clip needs that much room: in LevelUp 0.6 + 0.8 + 0.35 = 1.75 of 2
    /// seconds.
    /// </summary>
    private static void Sparkle(Track track, float at, float seconds, int count) =>
        track.Scatter(at, seconds, count, (time, gain) =>
            track.Bell(time, D6 * track.Random.Pick([1, 1.5f, 2, 2.25f, 3]), 0.35f, gain * 0.4f));

    /// <summary>
    /// Needs at least one note, since the closing Tom and bell are timed from the last one.
    /// </summary>
    private static void Fanfare(Track track, float gap, params ReadOnlySpan<float> semitones)
    {
        float last = gap * (semitones.Length - 1);
        // Sorna and Tar get the same notes but sound an octave apart, because the Sorna blows at
        // twice the pitch it is given.
        track.Phrase(Sorna, 0, D4, gap, 0.8f, semitones);
        track.Phrase(Tar, 0, D4, gap, 0.8f, semitones);
        track.Tom(0, 0.6f);
        track.Tom(last, 0.8f);
        track.Bell(last, D6, gain: 0.6f);
    }
}
