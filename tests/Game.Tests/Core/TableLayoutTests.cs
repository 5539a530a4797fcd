/*
 * Tests how far apart a column's cards lie and where the piles stand in windows of many sizes. The
 * first tests call ColumnSpacing alone and compare the list of steps between cards. The others lay
 * out a real table through the harness and check that cards and piles stay in the window, that the
 * left-hand setting moves the right things, and that the end of a long column can be reached.
 */
using CsCheck;

namespace Spider.Tests;

public class TableLayoutTests
{
    /// <summary>
    /// When room is short, the twelve steps add up to the length: 360 is 4 × 10 + 8 × 40, and 114
    /// is 4 × 6 + 5 × 6 + 3 × 20.
    /// </summary>
    [Theory]
    // Room for all; the face-down cards give way; then the faces. Compressed: the buried ones before the run.
    [InlineData(1000, false, 15, 40, 40)]
    [InlineData(360, false, 10, 40, 40)]
    [InlineData(184, false, 6, 20, 20)]
    [InlineData(1000, true, 12, 30, 40)]
    [InlineData(244, true, 6, 20, 40)]
    [InlineData(114, true, 6, 6, 20)]
    public void AClassicColumnGivesWayFromTheBottomUp(
        float length, bool compressed, float down, float buried, float run) =>
        AssertSteps(new ColumnSpacing(4, 5, 3).Classic(120, length, compressed), down, buried, run);

    /// <summary>
    /// Here the last step does not count towards the length: 281.9 is 4 × 8 + 7 × 35.7, though
    /// eight steps are 35.7 wide.
    /// </summary>
    [Theory]
    [InlineData(1000, 10.6f, 35.7f, 35.7f)]
    [InlineData(281.9f, 8, 35.7f, 35.7f)]
    [InlineData(191.4f, 5, 20, 35.7f)]
    [InlineData(135, 5, 15, 20)]
    [InlineData(90, 5, 10, 10)]
    public void ASpreadColumnGivesWayFromTheBottomUp(float length, float down, float buried, float run) =>
        AssertSteps(new ColumnSpacing(4, 5, 3).Spread(100, length), down, buried, run);

    /// <summary>
    /// Two peeked cards open four steps, and the rest of the run closes up to pay for them: 5 + 10
    /// + 4 × 35.7 + 2 × 10 is 177.8, again without the last step.
    /// </summary>
    [Fact]
    public void APeekOpensItsRunAndTheCardOnEitherSide() => Assert.Equal(
        [5, 10, 35.7f, 35.7f, 35.7f, 35.7f, 10, 10, 10],
        new ColumnSpacing(1, 5, 3).Spread(100, 177.8f, peekStart: 2, peeked: 2),
        Near);

    [Fact]
    public void EveryCardOfTheLongestColumnStaysOnScreen()
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        var (table, column) = (game.Table, game.Table.ghs[0]);
        // Half of the sides fall between 320 and 330, so the smallest windows come up far more
        // often than an even spread would bring them.
        var side = Gen.OneOf(Gen.Int[320, 330], Gen.Int[320, 3000]);
        // The samples share one game, so they run on a single thread and each begins by resetting
        // the table.
        Gen.Select(side, side, Gen.Int[1, 90], Gen.Bool, Gen.Bool, Gen.Bool).Sample(
            (width, height, faces, leftHanded, twoRows, tapped) =>
            {
                game.Scene.Enter();
                table.ResetGame();
                Array.ForEach(table.shs, pile => pile.Pop());
                // Five cards from the front of the deck and at most 90 from its end cannot meet,
                // so no card is laid twice.
                Array.ForEach(table.AllCards[..5], column.PushByInit);
                Array.ForEach(table.AllCards[^faces..], card => column.Push([card]));
                (game.Data.SettingLeftHandMode, game.Data.SettingColumnLayout) = (leftHanded, twoRows);
                game.Resize(width, height);
                GameController.ApplyLayout();
                column.FroceShink(tapped);
                // The offset of 5 skips the face-down cards: with one face the index is 5, that
                // face itself, and with 90 it is 50.
                column.SetUnMoveShow(tapped ? column[5 + faces / 2] : null);
                column.ResetCardPos(ani: false);

                Assert.All(column.Cards, card => Assert.True(game.Scene.Root.Rect.Contains(card.WorldBounds)));
                // The sort is stable, so cards of equal height keep their order and only a card
                // that lies higher than the one before it fails.
                Assert.Equal(column.Cards, column.Cards.OrderByDescending(card => card.Y));
                Assert.All(
                    table.ghs.Concat<Node>(table.shs).Concat(table.chs),
                    pile => Assert.True(game.Scene.Root.Rect.Contains(pile.Position.XY)));
            },
            iter: 200,
            threads: 1);
    }

    /// <summary>
    /// The space beside the columns changes sides, from -1024..576.5 to -576.5..1024, but column 0
    /// stays the leftmost.
    /// </summary>
    [Theory]
    [InlineData(false, -1024, 576.5f, 824)]
    [InlineData(true, -576.5f, 1024, -824)]
    public void InLandscapeTheLeftHandMirrorsTheSidesButNotTheColumns(
        bool leftHanded, float first, float last, float side)
    {
        using var game = GameHarness.Start(new() { Width = 2400, Height = 1080 });
        game.Data.SettingLeftHandMode = leftHanded;
        GameController.ApplyLayout();

        var table = game.Table;
        Assert.Equal(
            [143, first, last, side, side],
            [table.CardSize.X, table.ghs[0].X, table.ghs[9].X, table.chs[7].X, table.shs[0].X],
            Near);
    }

    [Fact]
    public void ATapOnTheTableFreesTheEndOfALongColumnFromTheBarAndTheWand()
    {
        // The 36 cards never go down in rank, so none continues the one before it. All ten columns
        // are given below, nine of them empty, so no Kings are laid.
        string[] buried = [.. "23456789TJQK".SelectMany(rank => "sdh".Select(suit => $"{rank}{suit}"))];
        using var game = Tables.With(
            new HarnessOptions { Width = 450, Height = 800 },
            [.. Enumerable.Repeat("", 9), string.Join(' ', buried)]);
        game.UI.uIMagicButton.Show(true);
        var end = game.Table.ghs[9].Top!;
        Assert.NotSame(end, game.Input.HitTest(end.WorldBounds.Center));

        game.Click(Vector2.Zero);
        game.Wait(0.5f);

        Assert.Same(end, game.Input.HitTest(end.WorldBounds.Center));
    }

    static bool Near(float a, float b) => Math.Abs(a - b) < 0.01f;

    static void AssertSteps(float[] steps, float down, float buried, float run) =>
        Assert.Equal([down, down, down, down, buried, buried, buried, buried, buried, run, run, run], steps, Near);
}
