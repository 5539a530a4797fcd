using System.IO.Compression;

namespace Spider.Harness;

/// <summary>
/// One move of a proof: a stock row when the count is 0, else that many cards from one column to another.
/// </summary>
public readonly record struct ProofMove(int From, int To, int Count)
{
    public bool IsDeal => Count == 0;

    /// <summary>Reads moves such as "d" and "27a", separated by blanks.</summary>
    public static ProofMove[] ParseAll(string moves) => Array.ConvertAll(
        moves.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        move => move == "d" ? default : new ProofMove(move[0] - '0', move[1] - '0', Convert.ToInt32(move[2..], 16)));

    /// <summary>
    /// Makes and records the move in the piles alone, with the run that it completes. It must be legal.
    /// </summary>
    public void Apply(Game board)
    {
        board.CountMove();
        if (IsDeal)
        {
            var pile = board.GetStandbyHeap()!;
            pile.Pop();
            board.AddAction(new ActionStandby(pile));
        }
        else
        {
            var (from, to) = (board.ghs[From], board.ghs[To]);
            var run = from.CanMove[^Count].ToCards();
            if (from == to || !to.CanPush(run[0]))
                throw new InvalidOperationException($"{this} is not allowed.");
            board.AddAction(new ActionPlay(run, from, to, from.Remove(run[0])));
            to.Push(run);
        }

        foreach (var column in board.ghs.Where(column => column.CheakCanComplete()))
        {
            var slot = board.GetCompleteHeap()!;
            slot.Push([.. column.CanMove]);
            board.Scores += Game.RunScore;
            board.AddAction(new ActionComplete(column, slot, column.RemoveByComplete()));
        }
    }
}

/// <summary>The shipped deals, and the moves that win them.</summary>
public static class Proofs
{
    /// <summary>The lines of a list such as "win2".</summary>
    public static string[] Deals(string list) =>
        File.ReadAllLines(Path.Combine(Repository.Assets, "Board", list + ".board"));

    /// <summary>For each deal of a list, the moves that win it.</summary>
    public static string[] Moves(string list)
    {
        using var file = File.OpenRead(Path.Combine(Repository.Root, "tests", "proofs", list + ".proof.gz"));
        using var text = new StreamReader(new GZipStream(file, CompressionMode.Decompress));
        return text.ReadToEnd().Split('\n');
    }

    /// <summary>The moves that win a shipped winnable or daily deal, from its start.</summary>
    public static string For(string deal, int difficulty)
    {
        foreach (string list in new[] { $"win{1 << difficulty}", $"daily{1 << difficulty}" })
        {
            if (Array.IndexOf(Deals(list), deal) is >= 0 and var index)
                return Moves(list)[index];
        }
        return deal == Game.FirstBoard ? Moves("first")[0] : throw new ArgumentException("This deal has no proof.");
    }
}
