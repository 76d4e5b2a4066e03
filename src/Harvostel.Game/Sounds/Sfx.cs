/*
 * Holds the menu sounds and the shared machinery for the whole set. Effect, Loop and Series turn
 * recipes into clips through Track.Record, and the loudness levels and pitches here are used by
 * the other parts too. All finds the clips by reflection, and PrepareAll starts preparing them in
 * turn, so a new public clip field is picked up without being registered.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Harvostel.Game.Sounds.Synthesis;

namespace Harvostel.Game.Sounds;

/// <summary>Every sound effect, as a recipe. This part has those of the menus.</summary>
public static partial class Sfx
{
    // Effects that repeat quickly are soft; only the big moments are loud.
    private const float Soft = 0.06f, Normal = 0.11f, Loud = 0.17f;

    private const float D4 = 293.66f, A4 = 440, D5 = 2 * D4, A5 = 2 * A4, D6 = 4 * D4;

    /// <summary>
    /// Lazy runs this once, and later reads return the same task.
    /// </summary>
    private static readonly Lazy<Task> Preparing = new(async () =>
    {
        // One after another, so that start-up keeps the other cores.
        foreach (var clip in All())
            await clip.Prepare().ConfigureAwait(false);
    });

    public static readonly AudioClip ClickSfx =
        Effect(0.1f, Soft, t => t.Glide(0, 0.07f, 520, 860, edge: 0.5f), t => t.Knock(0, 1300, 0.5f));
    public static readonly AudioClip TapSfx = Effect(0.1f, Soft, t => t.Knock(0, 720), t => t.Pelang(0));
    public static readonly AudioClip CloseWinSfx =
        Effect(0.18f, Soft, t => t.Glide(0, 0.14f, 700, 330, edge: 0.4f), t => t.Hiss(0, 0.12f, 2000, 700, 0.3f));
    public static readonly AudioClip YesSfx = Effect(0.45f, Normal, t => t.Chimes(0, D5, 0.08f, 0.35f, 0, 7));
    public static readonly AudioClip BlockSfx =
        Effect(0.3f, Normal, t => t.Glide(0, 0.12f, 200, 180, edge: 2), t => t.Glide(0.11f, 0.17f, 160, 135, edge: 2));
    public static readonly AudioClip Pop = Effect(0.12f, Soft, t => t.Glide(0, 0.09f, 300, 950));
    public static readonly AudioClip Whoosh = Effect(0.4f, Soft, t => t.Hiss(0, 0.38f, 350, 2400, focus: 2.5f, swell: 0.45f));
    public static readonly AudioClip CountTick = Effect(0.06f, Soft / 2, t => t.Knock(0, 1500));
    public static readonly AudioClip RandomAdsClick = Effect(0.09f, Soft, t => t.Knock(0, 1050), t => t.Knock(0.012f, 1570, 0.5f));
    public static readonly AudioClip Reduce = Effect(0.11f, Soft, t => t.Glide(0, 0.09f, 820, 480));

    /// <summary>Loops while a text is typed.</summary>
    public static readonly AudioClip Typing =
        Loop(1.2f, Soft / 2, t => t.Scatter(0, 1.2f, 15, (at, _) => t.Pelang(at, t.Random.Between(0.6f, 1f))));

    /// <summary>
    /// Returns without waiting for the clips; calling it again starts nothing new.
    /// </summary>
    public static void PrepareAll() => _ = Preparing.Value;

    /// <summary>
    /// Flattens single clips and series into one sequence. Every public static field must hold one
    /// or the other, or the cast throws; constants and helpers stay private and so are not seen.
    /// </summary>
    public static IEnumerable<AudioClip> All() => typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);

    /// <summary>
    /// Adding delegates joins the layers into one that plays them in order, and a missing layer,
    /// being null, drops out. The name defaults to the field being initialised.
    /// </summary>
    private static AudioClip Effect(
        float seconds, float loudness, Action<Track> first, Action<Track>? second = null, Action<Track>? third = null,
        [CallerMemberName] string name = "") =>
        Track.Record(name, seconds, loops: false, loudness, room: 0.22f, first + second + third);

    private static AudioClip Loop(float seconds, float loudness, Action<Track> play, [CallerMemberName] string name = "") =>
        Track.Record(name, seconds, loops: true, loudness, room: 0.3f, play);

    /// <summary>
    /// Passes the name explicitly, since Effect would otherwise receive "Series". The clips become
    /// AllCardSound0 to AllCardSound8, with the index also setting the length and the recipe.
    /// </summary>
    private static AudioClip[] Series(
        int count, Func<int, float> seconds, float loudness, Action<Track, int> play, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(index =>
            Effect(seconds(index), loudness, track => play(track, index), name: $"{name}{index}"))];
}
