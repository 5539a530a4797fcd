namespace Spider.Engine;

/// <summary>A sound as mono samples at the mixer's rate. One that cannot be decoded is silent.</summary>
public sealed class AudioClip
{
    readonly Lazy<Task<float[]>> decoding;

    AudioClip(string name, Func<Task<float[]>> decode)
    {
        Name = name;
        decoding = new Lazy<Task<float[]>>(decode);
    }

    public string Name { get; }

    /// <summary>Why the clip could not be decoded; null until that is known.</summary>
    public string? Error => decoding.IsValueCreated ? decoding.Value.Exception?.InnerException?.Message : null;

    /// <summary>Null while the clip is still being decoded.</summary>
    internal float[]? Samples => decoding.Value switch
    {
        { IsCompleted: false } => null,
        { IsCompletedSuccessfully: true } done => done.Result,
        _ => [],
    };

    /// <summary>Reads nothing yet: the file is decoded in the background when first played or preloaded.</summary>
    public static AudioClip FromMp3(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => Task.Run(() => Mp3.Decode(File.ReadAllBytes(path))));

    public static AudioClip FromSamples(string name, float[] samples) => new(name, () => Task.FromResult(samples));

    /// <summary>Starts decoding, so that the first playing is not late. The task never fails.</summary>
    public Task Preload() => Task.WhenAny(decoding.Value);
}
