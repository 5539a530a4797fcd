/*
 * Reverts the last action and, when that was a completion, enters itself again, so that one undo
 * also takes back the move before it.
 */
namespace Spider;

/// <summary>Takes the last action back, together with the runs that it completed.</summary>
public sealed class GameUndoState() : GamePlayStateBase(GameState.Undo)
{
    protected override void _OnEnter()
    {
        GameCardPushAllState.ClearLastCard();
        Data.IsUndo = true;
        var last = game.GetLastAction();
        bool wasCompletion = last.Type == ActionType.Complete;
        // A completion never counted as a move, so only its RunScore comes off.
        if (wasCompletion)
            game.Scores -= Game.RunScore;
        else
            (game.Moves, game.Scores) = (game.Moves - 1, game.Scores - 1);

        last.Undo(Then(() =>
        {
            Haptics.Land();
            if (wasCompletion)
                StateMachine.ChangeState(this);
            else
                ToPlayState(true);
        }));
    }
}
