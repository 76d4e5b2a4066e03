/*
 * Pulls samples out of the mixer by hand and compares them with sums worked out from one clip of
 * constant level. Sound time advances by the number of samples asked for, so successive calls to
 * Mix continue where the last one stopped.
 */
using Harvostel.Engine.Audio;

namespace Harvostel.Engine.Tests;

public sealed class MixerTests : BareGame
{
    private static readonly AudioClip Level = new("level", 0.1f, samples => Array.Fill(samples, 0.25f));

    private readonly AudioSource source;

    public MixerTests()
    {
        source = new AudioSource { Clip = Level };
        Level.Prepare().Wait();
    }

    [Fact]
    public void One_shots_add_up_Play_cuts_them_off_and_only_a_loop_goes_on()
    {
        source.Play();
        source.PlayOneShot(Level);
        // The source's own clip and the one shot overlap: 0.25 + 0.25.
        Assert.Equal(0.5, Mix(0.02)[^1], 0.001);
        source.Play();
        Assert.Equal(0.25, Mix(0.02)[^1], 0.001);
        // The clip lasts 0.1 seconds and 0.02 of it are already mixed, so this stretch ends after
        // it.
        Assert.Equal(0, Mix(0.1)[^1]);
        (source.Loop, source.Volume) = (true, 0.4f);
        source.Play();
        // 0.25 at volume 0.4 is 0.1, and 0.35 seconds cross the loop's seam three times without a
        // gap.
        Assert.All(Mix(0.35), sample => Assert.Equal(0.1, sample, 0.001));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("reload")]
    public void Silence_comes_without_a_click(string cause)
    {
        source.Play();
        float[] before = Mix(0.01);
        switch (cause)
        {
            case "stop": source.Stop(); break;
            case "mute": Runtime.Audio.ListenerVolume = 0; break;
            default: Runtime.ReloadScene(); break;
        }
        Frame();
        float[] heard = [.. before, .. Mix(0.02)];
        Assert.Equal(0, heard[^1]);
        // The buffers are joined first so that the step between them counts too. With at most
        // 0.002 a sample, falling from 0.25 takes at least 125 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_drives_out_the_music()
    {
        new AudioSource { Loop = true }.Play(Level);
        for (int i = 0; i < 200; i++)
            source.PlayOneShot(Level);
        // Added up plainly, 200 effects of 0.25 would reach 50.
        Assert.InRange(Mix(0.15).Max(), 0.9, 0.995);
        Assert.Equal(0.25, Mix(0.01)[^1], 0.001);
    }

    private float[] Mix(double seconds)
    {
        float[] output = new float[(int)(seconds * AudioClip.SampleRate)];
        Runtime.Audio.Mix(output);
        return output;
    }
}
