using System.Runtime.InteropServices;

namespace Spider.Deals;

/// <summary>
/// A beam search that sees every card. Between two stock rows it first tidies the table as far as it can, then
/// arranges the best results to receive the next row. One solver serves one thread.
/// </summary>
sealed partial class Solver
{
    const int NoParent = -1;

    // How many moves in a row may bring nothing better before a search ends.
    const int TidyingPatience = 12, ReceivingPatience = 4, EndgamePatience = 24;

    readonly ColumnTree tree = new();
    readonly List<Position> positions = [];
    readonly List<Candidate> candidates = [];
    readonly HashSet<ulong> seen = [];
    readonly int[] nextRow = new int[Deal.Columns];
    int width, rowsLeft;

    /// <summary>Whether positions are judged as they will be once the next row has landed.</summary>
    bool receiving;

    Span<Position> Positions => CollectionsMarshal.AsSpan(positions);

    /// <summary>The moves of a win, or null when a beam of so many positions finds none.</summary>
    public List<Move>? Solve(Deal deal, int beamWidth)
    {
        width = beamWidth;
        List<int> beam = [LayOut(deal)];
        for (var row = 0; row < Deal.Rows; row++)
        {
            rowsLeft = Deal.Rows - row;
            for (var column = 0; column < Deal.Columns; column++)
                nextRow[column] = deal.FaceAt(Deal.StockPosition(row, column));

            receiving = false;
            beam = Best(Search(beam, TidyingPatience));
            receiving = true;
            beam = Best(Search(beam, ReceivingPatience).FindAll(IsFilled)).ConvertAll(DealRow);
        }

        (rowsLeft, receiving) = (0, false);
        return Search(beam, EndgamePatience).Where(IsWon).Select(MovesTo).FirstOrDefault();
    }

    int LayOut(Deal deal)
    {
        tree.Clear();
        positions.Clear();
        var columns = new Tableau();
        for (var i = 0; i < Deal.OpeningCards; i++)
            columns[i % Deal.Columns] = tree.Lay(columns[i % Deal.Columns], deal.FaceAt(i));
        return Keep(new(columns, NoParent, default));
    }

    /// <summary>Every position kept on the way from the seeds, to a win or to the end of its patience.</summary>
    List<int> Search(List<int> seeds, int patience)
    {
        seen.Clear();
        seeds.ForEach(Appraise);
        List<int> reached = [.. seeds];
        var best = int.MaxValue;
        for (int layer = 0, idle = 0; layer < reached.Count && idle < patience; idle++)
        {
            candidates.Clear();
            for (; layer < reached.Count; layer++)
                Expand(reached[layer]);
            KeepBestCandidates(reached);
            if (layer == reached.Count || IsWon(reached[layer]))
                break;
            if (Positions[reached[layer]].Cost < best)
                (best, idle) = (Positions[reached[layer]].Cost, -1);
        }
        return reached;
    }

    bool IsFilled(int index) => !((Span<int>)Positions[index].Columns).Contains(ColumnTree.Empty);

    bool IsWon(int index) => !((Span<int>)Positions[index].Columns).ContainsAnyExcept(ColumnTree.Empty);

    int DealRow(int index)
    {
        var columns = Positions[index].Columns;
        for (var column = 0; column < Deal.Columns; column++)
            columns[column] = tree.Put(columns[column], nextRow[column]);
        return Keep(new(columns, index, Move.Row));
    }

    int Keep(in Position position)
    {
        positions.Add(position);
        return positions.Count - 1;
    }

    List<Move> MovesTo(int index)
    {
        List<Move> moves = [];
        for (; positions[index].Parent != NoParent; index = positions[index].Parent)
            moves.Add(positions[index].Move);
        moves.Reverse();
        return moves;
    }
}
