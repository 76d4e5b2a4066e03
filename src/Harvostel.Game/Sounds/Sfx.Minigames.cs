/*
 * Adds the minigame sounds to the set, mostly short glides and hisses whose start and end pitches
 * give each its character. They are built by Effect like the rest, and borrow Rise from the
 * rewards part and Roll from the match part.
 */
using Harvostel.Game.Sounds.Synthesis;
using static Harvostel.Game.Sounds.Synthesis.Instruments;

namespace Harvostel.Game.Sounds;

public static partial class Sfx
{
    public static readonly AudioClip Jump = Effect(0.3f, Normal, t => t.Glide(0, 0.27f, 220, 760, edge: 0.8f, swell: 0.15f, warble: 0.03f));
    public static readonly AudioClip Fall = Effect(0.8f, Soft, t => t.Glide(0, 0.75f, 1100, 220, swell: 0.2f, warble: 0.01f));
    public static readonly AudioClip Laser = Effect(0.5f, Soft, t => t.Glide(0, 0.45f, 1700, 380, edge: 1.2f, warble: 0.05f));
    public static readonly AudioClip Choose = Effect(0.18f, Soft, t => t.Glide(0, 0.08f, 420, 900), t => t.Knock(0.05f, A5));
    public static readonly AudioClip TrueChoose = Effect(0.5f, Normal, t => t.Chimes(0, A5, 0.07f, 0.35f, 0, 4, 7));
    public static readonly AudioClip WrongChoose = Effect(0.35f, Normal, t => t.Glide(0, 0.32f, 240, 140, edge: 1.8f));
    /// <summary>
    /// The phrase starts 3.5 semitones below D4, and its third note at 2 * 0.16 = 0.32 meets the
    /// second Tom.
    /// </summary>
    public static readonly AudioClip NewRivalSfx = Effect(1.3f, Normal,
        t => t.Tom(0), t => t.Phrase(Tar, 0, D4, 0.16f, 0.6f, -3.5f, 0, 0), t => t.Tom(0.32f));
    public static readonly AudioClip StartBattleSfx = Effect(1.3f, Normal, t => Roll(t, 0.5f), t => t.Bell(0.5f, A5, 0.8f));
    public static readonly AudioClip Attack = Effect(0.5f, Loud, t => Rise(t, 0.12f), t => t.Thud(0.1f, 0.35f), t => t.Bak(0.1f, 1.5f));
    public static readonly AudioClip ClownReciveDamageSfx =
        Effect(0.28f, Normal, t => t.Thud(0, 0.16f), t => t.Glide(0.02f, 0.2f, 620, 380, 0.3f, edge: 2));
    public static readonly AudioClip ClownRoundEndSfx = Effect(1.1f, Normal,
        t => t.Phrase(Sorna, 0, D4, 0.14f, 0.35f, 7, 6, 7, 0), t => t.Bell(0.42f, D5, 0.6f));

    public static readonly AudioClip ClownLaugh = Effect(1.1f, Normal, t =>
    {
        // Six bursts, each a breath of noise with a voice 0.03 seconds behind it, sinking and
        // fading: the first glides from 430 to 340 at gain 1, the last from 300 to 220 at 0.5. The
        // last ends at 0.98, inside the clip.
        for (int i = 0; i < 6; i++)
        {
            t.Hiss(0.16f * i, 0.08f, 1300, 1100, 0.5f, focus: 3, swell: 0.3f);
            t.Glide(0.16f * i + 0.03f, 0.15f, 430 - 26 * i, 340 - 24 * i, 1 - 0.1f * i, edge: 2.6f, swell: 0.2f, warble: 0.02f);
        }
    });

    public static readonly AudioClip IceCrackSFX = Effect(0.7f, Normal,
        t => t.Scatter(0, 0.25f, 9, (at, gain) => t.Hiss(at, 0.03f, 4500, 2200, gain)),
        t => t.Scatter(0.05f, 0.4f, 9, (at, gain) => t.Bell(at, t.Random.Between(2000f, 3600f), 0.18f, gain * 0.4f)));

    /// <summary>
    /// A rumble can start as late as 1.95 and lasts 1.2 seconds, ending by 3.15, just within the
    /// clip.
    /// </summary>
    public static readonly AudioClip Thunder = Effect(3.2f, Normal,
        t => t.Hiss(0, 0.45f, 2200, 300, 0.8f, focus: 1),
        t => t.Scatter(0.05f, 1.9f, 12, (at, gain) => t.Hiss(at, 1.2f, t.Random.Between(120f, 300f), 60, gain, focus: 1, swell: 0.1f)));
}
