/*
 * Keeps a move as a card count, two column indexes and a flag, from which both directions find the
 * cards again in CanMove. Undo takes the same number of cards off the target and animates them
 * home, while Redo first checks that the move is legal and then makes it in the piles.
 */
namespace Spider;

/// <summary>A run was moved from one column to another.</summary>
public sealed class ActionPlay : BaseAction
{
    readonly int cardCount, fHeapId, tHeapId;

    // The source column turned a card up.
    readonly bool filp;

    public ActionPlay(List<Card> cards, GameHeap from, GameHeap to, bool filp)
    {
        (fHeapId, tHeapId) = (Game.Instance.GetGameHeapIndex(from), Game.Instance.GetGameHeapIndex(to));
        (cardCount, this.filp) = (cards.Count, filp);
    }

    public ActionPlay(string head, string payload) : base(head)
    {
        int[] fields = Fields(payload, 4);
        (cardCount, fHeapId, tHeapId, filp) = (fields[0], fields[1], fields[2], fields[3] == 1);
    }

    public override ActionType Type => ActionType.Play;

    public override string ToData() => $"{base.ToData()}-{Join(cardCount, fHeapId, tHeapId, filp ? 1 : 0)}";

    public override void Undo(Action? callback)
    {
        var (source, target) = (Column(fHeapId), Column(tHeapId));
        // Source and target are laid out again below, so only a third column needs it here.
        if (Game.Instance.ClosePeek() is { } peeked && peeked != source && peeked != target)
            peeked.ResetCardPos();
        // The turned card has to go face down before the run is pushed on top of it.
        if (filp)
        {
            source.FilpTop(false);
            source.FilpTopAni(true);
        }

        // Counted from the end: 3 cards out of a CanMove of 5 start at index 2.
        var first = target.CanMove[^cardCount];
        source.Push(first.ToCards());
        target.Remove(first);
        if (DataManager.Instance.SettingAutoShrink)
            source.FroceShink(true);
        target.SetCanMoveColor();
        target.ResetCardPos();
        source.ResetCardPos(() =>
        {
            source.SetUnMoveColor();
            target.SetUnMoveColor();
            callback?.Invoke();
        });
    }

    public override void Redo()
    {
        var (source, target) = (Column(fHeapId), Column(tHeapId));
        // The bounds keep the index from the end valid; a count of 0 would point past the last
        // card.
        Require(source != target && cardCount > 0 && cardCount <= source.CanMoveCount);
        var first = source.CanMove[^cardCount];
        Require(target.CanPush(first));

        var cards = first.ToCards();
        // Remove reports whether a card was turned up, which must agree with the record.
        Require(source.Remove(first) == filp);
        target.Push(cards);
        if (filp)
            source.FilpTopAni(false);
    }
}
