/*
 * Checks that a game survives being stored, damaged and restored. The store holds the deal and a
 * log with one line per action, and a restore replays that log onto the deal. The tests write
 * lines and read them back, spoil a log or a deal, save in the middle of a win, and measure what a
 * long log costs. Those on speed and allocation depend on the order of their steps, since only the
 * work between two readings may count.
 */
using System.Diagnostics;

namespace Spider.Tests;

public class SavedGameTests
{
    // In the first deal: the Ten of column 0 onto the Jack of column 4, turning a card up; then a stock row.
    const string TwoRecords = "0 499 3-1 0 4 1\n1 -3 620-4";

    /// <summary>
    /// A line holds the action's type, the score and the seconds, then a dash and the action's own
    /// numbers; for a move these are count, from, to and whether a card turned up. A negative score
    /// has a dash of its own, so the first dash need not be the divider.
    /// </summary>
    [Theory]
    [InlineData("0 -3 620-1 4 5 0")]
    [InlineData("1 480 7-4")]
    [InlineData("""2 480 120-{"fPos":9,"fHeapId":4,"tHeapId":0} {"fPos":26,"fHeapId":1,"tHeapId":7}""")]
    [InlineData("3 600 95-0 7 1")]
    public void ARecordIsWrittenAsItWasRead(string line) => Assert.Equal(line, Game.ReadAction(line)!.ToData());

    [Fact]
    public void ALogIsCutBeforeItsFirstBadLine()
    {
        // Some lines cannot be read, and others read well but do not fit the table: column 10 of
        // columns 0 to 9, a run of no cards, a move onto its own column, or stock row 4, which the
        // second record has already dealt.
        string[] badLines =
        [
            "7 490 9-1", "", "-", "1 2", "0 1 2-x", "0 490 9-99999999999 0 1 0",
            "2 490 9-", "2 490 9-null", "2 490 9-{}",
            "0 490 9-1 0 10 0", "0 490 9-0 0 1 0", "0 490 9-9 0 1 0", "0 490 9-1 1 1 0", "0 490 9-1 0 1 0",
            "1 490 9-4", "1 490 9-0", "3 490 9-0 0 0", """2 490 9-{"fPos":400,"fHeapId":0,"tHeapId":1}""",
            """2 490 9-{"fPos":1,"fHeapId":0,"tHeapId":1} {"fPos":-3,"fHeapId":0,"tHeapId":1}""",
        ];
        using var game = GameHarness.Restore(Game.FirstBoard, TwoRecords);
        string piles = game.Piles;
        foreach (string line in badLines)
        {
            // The last record deals row 3, the next after row 4, but it stands behind the bad line
            // and goes with it.
            game.Prefs.SetString(MyString.UNDO_INFO, $"{TwoRecords}\n{line}\n1 489 10-3");
            game.Table.DataGame();
            // The line is on both sides only so that a failure names it.
            Assert.Equal((line, TwoRecords, piles), (line, game.Data.UndoInfoStr, game.Piles));
            // Moves, time and score come from the last good record, "1 -3 620-4".
            Assert.Equal(
                (2, 620, -3),
                (game.Data.GameCurrentMove, game.Data.GameCurrentTime, game.Data.GameCurrentScore));
        }
    }

    [Fact]
    public void ADamagedDealStartsANewGame()
    {
        // Card 80 now occurs twice and card 64 is missing, so the deal cannot be used and its log
        // goes with it.
        using var game = GameHarness.Restore(
            Game.FirstBoard.Replace("64 80", "80 80", StringComparison.Ordinal), TwoRecords);
        game.Settle();
        TableAssert.IsSound(game);
        Assert.Equal((0, ""), (game.Moves, game.Data.UndoInfoStr));
    }

    [Fact]
    public void EveryActionIsStoredInItsOwnFrameAndANewDealWithAnEmptyLog()
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        // No frame passes between this click and the check, so the action must be stored by the
        // click itself.
        game.Click(game.Table.shs[4].Position.XY);
        Assert.Equal(
            ("1 499 0-4", 1, 499),
            (game.Data.UndoInfoStr, game.Data.GameCurrentMove, game.Data.GameCurrentScore));

        // The running clock is not stored as it goes: after 2.5 seconds the store still says 0,
        // and the pause writes the time.
        game.Wait(2.5f);
        Assert.Equal(0, (int)game.Data.GameCurrentTime);
        game.Scene.SetPaused(true);
        Assert.Equal(2, (int)game.Data.GameCurrentTime);
        game.Scene.SetPaused(false);

        game.Controller.NewWinGame();
        game.Step();
        Assert.Equal((true, "", 0), (game.Data.HaveData, game.Data.UndoInfoStr, game.Data.GameCurrentMove));
    }

    [Theory]
    [InlineData(GameState.PushAll)]
    [InlineData(GameState.CompeleAni)]
    public void AGameSavedWhileTheLastCardsFlyIsWonOnceAfterTheRestore(GameState savedIn)
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        game.Controller.PushAll(game.Table.GetHintAction()!.card);
        game.Until(() => game.State == savedIn);

        game.Restart();

        Assert.Equal((GameState.GameWin, 1), (game.State, game.Data.statistics[0].GameWon));
        // Eight runs at 100 on top of the starting 500 make 1300, less one point for each move; a
        // win counted twice would break this.
        Assert.Equal(1300 - game.Moves, game.Score);
    }

    [Fact]
    public void ALongLogRestoresQuicklyAndMakesNoMoveDearer()
    {
        long MoveCost(int records, out TimeSpan restore)
        {
            using var game = GameHarness.Restore(
                Deals.Fresh with { StopWhen = (table, _) => Shuttle(table) is not null });
            var there = Shuttle(game.Table)!.Value;
            // Even steps go there and odd ones back. Both callers pass an even number, so the card
            // ends where it began and the same move can be played below.
            for (int i = 0; i < records; i++)
                (i % 2 == 0 ? there : new ProofMove(there.To, there.From, there.Count)).Apply(game.Table);
            game.Reload();
            long start = Stopwatch.GetTimestamp();
            // Called on its own so that only the replay is timed; the state change after it brings
            // the table into play.
            game.Table.DataGame();
            restore = Stopwatch.GetElapsedTime(start);
            game.Controller.gameStateMachine.ChangeState(GameState.DataSendCardState);
            game.Settle();

            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Play(there);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        long few = MoveCost(10, out _), many = MoveCost(10_000, out var restore);

        // The longer log has 9,990 more records, so the allowance is about two bytes for each. A
        // move that wrote the whole log anew would go far beyond it.
        Assert.InRange(many, 0, few + 20_000);

        // Ten times the aim, for a busy machine: this catches a replay that has gone quadratic.
        Assert.InRange(restore.TotalSeconds, 0, 1);
    }

    [Fact]
    public void ATableAtRestAllocatesAndDrawsNothingBetweenTheClocksTicks()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        game.PlayNext();
        // Stops just as the clock shows 4, so the 50 frames below have to fit in before its next
        // tick, which would need a redraw.
        game.Until(() => game.Table.Times == 4);
        game.Scene.NeedsDraw = false;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 50; frame++)
            game.Scene.Step(GameHarness.FrameTime);

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, game.Scene.NeedsDraw));
    }

    // A card that can go back and forth between two columns for ever.
    static ProofMove? Shuttle(Game table) => table.ghs.Index()
        .Where(from => from.Item.CanMoveCount > 1)
        .SelectMany(from => table.ghs.Index()
            .Where(to => to.Item.Count > 0 && to.Item.CanPush(from.Item.Top!))
            .Select(to => (ProofMove?)new ProofMove(from.Index, to.Index, 1)))
        .FirstOrDefault();
}
