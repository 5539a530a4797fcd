/*
 * Tests the bar of commands, the label of the mode, the top bar with its clock, and the buttons
 * that come and go with the state of the game. Most tests press a button by name and then look at
 * which buttons, texts or panels the harness can find. Those about places compare world bounds
 * after the window changes its shape, as the commands stand in a row when it is upright and in a
 * column when it is wide.
 */
namespace Spider.Tests;

public class BarTests
{
    static readonly HarnessOptions Portrait = new() { Width = 450, Height = 800 };
    /// <summary>
    /// The order is part of the test: left to right in an upright window for the right hand, and
    /// top to bottom in a wide one for either hand.
    /// </summary>
    static readonly string[] Commands = ["setting", "theme", "newgame", "hint", "undo"];

    [Fact]
    public void AClickOnTheTableSlidesTheBarAwayAndAnotherTurnsItBack()
    {
        using var game = GameHarness.Start(Portrait);
        var bareTable = new Vector2(0, -200);
        var home = game.FindButton("hint")!.WorldPosition;

        game.Click(bareTable);
        game.Wait(0.4f);
        Assert.Null(game.FindButton("hint"));
        // The origin is in the middle of the window, so its left edge is at -225 and the label has
        // to end beyond that.
        Assert.True(Assert.Single(game.UI.uiModeTip.All<Label>()).WorldBounds.Max.X < -Portrait.Width / 2);

        // The bar is away, so three clicks send it back, away and back again. They come 0.1
        // seconds apart, each before the last slide has ended, and the exact comparison below
        // shows that no offset is left over.
        for (int i = 0; i < 3; i++)
        {
            game.Click(bareTable);
            game.Wait(0.1f);
        }
        game.Wait(0.3f);
        Assert.Equal(home, game.FindButton("hint")!.WorldPosition);
        game.Tap("setting");
        Assert.Equal(UIPanelType.settings, game.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLeftHandMirrorsTheBarAndMovesTheMenuOverUpright(bool leftHand)
    {
        using var game = GameHarness.Start(Portrait);
        game.Tap("setting");
        if (leftHand)
            game.Tap("leftHand");
        game.Back();
        Assert.Equal(leftHand ? Commands.Reverse() : Commands, Commands.OrderBy(name => Place(name).X));

        // The same game is turned on its side, so the bar has to rearrange itself and not only
        // start out right.
        game.Resize(1280, 720);

        Assert.Equal(Commands, Commands.OrderByDescending(name => Place(name).Y));
        Assert.Equal(leftHand, Place("undo").X < 0);
        Assert.True(game.FindButton("undo")!.All<Label>().Single().WorldPosition.Y < Place("undo").Y);

        Vector2 Place(string name) => game.FindButton(name)!.WorldBounds.Center;
    }

    [Fact]
    public void TheNewGameButtonWaitsForAMoveToEnd()
    {
        using var game = GameHarness.Start();
        // A click on the stock starts a deal, and without a Settle the cards are still moving when
        // newgame is pressed. The mask on top means that no panel has opened.
        game.Click(game.Table.GetStandbyHeap()!.List[^1].WorldPosition.XY);

        game.Click(game.FindButton("newgame")!.WorldBounds.Center);
        Assert.Equal(UIPanelType.mask, game.Top);
        game.Settle();
        game.Tap("newgame");

        Assert.Equal(UIPanelType.newgame, game.Top);
    }

    [Fact]
    public void TheWandButtonShowsForSevenDealsAfterAWandIsUsed()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        game.Controller.MagicCount = 1;
        Assert.Null(game.FindButton("magic"));

        game.Controller.UseMagic();
        game.Settle();
        // The only wand has been spent, and the button now shows a plus in place of a count.
        Assert.Contains("+", game.Texts);

        // Deals 1 to 7 must keep the button and the eighth must lose it, so the loop runs one past
        // the limit.
        for (int deal = 1; deal <= 8; deal++)
        {
            game.Tap("newgame");
            game.Data.OpenedNewGameTip = true;
            game.Tap(DealChoices.RandomGame);
            game.Settle();
            Assert.Equal(deal < 8, game.FindButton("magic") is not null);
        }
    }

    [Fact]
    public void TheAutoCompleteButtonExplainsItselfOnceAndWins()
    {
        using var game = GameHarness.Restore(Deals.ReadyToFinish);
        string tip = Localizer.GetString("点击这里自动完成牌局");
        game.Wait(1.1f);
        Assert.Contains(tip, game.Texts);

        // The restart shows that the game has stored the tip as seen and does not just remember it
        // while running.
        game.Restart();
        game.Wait(1.1f);
        Assert.DoesNotContain(tip, game.Texts);
        game.Tap("auto");

        Assert.Null(game.FindButton("auto"));
        game.Until(() => game.State == GameState.GameWin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InAWideWindowTheTopBarStandsOverTheColumnsAndAlwaysClearOfTheLabelAndTheMenu(bool leftHand)
    {
        // The setting is stored before the game starts, so the first layout already has to follow
        // it.
        using var game = GameHarness.Start(
            new() { Store = prefs => prefs.SetInt(MyString.SETTING_LEFTHANDMODE, leftHand ? 1 : 0) });
        var label = game.UI.uiModeTip.LandscapeLabel;
        // Only the elements are gathered here. Their bounds are read inside the loop, because each
        // Reshape moves them.
        var neighbours = game.UI.uiBottomPanel.LandscapeButtons.Append(label);

        // The narrower two leave too little room beside the mode's label for the bar to reach the columns' middle.
        foreach (var (width, height, reaches) in
                 new[] { (1600, 720, true), (2400, 900, true), (1280, 720, false), (1024, 768, false) })
        {
            game.Reshape(width, height);
            // The mode's labels are taken out, or the bar would be measured with them and found to
            // overlap its own neighbour.
            var plates = game.UI.uiTopPanel.All<Label>().Except(label.All<Label>())
                .Select(text => text.Parent!.WorldBounds).ToList();
            float middle = (plates.Min(plate => plate.Min.X) + plates.Max(plate => plate.Max.X)) / 2;
            float columns = (game.Table.ghs[0].WorldPosition.X + game.Table.ghs[^1].WorldPosition.X) / 2;
            string window = $"at {width} × {height}";

            if (reaches)
                Assert.True(MathF.Abs(middle - columns) < 1, $"The bar's middle is {middle}, not {columns}, {window}");
            foreach (var place in neighbours.Select(neighbour => neighbour.WorldBounds))
                Assert.False(plates.Any(plate => plate.Overlaps(place)), $"The bar covers {place} {window}.");
        }
    }

    /// <summary>
    /// Minutes run on past the hour: 3903 seconds are 65 × 60 + 3, shown as 65:03.
    /// </summary>
    [Theory]
    [InlineData(7, "Time 00:07")]
    [InlineData(3903, "Time 65:03")]
    public void TheClockCountsInMinutes(int seconds, string text)
    {
        using var game = GameHarness.Start();

        game.UI.uiTopPanel.SetTimeText(seconds);

        Assert.Contains(text, game.Texts);
    }
}
