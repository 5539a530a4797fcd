namespace Spider;

// Keeps what is on screen in step with the piles and the layout.
public sealed partial class Game
{
    /// <summary>The column whose buried run is being peeked at, if any.</summary>
    public GameHeap? GetUnMoveShow() => Array.Find(ghs, column => column.IsUnMoveShow);

    /// <summary>Ends the peek, and answers the column that had it, which has yet to be laid out again.</summary>
    public GameHeap? ClosePeek()
    {
        var peeked = GetUnMoveShow();
        peeked?.SetUnMoveShow(null);
        peeked?.SetCardColor();
        return peeked;
    }

    /// <summary>Compresses the columns, when the player has asked for that to happen by itself.</summary>
    public void AutoShrink(GameHeap? except = null)
    {
        if (!Data.SettingAutoShrink)
            return;
        foreach (var column in ghs.Where(column => column != except))
            column.FroceShink(true);
    }

    /// <summary>Puts the cards of the stock and the foundations in their places at once.</summary>
    public void PlacePiles()
    {
        foreach (var pile in shs.Where(pile => !pile.IsNull))
            pile.MoveToHeap(false);
        foreach (var slot in chs)
        {
            slot.SetCardFilp(false);
            slot.MoveToHeap(false);
        }
    }

    /// <summary>
    /// Gives the cards of every column their side and colour at once, and brings them to their places.
    /// </summary>
    public void RefreshColumns(bool ani = true)
    {
        foreach (var column in ghs)
        {
            column.SetCardColor();
            column.SetCardFilp(false);
            column.ResetCardPos(null, ani);
        }
    }

    /// <summary>Sizes and places the piles for a layout.</summary>
    public void SetLayout(int index, float s) => new TableLayout(this, TableMetrics.Current, s).Apply(index);

    /// <summary>Puts every card where the new layout has it.</summary>
    public void OnLayoutChange(int i, float scale)
    {
        CancelTouches();
        StopHint();
        DealWork.FinishMoves();
        PlacePiles();
        if (!GameHeap.IsSpread)
            ClosePeek();
        RefreshColumns(ani: false);
        AutoShrink();
        UIManager.Instance.uIMagicButton.Show(false);
    }

    /// <summary>Forgets the touch on any card, and puts a dragged run back.</summary>
    public void CancelTouches() => Array.ForEach(AllCards, card => card.CancelTouch());
}
