using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rukomo.Desktop;

/// <summary>Feeds the mixer to the speakers, or to nowhere on a machine that has none.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 1024;

    SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new(source);

        // Without a sound card, ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        stream = Open();
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>A device that is merely paused still wakes the processor many times a second, so it is closed.</summary>
    public void SetPaused(bool paused)
    {
        SDL_DestroyAudioStream(stream);
        stream = paused ? null : Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Synthesizer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
