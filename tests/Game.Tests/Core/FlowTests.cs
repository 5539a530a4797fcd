/*
 * Follows the game from launch to quitting: which deal comes up, which panel lies on top after it,
 * when the clock runs and what is heard. The tests drive a GameHarness by taps, controller calls
 * and simulated time, then read the top panel and the stored data. A top of mask means that no
 * panel is open. Several tests are one long sequence in which a step starts from the state that
 * the one before it left.
 */
using static Spider.DataManager;
using static Spider.UIPanelType;

namespace Spider.Tests;

public class FlowTests
{
    [Theory]
    [InlineData(GameMode.Win, GameMode.Win, "win1")]
    [InlineData(GameMode.Random, GameMode.Random, "random1")]
    [InlineData(GameMode.Daily, GameMode.Win, "win1")]
    public void WithNoStoredGameTheLaunchDealsFromTheListOfItsMode(GameMode stored, GameMode mode, string list)
    {
        using var game = GameHarness.Start(new() { Store = prefs => prefs.SetInt(MyString.GAME_MODE, (int)stored) });

        // The board separates its piles with bars where the list of deals has spaces, so the bars
        // are replaced before the search.
        Assert.Contains(game.Table.GetInitialBrandStr().Replace('|', ' '), Proofs.Deals(list));
        Assert.Equal((mode, 2, 1), (game.Data.Mode, game.Data.LaunchCount, game.Data.RealPlayCount));
    }

    [Theory]
    // A plus for each new game after the launch that starts with the prompt.
    [InlineData(UpdateType.AtLaunch, 1, "----")]
    [InlineData(UpdateType.AtIntervals, 0, "----")]
    [InlineData(UpdateType.AtIntervals, -1, "++++")]
    [InlineData(UpdateType.AtIntervals, 3, "--+-")]
    [InlineData(UpdateType.Forced, 3, "++++")]
    public void AnUpdateIsOfferedOnceAtTheLaunchAndThenAtTheDealsOfItsKind(int type, int interval, string prompts)
    {
        string offer = $$"""{ "type": {{type}}, "interval": {{interval}}, "version": "1.1", "package": "p" }""";
        // Requests with a query get a 404; the others get the offer.
        using var server = new LoopbackServer(target => target.Contains('?') ? (404, "") : (200, offer));
        using var game = GameHarness.Start(new() { Settings = new() { StatisticsServer = server.Url } });
        // The offer comes over a real connection, so the restart has to wait until the checker
        // holds it.
        game.UntilReally(() => UpdateChecker.Instance.GetUpdateType() == type);
        // Without this the theme tip could take the top place at one of the four deals below.
        game.Data.OpenedTheme = true;

        game.Restart();
        Assert.Equal(update, game.Top);
        foreach (char prompt in prompts)
        {
            game.UI.Close();
            Assert.Equal(mask, game.Top);
            game.Controller.NewWinGame();
            game.Settle();
            Assert.Equal(prompt == '+' ? update : mask, game.Top);
        }
    }

    /// <summary>
    /// Only a count of exactly 3 brings the tip: at 2 it is too early, and at 4 the chance has
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(2, false, mask)]
    [InlineData(3, false, themtip)]
    [InlineData(3, true, mask)]
    [InlineData(4, false, mask)]
    public void TheFourthDealPointsOutTheThemesToWhoeverHasNotSeenThem(int played, bool hasSeen, UIPanelType top)
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        (game.Data.RealPlayCount, game.Data.OpenedTheme) = (played, hasSeen);

        game.Controller.NewWinGame();
        game.Settle();

        Assert.Equal(top, game.Top);
    }

    [Fact]
    public void TheClockRunsFromTheFirstMoveAndStopsForAPanelAndAPause()
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        // Lets 0.1 seconds of game time pass to find out, so a call made while the clock runs also
        // adds to it.
        bool ClockRuns()
        {
            float before = game.Table.TimesSet;
            game.Wait(0.1f);
            return game.Table.TimesSet > before;
        }

        game.Tap("hint");
        Assert.False(ClockRuns());
        game.PlayNext();
        Assert.True(ClockRuns());

        // Closing the panel does not start the clock again; the next action does, even an undo
        // that brings the move count back to 0.
        game.Back();
        game.Tap("cancel");
        Assert.False(ClockRuns());
        game.Tap("undo");
        Assert.Equal((0, true), (game.Moves, ClockRuns()));

        game.Scene.SetPaused(true);
        game.Scene.SetPaused(false);
        Assert.False(ClockRuns());
    }

    [Theory]
    [InlineData(DealChoices.RePlayGame)]
    [InlineData(DealChoices.WinGame)]
    public void TheDealAfterAWinNamesItsModeAgain(string choice)
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        game.PlayNext();
        // The button may be missing or still disabled while the win plays out, so both are waited
        // for.
        game.Until(() => game.FindButton("continue") is { Interactable: true }, seconds: 90);
        game.Tap("continue");
        game.Until(() => game.Top == statisticstip);
        game.Wait(1);
        game.Tap(UIPanel.CloseButton);
        // Read before the choice is tapped, because the new deal changes what is on top.
        var shown = game.Top;

        game.Tap(choice);
        game.Settle();
        var label = game.UI.uiModeTip;
        Assert.Equal((newgame, 1f, 1f), (shown, label.Alpha, label.LandscapeLabel.Alpha));
    }

    [Fact]
    public void EachActionHasItsSound()
    {
        using var game = GameHarness.Restore(Deals.OneMoveFromARun);
        // Settling lets late sounds in, and repeats are dropped, so the result lists the different
        // sounds in the order first heard.
        string Heard(Action act)
        {
            game.Sounds.Clear();
            act();
            game.Settle();
            return string.Join(' ', game.Sounds.Distinct());
        }

        Assert.Equal("move fold", Heard(game.PlayNext));
        Assert.Equal("undo", Heard(game.Table.Undo));
        Assert.Equal("hint", Heard(game.Table.Hint));
        Assert.Equal("unMove", Heard(() => game.Controller.PushRound(game.Table.GetHintAction()!.card)));
        Assert.Equal("magic", Heard(game.Controller.UseMagic));
        Assert.Equal("start", Heard(game.Controller.Replay));
        Assert.Equal("deal", Heard(game.TapStock));
    }

    [Fact]
    public void BackOnTheBareTableAsksBeforeItQuits()
    {
        using var game = GameHarness.Start();

        game.Back();
        Assert.Equal((confirm, false), (game.Top, game.Device.WantsToQuit));

        game.Tap("yes");
        Assert.True(game.Device.WantsToQuit);
    }
}
