/*
 * Checks when score pop-ups appear, by making the last move of a run or calling ScoreEffectPool
 * directly, and then looking at the visible ScoreEffect nodes through Showing.
 */
namespace Spider.Tests;

public class ScorePopupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunShowsItsPointsOnLandingAndOnlyThenTheirLossAtAnUndo(bool landed)
    {
        using var game = GameHarness.Restore(Deals.OneMoveFromARun);
        var (move, slot) = (game.Remaining.Peek(), game.Table.chs[0]);
        // ^Count counts back from the end of the movable cards: for a move of 3 it picks the third
        // from last.
        game.Controller.PushAll(game.Table.ghs[move.From].CanMove[^move.Count]);
        game.Until(() => slot.isAni);
        Assert.Empty(Showing(game));

        if (landed)
        {
            game.Until(() => !slot.isAni);
            Assert.Equal(slot.Position, Assert.IsType<AddScoreEffect>(Assert.Single(Showing(game))).Position);
        }
        game.Table.Undo();

        Assert.Equal(landed, Showing(game).OfType<ReduceScoreEffect>().Any());
        game.Until(() => game.Table.CanPlay);
        game.Wait(1.2f);
        Assert.Empty(Showing(game));
    }

    [Fact]
    public void PopUpsOverlapAndAreUsedAgain()
    {
        using var game = GameHarness.Start();
        for (int round = 0; round < 2; round++)
        {
            ScoreEffectPool.PlayAdd(Vector3.Zero, 0);
            game.Wait(0.3f);
            ScoreEffectPool.PlayAdd(Vector3.Zero, 1);
            Assert.Equal(2, Showing(game).Count());
            game.Wait(1.5f);
        }

        // Hidden nodes count here, unlike in Showing: four pop-ups over two rounds from two nodes
        // means that the second round took back those of the first.
        Assert.Equal(2, game.Scene.Root.All<ScoreEffect>().Count());
    }

    static IEnumerable<ScoreEffect> Showing(GameHarness game) =>
        game.Scene.Root.All<ScoreEffect>().Where(effect => effect.IsVisible);
}
