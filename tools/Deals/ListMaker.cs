/*
 * Produces the deal files and the packed proofs that go with them. A random list is simply the
 * first 1000 shuffles; a winnable one keeps the first 1000 that the solver wins, found by several
 * threads sharing a journal. Because shuffles can be repeated from their numbers, only numbers,
 * times and proofs are journalled, and an interrupted search resumes from there.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;

namespace Spider.Deals;

/// <summary>Writes deal lists and their proofs into the repository.</summary>
sealed class ListMaker(string root, ulong seed, int threads)
{
    // The budget is in positions, not seconds, so the lists do not depend on the machine.
    static int[] BeamWidths => [100, 200, 400, 800, 1600, 3200, 6400, 12800];

    public void Make(DealList list)
    {
        var numbers = Enumerable.Range(0, DealList.Length);
        if (list.IsWinnable)
        {
            var wins = FindWins(list);
            numbers = wins.Select(win => win.Number);
            // Proofs and deals come from the same list of wins, so line n of one belongs to line n
            // of the other.
            WriteProofs(list.Name, wins.Select(win => win.Proof));
        }

        var deals = string.Join('\n', numbers.Select(number => list.Shuffle(seed, number)));
        Write($"assets/Board/{list.Name}.board", Encoding.ASCII.GetBytes(deals));
    }

    /// <summary>Proves the fixed first deal, with the shortest win that any of the beams finds.</summary>
    public void ProveFirstDeal()
    {
        var solver = new Solver();
        var proofs = BeamWidths.Select(width => solver.Solve(Deal.First, width)).OfType<List<Move>>()
            .Select(win => Proof.Write(Deal.First, win));
        // Widths without a win have been dropped by OfType; if none wins, First throws and nothing
        // is written. The shortest proof is the one with the fewest characters.
        WriteProofs("first", [proofs.OrderBy(proof => proof.Length).First()]);
    }

    List<Outcome> FindWins(DealList list)
    {
        var journal = new Journal(Path.Combine(root, $"artifacts/deals/{seed}/{list.Name}.tsv"));
        var gate = new Lock();
        var next = 0;
        Parallel.For(0, threads, _ =>
        {
            // Each worker has a solver of its own; the journal and the next number are shared and
            // touched only under the gate.
            var solver = new Solver();
            while (Claim() is { } number)
                Record(Attempt(solver, list.Shuffle(seed, number), number));
        });

        // Outcomes are ordered by shuffle number, so the choice does not depend on which thread
        // finished first. Wins beyond the first 1000 are left out.
        List<Outcome> wins = [.. journal.Outcomes.Where(outcome => outcome.IsWon).Take(DealList.Length)];
        // Counts the shuffles up to the last chosen win: if that is number 1203, 1204 outcomes are
        // timed.
        var times = journal.Outcomes.Take(wins[^1].Number + 1).Select(outcome => outcome.Milliseconds).Order().ToList();
        Console.WriteLine($"\r{list.Name}: {wins.Count} of {times.Count} shuffles won, "
            + $"median {times[times.Count / 2]} ms, {wins.Average(win => win.Proof.Count(' ') + 1):0} moves a win");
        return wins;

        int? Claim()
        {
            lock (gate)
            {
                while (journal.Has(next))
                    next++;

                // A stopped run leaves gaps among the outcomes; they must be filled even if there are wins enough.
                var isDone = journal.Wins >= DealList.Length && next > journal.Outcomes.Last().Number;
                // Advancing under the lock gives each number to one worker only. A worker that
                // gets null stops, while the others still record what they have claimed.
                return isDone ? null : next++;
            }
        }

        void Record(Outcome outcome)
        {
            lock (gate)
            {
                journal.Add(outcome);
                Console.Write($"\r{list.Name}: {journal.Wins} of {journal.Outcomes.Count} shuffles won");
            }
        }
    }

    /// <summary>
    /// Tries narrow beams first and widens only on failure, so easy deals finish quickly. The time
    /// includes the failed widths, and an empty proof means that all of them failed.
    /// </summary>
    static Outcome Attempt(Solver solver, Deal deal, int number)
    {
        var clock = Stopwatch.StartNew();
        foreach (var width in BeamWidths)
            if (solver.Solve(deal, width) is { } win)
                return new(number, clock.ElapsedMilliseconds, Proof.Write(deal, win));
        return new(number, clock.ElapsedMilliseconds, "");
    }

    void WriteProofs(string name, IEnumerable<string> proofs)
    {
        using var packed = new MemoryStream();
        // The zip stream must be closed before the bytes are taken, since closing it writes the
        // end of the compressed data.
        using (var zip = new GZipStream(packed, CompressionLevel.SmallestSize))
            zip.Write(Encoding.ASCII.GetBytes(string.Join('\n', proofs)));
        Write($"tests/proofs/{name}.proof.gz", packed.ToArray());
    }

    void Write(string name, byte[] content)
    {
        var path = Path.Combine(root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Writing beside the target and then moving keeps a stop during the write from leaving a
        // half-written file under the real name.
        File.WriteAllBytes(path + ".tmp", content);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
