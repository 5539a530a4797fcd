using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Plays a mixer on the default audio device. With no device the sounds pass unheard.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Seconds for which the device runs on after the last sound, so that its tail is not cut.</summary>
    const float Linger = 0.5f;

    readonly AudioMixer mixer;
    readonly GCHandle<AudioMixer> mixerHandle;
    readonly Task<nint> opening;
    bool running;
    float silence;

    public AudioOutput(AudioMixer mixer, Action<string> log)
    {
        this.mixer = mixer;
        mixerHandle = new GCHandle<AudioMixer>(mixer);

        // Finding a device can take longer than the rest of the start-up.
        opening = Task.Run(() => Open(log));
    }

    SDL_AudioStream* Stream => (SDL_AudioStream*)opening.Result;

    /// <summary>Called after every frame: runs the device only while there is something to hear.</summary>
    public void Update(float seconds)
    {
        if (!opening.IsCompleted)
            return;
        if (Stream == null)
        {
            mixer.Advance(seconds);
            return;
        }

        silence = mixer.IsSilent ? silence + seconds : 0;
        SetRunning(!mixer.IsSilent || (running && silence < Linger));
    }

    /// <summary>Holds the sounds where they are until the next update.</summary>
    public void Suspend() => SetRunning(false);

    public void Dispose()
    {
        SDL_DestroyAudioStream(Stream);
        mixerHandle.Dispose();
    }

    void SetRunning(bool wanted)
    {
        if (running == wanted)
            return;
        running = wanted;
        _ = wanted ? SDL_ResumeAudioStreamDevice(Stream) : SDL_PauseAudioStreamDevice(Stream);
    }

    nint Open(Action<string> log)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle))
            : null;
        if (stream == null)
            log("There is no audio device; the game runs silent.");
        return (nint)stream;
    }

    /// <summary>On a machine with no sound card ALSA would print a page of complaints to the terminal.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockLength = 1024;
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockLength];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockLength)
        {
            var count = Math.Min(left, BlockLength);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
