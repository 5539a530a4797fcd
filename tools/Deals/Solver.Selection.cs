/*
 * Narrows the search to its beam width. KeepBestCandidates turns the cheapest candidates of a
 * layer into stored positions, while Best picks from positions already stored. Both fill the cost
 * buffer before asking for the cheap-first order, and both clear and reuse the same table of
 * counts per kind.
 */
using System.Runtime.InteropServices;

namespace Spider.Deals;

// Chooses what stays in the beam: the cheapest positions, but only so many of a kind, because the countless
// rearrangements of one good position would otherwise crowd out every real alternative.
sealed partial class Solver
{
    const int KindSlots = 1 << 16;

    readonly byte[] keptOfKind = new byte[KindSlots];
    readonly CostOrder order = new();

    /// <summary>
    /// A width of 900 allows 10 of a kind. The upper clamp keeps the byte counters from
    /// overflowing.
    /// </summary>
    int MostOfAKind => Math.Clamp((int)Math.Sqrt(width) / 3, 1, byte.MaxValue);

    void KeepBestCandidates(List<int> reached)
    {
        var all = CollectionsMarshal.AsSpan(candidates);
        var costs = order.Costs(all.Length);
        for (var i = 0; i < all.Length; i++)
            costs[i] = all[i].Cost;

        Array.Clear(keptOfKind);
        // The list already holds earlier layers, so the limit counts only additions.
        int most = MostOfAKind, full = reached.Count + width;
        foreach (var i in order.CheapestFirst())
        {
            ref var candidate = ref all[i];
            ref var kept = ref keptOfKind[candidate.Kind % KindSlots];
            // The quota is tested first, so a position refused for its kind leaves no hash and can
            // still be kept later.
            if (kept == most || !seen.Add(candidate.Hash))
                continue;

            kept++;
            // Copies the parent's columns, so changing two leaves the parent intact.
            var columns = Positions[candidate.Parent].Columns;
            (columns[candidate.Move.From], columns[candidate.Move.To]) = (candidate.Source, candidate.Target);
            reached.Add(
                Keep(new(columns, candidate.Parent, candidate.Move) { Cost = candidate.Cost, Kind = candidate.Kind }));
            if (reached.Count == full)
                break;
        }
    }

    List<int> Best(List<int> reached)
    {
        var costs = order.Costs(reached.Count);
        for (var i = 0; i < reached.Count; i++)
            costs[i] = Positions[reached[i]].Cost;

        Array.Clear(keptOfKind);
        var most = MostOfAKind;
        List<int> best = [];
        foreach (var i in order.CheapestFirst())
        {
            ref var kept = ref keptOfKind[Positions[reached[i]].Kind % KindSlots];
            if (kept == most)
                continue;

            kept++;
            best.Add(reached[i]);
            if (best.Count == width)
                break;
        }
        return best;
    }
}
