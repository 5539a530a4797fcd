namespace Spider;

/// <summary>Brings a restored game onto the table, with its counters.</summary>
public sealed class GameDataSendCardState() : GamePlayStateBase(GameState.DataSendCardState)
{
    const float Pause = 0.1f;

    protected override void _OnEnter()
    {
        game.Playing = true;
        (game.Moves, game.Scores) = (Data.GameCurrentMove, Data.GameCurrentScore);
        game.TimesSet = Data.GameCurrentTime;
        (game.undoCount, game.hintCount, game.toEmptyCount) = (Data.UndoCount, Data.HintCount, Data.ToEmptyCount);
        UI.uiBottomPanel.HintButtonDisable(false);
        UI.uiBottomPanel.UndoButtonDisable(game.actions.Count == 0);
        game.PlacePiles();
        After(Pause, () => game.RefreshColumns());
        After(Card.moveTime + Pause, Resume);
    }

    // The game may have been saved while cards flew: before a whole run left, or before the win was booked.
    void Resume()
    {
        if (game.GetCompleteHeap() is null)
            StateMachine.ChangeState(GameState.GameWin);
        else
            FinishAction();
    }
}
