using SkiaSharp;
using static Spider.Tests.Tables;

namespace Spider.Tests;

public class HintTests
{
    public static TheoryData<string[], string> Orders => new()
    {
        // Completing, same suit, other suit, empty column.
        { ["8d", "7h", "#4c 5d", "6d", "Ks Qs Js Ts 9s 8s 7s 6s 5s 4s 3s 2s", "As", ""], "As>4 5d>3 7h>0 6d>1 5d>6" },

        // A run that lies on a higher card already gains nothing on another suit.
        { ["6h 5s", "6d", "6s"], "5s>2" },

        // A run is split only on the way to a whole suit.
        { [Run('K', '8', 's'), Run('9', '4', 's'), Run('5', 'A', 's')], "7s>0" },
        { [Run('K', '8', 's'), Run('9', '4', 's'), "Ah"], "" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void HintsComeBestFirst(string[] columns, string hints)
    {
        using var game = With(columns);
        Assert.Equal(
            hints,
            string.Join(
                ' ', game.Table.Hints.Select(hint => $"{Name(hint.card)}>{game.Table.GetGameHeapIndex(hint.heap)}")));
    }

    [Fact]
    public void TheButtonShowsEachHintOnceAndThenClearsTheLine()
    {
        using var game = With("#2c 5s", "6h", "6d", "6s");
        var said = new List<string>();

        game.Table.Hint();
        for (; game.Table.Message.Text != ""; game.Step())
            said.Add(game.Table.Message.Text);

        Assert.Equal(["Hint 1 of 3", "Hint 2 of 3", "Hint 3 of 3"], said.Distinct());
        Assert.DoesNotContain(game.Table.All<HintCard>(), ghost => ghost.IsVisible);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 15)]
    public void AnIdlePlayerIsHintedUntilTheNextTouch(bool firstRound, float idleSeconds)
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        game.Data.FirstRoundAutoHint = firstRound;
        game.Table.StopHint();

        game.Wait(idleSeconds - 0.1f);
        Assert.False(Tween.AnyPlaying(TweenIds.Hint));
        game.Wait(12);
        Assert.Equal((true, firstRound), (Tween.AnyPlaying(TweenIds.Hint), game.Table.Message.Text != ""));
        game.TapCard(game.Table.ghs[0][0]!);
        Assert.Equal((false, ""), (Tween.AnyPlaying(TweenIds.Hint), game.Table.Message.Text));
    }

    // A player may leave the game open for hours with a hint blinking, on the table or under the question to quit. Its
    // glow changes in steps, fewer than the frames, and each repaints the glow, not the window, to the same picture.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlinkingHintRedrawsLittleOfTheWindow(bool underAPanel)
    {
        const float Seconds = 3;
        const int MostWindowsAFrame = 10;
        using var game = GameHarness.Restore(Deals.Fresh);
        game.Until(() => Tween.AnyPlaying(TweenIds.Hint));
        if (underAPanel)
            game.Back();
        Assert.Equal(underAPanel ? UIPanelType.confirm : UIPanelType.mask, game.Top);
        var scene = game.Scene;
        using var kept = new SKBitmap(scene.Width, scene.Height);
        using var canvas = new SKCanvas(kept);
        scene.Draw(canvas);

        long window = scene.Width * scene.Height, painted = 0;
        int frames = 0, drawn = 0;
        for (; frames < Seconds / GameHarness.FrameTime; frames++)
        {
            game.Step();
            if (!scene.NeedsDraw)
                continue;
            drawn++;
            var area = scene.FindChangedArea();
            painted += area is { } part ? part.Width * part.Height : window;
            scene.Draw(canvas, area);
        }

        Assert.True(Tween.AnyPlaying(TweenIds.Hint));
        Assert.InRange(drawn, 1, frames / 2);
        Assert.InRange(painted, 0, frames * window / MostWindowsAFrame);
        using var whole = scene.Capture();
        Assert.InRange(MostDifference(whole, kept), 0, 1);
    }

    [Fact]
    public void ADeadEndOffersTheWandWhichOpensTheGameAgain()
    {
        using var game = GameHarness.Restore(Deals.Stuck);
        Assert.Equal((true, UIPanelType.magicshow), (game.Table.IsDead, game.Top));
        game.Back();
        Assert.Equal(4, game.Data.NeedDeadCount);

        game.Controller.UseMagic();
        game.Settle();
        Assert.False(game.Table.IsDead);
    }

    [Fact]
    public void TheOfferToFinishEndsWhenTheLastRunLeaves()
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        Assert.True(game.UI.uiAutonButton.IsVisible);

        game.Controller.PushAll(game.Table.GetHintAction()!.card);
        game.Until(() => game.Table.GetCompleteHeap() is null);
        Assert.Equal((GameState.CompeleAni, false), (game.State, game.UI.uiAutonButton.IsVisible));
    }

    [Fact]
    public void AutomaticCompletionTakesNoInputUntilItHasWon()
    {
        using var game = GameHarness.Restore(Deals.ReadyToFinish);
        Assert.True(game.UI.uiAutonButton.IsVisible);
        game.Data.SettingAutoComplete = true;
        var last = game.Table.actions.Last(action => action.Type != ActionType.Complete).ToData();
        game.Table.Undo();
        game.Settle();
        int[] move = Numbers.Split(' ', last.AsSpan(last.IndexOf('-') + 1))!;

        game.Drag(fromColumn: move[1], toColumn: move[2], count: move[0]);

        // The drag waits for the player's turn, which never came.
        Assert.Equal((GameState.GameWin, game.Controller.CardMoveTime), (game.State, Card.moveTime));
    }

    // Where the edge of a clip crosses the smoothed rim of a curve, the two ways of drawing may round a step apart.
    static int MostDifference(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels, (a, b) => Math.Max(
        Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))).Max();
}
