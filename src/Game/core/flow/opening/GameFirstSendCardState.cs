namespace Spider;

/// <summary>The very first deal. It lies ready under the rules guide, and play begins when that is closed.</summary>
public sealed class GameFirstSendCardState() : GamePlayStateBase(GameState.FirstSendCardState)
{
    protected override void _OnEnter()
    {
        game.Playing = true;
        game.PlacePiles();
        game.RefreshColumns(ani: false);
        UI.uiBottomPanel.HintButtonDisable(false);
        UI.GetPanel(UIPanelType.settings);
        UI.Open(UIPanelType.noviceguide);
    }

    protected override void _OnUpdate()
    {
        base._OnUpdate();
        if (!UI.WhetherWindowDisplay)
            ToPlayState(true);
    }
}
