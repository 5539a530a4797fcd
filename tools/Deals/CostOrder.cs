/*
 * Sorts by returning positions rather than moving costs: the caller fills the span from Costs,
 * then calls CheapestFirst. Costs 5, 3, 5 give 1, 0, 2.
 */
namespace Spider.Deals;

/// <summary>A counting sort that keeps its buffers. Equal costs stay in their order.</summary>
sealed class CostOrder
{
    int[] costs = [], indices = [];
    int count;

    /// <summary>Room for the costs to be sorted.</summary>
    public Span<int> Costs(int length)
    {
        // Growing drops the old contents, so the caller must fill the whole span each time.
        if (length > costs.Length)
            (costs, indices) = (new int[2 * length], new int[2 * length]);
        return costs.AsSpan(0, count = length);
    }

    public ReadOnlySpan<int> CheapestFirst()
    {
        if (count == 0)
            return [];

        var all = costs.AsSpan(0, count);
        int least = int.MaxValue, most = int.MinValue;
        foreach (var cost in all)
            (least, most) = (Math.Min(least, cost), Math.Max(most, cost));

        Span<int> starts = stackalloc int[most - least + 2];
        foreach (var cost in all)
            starts[cost - least + 1]++;
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        for (var i = 0; i < all.Length; i++)
            indices[starts[all[i] - least]++] = i;
        // This is a view of the shared buffer, which the next sort overwrites.
        return indices.AsSpan(0, count);
    }
}
