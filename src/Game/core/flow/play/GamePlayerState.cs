namespace Spider;

/// <summary>Waits for the player. Commands are accepted in this state only.</summary>
public sealed class GamePlayerState() : GamePlayStateBase(GameState.Player)
{
    protected override void _OnEnter()
    {
        game.CanPlay = true;
        if (Data.ShowScreenTip)
            UI.Open(UIPanelType.screentip);
    }

    protected override void _OnExit()
    {
        game.CanPlay = false;

        // Whatever comes next may move the cards that a hint points at, or that are held.
        game.CancelTouches();
        game.StopHint();
    }
}
