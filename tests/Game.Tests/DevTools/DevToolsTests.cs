/*
 * Tests the developer tools through the buttons that a tester would press. They appear only when
 * the DeveloperTools option is on, so the first test starts without it and the others set it,
 * directly or through Unfolded and BesideABanner. One group checks what the tools do: coins,
 * wands, language, typed numbers, the analytics log and quick wins. The other checks where they
 * stand, against the window, an advertising banner, the win screen and a dialog.
 */
namespace Spider.Tests;

public class DevToolsTests
{
    [Fact]
    public void APlayerGetsNoTools()
    {
        using var game = GameHarness.Start();

        // Both calls are made with the tools off: they must do no harm and put nothing on the
        // screen.
        MyTest.AddBottomStr("unseen");
        TestLog.Log("unseen");
        game.Step();

        Assert.Null(game.FindButton("debug"));
        Assert.False(MyTest.GetToggle("AnalyticsDebug"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("unseen") || text.Contains("FPS"));
    }

    [Fact]
    public void ThePanelsButtonsWork()
    {
        using var game = Unfolded();

        // The order matters: zerocion must clear the first hundred coins for two more to end at
        // 200, and zeromagci comes before addmagic so that exactly one wand is left.
        foreach (string name in "addcion zerocion addcion addcion zeromagci addmagic message evaluation".Split(' '))
            game.Tap(name);
        Assert.Equal((200, 1, UIPanelType.feedback), (game.Data.CoinCount, game.Data.MagicCount, game.Top));
        game.Wait(1);
        Assert.Single(game.Notifier.Titles);

        game.Tap("language");
        // English is the language in use, so its button cannot be pressed.
        Assert.False(game.FindButton("English")!.Interactable);
        game.Tap("Danish");
        Assert.Equal((int)MySystemLanguage.Danish, game.Data.SettingLanguage);

        // The second tap falls on a game already won and must not count as another win.
        game.Tap("win");
        game.Tap("win");
        Assert.Equal((GameState.GameWin, 1), (game.State, game.Data.statistics[0].GameWon));
    }

    /// <summary>
    /// A number can be taken and still bring up a note, as 150 does. Text that cannot be read as a
    /// whole number, such as 1.5 or x, brings up a note and leaves -1 or 20, while a durtime of 0
    /// becomes 200 without one.
    /// </summary>
    [Theory]
    [InlineData("inputField", "7", 7, false)]
    [InlineData("inputField", "150", 150, true)]
    [InlineData("inputField", "1.5", -1, true)]
    [InlineData("durtime", "0", 200, false)]
    [InlineData("durtime", "x", 20, true)]
    public void TypedNumbersAreChecked(string field, string typed, int expected, bool hasNote)
    {
        using var game = Unfolded();

        game.Tap(field);
        game.Input.Type(typed);
        game.Input.KeyDown(Key.Enter);
        game.Step();

        Assert.Equal(expected, field == "durtime" ? VibrationController.durtime : WinAnimtionManage.Instance.Index);
        Assert.Equal(hasNote, game.UI.All<UIMessage>().Any(toast => toast.IsVisible));
    }

    [Fact]
    public void TheTestMenuEchoesAnalyticsAndWinsQuickly()
    {
        using var game = GameHarness.Start(new() { DeveloperTools = true, Width = 450, Height = 800 });
        game.Tap("test");
        game.Tap("ShowLog");

        MyAnalytics.RewardAdShow(MyAnalytics.RewardAdType.magic);
        game.Wait(0.1f);
        // The toggle is tapped between two events, so the log must hold the first, reward_play,
        // and not the second, game_state.
        game.Tap("AnalyticsDebug");
        MyAnalytics.GameState(win: false);
        game.Tap("快速胜利");

        Assert.Equal((GameState.GameWin, 5), (game.State, game.Table.Times));
        // Single also returns the text it finds, so the lines below search the one label that
        // holds the whole log.
        string log = Assert.Single(game.Texts, text => text.Contains("Analytics attribution_platform"));
        Assert.Contains("Analytics reward_play\nfrom：magic", log);
        Assert.DoesNotContain("game_state", log);
        Assert.Contains("FPS:60.00", game.Texts);
    }

    // Both quick wins, in a deal that has gone some way or none, with a celebration that the real cards play on the
    // front layer.
    [Theory]
    [InlineData("win", 450, 800, true)]
    [InlineData("快速胜利", 1280, 720, false)]
    public void AQuickWinEndsAsARealOneAndTheToolsGiveWayToTheWinScreen(string button, int width, int height, bool played)
    {
        const int RealCardsKind = 18;
        var options = new HarnessOptions { DeveloperTools = true, Width = width, Height = height };
        using var game = played ? GameHarness.Restore(Deals.MidGame, options) : GameHarness.Start(options);
        WinAnimtionManage.Instance.Index = RealCardsKind;
        game.Tap("debug");
        game.Tap("test");
        game.Tap(button);

        game.Until(() => game.UI.IsWinAni);
        game.Wait(0.5f);
        // This has to be checked while the banner is still showing, before the wait for the win
        // panel.
        Assert.False(Reaches("win") || Reaches("快速胜利"), "The tools are still open over the win banner.");
        game.Until(() => game.Top == UIPanelType.win);
        Assert.False(Reaches("debug") || Reaches("test"), "The tools are over the win panel.");
        // A quick win has to leave the same table as a played one: each slot holds one suit from
        // King, number 12, down to Ace, number 0, and the cards are children of their slot.
        Assert.All(game.Table.chs, slot =>
        {
            Assert.Equal(Card.Ranks, slot.List.Count);
            Assert.All(slot.List, card => Assert.Same(slot, card.Parent));
        });
        // Thirteen cards in each slot would not show that two slots share a card; the distinct
        // count does.
        Assert.Equal(Card.DeckSize, game.Table.chs.SelectMany(slot => slot.List).Distinct().Count());
        Assert.All(game.Table.chs, slot => Assert.True(slot.List.Select(card => card.Number).SequenceEqual(
            Enumerable.Range(0, Card.Ranks).Reverse()) && slot.List.All(card => card.Suit == slot.List[0].Suit)));

        // Once the win screen has gone, the tools are over the panels again.
        game.Wait(3);
        game.Tap("continue");
        game.Until(() => game.Top != UIPanelType.win);
        Assert.True(Reaches("debug"));

        // False both when the button is gone and when something lies over it, so the tools may
        // give way in either manner.
        bool Reaches(string name) => game.FindButton(name) is { } tool && game.CanReach(tool);
    }

    [Fact]
    public void TheToolsRiseWithTheBarAboveABanner()
    {
        using var game = GameHarness.Start(
            new() { DeveloperTools = true, Settings = AdPlay.EveryFormat, Width = 450, Height = 800 });
        game.Step();

        var (tools, label) = (game.FindButton("debug")!.WorldBounds, game.UI.uiModeTip.WorldBounds);
        // Y grows upwards, so the lower edge of the tools has to be above the upper edge of the
        // label.
        Assert.True(tools.Min.Y > label.Max.Y, $"The tools at {tools} cover the mode's label at {label}.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 900)]
    [InlineData(450, 800)]
    public void TheFrameRateStaysInSightBesideABanner(int width, int height)
    {
        using var game = BesideABanner(width, height);
        var root = game.Host.Front.Root;
        var rate = root.All<ShowFPS>().Single().WorldBounds;

        // Containment comes first, since a label pushed out of the window would overlap nothing
        // and pass the loop below.
        Assert.True(root.Rect.Contains(rate), $"The frame rate at {rate} is outside the window.");
        foreach (string name in new[] { "Banner", "debug", "test" })
        {
            var other = game.FindButton(name)!.WorldBounds;
            Assert.False(rate.Overlaps(other), $"The frame rate at {rate} and {name} at {other} overlap.");
        }
    }

    // What the tools fold out stays in the window and opens above the banner's tab; in a wide window their buttons
    // stand outside a dialog, such as the level-up panel, which fills the height.
    [Theory]
    [InlineData(450, 800)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void TheOpenToolsStayInTheWindowClearOfTheBannerAndOfADialog(int width, int height)
    {
        using var game = BesideABanner(width, height);
        foreach (string name in new[] { "debug", "language", "test" })
            game.Tap(name);
        game.Wait(0.5f);

        // The window is grown by one unit, so that a part flush with the edge does not fail
        // through rounding.
        var (window, banner) = (game.Host.Front.Root.Rect.Grown(1), game.FindButton("Banner")!.WorldBounds);
        // In the filter below, the visibility test applies to all four kinds, because the pattern
        // with its alternatives binds tighter than the logical and.
        var tools = game.Host.Front.Root.All<Node>().Single(node => node.Name == "DevTools");
        // A list shows only what is scrolled into it.
        var parts = tools.All<Node>().Where(node => node is Box or Button or Label or ScrollView && node.IsVisible);
        // Parts inside a ScrollView are left out, as their bounds may reach past the window while
        // they are scrolled out of sight. The ScrollView itself is still checked.
        foreach (var part in parts.Where(part => !part.Ancestors().Any(above => above is ScrollView)))
        {
            Assert.True(window.Contains(part.WorldBounds), $"{part} at {part.WorldBounds} is outside the window.");
            Assert.False(part.WorldBounds.Overlaps(banner), $"{part} at {part.WorldBounds} is under the banner.");
        }

        // Both were opened above, so these taps fold them again and only their buttons are left to
        // compare with the dialog.
        game.Tap("debug");
        game.Tap("test");
        game.Open(UIPanelType.updatelevel);
        var dialog = game.UI.GetPanel<UIUpdateLevelPanel>(UIPanelType.updatelevel).Children.OfType<Stack>().Single();
        foreach (string name in new[] { "debug", "test" })
        {
            var button = game.FindButton(name)!.WorldBounds;
            // In an upright window the condition is false whatever the bounds are, so there the
            // buttons may lie over the dialog.
            Assert.False(Screen.IsLandscape && button.Overlaps(dialog.WorldBounds),
                $"{name} at {button} covers the level-up panel at {dialog.WorldBounds}.");
        }
    }

    /// <summary>
    /// Starts a game with the tools on and every advertising format enabled, in a window of the
    /// given size. The caller disposes of it.
    /// </summary>
    static GameHarness BesideABanner(int width, int height) => AdPlay.Start(
        options: new() { DeveloperTools = true, Settings = AdPlay.EveryFormat, Width = width, Height = height });

    static GameHarness Unfolded()
    {
        var game = GameHarness.Start(new() { DeveloperTools = true });

        // The second click of the two falls into the fold, and must not close it again.
        game.Click(game.FindButton("debug")!.WorldBounds.Center);
        game.Tap("debug");
        return game;
    }
}
