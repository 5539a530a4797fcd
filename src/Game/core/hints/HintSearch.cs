namespace Spider;

/// <summary>Finds the useful moves on a table.</summary>
public static class HintSearch
{
    // The kinds of hint, best first.
    enum Merit
    {
        Completes,
        SameSuit,
        OtherSuit,

        /// <summary>Splits a run, on the way to completing a suit.</summary>
        Resolution,
        EmptyColumn,
    }

    /// <summary>The hints, best first. Automatic completion moves whole runs only.</summary>
    public static IEnumerable<HintAction> Find(GameHeap[] columns, bool wholeRunsOnly)
    {
        var found = new List<(Merit Merit, HintAction Hint)>();
        var filled = Array.FindAll(columns, column => column.Count > 0);
        foreach (var target in filled)
        {
            foreach (var source in filled.Where(source => source != target))
            {
                var move = WholeRun(source, target) ?? (wholeRunsOnly ? null : PartOfRun(source, target, columns));
                if (move is var (merit, card))
                    found.Add((merit, new HintAction(card, target)));
            }
        }

        if (Array.Find(columns, column => column.Count == 0) is { } empty)
        {
            foreach (var source in filled.Where(source => source.BuriedCount > 0))
                found.Add((Merit.EmptyColumn, new HintAction(source.Head!, empty)));
        }
        return found.OrderBy(entry => entry.Merit).Select(entry => entry.Hint);
    }

    /// <summary>Whether the runs of other columns can carry a card's suit on down to the Ace.</summary>
    public static bool CanComplete(Card card, GameHeap[] columns) => columns.Any(column =>
        column != card.gh && CanCarryOn(column, card)
        && (column.Top!.Number == Card.Ace || CanComplete(column.Top, columns)));

    static (Merit Merit, Card Card)? WholeRun(GameHeap source, GameHeap target)
    {
        var (head, top) = (source.Head!, target.Top!);
        if (!head.IsNameberFrontIt(top))
            return null;
        if (head.IsSameSuit(top))
            return (source.CanMoveCount + target.CanMoveCount == Card.Ranks ? Merit.Completes : Merit.SameSuit, head);
        return source.UnMove is [.., var under] && head.IsNameberFrontIt(under) ? null : (Merit.OtherSuit, head);
    }

    static (Merit Merit, Card Card)? PartOfRun(GameHeap source, GameHeap target, GameHeap[] columns)
    {
        var (top, end) = (target.Top!, source.Top!);
        if (target.Head!.Number != Card.King || !CanCarryOn(source, top))
            return null;
        var card = source.CanMove[^(top.Number - end.Number)];
        return end.Number == Card.Ace ? (Merit.Completes, card)
            : CanComplete(end, columns) ? (Merit.Resolution, card)
            : null;
    }

    // Whether a column's run holds the next lower card of the suit. A run with its own King is left whole.
    static bool CanCarryOn(GameHeap column, Card card) =>
        column.Head is { Number: not Card.King } head && head.IsSameSuit(card)
        && head.Number >= card.Number - 1 && column.Top!.Number < card.Number;
}
