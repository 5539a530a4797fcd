namespace Spider;

/// <summary>A state in which a deal is on the table. It runs the game clock and the idle timer of the hint.</summary>
public abstract class GamePlayStateBase(GameState id) : StateBase(id)
{
    protected readonly Game game = Game.Instance;

    protected virtual bool ClockRuns => game.Ticking && game.IsTouched;

    /// <summary>Gives the turn back to the player, unless the new situation starts automatic completion.</summary>
    public void ToPlayState(bool changeSituation)
    {
        long visit = StateMachine.Visit;
        if (changeSituation)
            game.UpdateHints(false);
        if (StateMachine.Visit == visit)
            StateMachine.ChangeState(GameState.Player);
    }

    protected override void _OnUpdate()
    {
        if (ClockRuns)
            game.TimesSet += Frame.Delta;
        game.AutoHintOnUpdate();
    }

    /// <summary>A callback that takes this state on, and does nothing once the state has been left.</summary>
    protected Action Then(Action step)
    {
        long visit = StateMachine.Visit;
        return () =>
        {
            if (StateMachine.Visit == visit)
                step();
        };
    }

    protected void After(float seconds, Action step) => game.Work.After(seconds, Then(step));

    /// <summary>Moves a run and records it. Goes on when the cards have landed.</summary>
    protected void MoveRun(Card head, GameHeap target, Action landed)
    {
        var (source, cards) = (head.gh!, head.ToCards());
        var peeked = game.ClosePeek();
        game.CountMove();
        AndroidAutio.Play(AndroidAutio.MoveID);
        bool turned = source.Remove(head);
        game.AddAction(new ActionPlay(cards, source, target, turned));
        target.Push(cards);

        if (turned)
            source.FilpTopAni(true);
        else
            source.SetCanMoveColor();
        if (peeked != target)
            peeked?.ResetCardPos();
        OnRunMoved();
        source.ResetCardPos();
        target.ResetCardPos(target.SetUnMoveColor + Then(landed), ani: true, refresh: cards.Count);
    }

    /// <summary>A run has changed columns, and its cards are about to follow.</summary>
    protected virtual void OnRunMoved() { }

    /// <summary>
    /// Sends the completed runs of all columns to the foundations, from left to right, and then goes on. The wand can
    /// make a whole run under other cards, so one may turn up in any column that a run has just left.
    /// </summary>
    protected void CompleteRuns(Action then)
    {
        if (Array.Find(game.ghs, column => column.CheakCanComplete()) is not { } full)
        {
            then();
            return;
        }
        StateMachine.GetState<GameCompeleAniState>(GameState.CompeleAni)!.Set(full, () => CompleteRuns(then));
        StateMachine.ChangeState(GameState.CompeleAni);
    }

    /// <summary>Ends an action that changed the table.</summary>
    protected void FinishAction() => CompleteRuns(() => ToPlayState(true));
}

/// <summary>A state that acts on one card, which the command stores before it changes state.</summary>
public abstract class GameCardHandleState(GameState id) : GamePlayStateBase(id)
{
    public Card card { get; set; } = null!;

    protected static void SignalRefusal()
    {
        AndroidAutio.Play(AndroidAutio.UnMoveID);
        Haptics.Knock();
    }
}
