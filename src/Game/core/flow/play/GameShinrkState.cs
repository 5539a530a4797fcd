namespace Spider;

/// <summary>Lays a column out again after a tap has opened or closed its peek.</summary>
public sealed class GameShinrkState() : GameCardHandleState(GameState.Shinrk)
{
    protected override void _OnEnter()
    {
        card?.gh?.ResetCardPos();
        After(Card.moveTime, () => ToPlayState(false));
    }
}
