/*
 * Cuts into the game at awkward moments and checks that nothing of the old situation leaks into
 * the new one. The tests start an action, a win, a drag or a press, interrupt it with a new deal,
 * a resize, a pause or a lost focus, and let the table settle. They then compare piles, score,
 * moves and statistics with what the interruption should leave.
 */
namespace Spider.Tests;

public class InterruptionTests
{
    public static TheoryData<string> Actions => ["move", "stock", "wand", "undo", "finish"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void ANewDealDropsWhatWasPendingForTheOldOne(string action)
    {
        // Seven delays from 0 to 0.66 seconds, so the new deal arrives at different points of the
        // old action's animation.
        for (float delay = 0; delay < 0.7f; delay += 0.11f)
        {
            using var game = GameHarness.Restore(action == "finish" ? Deals.ReadyToFinish : Deals.OneMoveFromARun);
            Action act = action switch
            {
                "move" => () => game.Controller.PushAll(game.Table.GetHintAction()!.card),
                "stock" => game.Controller.SendStandby,
                "wand" => game.Controller.UseMagic,
                "undo" => game.Table.Undo,
                _ => game.Controller.AutoPlay,
            };
            act();
            game.Wait(delay);

            game.Controller.NewDailyGame(7);
            // Taken at once, before the cards have landed: a leftover callback of the old deal
            // would show up as a difference from these piles, the score of 500 or the empty log.
            string dealt = game.Piles;
            game.Wait(1);
            Assert.Equal(GameState.InitSendCardState, game.State);
            game.Wait(3);

            Assert.Equal(
                (dealt, 500, 0, GameState.Player),
                (game.Piles, game.Score, game.Table.actions.Count, game.State));
            TableAssert.IsSound(game);
        }
    }

    [Theory]
    [InlineData(GameState.CompeleAni, 0.1f)]
    [InlineData(GameState.GameWin, 0.5f)]
    [InlineData(GameState.GameWin, 2.5f)]
    public void ADealStartedJustAfterAWinKeepsItsCardsAndTheWinItsPanel(GameState after, float delay)
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        game.Controller.PushAll(game.Table.GetHintAction()!.card);
        game.Until(() => game.State == after);
        // The next deal is a random one, so a panel that read the current game instead of the won
        // one would show another mode.
        var won = (game.Score, DataManager.GameMode.Win);
        game.Wait(delay);

        game.Controller.NewRandomGame();
        game.Until(() => game.Top == UIPanelType.win);
        game.Settle();

        TableAssert.IsSound(game);
        Assert.Equal((1, 0), (game.Data.statistics[0].GameWon, game.Data.statistics[0].GameLost));
        Assert.Equal(won, (game.Table.LastWin!.Score, game.Table.LastWin.Mode));
    }

    /// <summary>
    /// A resize drops the drag without a move. A pause lets the run land: no other action is made
    /// there, so the one move is the dragged run's.
    /// </summary>
    [Theory]
    [InlineData("resize", 0)]
    [InlineData("busy", 1)]
    [InlineData("pause", 1)]
    public void ADragThatIsCutOffLeavesNoLockBehind(string by, int moves)
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        var hint = game.Table.GetHintAction()!;
        game.Input.Press(GameHarness.Grip(hint.card));
        game.Input.Move(hint.heap.Pos(null).XY);
        game.Step();
        Assert.True(hint.card.IsDrag);

        if (by == "resize")
            game.Resize(500, 900);
        else if (by == "busy")
            game.Controller.SendStandby();
        game.Scene.SetPaused(by == "pause");
        game.Scene.SetPaused(false);
        game.Input.Release(default);
        game.Step();
        game.Settle();

        TableAssert.IsSound(game);
        Assert.Equal(moves, game.Moves);
    }

    [Fact]
    public void APressThatLosesTheFocusIsNoTap()
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        game.Input.Press(GameHarness.Grip(game.Table.GetHintAction()!.card));
        game.Input.Cancel();
        game.Wait(0.5f);
        Assert.Equal(0, game.Moves);
    }

    [Fact]
    public void OnlyADealThatWasBegunCountsAsLostAndPlayed()
    {
        // Replaying an untouched deal counts nothing and keeps its difficulty of 0. One stock row
        // makes the deal begun, even after an undo, so leaving it counts as lost and played, and
        // the new deal takes the difficulty of 2.
        using var game = GameHarness.Restore(Deals.Fresh);
        game.Data.SettingDifficulty = 2;
        game.Controller.Replay();
        game.Settle();
        Assert.Equal((0, 0, 0), (game.Data.statistics[0].GameLost, game.Data.RealPlayCount, game.Data.GameDifficult));

        game.TapStock();
        game.Table.Undo();
        game.Controller.NewRandomGame();
        Assert.Equal((1, 1, 2), (game.Data.statistics[0].GameLost, game.Data.RealPlayCount, game.Data.GameDifficult));
    }
}
