/*
 * Plays the game through GameHarness to check the guide pages, the undo button and the scaling of
 * windows. A test starts a new game or restores a prepared deal, acts by tapping, holding, waiting
 * or resizing, and then reads the top panel, the texts or the score. With no window open the top
 * panel is the mask, so that value stands for the bare table.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class GuideTests
{
    [Fact]
    public void AFirstLaunchLeadsThroughTheGuideAndTheScreenTipToTheTable()
    {
        using var game = GameHarness.Start(new() { FirstLaunch = true });
        game.Wait(1);
        Assert.Contains("Start playing", game.Texts);
        Assert.False(game.FindButton("leftButton")!.Interactable);
        game.Back();
        Assert.Equal(noviceguide, game.Top);

        // Five taps lead from page 1 to page 6, where the right button stops responding.
        for (int page = 1; page < 6; page++)
            game.Tap("rightButton");
        Assert.Contains("Need a hand?", game.Texts);
        Assert.False(game.FindButton("rightButton")!.Interactable);
        game.Back();
        Assert.Equal(screentip, game.Top);
        game.Tap("CloseButton");
        Assert.Equal(GameState.Player, game.State);

        game.Tap("setting");
        game.Tap("rule");
        Assert.Contains("The goal", game.Texts);
        game.Tap("CloseButton");
        Assert.Equal(settings, game.Top);
    }

    [Fact]
    public void HoldingUndoRepeatsItUntilTheRelease()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        var undo = game.FindButton("undo")!.WorldBounds.Center;
        int score = game.Score;
        game.Input.Press(undo);
        // After 0.15 s the hold has not yet undone anything; the next two seconds must cost more
        // than 2 points.
        game.Wait(0.15f);
        Assert.Equal(score, game.Score);

        game.Wait(2);
        game.Input.Release(undo);
        game.Wait(1);
        Assert.True(game.Score < score - 2);
        Assert.Equal(mask, game.Top);

        score = game.Score;
        game.Wait(1);
        Assert.Equal(score, game.Score);
    }

    [Fact]
    public void TheFifthQuickUndoOpensTheTipOnce()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        Undo(4);
        // The pause ends the first quick run, so two runs of four do not add up to five.
        game.Wait(1.1f);
        Undo(4);
        Assert.Equal(mask, game.Top);
        Undo(1);
        Assert.Equal(undotip, game.Top);
        game.Tap("CloseButton");
        Undo(6);
        Assert.Equal(mask, game.Top);

        void Undo(int times)
        {
            for (int i = 0; i < times; i++)
                game.Tap("undo");
        }
    }

    [Theory]
    [InlineData(noviceguide)]
    [InlineData(settings)]
    [InlineData(statistics)]
    public void ANearlySquareScreenShrinksTheWindowOnlyOnce(UIPanelType type)
    {
        using var game = GameHarness.Start();
        game.Open(type);
        var window = game.UI.GetPanel(type).Children[0];
        var size = window.Size;
        // Four resizes in a row would give 0.9 to the fourth power, about 0.66 of the size, if the
        // shrinking built up.
        for (int width = 900; width < 904; width++)
            game.Resize(width, 800);
        Assert.Equal(size * 0.9f, window.Size);
        game.Resize(960, 800);
        Assert.Equal(size, window.Size);
    }
}
