namespace Spider;

/// <summary>The columns that a run visits while it is tapped again and again. The one that holds it is last.</summary>
sealed class TapCycle
{
    readonly List<GameHeap> list = [];
    Card? lastCard;

    public void Forget()
    {
        list.Clear();
        lastCard = null;
    }

    /// <summary>Where a tapped card goes; null when no column takes it.</summary>
    public GameHeap? Next(Card card, GameHeap[] columns)
    {
        if (card != lastCard && FindBestGameHeap(card, columns) is null)
            return null;
        var target = list[0];
        list.RemoveAt(0);
        list.Add(target);
        lastCard = list.Count > 1 ? card : null;
        return target;
    }

    // Starts a new cycle.
    GameHeap? FindBestGameHeap(Card card, GameHeap[] columns)
    {
        Forget();
        var source = card.gh!;
        int home = Array.IndexOf(columns, source);
        bool wholeRun = card == source.Head;
        bool Matches(GameHeap column) => column.Top is { } top && top.IsSameSuit(card);

        // A longer run of the suit is worth adding to; of another suit, the shortest is the least loss to bury.
        list.AddRange(columns
            .Where(column => column != source && column.CanPush(card))
            .Where(column => wholeRun || column.Count == 0 || Matches(column))
            .OrderBy(column => column.Count == 0)
            .ThenBy(column => Matches(column) ? -column.CanMoveCount : column.CanMoveCount)
            .ThenBy(column => Math.Abs(Array.IndexOf(columns, column) - home)));
        if (list.Count == 0)
            return null;

        // The way back is part of the cycle when the run could legally be put where it is.
        var under = source[source.IndexOf(card) - 1];
        if (under is null || card.IsNameberFrontIt(under))
        {
            int place = wholeRun && source.UnMove.Count == 0 ? list.FindIndex(1, IsNoBetterThanHome) : -1;
            list.Insert(place < 0 ? list.Count : place, source);
        }
        return list[0];

        bool IsNoBetterThanHome(GameHeap column) => column.Count == 0
            || (under is not null && (!under.IsSameSuit(card) || !Matches(column) || column.CanMoveCount <= 1));
    }
}
