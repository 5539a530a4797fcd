/*
 * Generates the successors of a position and prices them without building them. Appraise rates a
 * seed from scratch and records its hash; Expand then turns each position of a layer into
 * candidates, which wait in a shared list until the selection step keeps some. Both rate columns
 * through CostOf and HashOf, whose results depend on the receiving flag, so positions must be
 * appraised again whenever that flag or the next row changes.
 */
namespace Spider.Deals;

// Finds the moves of a position and what each of them is worth.
sealed partial class Solver
{
    /// <summary>
    /// While receiving, a column is priced with its card of the next row already on it, and an
    /// empty one costs extra because it blocks the deal.
    /// </summary>
    int CostOf(int column, int place) =>
        !receiving ? tree[column].Cost
        : tree[tree.Put(column, nextRow[place])].Cost + (column == ColumnTree.Empty ? Weights.Unfilled : 0);

    // The order of the columns matters only to the row that lands on them.
    ulong HashOf(int column, int place) => receiving ? tree[column].Hash * (ulong)(2 * place + 1) : tree[column].Hash;

    void Appraise(int index)
    {
        ref var position = ref Positions[index];
        (position.Cost, position.Kind) = (0, 0);
        var hash = 0UL;
        for (var place = 0; place < Deal.Columns; place++)
        {
            var column = position.Columns[place];
            position.Cost += CostOf(column, place);
            position.Kind += tree[column].Kind;
            hash += HashOf(column, place);
        }
        // With the seed's hash recorded, a line of moves that leads back to it is not kept again.
        seen.Add(hash);
    }

    void Expand(int index)
    {
        ref var position = ref Positions[index];
        Span<int> costs = stackalloc int[Deal.Columns];
        Span<int> placesByRank = stackalloc int[Deal.Ranks + 1];
        int emptyPlaces = 0, cards = 0;
        var hash = 0UL;
        for (var place = 0; place < Deal.Columns; place++)
        {
            var column = position.Columns[place];
            costs[place] = CostOf(column, place);
            hash += HashOf(column, place);
            cards += tree[column].Height;
            // Outside receiving, one empty column stands for all, since their order makes no
            // difference; while receiving, each takes a different card and is tried separately.
            if (column != ColumnTree.Empty)
                placesByRank[tree[column].Rank] |= 1 << place;
            else if (receiving || emptyPlaces == 0)
                emptyPlaces |= 1 << place;
        }

        // A run that leaves too few cards to cover every column would lock the stock for good.
        var mayComplete = rowsLeft == 0 || cards - Deal.Ranks >= Deal.Columns;
        for (var from = 0; from < Deal.Columns; from++)
        {
            var source = position.Columns[from];
            var top = tree[source];
            var rest = source;
            for (var count = 1; count <= top.Run; count++)
            {
                rest = tree[rest].Beneath;
                // Carrying a whole column to an empty one merely swaps two places, which matters
                // only while receiving.
                var places = placesByRank[top.Rank + count] | (receiving || rest != ColumnTree.Empty ? emptyPlaces : 0);
                for (; places != 0; places &= places - 1)
                {
                    var to = BitOperations.TrailingZeroCount(places);
                    var target = position.Columns[to];
                    var grown = tree.PutRun(target, top.Face + count - 1, count);
                    // A grown column shorter than its parts has lost a completed run. With rows
                    // left and ten columns to cover, 23 cards permit that and 22 do not.
                    if (!mayComplete && tree[grown].Height < tree[target].Height + count)
                        continue;

                    // Only two columns change, so their old shares are subtracted and the new ones
                    // added. Unsigned wrap-around cancels out in these sums.
                    candidates.Add(new(index, new((byte)from, (byte)to, (byte)count), rest, grown,
                        position.Cost - costs[from] - costs[to] + CostOf(rest, from) + CostOf(grown, to),
                        position.Kind - top.Kind - tree[target].Kind + tree[rest].Kind + tree[grown].Kind,
                        hash - HashOf(source, from) - HashOf(target, to) + HashOf(rest, from) + HashOf(grown, to)));
                }
            }
        }
    }
}
