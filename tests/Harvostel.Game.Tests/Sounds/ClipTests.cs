/*
 * Renders the game's music and sound effects and measures the samples, so that a bad clip is found
 * without listening to it. One test checks loudness, offset, edges, loop seams and silent gaps;
 * the other limits the memory that the music takes.
 */
using Harvostel.Engine.Audio;
using Harvostel.Game.Sounds;

namespace Harvostel.Game.Tests.Sounds;

public sealed class ClipTests
{
    /// <summary>
    /// Reads the public fields of Music by reflection, so a piece added there is tested without
    /// touching this list. The fields must be static and hold an AudioClip, or the read or the cast
    /// fails.
    /// </summary>
    private static readonly AudioClip[] Pieces = [.. typeof(Music).GetFields().Select(field => (AudioClip)field.GetValue(null)!)];
    /// <summary>
    /// Loops are exempt from the check for quiet edges, because they run on from end to start; the
    /// seam check applies to them instead.
    /// </summary>
    private static readonly AudioClip[] Loops = [.. Pieces, Sfx.Crowd, Sfx.Typing];

    [Fact]
    public async Task Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        var faults = new List<string>();
        foreach (var clip in Pieces.Concat(Sfx.All()))
        {
            // Scales 16-bit samples to about -1 to 1, the unit of the limits below.
            float[] samples = Array.ConvertAll(await clip.Prepare(), sample => sample / (float)short.MaxValue);
            (string Fault, bool Found)[] checks =
            [
                ("is too quiet", samples.Max(Math.Abs) < 0.08),
                ("reaches the mixer's limiter", samples.Max(Math.Abs) > 0.7),
                ("has an offset", Math.Abs(samples.Average()) > 0.002),
                ("clicks at an edge", !Loops.Contains(clip) && samples[..2].Concat(samples[^20..]).Max(Math.Abs) > 0.005),
                ("has a seam", Loops.Contains(clip) && HasSeam(samples)),
                ("falls silent", Pieces.Contains(clip) && samples.Chunk(AudioClip.SampleRate / 2).Any(part => part.Max(Math.Abs) < 0.005)),
            ];
            // Faults are collected across the clips, so one run reports them together.
            faults.AddRange(checks.Where(check => check.Found).Select(check => $"{clip} {check.Fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The size is seconds × samples per second × 2 bytes.
    /// </summary>
    [Fact]
    public void All_music_fits_in_thirty_megabytes() =>
        Assert.InRange(Pieces.Sum(piece => piece.Length) * AudioClip.SampleRate * sizeof(short), 1, 30e6);

    // The step from the last sample to the first may be no larger than the steps just before it.
    private static bool HasSeam(float[] samples) =>
        Math.Abs(samples[0] - samples[^1])
            > 0.001 + 1.5 * Enumerable.Range(1, 200).Max(back => Math.Abs(samples[^back] - samples[^(back + 1)]));
}
