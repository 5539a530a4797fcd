using System.Runtime.CompilerServices;

namespace Spider.Deals;

/// <summary>The ten columns, as numbers of a <see cref="ColumnTree"/>.</summary>
[InlineArray(Deal.Columns)]
struct Tableau
{
    int first;
}

/// <summary>A position that the search has kept, and the move that led to it from its parent.</summary>
record struct Position(Tableau Columns, int Parent, Move Move)
{
    public Tableau Columns = Columns;
    public int Cost;
    public uint Kind;
}

/// <summary>A move that the search may keep: the two columns as it leaves them, and what the result is worth.</summary>
readonly record struct Candidate(int Parent, Move Move, int Source, int Target, int Cost, uint Kind, ulong Hash);
