namespace Spider.Sounds;

/// <summary>The noises of cards on felt. Each one is a little different; the seed makes them repeatable.</summary>
sealed class Paper(int seed)
{
    const double Softness = 7500;

    readonly Random random = new(seed);

    /// <summary>A card sliding: a band of noise that glides between two pitches, roughened by the grain.</summary>
    public Signal Slide(double seconds, double fromHertz, double toHertz, double loudestAt = 0.3)
    {
        double Pitch(double t) => fromHertz * Math.Pow(toHertz / fromHertz, t / seconds);
        var grain = Noise(seconds).LowPass(260).Normalised().Samples;
        var hiss = Noise(seconds).BandPass(Pitch, q: 1.1) + Noise(seconds).BandPass(t => Pitch(t) / 3, q: 0.9) * 0.8;
        return new Signal([.. hiss.Samples.Zip(grain, (sample, bump) => sample * (1 + 0.7 * bump))])
            .LowPass(Softness).Faded(seconds * loudestAt, seconds * (1 - loudestAt)).Normalised();
    }

    /// <summary>The edge of a card springing off a thumb.</summary>
    public Signal Flick(double hertz) =>
        (Burst(hertz, q: 1.6, decay: 0.006) + Burst(hertz * 1.9, q: 2, decay: 0.003) * 0.5
            + Burst(hertz * 0.35, q: 1.5, decay: 0.009) * 0.45).LowPass(Softness).Normalised();

    /// <summary>A card landing flat: the slap of the paper over the dull note of the table.</summary>
    public Signal Pat(double pitch = 1)
    {
        var table = Signal.Of(0.12, t => Math.Sin(Math.Tau * 185 * pitch * t) * Math.Exp(-t / 0.015));
        var slap = Burst(520 * pitch, q: 1.4, decay: 0.014) * 0.8 + Flick(2100 * pitch) * 0.65;
        return (table.Faded(0.002, 0.03) * 0.55 + slap).Normalised();
    }

    /// <summary>A card thrown from the pack: off the thumb, through the air, onto the table.</summary>
    public Signal Toss(double pitch = 1) =>
        Flick(2900 * pitch) * 0.8 + Slide(0.06, 3600 * pitch, 2000 * pitch) * 0.45 + Pat(1.2 * pitch).At(0.018) * 0.4;

    /// <summary>Two halves of a pack falling into each other, faster and faster.</summary>
    public Signal Riffle(double seconds, int cards) => Signal.Mix(Enumerable.Range(0, cards).Select(card =>
    {
        var along = (card + random.NextDouble() * 0.5) / cards;
        var force = (0.5 + 0.5 * Math.Sin(Math.PI * along)) * Near(1, 0.3);
        return Flick(Near(1700 + 1300 * along, 0.18)).At(seconds * Math.Pow(along, 0.8)) * force;
    })) + Slide(seconds, 1400, 2600, loudestAt: 0.6) * 0.2;

    /// <summary>A value off by at most the given share, as a hand would be.</summary>
    public double Near(double value, double share) => value * (1 + share * (2 * random.NextDouble() - 1));

    Signal Noise(double seconds) => Signal.Of(seconds, _ => 2 * random.NextDouble() - 1);

    Signal Burst(double hertz, double q, double decay) =>
        Noise(8 * decay).BandPass(_ => hertz, q).Shaped(t => Math.Exp(-t / decay)).Faded(0.001, decay).Normalised();
}
