/*
 * Checks the game between the monkey's actions, at three depths. CheckEveryStep looks for errors,
 * negative balances and missing or doubled cards at once, in whatever state the game is.
 * CheckThatChangesAreDrawn compares what one frame changes with whether it asked for a redraw.
 * Audit first lets everything settle and checks panels and table; unless it stops with a window
 * still open, it then clears the way to the table, watches it at rest and tries the player's
 * controls. Those later checks rely on the earlier steps having left a calm game.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

// What must hold after every step, and what must hold once the monkey sits still.
sealed partial class Monkey
{
    const float Beat = 0.2f, Patience = 90;

    /// <summary>
    /// A corner panel listed here is due whenever one of its holders is open, and its own IsOpen is
    /// not asked. Any other panel is due when it is open itself.
    /// </summary>
    static readonly Dictionary<UIPanelType, UIPanelType[]> HoldersOfCorner = new()
    {
        [coincount] = [win, theme, getcoin, magicshop],
        [magiccount] = [magicshop, magicshow, hintnewgame],
        [xpstate] = [win],
    };

    /// <summary>
    /// A table that cannot be played still counts as calm in the two states named here, where the
    /// game rests until the player does something.
    /// </summary>
    bool IsCalm => !game.Host.IsCovered && !game.Controller.HasSsplash && !IsCelebrating && !game.UI.IsWinAni
        && (Table.CanPlay || game.State is GameState.GameWin or GameState.FirstSendCardState)
        && !Tween.AnyPlaying(TweenIds.Move) && !Tween.AnyPlaying(TweenIds.Flip)
        && !Tween.AnyPlaying(UIPanel.PanelTweenID);

    // The buttons for a new game, for finishing and for undoing a dead end are meant to pulse.
    bool IsBeckoning => !Table.Playing || game.UI.uiAutonButton.IsVisible || game.UI.uiBottomPanel.All<Button>()
        .Concat(game.UI.uiBottomPanel.LandscapeButtons)
        .Where(button => button.Name == UIBottomPanel.undoButton)
        .Any(button => button.All<Node>().Any(part => part.Scale != Vector3.One));

    static bool IsExit(Button button) => button.Name is UIPanel.CloseButton or "cancel" or UIUpdatePanel.ExitButton;

    void CheckEveryStep()
    {
        Assert.Empty(game.Errors);
        Assert.True(game.Prefs.GetInt(MyString.COIN_COUNT) >= 0 && game.Prefs.GetInt(MyString.MAGIC_COUNT) >= 0);
        if (!game.Controller.HasSsplash)
            TableAssert.HasEveryCardOnce(Table);
    }

    void CheckThatChangesAreDrawn()
    {
        var scene = game.Host.Front;
        // ToList takes the picture now; a lazy sequence would be read only after the frame and
        // would match itself.
        var before = Look(scene.Root).ToList();
        scene.NeedsDraw = false;
        Frames(1);
        // If another scene has come to the front, the two pictures are not of the same thing, and
        // if a redraw was asked for, any change is allowed.
        if (scene == game.Host.Front && !scene.NeedsDraw)
            Assert.Equal(before, Look(scene.Root));

        static IEnumerable<object> Look(Node node) => node is not { Active: true, Alpha: > 0 } ? [] : node.Children
            .SelectMany(Look)
            .Prepend((node, node.LocalMatrix, node.Size, node.Alpha, (node as Image)?.Sprite, (node as Label)?.Text));
    }

    void Audit()
    {
        Note("sit still");
        game.Host.IsMinimised = false;
        game.Input.Cancel();
        Settle();
        CheckPanels();
        CheckTable();
        reached.Add("total", "audits");
        // Half of the audits that find a window open end here and leave it for the monkey to go on
        // with.
        if (OneIn(2) && game.UI.WhetherWindowDisplay)
            return;

        FindTheWayToTheTable();
        CheckTable();
        ledger.CheckAllIsPaid();
        CheckThatNothingIsDrawn();
        CheckThatThePlayerCanAct();
        CheckEveryStep();
    }

    // Calm has to last: there are pauses between the parts of a win, and panels that close by themselves.
    void Settle()
    {
        float calm = 0;
        // Calm must last without a break: 4 beats of 0.2 seconds during a game, about 10
        // otherwise. A beat that ends without calm, or in which the top panel changes, starts the
        // count again, and after 90 seconds the wait fails.
        for (float waited = 0; calm < (Table.Playing ? 0.7f : 2); waited += Beat)
        {
            Assert.True(waited < Patience, "Things never settle.");
            if (game.Host.IsCovered && OneIn(10))
                game.Input.KeyDown(Key.Back);
            var top = game.Top;
            Frame(Beat);
            calm = IsCalm && game.Top == top ? calm + Beat : 0;
        }
    }

    void CheckPanels()
    {
        var panels = game.UI.LayerPanel.Children.OfType<UIPanelBase>().ToList();
        var open = panels.Where(panel => panel.IsOpen).Select(panel => panel.Type).ToList();
        Assert.True(game.Top == mask ? open.Count == 0 : open.Contains(game.Top), $"Open: {string.Join(", ", open)}.");
        bool isDimmed = game.UI.LayerMaskPanel.Children is [{ IsVisible: true }];
        // The pattern binds before the comparison, so the dimming has to be there exactly when the
        // top panel is neither mask nor previewthem.
        Assert.True(isDimmed == game.Top is not (mask or previewthem), $"The mask is wrong under {game.Top}.");
        foreach (var panel in panels)
        {
            bool isDue = HoldersOfCorner.GetValueOrDefault(panel.Type)?.Any(open.Contains) ?? panel.IsOpen;
            Assert.True(panel.Alpha == (isDue ? 1 : 0), $"{panel.Type} has alpha {panel.Alpha} under {game.Top}.");
            if (panel.Type is coincount or magiccount)
            {
                int count = panel.Type == coincount ? game.Data.CoinCount : game.Data.MagicCount;
                Assert.Contains(count.Text(), panel.All<Label>().Select(label => label.Text));
            }
        }
    }

    void CheckTable()
    {
        if (!Table.Playing)
            return;
        TableAssert.IsSound(game);
        // Complete entries are recorded among the actions but do not count as moves: 3 moves and 1
        // Complete make 4 actions and a Moves of 3.
        Assert.Equal(Table.actions.Count(action => action.Type != ActionType.Complete), Table.Moves);
        Assert.True(Table.CheakCanAuto() || !game.UI.uiAutonButton.IsVisible, "Finishing is offered too soon.");
        Assert.All(game.UI.uiBottomPanel.All<Button>(), button =>
            Assert.Equal(button.Name == UIBottomPanel.undoButton && Table.actions.Count == 0, button.Alpha < 1));
        Assert.DoesNotContain(game.UI.LayerWinAni.All<Graphic>(), leftOver => leftOver.IsVisible);
        Assert.True(Table.Hints.All(hint => hint.card.gh!.IsCanMove(hint.card) && hint.heap.CanPush(hint.card)));
        Assert.All(Table.AllCards, card =>
        {
            Assert.True(card.image.IsVisible && card.Alpha == 1 && card.TakesPointer, $"{card} is hidden.");
            var (seen, meant) = (card.image.WorldBounds, card.WorldPosition.XY);
            // Errors in size and in place add up, so 0.3 in each is already too much.
            float error = (seen.Size - Table.CardSize).Length() + (seen.Center - meant).Length();
            Assert.True(error < 0.5f, $"{card} is askew.");
        });
    }

    void FindTheWayToTheTable()
    {
        const int MostTries = 40;
        for (int tries = 0; game.UI.WhetherWindowDisplay; tries++)
        {
            Assert.True(tries < MostTries, $"The pointer finds no way out of {game.Top}.");
            // The last reachable exit in tree order is taken. Without one, the tap goes to any
            // button that can be reached, or else to a random place.
            var exit = VisibleButtons(game.Scene.Root).Where(IsExit).LastOrDefault(button => Reach(button) is not null);
            var (button, place) = exit is null ? AnyButton() ?? (null!, Anywhere) : (exit, Reach(exit)!.Value);
            Tap(place, $"'{button?.Name}' to get out");
            CheckPanels();
        }
    }

    void Tap(Vector2 place, string what)
    {
        Note($"tap {what} at {place:F0}");
        game.Input.Press(place);
        game.Input.Release(place);
        game.Input.Leave();
        Settle();
    }

    void CheckThatNothingIsDrawn()
    {
        if (IsBeckoning)
            return;
        // Hints that appear by themselves would count as unrest, so they are off during the watch
        // and the setting is put back at the end.
        bool hints = game.Data.SettingAutoHint;
        game.Data.SettingAutoHint = false;
        Table.StopHint();
        for (float waited = 0, still = 0; still < 1.5f; waited += Beat)
        {
            Assert.True(waited < 20, "The table at rest keeps asking for frames, or a tween runs unseen.");
            int second = Table.Times;
            game.Scene.NeedsDraw = false;
            Frame(Beat);
            // A redraw is accepted in a beat in which Table.Times has changed, but a running tween
            // is not. A busy beat starts the 1.5 seconds, which take 8 beats, afresh.
            bool isBusy = (game.Scene.NeedsDraw && Table.Times == second) || game.Scene.Tweens.PlayingCount > 0;
            still = isBusy ? 0 : still + Beat;
        }
        Assert.DoesNotContain(Table.GameFront.Children.Concat(Table.GameFront1.Children), ghost => ghost.IsVisible);
        Assert.False(Table.Message.IsVisible, "A message stays on the table.");
        game.Data.SettingAutoHint = hints;
        reached.Add("total", "tables at rest");
    }

    void CheckThatThePlayerCanAct()
    {
        if (game.UI.WhetherWindowDisplay)
            return;
        if (Table.Playing && Table.GetUnMoveShow() is null)
            CheckThatARunFollowsThePointer();
        // During a game only one audit in four goes on to the new-game panel, which then stays
        // open for the monkey to deal with; without a game it is tried each time.
        if (!OneIn(4) && Table.Playing)
            return;

        if (NewGameButton() is null)
            Tap(BareTable(), "the table for its bar");
        Tap(NewGameButton() ?? throw new InvalidOperationException("The new-game button is out of reach."), "new game");
        Assert.Equal(newgame, game.Top);
    }

    void CheckThatARunFollowsThePointer()
    {
        var (card, place) = Table.ghs.Select(column => column.Top).OfType<Card>()
            .Select(card => (Card: card, Place: Reach(card)))
            .FirstOrDefault(top => top.Place is not null);
        Assert.True(place is not null, "No column's top card can be reached.");
        Note($"lift {card}");
        game.Input.Press(place.Value);
        // Half a card's width is well beyond the fifth that DragRun allows for starting a drag.
        game.Input.Move(place.Value + new Vector2(0, card.Width / 2));
        Frame(GameHarness.FrameTime);
        Assert.True(card.IsDrag, $"{card} does not follow the pointer.");
        game.Input.Cancel();
        Settle();
    }

    Vector2? NewGameButton() => VisibleButtons(game.Scene.Root)
        .Where(button => button.Name == UIBottomPanel.newgameButton && button.IsInteractable)
        .Select(Reach)
        .FirstOrDefault(place => place is not null);

    /// <summary>
    /// Draws up to 1000 random places and throws if none of them meets the bare background.
    /// </summary>
    Vector2 BareTable() =>
        Enumerable.Range(0, 1000).Select(_ => InWindow).First(place => game.Input.HitTest(place) is UIBackgroud);
}
