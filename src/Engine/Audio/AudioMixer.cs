namespace Spider.Engine;

/// <summary>Adds up the playing sources. They are worked from the frame and mixed on the audio thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the sum is bent towards full scale instead of being clipped.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<AudioSource> playing = [];

    /// <summary>Raised on the caller's thread whenever a source starts to play.</summary>
    public event Action<AudioClip>? Played;

    public float MasterVolume { get; set; } = 1;

    /// <summary>Whether no source is playing, so that the device may rest.</summary>
    public bool IsSilent => playing.Count == 0;

    public AudioSource CreateSource() => new(this);

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].MixInto(mono, Math.Clamp(MasterVolume, 0, 1)))
                    playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in mono)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>
    /// Lets time pass where there is no device, so that sources still end. It waits for clips that are being decoded,
    /// so they end after the same number of frames in every run.
    /// </summary>
    public void Advance(float seconds)
    {
        if (IsSilent)
            return;
        foreach (var source in playing)
        {
            if (source.Clip is { Samples: null } decoding)
                decoding.Preload().Wait();
        }

        Span<float> unheard = stackalloc float[1024];
        for (var left = (int)MathF.Round(seconds * SampleRate); left > 0 && !IsSilent; left -= unheard.Length)
            Mix(unheard[..Math.Min(left, unheard.Length)]);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
            return playing.Contains(source);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        clip.Preload();
        lock (gate)
            playing.Add(source);
        Played?.Invoke(clip);
    }

    internal void Remove(AudioSource source)
    {
        lock (gate)
            playing.Remove(source);
    }
}
