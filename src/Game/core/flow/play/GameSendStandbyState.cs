/*
 * Deals a stock row as one counted, undoable move, or goes straight back to play when no pile is
 * left.
 */
namespace Spider;

/// <summary>Deals the next stock row.</summary>
public sealed class GameSendStandbyState() : GamePlayStateBase(GameState.SendStandby)
{
    protected override void _OnEnter()
    {
        if (game.GetStandbyHeap() is not { } pile)
        {
            ToPlayState(false);
            return;
        }
        GameCardPushAllState.ClearLastCard();
        game.CountMove();
        game.AddAction(new ActionStandby(pile));
        pile.Pop();
        // FinishAction waits a further Card.flipTime after the move's callback.
        pile.MoveToGameHeap(true, Then(() => After(Card.flipTime, FinishAction)));
    }
}
