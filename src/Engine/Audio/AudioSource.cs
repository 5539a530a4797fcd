namespace Spider.Engine;

/// <summary>One voice of the mixer: it plays one clip at a time.</summary>
public sealed class AudioSource
{
    readonly AudioMixer mixer;
    AudioClip? clip;
    int position;

    internal AudioSource(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            Stop();
            clip = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (clip == null)
            return;
        if (IsPlaying)
            Stop();
        mixer.Start(this, clip);
    }

    public void Pause() => mixer.Remove(this);

    public void Stop()
    {
        mixer.Remove(this);
        position = 0;
    }

    /// <summary>Adds the next samples to the output. False when the clip has ended.</summary>
    internal bool MixInto(Span<float> output, float masterVolume)
    {
        if (clip!.Samples is not { } samples)
            return true;
        var gain = Math.Clamp(Volume, 0, 1) * masterVolume;
        while (!output.IsEmpty)
        {
            var count = Math.Min(output.Length, samples.Length - position);
            for (var i = 0; i < count; i++)
                output[i] += samples[position + i] * gain;
            output = output[count..];
            position += count;
            if (position < samples.Length)
                break;
            position = 0;
            if (!Loop || samples.Length == 0)
                return false;
        }

        return true;
    }
}
