/*
 * Keeps a dealt row as the index of its stock pile alone. Undo takes the cards back in the piles
 * first and then animates them, passing the callback on to that animation; Redo deals the pile
 * again without one.
 */
namespace Spider;

/// <summary>A stock row was dealt.</summary>
public sealed class ActionStandby : BaseAction
{
    readonly int standbyIndex;

    public ActionStandby(StandbyHeap pile) => standbyIndex = Game.Instance.GetStandbyHeapIndex(pile);

    public ActionStandby(string head, string payload) : base(head) => standbyIndex = Fields(payload, 1)[0];

    public override ActionType Type => ActionType.Standby;

    public override string ToData() => $"{base.ToData()}-{Join(standbyIndex)}";

    public override void Undo(Action? callback)
    {
        var game = Game.Instance;
        game.ClosePeek();
        game.shs[standbyIndex].UndoPush();
        game.RefreshColumns();
        game.shs[standbyIndex].MoveToHeap(true, callback);
    }

    public override void Redo()
    {
        var pile = Game.Instance.GetStandbyHeap();
        // Piles are dealt in a fixed turn, so the one that is next has to be the one recorded.
        Require(pile is not null && Game.Instance.GetStandbyHeapIndex(pile) == standbyIndex);
        pile.Pop();
    }
}
