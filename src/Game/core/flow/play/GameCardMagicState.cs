namespace Spider;

/// <summary>The magic wand: digs out up to five buried cards that the lowest runs can be moved onto.</summary>
public sealed class GameCardMagicState() : GamePlayStateBase(GameState.Magic)
{
    protected override void _OnEnter()
    {
        GameCardPushAllState.ClearLastCard();
        var picks = FindMoveCardsAndMoveHeap();
        if (picks.Count == 0)
        {
            ToPlayState(false);
            game.Hint();
            return;
        }

        GameController.Instance.MagicCount--;
        Data.UsedMagicCount++;
        game.CountMove();
        AndroidAutio.Play(AndroidAutio.MagicID);
        game.ClosePeek();

        var infos = new List<ActionMagic.magicInfo>();
        foreach (var (card, target) in picks)
        {
            infos.Add(new(card.gh!.GetIndex(card), game.GetGameHeapIndex(card.gh), game.GetGameHeapIndex(target)));
            ActionMagic.Dig(card, target);
        }
        game.RebuildRuns();
        game.AddAction(new ActionMagic(infos));

        game.RefreshColumns();
        picks.ForEach(pick => pick.Card.BringToFront());
        After(Card.moveTime + ActionMagic.Pause, FinishAction);
    }

    /// <summary>The columns by the rank that heads their run, lowest first and empty ones last.</summary>
    GameHeap[] SetMoveCards() => [.. game.ghs.OrderBy(column => column.Head?.Number ?? Card.Ranks)];

    // The five columns with the lowest run heads are served; the other five receive the cards.
    List<(Card Card, GameHeap Target)> FindMoveCardsAndMoveHeap()
    {
        const int Half = Game.ColumnCount / 2;
        var heapCards = SetMoveCards();
        var picks = new List<(Card Card, GameHeap Target)>();
        foreach (var (served, target) in heapCards[..Half].Zip(heapCards[Half..]))
        {
            // A target that shows such a card already has nothing to gain from its twin.
            if (served.Head is not { } head || (target.Top is { } top && head.Continues(top)))
                continue;
            var dug = game.ghs
                .Where(column => column != target)
                .SelectMany(column => column.Cards.Take(column.BuriedCount))
                .FirstOrDefault(buried => head.Continues(buried) && !picks.Exists(pick => pick.Card == buried));
            if (dug is not null)
                picks.Add((dug, target));
        }
        return picks;
    }
}
