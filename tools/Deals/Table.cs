/*
 * Plays a deal by the full rules, independently of the solver's column tree, so that a win can be
 * checked and shortened. TryPlay sends a move to the stock or to a column, and each successful one
 * ends by removing completed runs. A refused move changes nothing, which lets a caller skip it and
 * go on. Reset restores the opening layout for another replay.
 */
namespace Spider.Deals;

/// <summary>The rules played out card by card. A card is known by its position in the deal.</summary>
sealed class Table
{
    readonly int[] faces;
    readonly List<int>[] columns = [.. Enumerable.Range(0, Deal.Columns).Select(_ => new List<int>())];
    /// <summary>
    /// How many cards at the bottom of each column are still hidden.
    /// </summary>
    readonly int[] faceDown = new int[Deal.Columns];
    /// <summary>
    /// The column each card was last put in; it is not cleared when the card leaves, so MoveOf has
    /// to look there.
    /// </summary>
    readonly int[] placeOf = new int[Deal.Cards];
    int rowsDealt;

    public Table(Deal deal)
    {
        faces = [.. Enumerable.Range(0, Deal.Cards).Select(deal.FaceAt)];
        Reset();
    }

    public bool IsWon => rowsDealt == Deal.Rows && columns.All(column => column.Count == 0);

    public void Reset()
    {
        rowsDealt = 0;
        Array.ForEach(columns, column => column.Clear());
        for (var card = 0; card < Deal.OpeningCards; card++)
            Put(card, card % Deal.Columns);
        for (var place = 0; place < Deal.Columns; place++)
            faceDown[place] = columns[place].Count - 1;
    }

    /// <summary>The card that a move picks up.</summary>
    public int CardOf(Move move) => columns[move.From][^move.Count];

    /// <summary>The move that takes a card to a column, legal or not; null when the card is not on the table.</summary>
    public Move? MoveOf(int card, int to)
    {
        var column = columns[placeOf[card]];
        var index = column.LastIndexOf(card);
        return index < 0 ? null : new((byte)placeOf[card], (byte)to, (byte)(column.Count - index));
    }

    /// <summary>Plays a move if the rules allow it.</summary>
    public bool TryPlay(Move move) => move.IsRow ? TryDealRow() : TryMove(move.From, move.To, move.Count);

    bool TryDealRow()
    {
        if (rowsDealt == Deal.Rows || columns.Any(column => column.Count == 0))
            return false;

        for (var place = 0; place < Deal.Columns; place++)
        {
            Put(Deal.StockPosition(rowsDealt, place), place);
            Settle(place);
        }
        // Counted only after the loop, since every card of the row is looked up by the old number.
        rowsDealt++;
        return true;
    }

    bool TryMove(int from, int to, int count)
    {
        var (source, target) = (columns[from], columns[to]);
        // The run test comes before the indexing, so a count larger than the column is refused
        // rather than read out of range.
        if (from == to || count > RunAt(from) || (target.Count > 0 && !Follows(source[^count], target[^1])))
            return false;

        for (var i = count; i > 0; i--)
            Put(source[^i], to);
        Remove(from, count);
        Settle(to);
        return true;
    }

    /// <summary>
    /// Suit is ignored. A King has remainder 12, and no card has 13, so it follows nothing.
    /// </summary>
    bool Follows(int card, int beneath) => faces[card] % Deal.Ranks + 1 == faces[beneath] % Deal.Ranks;

    int RunAt(int place)
    {
        var column = columns[place];
        var faceUp = column.Count - faceDown[place];
        var run = Math.Min(1, faceUp);
        // Consecutive faces alone would join one suit's King, 12, to the next suit's Ace, 13; the
        // rank test prevents that.
        while (run < faceUp && Follows(column[^run], column[^(run + 1)])
            && faces[column[^run]] + 1 == faces[column[^(run + 1)]])
            run++;
        return run;
    }

    void Put(int card, int place)
    {
        columns[place].Add(card);
        placeOf[card] = place;
    }

    void Remove(int place, int count)
    {
        var column = columns[place];
        column.RemoveRange(column.Count - count, count);
        // Turns up a newly bared card: with five hidden cards and the only open one taken, the
        // count falls to four. An emptied column gets zero.
        faceDown[place] = Math.Min(faceDown[place], Math.Max(0, column.Count - 1));
    }

    void Settle(int place)
    {
        if (RunAt(place) == Deal.Ranks)
            Remove(place, Deal.Ranks);
    }
}
