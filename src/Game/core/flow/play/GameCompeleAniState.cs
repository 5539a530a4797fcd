namespace Spider;

/// <summary>Sends a completed run to a foundation. Play goes on while it flies, unless it is the last.</summary>
public sealed class GameCompeleAniState() : GamePlayStateBase(GameState.CompeleAni)
{
    GameHeap? gh;
    Action? callBack;

    /// <summary>The column to check, and what to do afterwards.</summary>
    public void Set(GameHeap gh, Action? overCallBack) => (this.gh, callBack) = (gh, overCallBack);

    protected override void _OnEnter()
    {
        if (gh is not null && gh.CheakCanComplete())
            Complete(gh);
        if (game.GetCompleteHeap() is not null)
            callBack?.Invoke();
    }

    void Complete(GameHeap column)
    {
        // The columns of the cycle were chosen for a table that had this run on it.
        GameCardPushAllState.ClearLastCard();
        AndroidAutio.Play(AndroidAutio.FoldID);
        game.Scores += Game.RunScore;
        var slot = game.GetCompleteHeap()!;
        slot.Push([.. column.CanMove]);
        bool turned = column.RemoveByComplete();
        game.AddAction(new ActionComplete(column, slot, turned));
        column.SetCanMoveColor();

        var uncovered = turned ? column.Top : null;
        var win = game.GetCompleteHeap() is null ? Then(() => StateMachine.ChangeState(GameState.GameWin)) : null;

        // Nothing is left to finish by itself.
        if (win is not null)
            UI.uiAutonButton.Show(false);
        slot.MoveToHeap(true, Landed + win, Turn);

        void Turn()
        {
            if (uncovered is { IsDrag: false } && uncovered.gh == column)
                uncovered.FilpAni(true);
        }

        void Landed()
        {
            slot.ParticlePlay();
            if (!column.CanMove.Any(card => card.IsDrag))
                column.ResetCardPos();
        }
    }
}
