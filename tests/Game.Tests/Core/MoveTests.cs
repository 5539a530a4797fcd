/*
 * Plays single moves on small tables and checks where the cards end up and what it costs. Most
 * tables come from With, which takes a string for a column and marks a face-down card with #; the
 * others are restored deals. The scores follow one sum: a game starts at 500, a move or an undo
 * costs 1, and a completed run brings 100. Undoing a move that completed a run also takes the 100
 * back.
 */
using static Spider.Tests.Tables;

namespace Spider.Tests;

public class MoveTests
{
    [Fact]
    public void TheFirstDealIsLaidOutRowByRow()
    {
        using var game = GameHarness.Start(new() { FirstLaunch = true });
        string[] piles = game.Piles.Split('\n');

        // The game waits behind the guide in its dealing state and reaches the player's turn one
        // step after the panels close.
        Assert.Equal((GameState.FirstSendCardState, UIPanelType.noviceguide), (game.State, game.Top));
        Assert.Equal("#64 #94 #1 #2 #16|9", piles[0]);
        Assert.Equal("#58 #42 #70 #88|10", piles[4]);
        Assert.Equal("#79 #30 #59 #71 #52 #13 #101 #50 #93 #37", piles[14]);
        game.UI.CloseAll();
        game.Step();
        Assert.Equal(GameState.Player, game.State);
    }

    /// <summary>
    /// In the first case the 5s goes to 7s 6s in column 3, to the lone 6s in 2, to the 6h in 1, to
    /// the longer diamond run in 5, to the empty column 4, and then round to 3 again. It never
    /// returns to column 0, where it lay on an ace.
    /// </summary>
    [Theory]
    // Its own suit before another, the longer run of those, the shorter of the others, an empty column last.
    [InlineData("#Ah 5s|6h|6s|7s 6s||8d 7d 6d", "3 2 1 5 4 3")]
    // The way back is in the cycle when the run lay on a higher card or filled its column.
    [InlineData("|5d|Ks||5h", "3 2 0 3", 2)]
    [InlineData("#6s 5s|6s|6h", "1 0 2 1")]
    // Part of a run is offered only its own suit and empty columns.
    [InlineData("6s 5s|6h|6s|", "2 3 0 2")]
    [InlineData("#2c 5s|9h", "0 0")]
    public void TappingARunAgainTakesItRoundTheColumns(string columns, string visits, int start = 0)
    {
        using var game = With(columns.Split('|'));
        var card = game.Table.ghs[start].Top!;

        // The query is lazy: the taps happen while Join reads it, so reading it a second time
        // would tap again.
        var visited = visits.Split(' ').Select(_ =>
        {
            game.TapCard(card);
            return game.Table.GetGameHeapIndex(card.gh!);
        });

        Assert.Equal(visits, Numbers.Join(' ', visited));
    }

    [Theory]
    [InlineData(0.15f, "5s", "")] // Too short for a drag: a tap, which prefers the suit.
    [InlineData(1.55f, "", "6h 5s")]
    [InlineData(1.85f, "", "6h")]
    [InlineData(6, "5s", "6h")]
    public void ADroppedRunGoesToTheNearerColumnThatTakesIt(float columnsAcross, string home, string second)
    {
        using var game = With("5s", "6h", "6d", "6s");
        var grip = GameHarness.Grip(game.Table.ghs[0].Top!);

        // The distance is measured in column widths, so the cases do not depend on the size of the
        // window.
        game.Drag(grip, grip + new Vector2(columnsAcross * (game.Table.ghs[1].X - game.Table.ghs[0].X), 0));
        game.Settle();

        // An empty second column marks the tap, which sends the 5s to the 6s in column 3.
        // Otherwise an empty home column means that a move was made and paid for with one point.
        if (second == "")
            Assert.Equal("6s 5s", game.Column(3));
        else
            Assert.Equal((home, second, home == "" ? 499 : 500), (game.Column(0), game.Column(1), game.Score));
    }

    [Fact]
    public void AnUndoTakesACompletedRunBackWithItsMoveAtAnyMomentOfAnyFlight()
    {
        using var game = GameHarness.Restore(Deals.OneMoveFromARun);
        var (move, before) = (game.Remaining.Peek(), game.Piles);
        for (int frames = 0; frames < 100; frames += 3)
        {
            // Read afresh on each pass, because a move and its undo leave the score 2 lower: 500
            // becomes 599 and then 498.
            int score = game.Score;
            // Counts from the end of the column, so a count of 2 picks the last card but one, the
            // head of the run to move.
            game.Controller.PushAll(game.Table.ghs[move.From].CanMove[^move.Count]);
            game.AwaitTurn();
            Assert.Equal((score + 99, false), (game.Score, game.Table.chs[0].IsNull));
            game.Wait(frames * GameHarness.FrameTime);

            game.Table.Undo();
            game.Settle();

            Assert.Equal((before, score - 2), (game.Piles, game.Score));
            TableAssert.IsSound(game);
        }
    }

    [Fact]
    public void TheStockRefusesAnEmptyColumnUnlessThatIsAllowed()
    {
        using var game = GameHarness.Restore(
            Deals.Fresh with { StopWhen = (table, _) => table.ghs.Any(column => column.Count == 0) });
        // The replay that emptied a column has already made moves, so later counts are compared
        // with this one.
        int moves = game.Moves;
        game.Data.SettingUnrestrictedDeal = false;

        game.TapStock();
        game.Wait(1.8f);
        Assert.Equal((moves, Localizer.GetString("空列提示")), (game.Moves, game.Table.Message.Text));
        game.Wait(0.4f);
        Assert.Equal("", game.Table.Message.Text);

        game.Data.SettingUnrestrictedDeal = true;
        game.TapStock();
        Assert.Equal((moves + 1, 1), (game.Moves, game.Table.toEmptyCount));
    }

    [Fact]
    public void TheWandRebuildsTheRunThatItJoinsAndLetsItComplete()
    {
        string split = $"#3c Ks 2h {Run('Q', 'A', 's')}";
        using var game = With("Qd", split, "Ah", "Jd", "Jd", "Jc", "Jc");

        game.Controller.UseMagic();
        game.Settle();
        // The 2h between the king and the queen goes to column 0, the joined run leaves and the 3c
        // turns up: 500 - 1 + 100 is 599. The undo also gives the wand back.
        Assert.Equal(("3c", "Qd 2h", 599, 4), (game.Column(1), game.Column(0), game.Score, game.Controller.MagicCount));

        game.Table.Undo();
        game.Settle();
        Assert.Equal(
            (split, 12, 498, 5),
            (game.Column(1), game.Table.ghs[1].CanMoveCount, game.Score, game.Controller.MagicCount));
    }

    [Fact]
    public void AWholeRunThatAMoveUncoversLeavesToo()
    {
        using var game = With($"{Run('K', 'A', 's')} 5h", "6d", "Ah");
        game.Drag(fromColumn: 0, toColumn: 1);
        Assert.Equal(("", 599), (game.Column(0), game.Score));
    }

    [Fact]
    public void AWandThatFindsNothingCostsNothingAndShowsAHint()
    {
        using var game = With("#2c 5s", "6h");
        game.Controller.UseMagic();
        Assert.Equal((5, 0, "Hint 1 of 1"), (game.Controller.MagicCount, game.Moves, game.Table.Message.Text));
    }

    [Fact]
    public void ATapOnABuriedRunPeeksAtItAndTheNextTapOnlyClosesThePeek()
    {
        using var game = With("9h 8s 7s 3d 5s", "6s");
        var column = game.Table.ghs[0];
        // A peek dims the cards outside the run, so the lit ones are those still drawn in plain
        // white.
        string Lit() => string.Join(' ', column.Cards.Where(card => card.image.Color == Color.White).Select(Name));

        game.TapCard(column[2]!);
        Assert.Equal("8s 7s", Lit());
        // The 6s would take this 5s, so zero moves proves that the tap was spent on closing the
        // peek.
        game.TapCard(column.Top!);
        Assert.Equal(("5s", 0), (Lit(), game.Moves));
    }

    [Fact]
    public void ATapOnTheTableWhileAPeekOpensLeavesTheColumnInOrder()
    {
        using var game = With("#2c #2d Qh Jd 9h 8s 7s 3d Qc Td 8h 6c 4h 2h 9c 5s", "6s");
        var column = game.Table.ghs[0];

        // Nothing settles between the two clicks, so the second one comes while the cards are
        // still spreading.
        game.Click(GameHarness.Grip(column[6]!));
        game.Click(game.Table.ghs[5].WorldPosition.XY with { Y = -200 });
        game.Settle();

        Assert.All(column.Cards, card => Assert.Equal(column.Pos(card).Y, card.WorldPosition.Y, 0.1f));
    }

    /// <summary>
    /// The first case shows five faces and stays as it is; the second shows six and is compressed.
    /// Neither opens a peek.
    /// </summary>
    [Theory]
    [InlineData("9h 8s 7s 3d 5s", false)]
    [InlineData("2c 9h 8s 7s 3d 5s", true)]
    public void InPortraitATapOnABuriedCardCompressesSixFacesOrMore(string cards, bool compressed)
    {
        using var game = With(new HarnessOptions { Width = 450, Height = 800 }, cards, "6s");
        game.TapCard(game.Table.ghs[0][1]!);
        Assert.Equal((compressed, false), (game.Table.ghs[0].IsShink, game.Table.ghs[0].IsUnMoveShow));
    }
}
