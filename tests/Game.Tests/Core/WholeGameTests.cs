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

        Assert.Equal((GameState.GameWin, moves, 1300 - moves), (game.State, game.Moves, game.Score));
        var statistics = game.Data.statistics[difficulty];
        Assert.Equal((1, 1, moves, game.Score), (statistics.GameWon, statistics.GameWWU, statistics.GameFWM, statistics.HightestScore));
        Assert.False(game.Data.HaveData);
        game.Until(() => game.Top == UIPanelType.win, seconds: 90);
        Assert.Empty(game.Errors);
    }
}
