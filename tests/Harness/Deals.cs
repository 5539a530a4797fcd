namespace Spider.Harness;

/// <summary>A table to start a test from: a deal, and the moves that have been made in it.</summary>
/// <param name="Deal">104 card ids separated by blanks.</param>
/// <param name="Moves">In the notation of the proofs.</param>
public sealed record Situation(string Deal, string Moves = "", int Difficulty = 0)
{
    /// <summary>Asked before each move. From the first true on, the moves are left for the test to play.</summary>
    public Func<Game, Queue<ProofMove>, bool> StopWhen { get; init; } = (_, _) => false;
}

/// <summary>Ready-made tables. All but <see cref="Stuck"/> can be played on to a win.</summary>
public static class Deals
{
    /// <summary>The very first deal, untouched.</summary>
    public static Situation Fresh => new(Game.FirstBoard, Proofs.Moves("first")[0]) { StopWhen = (_, _) => true };

    public static Situation MidGame => Fresh with { StopWhen = (board, _) => board.Moves == 40 };

    /// <summary>The next move completes the first run.</summary>
    public static Situation OneMoveFromARun => Fresh with
    {
        StopWhen = (board, moves) => moves.Peek() is { IsDeal: false } next
            && board.ghs[next.To].CanMoveCount + next.Count == Card.Ranks,
    };

    /// <summary>The game could finish itself from here.</summary>
    public static Situation ReadyToFinish => Fresh with { StopWhen = (board, _) => board.CheakCanAuto() };

    /// <summary>One move from the win.</summary>
    public static Situation NearlyWon => Fresh with { StopWhen = (_, moves) => moves.Count == 1 };

    /// <summary>No move and no stock row is left, but the wand finds cards.</summary>
    public static Situation Stuck
    {
        get
        {
            // The last row has every other rank, and lies on Kings and Queens.
            int[] lastRow = [0, 13, 2, 15, 4, 17, 6, 19, 8, 21], under = [12, 25, 38, 51, 64, 77, 90, 103, 11, 24];
            int[] rest = [.. Enumerable.Range(0, Card.DeckSize).Except([.. lastRow, .. under])];
            int[] deal = [.. rest[..Game.OpeningCards], .. lastRow, .. under, .. rest[Game.OpeningCards..]];
            return new Situation(Numbers.Join(' ', deal), "d d d d d");
        }
    }

    /// <summary>A shipped winnable deal, after some moves of its proof.</summary>
    public static Situation Winnable(int difficulty, int index = 0, int moves = 0)
    {
        string list = $"win{1 << difficulty}";
        return new(Proofs.Deals(list)[index], Proofs.Moves(list)[index], difficulty)
        {
            StopWhen = (board, _) => board.Moves == moves,
        };
    }
}
