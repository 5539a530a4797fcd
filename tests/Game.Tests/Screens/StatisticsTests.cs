/*
 * Checks the statistics panel: the figures it shows, a reset with its question, and the way there
 * from the tip.
 */
namespace Spider.Tests;

public class StatisticsTests
{
    [Fact]
    public void AConfirmedResetClearsTheFiguresAndEndsTheOldLayout()
    {
        using var game = GameHarness.Start();
        // Three wins of four games give 75.00 %, and 125 seconds read as 2:05. The 77 must stay
        // hidden in the old layout.
        var figures = game.Data.statistics[1];
        (figures.GameWon, figures.GameLost, figures.GameSWT, figures.HWS) = (3, 1, 125, 77);
        game.Data.ShowNewStatics = false;
        game.Tap("setting");
        game.Tap("statistics");
        game.Tap("reset");
        game.Tap("cancel");
        Assert.Contains("3(75.00%)", game.Texts);
        Assert.Contains("2:05", game.Texts);
        Assert.DoesNotContain("77", game.Texts);

        game.Tap("reset");
        game.Tap("yes");
        Assert.Equal(3, game.Texts.Count(text => text == "0(0.00%)"));
        Assert.Contains("Average score", game.Texts);
        // The object taken before the reset is read again, so the reset has to clear it in place.
        Assert.Equal((0, 0, true), (figures.GameSWT, figures.HWS, game.Data.ShowNewStatics));
    }

    [Fact]
    public void TheTipLeadsToTheStatisticsOverTheNewGameMenu()
    {
        using var game = GameHarness.Start();
        game.Open(UIPanelType.statisticstip);
        game.Tap("try");
        Assert.Equal((UIPanelType.statistics, true), (game.Top, game.Data.OpenedStatistic));
        game.Back();
        Assert.Equal(UIPanelType.newgame, game.Top);
    }
}
