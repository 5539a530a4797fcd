namespace Spider;

/// <summary>A run was tapped: it goes to the best column, and with each further tap on to the next.</summary>
public sealed class GameCardPushAllState() : GameCardHandleState(GameState.PushAll)
{
    static TapCycle Cycle => Scene.Current.GetOrCreate<TapCycle>();

    /// <summary>Forgets the tap cycle.</summary>
    public static void ClearLastCard() => Cycle.Forget();

    protected override void _OnEnter()
    {
        if (Cycle.Next(card, game.ghs) is { } target)
        {
            MoveRun(card, target, () =>
            {
                Haptics.Land();
                FinishAction();
            });
            return;
        }

        SignalRefusal();
        card.Rotate();
        game.AutoShrink();
        game.ClosePeek()?.ResetCardPos();
        ToPlayState(false);
    }

    protected override void OnRunMoved()
    {
        Haptics.Lift();
        game.AutoShrink();
    }
}
