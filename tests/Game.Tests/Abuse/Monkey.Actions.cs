/*
 * Gives the monkey its actions: each call of Act rolls once and carries out what the roll picks,
 * through the harness's pointer, keys, window, clock or panels. Clicks and holds aim at the grip
 * of a card, at a button that AnyButton and Reach have found, or at a random place when there is
 * none. At the table PlayAMove prefers the proof that SkipAhead has queued, then a hint, then the
 * stock, then a button. An action is noted in the story before it is carried out, so a failure is
 * told together with the action that led to it.
 */
namespace Spider.Tests;

// What the monkey does. Most of it is aimed, since blind clicks never get far into a game.
sealed partial class Monkey
{
    // No button leads to these.
    static readonly UIPanelType[] Unlinked = [UIPanelType.newthemtip, UIPanelType.hintnewgame, UIPanelType.undotip];

    // Where to try a node, in its sizes from its middle: something else may lie over a part of it.
    static readonly Vector2[] Aims = [new(0, 0), new(0, 0.49f), new(-0.45f, 0.45f), new(0.45f, -0.45f)];

    /// <summary>
    /// Maps an initial deal to the text of its winning moves, by pairing the nth deal of a list
    /// with its nth proof. ToDictionary throws on a repeated key, so of equal deals only the first
    /// is kept. It is built once, on first use, and shared by monkeys on several threads.
    /// </summary>
    static readonly Lazy<Dictionary<string, string>> ProofOfDeal = new(() =>
        new[] { "first", "win1", "win2", "win4", "daily1", "daily2", "daily4" }
            .SelectMany(list => (list == "first" ? [Game.FirstBoard] : Proofs.Deals(list)).Zip(Proofs.Moves(list)))
            .DistinctBy(pair => pair.First)
            .ToDictionary());

    Queue<ProofMove> proof = [];
    Vector2 pointer;

    Vector2 InWindow => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * game.Scene.Root.Size;

    // A held pointer also reports from a little outside the window.
    Vector2 Anywhere => InWindow * 1.05f;

    void Act()
    {
        game.Scene.Enter();
        if (game.Host.IsMinimised && !OneIn(3))
            Do("restore the window", () => game.Host.IsMinimised = false);
        bool isAtTable = !game.UI.WhetherWindowDisplay && !game.Host.IsCovered;
        // The roll is tried against the arms from the top, and a guard that fails passes it on to
        // the next arm that fits. A roll of 700 plays a move at the table and clicks a button
        // elsewhere; a roll of 450 off the table watches a covering screen or, without one, just
        // reads.
        switch (random.Next(1000))
        {
            case < 2: Relaunch(); break;
            case < 25: Resize(); break;
            case < 35: Do("minimise", () => game.Host.IsMinimised = true); break;
            case < 40: Do("lose the focus", game.Input.Cancel); break;
            case < 43: MoveTheClock(TimeSpan.FromHours(Any([0.02, 2, 25, 800]))); break;
            case < 46 when HasTheTurn: Summon(Any(Unlinked)); break;
            case < 75 when HasTheTurn && proof.Count == 0: SkipAhead(); break;
            case < 100: Do("linger", () => Pass(Any([1, 2, 6]))); break;
            case < 140 when !isAtTable || OneIn(3): Do("back", () => game.Input.KeyDown(Key.Back)); break;
            case < 170: Do("wheel", () => game.Input.Wheel(Anywhere / 2, random.Next(-6, 4))); break;
            case < 220: Click(Anywhere, "anywhere"); break;
            case < 250: Drag(Anywhere, Anywhere, "anywhere"); break;
            case < 275: Hold(OneIn(2) ? GameHarness.Grip(Any(Table.AllCards)) : AnyButton()?.Place ?? Anywhere); break;
            case < 290: Do("move the pointer", () => game.Input.Move(pointer = Anywhere)); break;
            case < 310: Do("let go", () => game.Input.Release(pointer)); break;
            case < 400 when isAtTable: Click(GameHarness.Grip(Any(Table.AllCards)), "a card"); break;
            case < 840 when isAtTable: PlayAMove(); break;
            case < 600 when game.Host.IsCovered: Do("watch", () => Pass(Any([1, 6]))); break;
            case < 500: Do("read", () => Pass(0.25f)); break;
            default: ClickAButton(); break;
        }
    }

    void Do(string action, Action act)
    {
        Note(action);
        act();
    }

    void Click(Vector2 place, string what)
    {
        int clicks = OneIn(6) ? random.Next(2, 4) : 1;
        Note($"click {what} at {place:F0}, {clicks}x");
        for (int i = 0; i < clicks; i++)
        {
            game.Input.Press(pointer = place);
            Frames(OneIn(4) ? 1 : 0);
            game.Input.Release(place);
            Frames(i + 1 < clicks ? random.Next(3) : 0);
        }
    }

    void Drag(Vector2 from, Vector2 to, string what)
    {
        Note($"drag {what} from {from:F0} to {to:F0}");
        game.Input.Press(from);
        Frames(random.Next(2));
        game.Input.Move(Vector2.Lerp(from, to, 0.5f));
        Frames(random.Next(2));
        game.Input.Release(pointer = to);
    }

    // The pointer stays down while the next actions happen.
    void Hold(Vector2 place)
    {
        Note($"hold at {place:F0}");
        game.Input.Press(place);
        game.Input.Move(pointer = OneIn(2) ? place : Vector2.Lerp(place, Anywhere, 0.3f));
    }

    void ClickAButton()
    {
        var (button, place) = AnyButton() ?? (null!, Anywhere);
        if (button?.Name is { Length: > 0 } name)
            reached.Add("buttons", name.TrimEnd([.. "0123456789"]));
        if (button?.Name is UISettingsPanel.left or UISettingsPanel.middle or UISettingsPanel.right)
            reached.Add("difficulty switches", game.Data.Mode);
        Click(place, $"'{button?.Name}'");
    }

    (Button Button, Vector2 Place)? AnyButton()
    {
        Button[] buttons = [.. VisibleButtons(game.Host.Front.Root)];
        random.Shuffle(buttons);

        // Left to chance, the monkey would leave most panels before it got anywhere in them.
        bool isStaying = !OneIn(3);
        // False sorts before true and the sort is stable, so the shuffle still decides within each
        // group. When staying, exits and buttons without ShowsState come last, but are still taken
        // if nothing else can be reached.
        foreach (var button in buttons.OrderBy(button => isStaying && (IsExit(button) || !button.ShowsState)))
        {
            if (Reach(button) is { } place)
                return (button, place);
        }
        return null;
    }

    /// <summary>
    /// Lists parents before their children. A node that is inactive, transparent or does not block
    /// the pointer cuts off everything below it, and so does the Game node, so nothing under the
    /// table is offered as a button.
    /// </summary>
    static IEnumerable<Button> VisibleButtons(Node node) =>
        node is not { Active: true, Alpha: > 0, BlocksPointer: true } or Game ? []
        : node is Button button ? node.Children.SelectMany(VisibleButtons).Prepend(button)
        : node.Children.SelectMany(VisibleButtons);

    /// <summary>A place in the window at which the pointer meets a node.</summary>
    Vector2? Reach(Node node)
    {
        var bounds = node.WorldBounds;
        foreach (var offset in Aims)
        {
            var place = bounds.Center + offset * bounds.Size;
            // A plain part of a button that is hit in its place counts as the button, but another
            // button lying inside it does not.
            if (game.Scene.Root.Rect.Contains(place) && game.Input.HitTest(place) is { } hit
                && (hit == node || (node is Button && hit is not Button && hit.Ancestors().Contains(node))))
                return place;
        }
        return null;
    }

    void PlayAMove()
    {
        // While the table cannot be played the proof stays whole, as TryDequeue is not reached. A
        // deal is taken off the queue but left to the choices below.
        if (Table.CanPlay && proof.TryDequeue(out var move) && !move.IsDeal)
        {
            var (from, to) = (Table.ghs[move.From], Table.ghs[move.To]);
            // Other actions may have changed the table since the proof was queued. The count is
            // tested first because the index from the end needs that many cards: with 5 movable
            // cards and a count of 2, the run starts at index 3.
            if (from.CanMoveCount >= move.Count && to.CanPush(from.CanMove[^move.Count]))
            {
                DragRun(from.CanMove[^move.Count], to);
                return;
            }
            // The later moves build on this one, so they are dropped with it.
            proof.Clear();
        }

        if (Table.Hints.Count > 0 && Any(Table.Hints) is var hint && !OneIn(12))
        {
            if (OneIn(3))
                Click(GameHarness.Grip(hint.card), "a hinted card");
            else
                DragRun(hint.card, hint.heap);
        }
        else if (Table.GetStandbyHeap() is { } pile)
        {
            Click(pile.WorldPosition.XY, "the stock");
        }
        else
        {
            ClickAButton();
        }
    }

    void DragRun(Card card, GameHeap column)
    {
        // The card trails the pointer by the way that it takes to start a drag.
        var (grip, way) = (GameHarness.Grip(card), (column.Pos(column.Top) - card.WorldPosition).XY);
        // The pointer goes a fifth of a card's width beyond the target: for a card 100 wide and a
        // way of 200, the factor is 1 + 20 / 200 = 1.1. The lower bound of 1 avoids a division by
        // zero when the card is already there.
        Drag(grip, grip + way * (1 + card.Width / 5 / Math.Max(way.Length(), 1)), "a run");
    }

    // Stands in for the hundred good moves that a monkey would never find.
    void SkipAhead()
    {
        if (!ProofOfDeal.Value.TryGetValue(Table.GetInitialBrandStr().Replace('|', ' '), out string? moves))
            return;
        int left = Any([1, 1, 2, 4, 12]);
        Note($"skip to {left} moves before the win");
        // The moves start from the initial deal, so the table has to be put back to it before the
        // first Apply. Those still queued after the loop are left for PlayAMove to make with the
        // pointer.
        proof = new(ProofMove.ParseAll(moves));
        Table.SetCardInitNotPlay();
        Table.Playing = true;
        while (proof.Count > left)
            proof.Dequeue().Apply(Table);
        game.Data.SaveGame();
        Table.DataGame();
        game.Controller.gameStateMachine.ChangeState(GameState.DataSendCardState);
    }

    void MoveTheClock(TimeSpan by) => Do($"move the clock by {by}", () => game.Clock.Advance(by));

    void Summon(UIPanelType panel) => Do($"summon {panel}", () => game.UI.Open(panel));

    void Resize()
    {
        // A tiling window manager does not heed the least size.
        if (OneIn(8))
        {
            var (narrow, low) = Any([(1, 1), (2, 700), (900, 3), (60, 40)]);
            Do($"squeeze to {narrow}x{low}", () => game.Host.Resize(narrow, low));
            Frames(random.Next(1, 6));
            if (OneIn(10))
                DrawFrame();
        }
        // This follows a squeeze too, so the window does not stay that small.
        var (width, height) = AnySize();
        Do($"resize to {width}x{height}", () => game.Host.Resize(width, height));
    }

    void Relaunch()
    {
        if (ledger.IsRewardUnderWay)
            return;
        string? piles = Table.Playing ? game.Piles : null;
        Do("quit and start again", game.Relaunch);
        ledger.CheckAllIsPaid();
        reached.Add("total", "restarts");
        // Half the time the monkey goes on at once, while the splash may still be up.
        if (piles is null || OneIn(2))
            return;
        game.Until(() => !game.Controller.HasSsplash);
        Assert.Equal(piles, game.Piles);
    }

    /// <summary>
    /// Passes time in frames of a quarter of a second, so 1 second takes 4 frames, each of them
    /// observed by the ledger.
    /// </summary>
    void Pass(float seconds)
    {
        const float Stride = 0.25f;
        for (; seconds > 0; seconds -= Stride)
            Frame(Stride);
    }
}
