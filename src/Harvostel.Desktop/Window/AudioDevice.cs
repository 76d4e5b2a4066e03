/*
 * Opens an SDL audio stream whose callback, Feed, pulls mono float samples from the mixer whenever
 * SDL wants more. The mixer crosses into native code as a GCHandle, which has to exist before Open
 * and outlive the stream. If no device opens, the constructor restarts SDL audio on the dummy
 * driver.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Harvostel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Harvostel.Desktop.Window;

/// <summary>Feeds the mixer to the default sound device, or to none.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle mixer;

    public AudioDevice(Mixer mixer, ILogger log)
    {
        this.mixer = GCHandle.Alloc(mixer);
        stream = Open();
        if (stream is null)
        {
            // SDL does not fall back by itself. The dummy driver still drains the mixer.
            log.LogWarning("No audio device was found; the game runs silent.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        // SDL opens such a stream paused, so nothing is fed until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed reads the handle for as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Block = 512;
        float* samples = stackalloc float[Block];
        // Whole blocks of 2048 bytes are fed, so a request for 5000 bytes gets three, 6144 in all;
        // the stream queues the surplus.
        for (int fed = 0; fed < wantedBytes; fed += Block * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
    }
}
