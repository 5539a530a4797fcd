/*
 * Plays one hinted move per visit, clears any completed runs and enters itself again, until no
 * hint is left and the turn goes back to the player.
 */
namespace Spider;

/// <summary>Automatic completion. Each visit plays the best hint.</summary>
public sealed class GameAutoPlayState() : GamePlayStateBase(GameState.AutoPlay)
{
    const float Pause = 0.1f;

    /// <summary>
    /// The clock runs here without the base class's conditions on the game.
    /// </summary>
    protected override bool ClockRuns => true;

    protected override void _OnEnter()
    {
        Card.moveTime = GameController.Instance.CardAutoMoveTime;
        GameCardPushAllState.ClearLastCard();
        game.UpdateHints(true);
        if (game.GetHintAction() is { } hint)
            After(Pause, () => MoveRun(hint.card, hint.heap, () => CompleteRuns(() => StateMachine.ChangeState(this))));
        else
            ToPlayState(false);
    }

    /// <summary>
    /// Also runs between two automatic moves; the next entry sets the automatic time again.
    /// </summary>
    protected override void _OnExit() => Card.moveTime = GameController.Instance.CardMoveTime;

    protected override void OnRunMoved() => Haptics.Land();
}
