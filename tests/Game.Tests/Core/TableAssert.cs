/*
 * Checks a table whose cards have come to rest, from the whole deck down to single cards. IsSound
 * is the full check: it counts the deck, tests how each column divides its cards into those that
 * can move and those that cannot, and then compares the look and place of the cards with what
 * their pile expects. Positions are compared too, so a move must have ended before the call.
 */
namespace Spider.Tests;

/// <summary>What must hold of any table whose cards are at rest.</summary>
static class TableAssert
{
    public static void HasEveryCardOnce(Game table)
    {
        IEnumerable<Card> all =
        [
            .. table.ghs.SelectMany(column => column.Cards),
            .. table.shs.Where(pile => !pile.IsNull).SelectMany(pile => pile.List),
            .. table.chs.SelectMany(slot => slot.List),
        ];
        // One card lost and another held twice would leave the total right, and only the distinct
        // count would show it.
        Assert.Equal((Card.DeckSize, Card.DeckSize), (all.Count(), all.Distinct().Count()));
    }

    public static void IsSound(GameHarness game)
    {
        var table = game.Table;
        var stock = table.shs.Where(pile => !pile.IsNull).ToList();
        HasEveryCardOnce(table);
        Assert.All(table.ghs, ColumnIsSound);
        stock.ForEach(pile => Assert.All(pile.List, card => Shows(card, pile, front: false, gray: false)));
        Assert.All(table.chs, slot => Assert.All(slot.List, card => Shows(card, slot, front: true, gray: false)));
        Assert.True(game.UI.UICanvas.BlocksPointer, "The drag lock is still on.");
    }

    static void ColumnIsSound(GameHeap column)
    {
        Assert.Equal(column.Count > 0, column.CanMoveCount > 0);
        Assert.False(column.CheakCanComplete(), "A whole run has not left.");
        // Each card is paired with the one before it, so First is the later of the two: a run 9,
        // 8, 7 gives (8, 9) and (7, 8).
        Assert.All(column.CanMove.Skip(1).Zip(column.CanMove), pair => Assert.True(pair.First.Continues(pair.Second)));
        // An empty UnMove does not match the pattern, and then there is nothing that the run could
        // have taken in.
        Assert.False(column.UnMove is [.., var under] && column.Head!.Continues(under), "The run is not the longest.");
        Assert.Equal(column.Cards, column.Children.OfType<Card>());
        foreach (var card in column.Cards)
        {
            Assert.Same(column, card.gh);
            Assert.Same(card, column.GetCard(column.GetIndex(card)));
            Shows(card, column, !column.UnKnow.Contains(card), column.IsUnMoveShow ? null : column.IsUnMove(card));
        }
    }

    static void Shows<T>(Card card, T pile, bool front, bool? gray) where T : Node, IHeap
    {
        var (art, data) = (ResoucesManager.Instance, DataManager.Instance);
        var picture = front
            ? art.GetCardFront(card.Suit, card.Number, data.SettingCardFront)
            : art.GetCardBack(data.SettingCardBack);
        Assert.Equal((front, picture.Name), (card.Front, card.image.Sprite?.Name));
        // A null gray skips the colour, which ColumnIsSound needs while IsUnMoveShow is on.
        Assert.True(gray is null || gray == (card.image.Color != Color.White), $"{card} has the wrong colour.");
        Assert.True(card.Parent == pile, $"{card} is not under its pile.");
        Assert.True(Vector3.Distance(pile.Pos(card), card.WorldPosition) < 0.1f, $"{card} is not in its place.");
        Assert.True(
            Vector3.Distance(card.Scale, Vector3.One) < 0.001f && Math.Abs(card.Angle) < 0.01f,
            $"{card} is bent.");
    }
}
