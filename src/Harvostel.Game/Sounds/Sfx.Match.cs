/*
 * Builds the sounds of a wrestling match: entrances, powers, points, clocks, results, the hall and
 * the commentator's cues. Each field passes a length, a loudness and up to three layers to Effect,
 * or uses Loop or Series, all of which are in the menu part of the class. A layer places notes and
 * noises on a Track at times in seconds, and many times are chosen so that a drum or bell lands on
 * the last note of a phrase. Rise, Fanfare and Rarities come from the rewards part.
 */
using Harvostel.Game.Sounds.Synthesis;
using static Harvostel.Game.Sounds.Synthesis.Instruments;

namespace Harvostel.Game.Sounds;

// Members named by the game's defined surface are kept although nothing calls them yet.
public static partial class Sfx
{
    /// <summary>
    /// Roll closes with a Tom at 0.4, where the gong and the thud also start. The gong's 1.6
    /// seconds then end exactly with the clip.
    /// </summary>
    public static readonly AudioClip PrematchSound =
        Effect(2, Loud, t => Roll(t, 0.4f), t => t.Gong(0.4f, D4 / 2, 1.6f), t => t.Thud(0.4f, 0.5f));
    public static readonly AudioClip StartGameSfx =
        Effect(1.8f, Loud, t => t.Bell(0, A5, 1), t => t.Bell(0.2f, A5, 1.6f), t => t.Tom(0.2f, 0.5f));
    public static readonly AudioClip Gong = Effect(2.6f, Loud, t => t.Gong(0, 131, 3.2f));
    public static readonly AudioClip MyComeSfx = Effect(0.5f, Normal, t => Rise(t, 0.2f), t => t.Tom(0.17f), t => t.Bak(0.17f));
    public static readonly AudioClip FootSFX = Effect(0.16f, Soft, t => t.Thud(0, 0.13f));
    public static readonly AudioClip TecSfx =
        Effect(0.6f, Normal, t => t.Bak(0), t => t.Hiss(0, 0.55f, 250, 1900, 0.7f, focus: 2.5f, swell: 0.6f));

    /// <summary>A body slams onto the mat.</summary>
    public static readonly AudioClip CameraBoomSfx =
        Effect(0.9f, Loud, t => t.Thud(0, 0.7f), t => t.Hiss(0, 0.08f, 2200, 900), t => t.Thud(0.16f, 0.3f, 0.3f));

    public static readonly AudioClip PowerComeSFX = Effect(0.9f, Normal, t => Charge(t, 180, 720), t => t.Bell(0.35f, D6, 0.55f));
    public static readonly AudioClip UpPowerSFX =
        Effect(0.7f, Normal, t => Charge(t, 260, 780), t => t.Chimes(0.1f, D5, 0.07f, 0.3f, 0, 4, 7, 12));
    /// <summary>
    /// The mirror of UpPowerSFX: the glide falls two octaves, 520 to 130, and the chimes step down
    /// from 12 to 1.
    /// </summary>
    public static readonly AudioClip DownPowerSFX =
        Effect(0.7f, Normal, t => Charge(t, 520, 130), t => t.Chimes(0.1f, D4, 0.08f, 0.3f, 12, 8, 5, 1));
    public static readonly AudioClip SupportUpSfx =
        Effect(0.6f, Normal, t => t.Tom(0, 0.5f), t => t.Phrase(Santur, 0, D4, 0.07f, 0.3f, 0, 7, 12));
    public static readonly AudioClip PointSfx = Effect(0.25f, Soft, t => t.Chimes(0, D6, 0, 0.22f, 0), t => t.Knock(0, D5, 0.5f));
    public static readonly AudioClip AddPointSfx = Effect(0.7f, Normal, t => t.Bak(0), t => t.Chimes(0, A5, 0.09f, 0.5f, 0, 5));
    public static readonly AudioClip addpoint = Effect(0.3f, Soft, t => t.Chimes(0, A5, 0.05f, 0.22f, 0, 7));
    public static readonly AudioClip FailSfx = Effect(0.8f, Normal,
        t => t.Glide(0, 0.25f, 311, 300, edge: 1.6f), t => t.Glide(0.22f, 0.55f, 233, 196, edge: 1.6f));
    /// <summary>
    /// Two zeros strike the same pitch twice, 0.12 seconds apart.
    /// </summary>
    public static readonly AudioClip LowTimeSfx = Effect(0.3f, Soft, t => t.Chimes(0, 988, 0.12f, 0.14f, 0, 0));

    /// <summary>The clock of a countdown, for as long as the longest one runs.</summary>
    public static readonly AudioClip NormalTimerSfx = Effect(15, Soft / 2, t => Ticks(t, 30, 0.5f, 820));

    /// <summary>Its last seconds, faster and higher.</summary>
    public static readonly AudioClip LastTimerSfx = Effect(4, Soft, t => Ticks(t, 16, 0.25f, 1240));

    /// <summary>
    /// The first number is the gap, the rest are semitones. Seven notes put the closing stroke at 6
    /// * 0.13 = 0.78 seconds.
    /// </summary>
    public static readonly AudioClip WinSfx = Effect(2.2f, Loud, t => Fanfare(t, 0.13f, 0, 0, 4, 7, 4, 7, 12));
    /// <summary>
    /// Starts from 220 Hz, three quarters of D4. The fourth note falls at 3 * 0.27 = 0.81, together
    /// with the Tom; 1.5 is a quarter tone between two semitones.
    /// </summary>
    public static readonly AudioClip LoseSfx =
        Effect(2.2f, Normal, t => t.Phrase(Ney, 0, D4 * 0.75f, 0.27f, 0.9f, 5, 3, 1.5f, 0), t => t.Tom(0.81f, 0.5f));
    public static readonly AudioClip DrawSfx =
        Effect(1.4f, Normal, t => t.Phrase(Tar, 0, D4, 0.18f, 0.6f, 0, 5, 2, 2), t => t.Tom(0.54f, 0.5f));
    /// <summary>
    /// Twelve notes end at 11 * 0.17 = 1.87 seconds, so the applause from 1.8 comes in just under
    /// the last one.
    /// </summary>
    public static readonly AudioClip EndMatchMusic = Effect(4, Loud,
        t => Fanfare(t, 0.17f, -5, 0, 0, 2, 4, 7, 5, 4, 5, 7, 11, 12), t => t.Applause(1.8f, 2, 0.5f));

    /// <summary>A wrestler walks in, by rarity from the lowest: the rarer, the grander.</summary>
    public static readonly IReadOnlyList<AudioClip> AllComeSound = Series(Rarities, _ => 3, Normal, (t, rarity) =>
    {
        // Eleven entries for nine rarities: rarity 0 plays the first 3 and rarity 8 all 11. A
        // larger Rarities needs a longer list, or the slice below throws.
        ReadOnlySpan<float> call = [0, 1.5f, 4, 5, 4, 5, 7, 8.5f, 7, 11, 12];
        Roll(t, 0.5f);
        t.Phrase(rarity < 3 ? Tar : Sorna, 0.5f, D4, 0.13f, 0.8f, call[..(rarity + 3)]);
        // The gain grows from 0.2 at rarity 0 to about 0.87 at rarity 8.
        t.Gong(0.5f, D4 / 2, 2.4f, 0.2f + rarity / 12f);
        t.Voices(0.6f, 2.3f, 750, 1.1f, 0.15f + rarity / 24f, people: 4);
    });

    /// <summary>The murmur of the hall; it loops.</summary>
    public static readonly AudioClip Crowd = Loop(8, Soft, t =>
        t.Scatter(0, 8, 20, (at, _) => t.Voices(at, 2.2f, t.Random.Between(400f, 800f), t.Random.Between(0.85f, 1.15f), people: 3)));

    public static readonly AudioClip Cheer = Effect(2.8f, Loud, t => t.Voices(0, 2.7f, 780, 1.2f), t => t.Applause(0.3f, 2.3f, 0.6f));
    /// <summary>
    /// A bend of 0.65 lets the voices sink; Cheer uses 1.2 to make them rise.
    /// </summary>
    public static readonly AudioClip Groan = Effect(1.7f, Normal, t => t.Voices(0, 1.65f, 520, 0.65f));

    /// <summary>Short cues that announce the commentator's captions: calm, excited and disappointed.</summary>
    public static readonly AudioClip CommentCalm = Effect(0.35f, Soft / 2, t => t.Chimes(0, A4, 0.08f, 0.25f, 0, 5));
    public static readonly AudioClip CommentExcited = Effect(0.45f, Soft, t => t.Chimes(0, D5, 0.06f, 0.25f, 0, 4, 9));
    public static readonly AudioClip CommentSad = Effect(0.45f, Soft / 2, t => t.Chimes(0, A4, 0.13f, 0.3f, 3, 0));

    /// <summary>
    /// The glide lasts 0.55 seconds whatever the clip, so a clip that uses it must be at least that
    /// long.
    /// </summary>
    private static void Charge(Track track, float from, float to) =>
        track.Glide(0, 0.55f, from, to, 0.3f, edge: 1.5f, swell: 0.55f, warble: 0.02f);

    /// <summary>
    /// Strokes come every 0.05 seconds and grow louder up to a closing Tom at the given time. For
    /// 0.4 there are eight, from 0 to 0.35, with gains from 0.25 to about 0.78. The margin of 0.02
    /// stops rounding from adding a stroke on top of the Tom.
    /// </summary>
    private static void Roll(Track track, float seconds)
    {
        for (float at = 0; at < seconds - 0.02f; at += 0.05f)
            track.Bak(at, 0.25f + 0.6f * at / seconds);
        track.Tom(seconds);
    }

    /// <summary>
    /// Odd ticks sound at three quarters of the pitch, giving tick and tock: 820 and 615. Count
    /// times gap should match the clip, as in 30 * 0.5 = 15 and 16 * 0.25 = 4.
    /// </summary>
    private static void Ticks(Track track, int count, float gap, float pitch)
    {
        for (int i = 0; i < count; i++)
            track.Knock(i * gap, i % 2 == 0 ? pitch : pitch * 0.75f);
    }
}
