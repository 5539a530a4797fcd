/*
 * Plays deals to their end and checks what a win leaves behind. The first test plays a known
 * solution with the pointer at several window sizes and hands, then reads the score, the
 * statistics and the win panel. The second presets the statistics of an earlier win and enters the
 * win state directly, so that each total, average and record can be worked out by hand.
 */
namespace Spider.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData(0, 1280, 720, false, false)]
    [InlineData(1, 450, 800, true, false)]
    [InlineData(2, 1024, 768, true, false)]
    [InlineData(2, 600, 1000, false, true)]
    public void ADealIsWonWithThePointer(int difficulty, int width, int height, bool leftHanded, bool twoRows)
    {
        var deal = Deals.Winnable(difficulty);
        using var game = GameHarness.Restore(deal, new() { Width = width, Height = height });
        (game.Data.SettingLeftHandMode, game.Data.SettingColumnLayout) = (leftHanded, twoRows);
        GameController.ApplyLayout();
        int moves = game.Remaining.Count;

        game.PlayProof(deal.Moves);

        // Each move costs one point, so a win in 120 moves must score 1180.
        Assert.Equal((GameState.GameWin, moves, 1300 - moves), (game.State, game.Moves, game.Score));
        var statistics = game.Data.statistics[difficulty];
        Assert.Equal(
            (1, 1, moves, game.Score),
            (statistics.GameWon, statistics.GameWWU, statistics.GameFWM, statistics.HightestScore));
        Assert.False(game.Data.HaveData);
        game.Until(() => game.Top == UIPanelType.win, seconds: 90);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondWinMovesTheAveragesAndOnlyTheRecordsThatItBeats()
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        var all = game.Data.statistics[0];
        (all.GameWon, all.GameWWU, all.CWS, all.HWS) = (1, 1, 1, 1);
        (all.GameAWT, all.GameSWT, all.GameLWT) = (95, 95, 95);
        (all.GameFWM, all.GameMWM, all.HightestScore, all.AverageScore) = (120, 120, 480, 480);
        (game.Data.IsUndo, game.Table.TimesSet, game.Table.Moves, game.Table.Scores) = (true, 100, 90, -21);

        // The averages drop their fractions: the times 95 and 100 give 97, and the scores 480 and
        // -21 give 229. The 90 moves beat only the record for fewest, and because IsUndo is set
        // GameWWU stays at 1.
        game.Controller.gameStateMachine.ChangeState(GameState.GameWin);

        Assert.Equal((2, 1, 2), (all.GameWon, all.GameWWU, all.HWS));
        Assert.Equal((97, 95, 100), (all.GameAWT, all.GameSWT, all.GameLWT));
        Assert.Equal((90, 120, 480, 229), (all.GameFWM, all.GameMWM, all.HightestScore, all.AverageScore));
        Assert.Equal((1, 100), (game.Data.GameLevel, game.Data.GameXp));
    }
}
