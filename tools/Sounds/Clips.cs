/*
 * Composes the game's sounds from paper noises and tuned notes. Each recipe takes a Paper, layers
 * signals with plus, scales them with times, delays them with At and finally places the mix in a
 * room. The table in All pairs each recipe with a name and a loudness, so the factors inside a
 * recipe set only the balance between its layers. Times are in seconds.
 */
using static Spider.Sounds.Instruments;
using static Spider.Sounds.Note;

namespace Spider.Sounds;

/// <summary>A sound of the game, and its loudness in dB below full scale.</summary>
sealed record Clip(string Name, double Loudness, Func<Paper, Signal> Play);

/// <summary>The fourteen sounds. Those heard often, or many times at once, are the quietest.</summary>
static class Clips
{
    /// <summary>
    /// Builds a new array on each access, but a sound is computed only when its Play is called.
    /// </summary>
    public static Clip[] All =>
    [
        new("close", -24, Close),
        new("dead", -18, Dead),
        new("deal", -26, paper => paper.Toss()),
        new("fold", -16, Fold),
        new("getCoin", -23, GetCoin),
        new("hint", -19, Hint),
        new("magic", -17, Magic),
        new("move", -22, Move),
        new("open", -23, Open),
        new("shuffle", -19, Shuffle),
        new("start", -21, Start),
        new("undo", -22, Undo),
        new("unMove", -20, UnMove),
        new("win", -14, Win),
    ];

    /// <summary>
    /// Rises, from G4 to C5 with an upward slide; Close uses the same two notes in falling order.
    /// </summary>
    static Signal Open(Paper paper) =>
        (paper.Slide(0.14, 900, 2400) * 0.3 + Marimba(G4, 0.2) * 0.5 + Marimba(C5, 0.3).At(0.055)).InRoom(0.35, 0.15);

    static Signal Close(Paper paper) =>
        (paper.Slide(0.12, 2200, 800) * 0.3 + Marimba(C5, 0.16) * 0.6 + Marimba(G4, 0.24).At(0.05)).InRoom(0.3, 0.12);

    /// <summary>
    /// The pat comes at 0.06, before the slide of 0.11 has ended, so the card seems to land while
    /// still moving.
    /// </summary>
    static Signal Move(Paper paper) =>
        (paper.Flick(2600) * 0.25 + paper.Slide(0.11, 3000, 1500) * 0.5 + paper.Pat().At(0.06)).InRoom(0.15, 0.1);

    /// <summary>
    /// Slides upward where Move slides downward, and puts the pat first and the flick last.
    /// </summary>
    static Signal Undo(Paper paper) =>
        (paper.Pat(1.25) * 0.5 + paper.Slide(0.17, 1100, 3200, loudestAt: 0.65) * 0.75
            + paper.Flick(3000).At(0.14) * 0.5).InRoom(0.15, 0.1);

    /// <summary>
    /// Two knocks a tenth of a second apart, the second lower and slightly softer.
    /// </summary>
    static Signal UnMove(Paper paper) =>
        (Knock(C4) + paper.Pat(0.8) * 0.3 + (Knock(A3) * 0.9 + paper.Pat(0.7) * 0.25).At(0.1)).InRoom(0.2, 0.1);

    /// <summary>A shrug rather than a buzzer: three falling notes that settle on A minor.</summary>
    static Signal Dead(Paper paper) =>
        (Arpeggio(0.16, note => Marimba(note, 0.6), E5, C5) * 0.8
            + Chord(note => Marimba(note, 1.1), A4, E4, A3).At(0.34) * 0.5).InRoom(0.9, 0.22);

    /// <summary>
    /// The marimba doubles the second bell an octave below.
    /// </summary>
    static Signal Hint(Paper paper) =>
        (Bell(G5, 0.5) * 0.7 + (Bell(D6, 0.8) + Marimba(D5, 0.4) * 0.3).At(0.09)).InRoom(0.8, 0.22);

    /// <summary>
    /// The first bell is cut short and the second, 0.04 later, rings on.
    /// </summary>
    static Signal GetCoin(Paper paper) =>
        (paper.Flick(5200) * 0.2 + Bell(G6, 0.14) * 0.7 + Bell(C7, 0.36).At(0.04)).InRoom(0.35, 0.14);

    /// <summary>
    /// The four notes start 0.075 apart, the last at 0.225, so the chord at 0.32 follows almost in
    /// step.
    /// </summary>
    static Signal Fold(Paper paper) =>
        (paper.Riffle(0.4, cards: 13) * 0.45
            + Arpeggio(0.075, note => Marimba(note, 0.5) * 0.5 + Bell(note, 0.7) * 0.3, C5, E5, G5, C6)
            + (Chord(note => Bell(note, 1.4), E6, G6) * 0.4 + Marimba(C4, 0.9) * 0.3).At(0.32)).InRoom(1.1, 0.26);

    /// <summary>
    /// The first flourish starts its eighth note at 0.266, and the second takes over at 0.34 while
    /// those bells still ring. The chord and the slide lie beneath both from the start.
    /// </summary>
    static Signal Magic(Paper paper) =>
        (Arpeggio(0.038, note => Bell(note, 0.7), G5, A5, C6, D6, E6, G6, A6, C7) * 0.5
            + Arpeggio(0.085, note => Bell(note, 0.6), E7, C7, G7, D7, E7).At(0.34).Shaped(t => 0.6 * Math.Exp(-2 * t))
            + Chord(note => Bell(note, 1.4), C5, G5).Faded(0.2, 0.2) * 0.4
            + paper.Slide(0.7, 1500, 7000, loudestAt: 0.45) * 0.2).InRoom(1.3, 0.4);

    /// <summary>A riffle, the bridge that springs the pack together, and two taps to square it.</summary>
    static Signal Shuffle(Paper paper) =>
        (paper.Pat(0.9) * 0.6 + paper.Riffle(0.65, cards: 34).At(0.02)
            + (paper.Riffle(0.36, cards: 30).LowPass(2400) * 0.6 + paper.Slide(0.42, 2800, 1000) * 0.4).At(0.74)
            + paper.Pat(0.95).At(1.2) * 0.9 + paper.Pat(1.05).At(1.33) * 0.7).InRoom(0.25, 0.14);

    /// <summary>Cards thrown out for as long as the opening deal lasts, and the last one set down.</summary>
    static Signal Start(Paper paper)
    {
        const int Cards = 22;
        const double Step = 0.056;
        // The toss's argument climbs from 0.85 to about 1.04 before it is varied. Multiplying by
        // 0.2 first keeps the division from being one of integers, which would give zero for every
        // card.
        var tosses = Enumerable.Range(0, Cards).Select(card =>
            paper.Toss(paper.Near(0.85 + 0.2 * card / Cards, 0.1)).At(card * Step + paper.Near(0.003, 1))
            * paper.Near(0.8, 0.25));
        // The last toss is due at 21 steps, about 1.18, and the closing pat at 1.25.
        return (Signal.Mix(tosses) + paper.Pat().At(Cards * Step + 0.02)).InRoom(0.22, 0.12);
    }

    /// <summary>A triplet call, then F, G and a held C major with bells over it.</summary>
    static Signal Win(Paper paper)
    {
        // The triplet fills beats 0 to 2, F and G start on beats 3 and 5, and the final chord on
        // beat 7, at 0.805. The other layers use the same beats, so a change of tempo moves them
        // together.
        const double Beat = 0.115, Last = 7 * Beat;
        // Notes last slightly longer than their steps, 0.13 against 0.115, so the tune has no
        // holes.
        var tune = Arpeggio(Beat, note => Lead(note, 0.13), G4, C5, E5)
            + Arpeggio(2 * Beat, note => Lead(note, 0.24), F5, G5).At(3 * Beat) + Lead(C6, 1.15).At(Last) * 0.8;
        var harmony = Chord(note => Horns(note, 0.23), F4, A4, C5).At(3 * Beat)
            + Chord(note => Horns(note, 0.23), G4, B4, D5).At(5 * Beat)
            + Chord(note => Horns(note, 1.2), C4, G4, C5, E5).At(Last);
        var bass = Marimba(F4, 0.4).At(3 * Beat) + Marimba(G3, 0.4).At(5 * Beat) + Marimba(C3, 1.4).At(Last);
        // These enter with the final chord and run upward over it, the fifth starting 0.28 later.
        var bells = Arpeggio(0.07, note => Bell(note, 1.4), C6, E6, G6, C7, E7).At(Last);
        return (tune + harmony * 0.45 + bass * 0.5 + bells * 0.28).InRoom(1.3, 0.28);

        // The bell rings for 0.6 whatever the note's length, so short notes sound on into the
        // next.
        static Signal Lead(Note note, double seconds) => Horns(note, seconds) + Bell(note, 0.6) * 0.3;
    }
}
