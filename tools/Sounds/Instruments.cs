namespace Spider.Sounds;

/// <summary>Tuned sounds, built from their partials. A ring is the time that a note takes to fall by 60 dB.</summary>
static class Instruments
{
    const double HighestPartial = 11000;

    /// <summary>One way in which a struck body vibrates, relative to its lowest.</summary>
    readonly record struct Mode(double Pitch, double Gain, double Ring);

    public static Signal Marimba(Note note, double ring) =>
        Strike(note, ring, attack: 0.002, [new(1, 1, 1), new(2, 0.06, 0.5), new(3.99, 0.3, 0.3), new(9.9, 0.05, 0.1)]);

    /// <summary>A small bell; its lowest mode is a close pair, whose beating makes it shimmer.</summary>
    public static Signal Bell(Note note, double ring) => Strike(note, ring, attack: 0.0015,
    [
        new(1, 0.8, 1), new(1.003, 0.25, 0.9), new(2, 0.22, 0.6), new(2.76, 0.13, 0.3), new(4.07, 0.06, 0.22),
        new(5.4, 0.04, 0.12),
    ]);

    /// <summary>A knuckle on wood.</summary>
    public static Signal Knock(Note note) => Strike(note, ring: 0.17, attack: 0.002,
        [new(1, 1, 1), new(1.58, 0.45, 0.6), new(2.31, 0.35, 0.45), new(3.9, 0.15, 0.25)]);

    /// <summary>Two mellow horns, slightly apart in pitch, that grow brighter as they grow louder.</summary>
    public static Signal Horns(Note note, double seconds)
    {
        const int Harmonics = 12;
        const double Apart = 0.0015, VibratoHertz = 5.3;
        var release = Math.Max(0.06, seconds * 0.55);
        return Horn(Hertz(note) * (1 - Apart)) + Horn(Hertz(note) * (1 + Apart)).At(0.007) * 0.5;

        Signal Horn(double hertz) => Signal.Of(seconds, t =>
        {
            var breath = (1 - Math.Exp(-t / 0.018)) * (0.75 + 0.25 * Math.Exp(-t / 0.15));
            var brightness = 0.68 * breath * Math.Min(1, 0.4 + (seconds - t) / release);

            // The lips start a little flat, and a held note gains a vibrato.
            var vibrato = 0.0001 * Math.Min(1, 2 * t) * Math.Sin(Math.Tau * VibratoHertz * t);
            var phase = Math.Tau * hertz * (t + 0.0003 * Math.Exp(-t / 0.02) + vibrato);
            var tone = Enumerable.Range(1, Harmonics).Sum(n => Math.Pow(brightness, n - 1) * Math.Sin(n * phase));
            return 0.5 * breath * tone;
        }).Faded(0.006, release);
    }

    /// <summary>Plays notes one after another, a step apart.</summary>
    public static Signal Arpeggio(double step, Func<Note, Signal> play, params Note[] notes) =>
        Signal.Mix(notes.Select((note, i) => play(note).At(i * step)));

    public static Signal Chord(Func<Note, Signal> play, params Note[] notes) => Signal.Mix(notes.Select(play));

    static double Hertz(Note note) => 440 * Math.Pow(2, (note - Note.A4) / 12.0);

    static Signal Strike(Note note, double ring, double attack, Mode[] modes) => Signal.Mix(
        from mode in modes
        let hertz = Hertz(note) * mode.Pitch
        where hertz < HighestPartial
        let fade = ring * mode.Ring
        select Signal.Of(ring, t => mode.Gain * Math.Sin(Math.Tau * hertz * t) * Math.Pow(0.001, t / fade)))
        .Faded(attack, ring / 10);
}
