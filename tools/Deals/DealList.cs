/*
 * Derives each shuffle from the seed, the list's name and a number alone, so any deal can be made
 * again without storing it.
 */
namespace Spider.Deals;

/// <summary>One of the nine lists, each with its own endless row of shuffles.</summary>
sealed record DealList(string Kind, int Suits)
{
    public const int Length = 1000;

    public static IEnumerable<DealList> All =>
        from suits in new[] { 1, 2, 4 }
        from kind in new[] { "random", "win", "daily" }
        select new DealList(kind, suits);

    public string Name => $"{Kind}{Suits}";

    public bool IsWinnable => Kind != "random";

    public Deal Shuffle(ulong seed, int number)
    {
        // Mixing in the name's letters separates lists that share a seed; renaming one changes its
        // deals.
        var listSeed = Name.Aggregate(seed, (hash, letter) => SplitMix.Mix(hash + letter));
        return Deal.Shuffle(new SplitMix(SplitMix.Mix(listSeed + (ulong)number)), Suits);
    }
}
