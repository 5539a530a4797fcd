/*
 * Levels a raw sound, trims its tail and writes it as an MP3. Finish returns a signal whose peak
 * is held near -4 dB, and WriteWave relies on that, since it casts samples to 16 bits without
 * clamping. Encode pipes a WAV stream into the lame program, which must be installed where the
 * system can find it.
 */
using System.Diagnostics;

namespace Spider.Sounds;

/// <summary>Brings a sound to its loudness and encodes it.</summary>
static class Mastering
{
    // The headroom is for the encoder's overshoot and for sounds that play together.
    const double HighestPeak = -4, Inaudible = -66;

    const double Rumble = 60, LoudnessWindow = 0.1;

    public static Signal Finish(Signal sound, double loudness)
    {
        // Filtering comes before measuring, so that rumble counts towards neither loudness nor
        // peak.
        sound = sound.HighPass(Rumble);
        // The smaller gain wins, so the peak limit overrides the loudness asked for. With a
        // loudest moment of 0.1, a peak of 0.5 and a target of -14 dB, loudness wants 2.0 but the
        // peak allows 1.26.
        sound *= Math.Min(Gain(loudness) / LoudestMoment(sound), Gain(HighestPeak) / sound.Peak);
        // The threshold, about 0.0005, is absolute, so the cut must follow the scaling. Fading
        // comes last, to ease the new end.
        var end = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > Gain(Inaudible));
        return new Signal(sound.Samples[..end]).Faded(attack: 0.0005, release: 0.02);
    }

    public static void Encode(Signal sound, string path)
    {
        string[] arguments = ["--quiet", "-b", "128", "-q", "2", "--noreplaygain", "-", path];
        using var lame = Process.Start(new ProcessStartInfo("lame", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer closes the pipe, which tells lame that the input is over. Waiting
        // before that would never end.
        using (var input = new BinaryWriter(lame.StandardInput.BaseStream))
            WriteWave(sound, input);
        lame.WaitForExit();
        if (lame.ExitCode != 0)
            throw new IOException($"lame could not write {path}.");
    }

    static void WriteWave(Signal sound, BinaryWriter writer)
    {
        const short Pcm = 1, Channels = 1, SampleSize = sizeof(short);
        // The size field counts what follows it: 4 bytes of WAVE, 24 of format chunk and 8 of data
        // header, then the samples.
        const int FormatSize = 16, HeaderSize = 36;
        var dataSize = sound.Samples.Length * SampleSize;
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(8 * SampleSize));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in sound.Samples)
            writer.Write((short)Math.Round(sample * short.MaxValue));
    }

    static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The level of the loudest tenth of a second, about the time over which the ear sums a sound.</summary>
    static double LoudestMoment(Signal sound)
    {
        var (samples, window) = (sound.Samples, Signal.Count(LoudnessWindow));
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum: each sample enters and the one a window earlier leaves. Sounds
            // shorter than the window are still divided by all of it, so 0.025 s at a steady 0.4
            // measures about 0.2.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
