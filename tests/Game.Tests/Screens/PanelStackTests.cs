/*
 * Checks how panels stack: which of them stay visible, what a click on the mask or the back button
 * closes, and what a new panel interrupts on the table. The last tests cover the toast, its timing
 * and its place beside the wand. Panels are opened through buttons or directly with Open, and the
 * results are read from Top, from IsVisible and from the bounds on screen.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class PanelStackTests
{
    // Outside every window.
    static readonly Vector2 OnTheMask = new(-630, -350);

    [Fact]
    public void APanelHidesTheOneBelowButAnOverlayDoesNotAndTheClockWaitsForAMove()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        game.PlayNext();
        Assert.True(game.Table.Ticking);

        game.Tap("setting");
        game.Tap("statistics");
        // The settings are still open below the statistics but hidden, whereas the confirm dialog
        // leaves the statistics visible.
        Assert.Equal([mask, statistics], Shown());
        game.Tap("reset");
        Assert.Equal([mask, statistics, confirm], Shown());
        game.Click(OnTheMask);
        Assert.Equal([mask, statistics], Shown());
        game.Back();
        Assert.Equal([mask, settings], Shown());
        game.Click(OnTheMask);
        game.Wait(1);

        Assert.Empty(Shown());
        // The clock ran before the settings opened, and closing the windows does not start it
        // again.
        Assert.False(game.Table.Ticking);

        UIPanelType[] Shown() =>
            [.. game.UI.All<UIPanelBase>().Where(panel => panel.IsVisible).Select(panel => panel.Type)];
    }

    [Theory]
    [InlineData(newgame, mask)]
    [InlineData(win, win)]
    [InlineData(reward, reward)]
    [InlineData(undotip, undotip)]
    public void TheMaskClosesOnlyWhatNeedsNoAnswer(UIPanelType opened, UIPanelType left)
    {
        using var game = GameHarness.Start();
        game.Open(opened);

        game.Click(OnTheMask);

        Assert.Equal(left, game.Top);
    }

    [Fact]
    public void APanelEndsADragAndAHeldUndo()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        string piles = game.Piles;
        // Peek leaves the move in the queue. It names the two columns and the number of cards, and
        // counting that many from the end of CanMove gives the card to grip.
        var move = game.Remaining.Peek();
        var card = game.Table.ghs[move.From].CanMove[^move.Count];
        var grip = GameHarness.Grip(card);
        var goal = grip + GameHarness.Way(card, game.Table.ghs[move.To]);

        // Both calls share one game, which works because the question is cancelled and the piles
        // must be unchanged after each.
        HoldThroughTheQuitQuestion(grip, goal);
        HoldThroughTheQuitQuestion(game.FindButton("undo")!.WorldBounds.Center);

        void HoldThroughTheQuitQuestion(Vector2 from, Vector2? to = null)
        {
            game.Input.Press(from);
            game.Input.Move(to ?? from);
            game.Step();
            // Back comes while the pointer is still down. The release then lands on the question,
            // and must neither drop the card nor let the undo go on.
            game.Back();
            game.Input.Release(to ?? from);
            game.Wait(1);
            Assert.Equal((confirm, piles, false), (game.Top, game.Piles, game.Table.Ticking));
            game.Tap("cancel");
        }
    }

    [Fact]
    public void ClosingEverythingShowsNothingThatWasCovered()
    {
        using var game = GameHarness.Start();
        game.Open(magicshow);
        // This opens a panel over the magic show, which is then the covered one.
        game.Tap(UIMagicShow.DieGame);

        game.UI.CloseAll();
        game.Step();

        Assert.False(game.UI.GetPanel(magicshow).IsVisible);
    }

    [Fact]
    public void ASecondToastTakesOverAndStaysItsFullTime()
    {
        using var game = GameHarness.Start();
        game.UI.ShowMessage("first");
        game.Wait(1.8f);

        game.UI.ShowMessage("second");
        game.Wait(1.75f);
        // The second toast is half faded after 1.75 s. On the first one's time it would be 3.55 s
        // old and gone.
        Assert.Equal(0.5, game.UI.All<UIMessage>().Single().Alpha, 0.1);
        Assert.Contains("second", game.Texts);
        game.Wait(0.3f);

        Assert.DoesNotContain("second", game.Texts);
    }

    // The banner lifts the wand and its tip, and the toast with them.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AToastStaysClearOfTheWandAndItsTip(bool leftHanded, bool banner)
    {
        // The shop's video gives a wand and says so, as the wand button first shows with its tip.
        using var game = GameHarness.Restore(Deals.MidGame, new HarnessOptions
        {
            Locale = "ru-RU",
            Settings = new() { AdFormats = banner ? [AdFormat.Rewarded, AdFormat.Banner] : [AdFormat.Rewarded] },
        });
        game.Data.SettingLeftHandMode = leftHanded;
        game.UI.uIMagicButton.Show(true);
        game.UI.ShowMessage(Localizer.GetString("游戏难度设置将在下次开始新游戏时生效"));
        foreach (var (width, height) in new[] { (450, 800), (800, 800), (1280, 720), (1024, 768), (1920, 1080) })
        {
            game.Reshape(width, height);
            game.Step();
            var toast = game.UI.All<UIMessage>().Single().WorldBounds;
            // The visibility test applies to the button and the bubble alike, since the "or"
            // belongs to the pattern.
            var wand = game.UI.All<Node>().Where(node => node is Button { Name: "magic" } or TipBubble && node.IsVisible);
            // Without this count an empty list would pass the check below.
            Assert.Equal(2, wand.Count());
            Assert.All(wand, part => Assert.False(toast.Overlaps(part.WorldBounds), $"{part} at {width} × {height}"));
        }
    }
}
