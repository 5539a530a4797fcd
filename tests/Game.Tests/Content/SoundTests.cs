/*
 * Plays each sound clip through a mixer into a buffer and measures its length, level, start and
 * end.
 */
namespace Spider.Tests;

public class SoundTests
{
    const int Rate = AudioMixer.SampleRate;

    [Fact]
    public void EveryClipStartsAtOnceEndsSoftlyAndNeitherClipsNorWhispers()
    {
        using var game = GameHarness.Start();
        var mixer = new AudioMixer();

        Assert.All(AndroidAutio.LoadClips(), clip =>
        {
            clip.Preload().Wait();
            Assert.Null(clip.Error);
            var source = mixer.CreateSource();
            source.Clip = clip;
            source.Play();
            // Room for three seconds. The mixer is shared, so the silence asserted below also
            // shows that one clip does not run into the next.
            float[] heard = new float[3 * Rate];
            mixer.Mix(heard);
            Assert.True(mixer.IsSilent, $"{clip.Name} is too long.");

            float peak = heard.Max(Math.Abs);
            int start = Array.FindIndex(heard, sample => Math.Abs(sample) > peak * Gain(-30));
            int end = Array.FindLastIndex(heard, sample => sample != 0);
            // The 2 ms before the last sound must stay under a hundredth of the peak, since a
            // sudden stop from a higher level is heard as a click.
            var tail = heard.AsSpan(end - Rate / 500, Rate / 500).ToArray();
            Assert.InRange(Decibels(peak), -20, -1);
            Assert.InRange(Decibels(Loudest(heard, Rate / 10)), -30, -12);
            Assert.True(start < Rate / 50, $"{clip.Name} starts after {start * 1000 / Rate} ms.");
            Assert.True(tail.Max(Math.Abs) < peak * Gain(-40), $"{clip.Name} ends with a click.");
        });
    }

    static float Decibels(float level) => 20 * MathF.Log10(level);

    static float Gain(int decibels) => MathF.Pow(10, decibels / 20f);

    // The level of the loudest stretch, which is about what the ear hears as a short sound's loudness.
    static float Loudest(float[] samples, int window)
    {
        double energy = 0, most = 0;
        // Energy is a running sum over the window: each step adds the new square and drops the one
        // that leaves. With a window of 2, the samples 1, 1, 0 give 1, 2, 1, and so a level of 1.
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
