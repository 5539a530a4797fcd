namespace Spider;

/// <summary>A dragged run was let go: it goes to a column nearby that takes it, or back.</summary>
public sealed class GameCardPushRoundState() : GameCardHandleState(GameState.PushRound)
{
    const int MostCandidates = 2;

    protected override void _OnEnter()
    {
        GameCardPushAllState.ClearLastCard();
        if (RoundGameHeap().FirstOrDefault(column => column.CanPush(card)) is { } target)
        {
            MoveRun(card, target, FinishAction);
            return;
        }

        game.ClosePeek()?.ResetCardPos();
        card.gh!.ResetCardPos(Then(() =>
        {
            card.Shake();
            SignalRefusal();
            ToPlayState(false);
        }));
    }

    /// <summary>The columns whose top card the run overlaps, nearest first.</summary>
    IEnumerable<GameHeap> RoundGameHeap()
    {
        var head = card.WorldPosition;
        float halfRun = Math.Abs(card.ToCards()[^1].WorldPosition.Y - head.Y) / 2;
        var centre = head with { Y = head.Y - halfRun };
        return game.ghs
            .Where(column => column != card.gh)
            .Select(column => (Column: column, Away: Vector3.Abs(column.Pos(column.Top) - centre)))
            .Where(near => near.Away.X < game.CardSize.X && near.Away.Y < halfRun + game.CardSize.Y)
            .Take(MostCandidates)
            .OrderBy(near => near.Away.Length())
            .Select(near => near.Column);
    }
}
