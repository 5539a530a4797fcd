namespace Spider.Sounds;

/// <summary>Notes by their MIDI numbers. All clips are in C major, so those that overlap agree.</summary>
enum Note
{
    C3 = 48, G3 = 55, A3 = 57,
    C4 = 60, D4 = 62, E4 = 64, F4 = 65, G4 = 67, A4 = 69, B4 = 71,
    C5 = 72, D5 = 74, E5 = 76, F5 = 77, G5 = 79, A5 = 81,
    C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93,
    C7 = 96, D7 = 98, E7 = 100, G7 = 103,
}
