/*
 * Follows a won game through its win panel: the awards, the optional video, the panels that come
 * after, and what a restart keeps. Most tests begin with Won, which restores a nearly finished
 * deal and wins it, then wait for the panel and drive it with taps, Back and waits. Others open
 * the panel directly on a fresh game to control the numbers it shows. Game time moves only as the
 * harness is told to wait, so the order of waits and taps decides which stage of the award is
 * tested.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class WinScreenTests
{
    // Long enough for every coin and token to land.
    const float AwardTime = 2;

    /// <summary>
    /// The level system adds one panel, updatelevel, ahead of the two that follow in either case.
    /// The purse is the same both ways; only the text "350" depends on the flag.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { statisticstip, newgame })]
    [InlineData(true, new[] { updatelevel, statisticstip, newgame })]
    public void AWinPaysItsAwardsAndLeadsOnToTheNextDeal(bool levels, UIPanelType[] following)
    {
        using var game = Won(levels);
        game.Until(() => game.Top == win);

        // Neither Back nor this first tap closes the panel while the awards are still under way,
        // as the check on Top shows. The same button leads on once AwardTime has passed.
        game.Back();
        game.Tap("continue");
        Assert.Equal(win, game.Top);
        game.Wait(AwardTime);
        Assert.Equal((10, 1, 100), Purse(game));
        Assert.Equal(levels, game.Texts.Contains("350"));
        Assert.Null(game.FindButton("video"));
        Assert.Contains(game.Texts, text => text.StartsWith("Every win earns coins", StringComparison.Ordinal));

        game.Tap("continue");
        // Each Back must uncover the next panel in the list, and after the last no window may be
        // left, nor any particles running.
        foreach (var panel in following)
        {
            game.Wait(0.3f);
            Assert.Equal(panel, game.Top);
            game.Back();
        }
        Assert.False(game.UI.WhetherWindowDisplay);
        Assert.DoesNotContain(game.Scene.Root.All<Particles>(), particles => particles.IsRunning);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A value of -1 quits straight after the win, without waiting for the panel. The others quit
    /// that many seconds after it came up, from early in the award to well past AwardTime.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, -1)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.85f)]
    [InlineData(true, 1.35f)]
    [InlineData(true, 3)]
    public void AQuitAtAnyMomentAfterTheWinPaysOnce(bool levels, float secondsIntoThePanel)
    {
        using var game = Won(levels);
        if (secondsIntoThePanel >= 0)
        {
            game.Until(() => game.Top == win);
            game.Wait(secondsIntoThePanel);
        }

        game.Restart();
        // The second restart would show an award that was paid on loading but left marked as owed:
        // the coins would then be 20 and not 10.
        game.Restart();

        Assert.Equal((10, 1, 100), Purse(game));
    }

    [Theory]
    [InlineData("watches", 100)]
    [InlineData("watches and quits", 100)]
    [InlineData("leaves", 10)]
    public void TheVideoMakesTheCoinsTenfoldAndAlwaysClosesThePanel(string player, int coins)
    {
        using var game = Won();
        (game.Data.VideoNeedWinCount, game.Data.OpenedStatistic) = (1, true);
        // The button has to accept taps, not just exist, before it is pressed.
        game.Until(() => game.FindButton("video") is { IsInteractable: true });

        game.Tap("video");
        // Both watching cases wait for the thanks, which marks the reward as earned: 10 × 10 = 100
        // coins. The third goes back before that and keeps the plain 10.
        if (player.StartsWith("watches", StringComparison.Ordinal))
            game.Until(() => game.Texts.Contains("Thanks for watching! Ten times the coins."));
        else
            game.Back();

        // Quitting here skips the rest of the panel's course, so the 100 coins must come from what
        // was already saved.
        if (player == "watches and quits")
            game.Restart();
        else
            game.Until(() => game.Top == newgame);
        Assert.Equal(coins, game.Data.CoinCount);
    }

    [Fact]
    public void AVideoThatFailsToShowCountsAsLeftEarly()
    {
        using var game = GameHarness.Start(new() { Settings = new() { AdFormats = [] } });
        game.Open(win);
        game.Wait(AwardTime);

        // The click goes straight to the panel, so the test does not depend on a video button
        // being on the screen. With no ad formats the outcome must match leaving early: 10 coins
        // and on to newgame.
        game.UI.GetPanel(win).OnButtonClick("video");

        game.Until(() => game.Top == newgame, seconds: 2);
        Assert.Equal(10, game.Data.CoinCount);
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(499, true)]
    public void OnlyAHigherScoreIsANewRecord(int previousBest, bool isRecord)
    {
        using var game = GameHarness.Start();
        game.Table.LastWin = new(Difficulty: 2, DataManager.GameMode.Win, Score: 500, Moves: 321, Seconds: 3900);
        (game.Data.statistics[2].GameWon, game.Data.statistics[2].GameLost) = (1, 2);
        // The best score is a static field, so it is set for each case and before the panel opens.
        // A score of 500 against a best of 500 is a tie and no record; against 499 it is one.
        UIWinPanel.hightScore = previousBest;

        game.Open(win);

        Assert.Equal(isRecord, game.Scene.Root.All<NewRecordMarker>().Single().IsVisible);
        // 3900 seconds are shown as 65:00, with no hours part, and 1 win out of 1 + 2 games as
        // 33.33%.
        Assert.Superset(new HashSet<string> { "65:00", "321", "40", "1(33.33%)" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void APanelOverTheWinScreenNeitherRepeatsNorLosesTheAward()
    {
        using var game = Won();
        game.Until(() => game.Top == win);

        // The other panel comes up before the award has had its time. The coins must still arrive
        // after Back, and the restart must not pay them again.
        game.Open(level);
        game.Back();
        game.Wait(AwardTime);

        Assert.Equal((win, 10), (game.Top, game.Data.CoinCount));
        game.UI.CloseAll();
        game.Restart();
        Assert.Equal(10, game.Data.CoinCount);
    }

    [Fact]
    public void AfterADailyWinTheCalendarWaitsForTheLastPanel()
    {
        using var game = GameHarness.Start();
        (game.Data.Mode, game.Data.RealWinCount) = (DataManager.GameMode.Daily, 1);
        game.Open(win);
        game.Wait(AwardTime);

        // The calendar must not exist yet while statisticstip is up; closing that last panel
        // brings it on, with mask as the top panel.
        game.Back();
        game.Wait(0.5f);
        Assert.Equal((statisticstip, false), (game.Top, game.UI.IsCreatUiDaily));
        game.Back();

        Assert.Equal((mask, true), (game.Top, game.UI.UiDaily.IsShow));
    }

    [Fact]
    public void TheNearSquareFactorAppliesOnce()
    {
        using var game = GameHarness.Start(new() { Width = 800, Height = 800 });
        game.Open(win);
        // Looks the button up afresh at each call, so it measures what is on the screen after the
        // resizes.
        float Width() => game.FindButton("continue")!.WorldBounds.Size.X;
        float before = Width();

        // The last size equals the first, so the two widths can be compared. A factor multiplied
        // in again at each resize would leave the button at another size.
        foreach (int width in new[] { 790, 780, 450, 800 })
            game.Resize(width, 800);

        Assert.Equal(before, Width(), tolerance: 0.01f);
    }

    /// <summary>
    /// Tens pick the background and the rest is the number: 23 gives 2 and 3. The background stops
    /// at 3 while the number runs on, so 42 gives 3 and 42 - 30 = 12. Index 0 has no badge, so both
    /// parts are null.
    /// </summary>
    [Theory]
    [InlineData(0, null, null)]
    [InlineData(7, 0, 7)]
    [InlineData(23, 2, 3)]
    [InlineData(30, 3, 0)]
    [InlineData(42, 3, 12)]
    public void TheBadgeCountsInTensUpToItsLastBackground(int index, int? background, int? number) =>
        Assert.Equal((background, number), (LevelCrest.Badge(index)?.Background, LevelCrest.Badge(index)?.Number));

    // The first win's tip about coins covers the trophy's foot. It stands on no more lines in any language than in
    // English, for which the panel was laid out, so that it never hides the cup. Its width is the same in both shapes.
    [Fact]
    public void TheFirstWinsTipIsNoTallerInAnyLanguageThanInEnglish()
    {
        using var game = Won(levels: true, new() { Width = 720, Height = 1280 });
        game.Until(() => game.Top == win);
        game.Wait(AwardTime);
        var tip = game.UI.All<TipBubble>().Single(tip => tip.IsVisible).All<Label>().Single();
        // Counted before the loop changes the language; afterwards the same label is laid out
        // anew.
        int english = tip.Layout.LineStarts.Count;

        foreach (var language in new LanguageInfo().languages)
        {
            Localizer.SetLanguae(language);
            // The step lets the label take up the new language before its lines are counted.
            game.Step();
            Assert.True(tip.Layout.LineStarts.Count <= english, $"In {language} the tip has {tip.Layout.LineStarts.Count}"
                + $" lines, against {english} in English:\n{tip.Text}");
        }
    }

    /// <summary>A game whose first deal has just been won, with the celebration off.</summary>
    internal static GameHarness Won(bool levels = false, HarnessOptions? options = null)
    {
        // The Store callback replaces any that the caller's options carry. It writes the level
        // flag in both cases, so a test does not hang on the default.
        var game = GameHarness.Restore(Deals.NearlyWon, (options ?? new()) with
        {
            Store = prefs => prefs.SetInt(MyString.LEVEL_SYSTEM_TEST, levels ? 1 : 0),
        });
        // Has to come before Win, which would otherwise start with the celebration on.
        game.Data.SettingWinAnimation = false;
        game.Win();
        return game;
    }

    /// <summary>
    /// The three awards as one value, so that a failed check prints all of them together.
    /// </summary>
    static (int Coins, int Level, int Experience) Purse(GameHarness game) =>
        (game.Data.CoinCount, game.Data.GameLevel, game.Data.GameXp);
}
