/*
 * Plays random games to find sequences that the other tests do not think of. CsCheck draws a seed,
 * a difficulty and an opening length, and one Random made from the seed decides everything after
 * that, so a failing sample can be played again. Act makes a player's move and Interrupt disturbs
 * the game. The first test settles after each action, restarts now and then and finally undoes
 * everything; the second acts while cards are still flying and checks the table at intervals.
 */
using CsCheck;

namespace Spider.Tests;

public class RandomPlayTests
{
    static readonly Gen<(int Seed, int Difficulty, int Opening)> Games =
        Gen.Select(Gen.Int, Gen.Int[0, 2], Gen.Int[0, 110]);

    [Fact]
    public void PlayKeepsTheTableSoundAndCanBeRestoredAndUndone() => Games.Sample(
        (seed, difficulty, opening) =>
        {
            var random = new Random(seed);
            var deal = Deals.Winnable(difficulty, random.Next(1000), opening / 2);
            // Restored without its moves, so that start holds the untouched deal to which the
            // undoing must lead back.
            using var game = GameHarness.Restore(deal with { Moves = "" }, Options(random));
            string start = game.Piles;
            foreach (var move in ProofMove.ParseAll(deal.Moves).Take(opening / 2))
                move.Apply(game.Table);
            game.Reload();
            // More wands than 60 turns can use up. The undoing must refund those spent, so the
            // count is compared again at the end.
            int wands = game.Controller.MagicCount = 1000;

            for (int turn = 0; turn < 60 && game.Table.Playing; turn++)
            {
                Act(game, random);
                game.Settle();
                game.UI.CloseAll();
                TableAssert.IsSound(game);
                // About one turn in fifteen goes on to the restart, which must bring back the
                // piles, score, moves and undo log unchanged.
                if (random.Next(15) > 0)
                    continue;
                var before = (game.Piles, game.Score, game.Moves, game.Table.GetUndoInfoStr());
                game.Restart();
                game.UI.CloseAll();
                Assert.Equal(before, (game.Piles, game.Score, game.Moves, game.Table.GetUndoInfoStr()));
            }

            while (game.Table.actions.Count > 0)
            {
                game.Table.Undo();
                game.AwaitTurn();
            }
            game.Settle();
            TableAssert.IsSound(game);
            Assert.Equal((start, 0, wands), (game.Piles, game.Moves, game.Controller.MagicCount));
            Assert.Empty(game.Errors);
        },
        iter: 8,
        threads: 1);

    [Fact]
    public void NothingDoneInTheMiddleOfAnAnimationBreaksTheTable() => Games.Sample(
        (seed, difficulty, opening) =>
        {
            var random = new Random(seed);
            var deal = Deals.Winnable(difficulty, random.Next(1000), opening);
            using var game = GameHarness.Restore(deal, Options(random));
            for (int turn = 1; turn <= 300; turn++)
            {
                if (random.Next(6) == 0)
                    Interrupt(game, random);
                else
                    Act(game, random);
                // Up to 13 frames pass between actions, too few for many animations to end, and
                // about one frame in thirty is a long one of 0.3 seconds.
                for (int frames = random.Next(14); frames > 0; frames--)
                    game.Step(random.Next(30) == 0 ? 0.3f : GameHarness.FrameTime);
                game.UI.CloseAll();
                if (!game.Table.Playing)
                    return;
                // The table is only checked on every 25th turn, since it has to come to rest first
                // and that would hide clashes between animations.
                if (turn % 25 > 0)
                    continue;

                // Interrupt may have left a card held, and a held card would keep the table from
                // coming to rest.
                game.Input.Cancel();
                game.Wait(0.1f);
                game.Settle();
                TableAssert.IsSound(game);
            }
            Assert.Empty(game.Errors);
        },
        iter: 10,
        threads: 1);

    static HarnessOptions Options(Random random)
    {
        bool portrait = random.Next(2) == 0;
        // Drawn here and not inside the callback, so the order of the random numbers does not
        // depend on when the store is filled.
        var (twoRows, shrinks, completes) = (random.Next(2), random.Next(2), random.Next(2));
        return new()
        {
            Seed = random.Next(),
            Width = portrait ? 500 : 1100,
            Height = 700,
            Store = prefs =>
            {
                prefs.SetInt(MyString.SETTING_COLUMNLAYOUT, twoRows);
                prefs.SetInt(MyString.SETTING_AUTO_SHRINK, shrinks);
                prefs.SetInt(MyString.SETTING_AUTO_COMPLETE, completes);
            },
        };
    }

    static void Act(GameHarness game, Random random)
    {
        var table = game.Table;
        // The card and the column are drawn even if the chosen action needs neither, so a turn
        // takes the same count of numbers from random.
        var card = table.AllCards[random.Next(Card.DeckSize)];
        var column = table.ghs[random.Next(Game.ColumnCount)];
        switch (random.Next(16))
        {
            case 0:
                game.Controller.SendStandby();
                break;
            case 1 or 2:
                game.Controller.UseMagic();
                break;
            case 3 or 4 or 5:
                table.Undo();
                break;
            case 6 or 7 or 8 when !card.InStandby:
                Touch(game, GameHarness.Grip(card), default);
                break;
            // Drags the head of the run in the card's column to the place where the next card of
            // the other column would lie, whether or not the rules allow it.
            case 9 or 10 when card.gh?.Head is { } head:
                Touch(game, GameHarness.Grip(head), (column.Pos(null) - head.WorldPosition).XY);
                break;
            // Takes 11 to 15, and also the cases above whose condition fails, such as a card still
            // in the stock. The tap on a hinted card keeps the game moving forward.
            default:
                if (table.GetHintAction() is { } hint)
                    Touch(game, GameHarness.Grip(hint.card), default);
                break;
        }
    }

    // Only on the cards: the bars' buttons lead to panels, which have tests of their own.
    static void Touch(GameHarness game, Vector2 place, Vector2 way)
    {
        // Whatever card is on top there takes the touch, even if it is not the one the caller
        // aimed at.
        if (game.Input.HitTest(place) is Card)
            game.Drag(place, place + way);
    }

    static void Interrupt(GameHarness game, Random random)
    {
        // An empty column has no card to grip, so the first card of the deck stands in, wherever
        // it lies.
        var grip = GameHarness.Grip(game.Table.ghs[random.Next(Game.ColumnCount)].Top ?? game.Table.AllCards[0]);
        switch (random.Next(25))
        {
            case 0:
                game.Controller.Replay();
                break;
            case < 6:
                game.Host.Resize(random.Next(320, 1400), random.Next(320, 1000));
                break;
            case < 10:
                game.Scene.SetPaused(true);
                game.Scene.SetPaused(false);
                break;
            case < 15:
                game.Table.Hint();
                break;
            default:
                if (game.Input.HitTest(grip) is not Card)
                    break;
                // The press is not released here, so the actions that follow meet a card in hand.
                game.Input.Press(grip);
                game.Input.Move(grip + new Vector2(random.Next(-200, 200), -60));
                break;
        }
    }
}
