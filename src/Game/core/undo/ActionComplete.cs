/*
 * Keeps a finished run as two pile indexes and a flag, not as cards, so that the record can be
 * written as text and applied to a table dealt anew. Undo expects the table as the action left it
 * and hands the run from the slot back to the column. Redo checks the piles against the record and
 * throws through Require when they differ.
 */
namespace Spider;

/// <summary>A completed run left a column for a foundation slot.</summary>
public sealed class ActionComplete : BaseAction
{
    readonly int completeIndex, ghIndex;

    // The column turned a card up.
    readonly bool filp;

    public ActionComplete(GameHeap column, CompleteHeap slot, bool filp)
    {
        (completeIndex, ghIndex) = (Game.Instance.GetCompleteIndex(slot), Game.Instance.GetGameHeapIndex(column));
        this.filp = filp;
    }

    public ActionComplete(string head, string payload) : base(head)
    {
        // A third field other than 1 reads as false.
        int[] fields = Fields(payload, 3);
        (completeIndex, ghIndex, filp) = (fields[0], fields[1], fields[2] == 1);
    }

    public override ActionType Type => ActionType.Complete;

    public override string ToData() => $"{base.ToData()}-{Join(completeIndex, ghIndex, filp ? 1 : 0)}";

    public override void Undo(Action? callback)
    {
        var (column, slot) = (Column(ghIndex), Game.Instance.chs[completeIndex]);
        if (!slot.isAni)
            ScoreEffectPool.PlayReduce(slot.Position);
        // Done before the slot gives the run back, while the card that was turned up is still the
        // column's top.
        if (filp)
        {
            column.FilpTop(false);
            column.FilpTopAni(!slot.isAni || slot.isFilpAni);
        }
        slot.Pop(column);

        // The action before this one is undone next, and need not touch this column.
        column.SetUnMoveColor();
        column.ResetCardPos();
        callback?.Invoke();
    }

    public override void Redo()
    {
        var (column, slot) = (Column(ghIndex), Game.Instance.GetCompleteHeap());
        Require(slot is not null && Game.Instance.GetCompleteIndex(slot) == completeIndex && column.CheakCanComplete());
        // Copied into a new list, since the column gives these cards up next.
        slot.Push([.. column.CanMove]);
        Require(column.RemoveByComplete() == filp);
        if (filp)
            column.FilpTopAni(false);
    }
}
