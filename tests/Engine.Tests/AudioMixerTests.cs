/*
 * Drives an AudioMixer by hand, pulling samples with Mix or letting time pass with Advance, so no
 * sound device takes part. Sources come from the Play helper, and successive calls of Mix go on
 * from where the last one stopped. xUnit makes a new instance, and with it a new mixer, for each
 * test.
 */
namespace Spider.Engine.Tests;

public class AudioMixerTests
{
    readonly AudioMixer mixer = new();

    [Fact]
    public void SourcesAddUpUnderTheirVolumesAndEndOrLoop()
    {
        mixer.MasterVolume = 0.5f;
        var once = Play(0.5f, 0.5f, 0.5f);
        var looping = Play(0.5f, 0);
        (looping.Loop, looping.Volume) = (true, 0.5f);

        // The first clip gives 0.5 × 0.5 = 0.25 three times and the looping one 0.5 × 0.5 × 0.5 =
        // 0.125 on every other sample, so the sum starts at 0.375.
        Assert.Equal([0.375f, 0.25f, 0.375f, 0, 0.125f], Mix(5));
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
    }

    [Fact]
    public void PlayGoesOnAfterAPauseAndOtherwiseStartsAgain()
    {
        var source = Play(0.1f, 0.2f, 0.3f);
        Mix(1);
        source.Pause();
        Assert.Equal([0], Mix(1));
        source.Play();
        Assert.Equal([0.2f], Mix(1));
        source.Play();
        Assert.Equal([0.1f], Mix(1));
    }

    [Fact]
    public void ALoudSumStaysWithinFullScale()
    {
        Play(0.45f, 0.5f, -1);
        Play(0.45f, 0.5f, -1);

        // The plain sums are 0.9, 1 and -2.
        Assert.True(Mix(3) is [> 0.8f and var loud, <= 1 and var louder, >= -1 and < 0] && loud < louder);
    }

    [Fact]
    public void WithoutADeviceSourcesEndOnTimeAndSoDoesAClipThatCannotBeRead()
    {
        // SampleRate samples last one second: still playing at 0.9, over at 1.1.
        var second = Play(new float[AudioMixer.SampleRate]);
        var broken = mixer.CreateSource();
        (broken.Clip, broken.Loop) = (AudioClip.FromMp3("missing.mp3"), true);
        broken.Play();

        mixer.Advance(0.9f);
        Assert.Equal((true, false), (second.IsPlaying, broken.IsPlaying));
        Assert.NotNull(broken.Clip.Error);
        mixer.Advance(0.2f);
        Assert.True(mixer.IsSilent);
    }

    AudioSource Play(params float[] samples)
    {
        var source = mixer.CreateSource();
        source.Clip = AudioClip.FromSamples("test", samples);
        source.Play();
        return source;
    }

    float[] Mix(int count)
    {
        var samples = new float[count];
        mixer.Mix(samples);
        return samples;
    }
}
