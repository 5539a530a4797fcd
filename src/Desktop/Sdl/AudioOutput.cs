using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Plays a mixer on the default audio device. With no device the sounds pass unheard.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>An open device is fed even with silence, so after this many seconds of that it is closed.</summary>
    const float Linger = 3;

    readonly AudioMixer mixer;
    readonly GCHandle<AudioMixer> mixerHandle;

    /// <summary>Opening and closing can be slow, so they run in turn on other threads. Gives 0 when closed.</summary>
    Task<nint> stream;

    bool hasDriver, absent, records, running;
    float idle;

    public AudioOutput(AudioMixer mixer, Action<string> log)
    {
        this.mixer = mixer;
        mixerHandle = new GCHandle<AudioMixer>(mixer);
        stream = Task.Run(() =>
        {
            HushAlsa();
            hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            var first = hasDriver ? Open() : 0;
            absent = first == 0;
            if (absent)
                log("There is no audio device; the game runs silent.");

            // SDL's recorder would start its file afresh each time that it is opened.
            records = SDL_GetCurrentAudioDriver() == "disk";
            return first;
        });
    }

    SDL_AudioStream* Stream => (SDL_AudioStream*)stream.Result;

    /// <summary>The player is doing something: the device should be ready before the sound comes.</summary>
    public void Expect() => idle = 0;

    /// <summary>Once a frame: keeps the device open only while there is or may be something to hear.</summary>
    public void Update(float seconds)
    {
        idle = mixer.IsSilent ? idle + seconds : 0;
        if (!stream.IsCompleted)
            return;
        if (idle > Linger)
            Suspend();
        else if (absent)
            mixer.Advance(seconds);
        else if (Stream == null)
            stream = Task.Run(Open);
        else if (!running)
            running = SDL_ResumeAudioStreamDevice(Stream);
    }

    /// <summary>Holds the sounds where they are until the next update.</summary>
    public void Suspend()
    {
        if (!stream.IsCompleted)
            return;

        // A device that could not be opened may have been plugged in by the next sound.
        absent = !hasDriver;
        if (Stream == null)
            return;
        if (running)
            SDL_PauseAudioStreamDevice(Stream);
        running = false;
        if (!records)
            stream = stream.ContinueWith(static open => Close(open.Result), TaskScheduler.Default);
    }

    public void Dispose()
    {
        Close(stream.Result);
        mixerHandle.Dispose();
    }

    static nint Close(nint stream)
    {
        SDL_DestroyAudioStream((SDL_AudioStream*)stream);
        return 0;
    }

    nint Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var opened = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle));
        absent = opened == null;
        return (nint)opened;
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
