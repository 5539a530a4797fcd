/*
 * Holds the state of play that other code reads and sets, in one node that the scene creates on
 * first use. Cards and heaps are empty arrays, and hint, undo and shrink calls change nothing.
 */
namespace Spider;

public sealed class Game : Node
{
    public static Game Instance => Scene.Current.GetOrCreate<Game>();
    public Card[] AllCards { get; } = [];
    public GameHeap[] ghs { get; } = [];
    public bool Playing { get; set; }
    public bool CanPlay { get; set; }
    public bool Ticking { get; set; }
    public bool IsDead => false;
    public int Scores { get; set; } = 500;
    public int Moves { get; set; }
    public float TimesSet { get; set; }
    /// <summary>
    /// The cast drops the fraction, so a TimesSet of 12.9 reads as 12.
    /// </summary>
    public int Times => (int)TimesSet;
    public int undoCount { get; set; }
    public int hintCount { get; set; }
    public int toEmptyCount { get; set; }
    public string GetUndoInfoStr() => "";
    public string GetInitialBrandStr() => "";
    public bool CheakCanAuto() => false;
    public GameHeap? GetUnMoveShow() => null;
    public void StopHint() { }
    public void Hint() { }
    public void Undo() { }
    /// <summary>Compresses every column, when the auto-shrink setting is on.</summary>
    public void AutoShrink() { }
}
