/*
 * Holds samples at a fixed rate, with the operations that build, combine and filter them. Gains
 * and fades go through Shaped, while the low, high and band passes share Filtered and differ only
 * in the output they pick. Operations fill new arrays, so a signal can be reused in several mixes,
 * but Samples hands out the inner array itself.
 */
namespace Spider.Sounds;

/// <summary>A mono sound. Times are in seconds, and every operation answers a new sound.</summary>
sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    /// <summary>
    /// Throws on an empty sound, and so does Normalised, which divides by it.
    /// </summary>
    public double Peak => samples.Max(Math.Abs);

    /// <summary>
    /// Rounds down: 0.018 s is 793 samples, not 794.
    /// </summary>
    public static int Count(double seconds) => (int)(seconds * Rate);

    /// <summary>Samples a function of time, in order.</summary>
    public static Signal Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => wave((double)i / Rate))]);

    /// <summary>
    /// Needs at least one part, as Aggregate has no seed to start from.
    /// </summary>
    public static Signal Mix(params IEnumerable<Signal> parts) => parts.Aggregate((sum, part) => sum + part);

    public static Signal operator +(Signal a, Signal b)
    {
        // The longer sound sets the length; the shorter counts as silence past its end.
        var sum = new double[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (var i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new(sum);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Shaped(_ => gain);

    /// <summary>The sound, starting so much later.</summary>
    public Signal At(double seconds) => new([.. new double[Count(seconds)], .. samples]);

    public Signal Shaped(Func<double, double> gainAt) =>
        new([.. samples.Select((sample, i) => sample * gainAt((double)i / Rate))]);

    public Signal Normalised() => this * (1 / Peak);

    /// <summary>Eases both ends to silence, so that neither clicks.</summary>
    public Signal Faded(double attack, double release) =>
        Shaped(t => Ease(t / attack) * Ease((Seconds - t) / release));

    public Signal LowPass(double hertz) => Filtered(_ => hertz, Math.Sqrt(0.5), (low, _, _) => low);

    public Signal HighPass(double hertz) => Filtered(_ => hertz, Math.Sqrt(0.5), (_, _, high) => high);

    /// <summary>
    /// The band output peaks at q at the centre frequency, so dividing by q brings that to 1.
    /// </summary>
    public Signal BandPass(Func<double, double> hertzAt, double q) => Filtered(hertzAt, q, (_, band, _) => band / q);

    /// <summary>Adds a soft room: sparse echoes of random sign that take so long to fall by 60 dB.</summary>
    public Signal InRoom(double seconds, double wet)
    {
        const int Spacing = 24, FirstEcho = 500;
        const double WallCutoff = 4200;
        // The fixed seed gives the same room on each call.
        var random = new Random(1);
        var source = LowPass(WallCutoff).Samples;
        var length = Count(seconds);
        // Room for the latest echo, which starts before FirstEcho + length + Spacing, to ring out
        // in full.
        var room = new double[FirstEcho + length + Spacing + source.Length];
        var energy = 0.0;
        for (var slot = 0; slot < length; slot += Spacing)
        {
            // 0.001 is -60 dB, reached at the full length; halfway the gain is about 0.032, or -30
            // dB.
            var gain = Math.Pow(0.001, (double)slot / length) * (random.Next(2) * 2 - 1);
            var delay = FirstEcho + slot + random.Next(Spacing);
            energy += gain * gain;
            for (var i = 0; i < source.Length; i++)
                room[delay + i] += source[i] * gain;
        }
        // Echoes of random sign add up roughly by energy, so this division keeps wet comparable
        // whatever the room's length.
        return this + new Signal(room) * (wet / Math.Sqrt(energy));
    }

    /// <summary>
    /// Half a cosine wave: 0 gives 0, 0.5 gives 0.5, and from 1 on it stays at 1.
    /// </summary>
    static double Ease(double x) => x >= 1 ? 1 : (1 - Math.Cos(Math.PI * x)) / 2;

    // A state-variable filter, which stays stable while its frequency sweeps.
    Signal Filtered(Func<double, double> hertzAt, double q, Func<double, double, double, double> output)
    {
        var result = new double[samples.Length];
        double bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The tangent corrects the cutoff for the sample rate. It shoots up towards half the
            // rate, so frequencies must stay below 22050.
            var g = Math.Tan(Math.PI * hertzAt((double)i / Rate) / Rate);
            // High, band and low depend on one another within a sample. Putting the two lines
            // below into high = input - band / q - low and solving for high gives this, using only
            // the stored states.
            var high = (samples[i] - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (band + g * high, low + g * band);
            result[i] = output(low, band, high);
        }
        return new(result);
    }
}
