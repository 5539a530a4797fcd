using System.Runtime.InteropServices;
using NLayer;

namespace Spider.Engine;

/// <summary>Decodes MP3 to mono at the mixer's rate.</summary>
static class Mp3
{
    /// <summary>Encoder and decoder together put at most this many samples of silence before the sound.</summary>
    const int LongestDelay = 2257;

    const float Inaudible = 0.001f;

    public static float[] Decode(byte[] bytes)
    {
        using var file = new MpegFile(new MemoryStream(bytes));
        var channels = file.Channels;
        var mono = new List<float>();
        var block = new float[4096 * channels];
        for (int count; (count = file.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (var i = 0; i + channels <= count; i += channels)
                mono.Add((block[i] + block[i + channels - 1]) / 2);
        }

        // Not every file states its delay, so it is found by listening.
        var start = 0;
        while (start < Math.Min(LongestDelay, mono.Count) && Math.Abs(mono[start]) < Inaudible)
            start++;
        return Resample(CollectionsMarshal.AsSpan(mono)[start..], file.SampleRate);
    }

    static float[] Resample(ReadOnlySpan<float> samples, int rate)
    {
        if (rate == AudioMixer.SampleRate)
            return samples.ToArray();
        var step = (double)rate / AudioMixer.SampleRate;
        var result = new float[(int)(samples.Length / step)];
        for (var i = 0; i < result.Length; i++)
        {
            var left = (int)(i * step);
            var right = Math.Min(left + 1, samples.Length - 1);
            result[i] = float.Lerp(samples[left], samples[right], (float)(i * step - left));
        }

        return result;
    }
}
