/*
 * Checks that a kill at a bad moment costs at most one action. A rehearsal sets up a position,
 * hands it to the data folder and plays the action itself, which gives the holdings before and
 * after it. The real program then performs the same action and is killed after a random delay. A
 * second start loads and quits, and the holdings it leaves are compared with those two. The round
 * number decides both the kind of action and the seed, so a failing round can be repeated.
 */
using Xunit.Abstractions;
using static Spider.MyString;

namespace Spider.Desktop.Tests;

/// <summary>The real program is killed round an action and started again. SPIDER_KILLS sets how often.</summary>
public sealed class KillTests(VirtualDisplay display, ITestOutputHelper output)
    : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The random wait of a racing round stays below this, so the kill may fall before, during or
    /// after the writing.
    /// </summary>
    const int RaceMilliseconds = 120;

    static readonly int Scenarios = Enum.GetValues<Moment>().Length;

    readonly TemporaryFolder folder = new();

    public enum Moment
    {
        Move,
        StockRow,
        Undo,
        Wand,
        Win,
        NewDeal,
        Coins,
    }

    /// <summary>
    /// Without a number in SPIDER_KILLS there is one round for each moment. As there are seven
    /// moments, an odd number, the same moment changes between even and odd rounds: Undo is round
    /// 2, which does not race, and round 9, which does. It takes 14 rounds to see both sorts.
    /// </summary>
    public static TheoryData<Moment, int> Rounds()
    {
        var rounds = new TheoryData<Moment, int>();
        if (!int.TryParse(Environment.GetEnvironmentVariable("SPIDER_KILLS"), out var count))
            count = Scenarios;
        for (var round = 0; round < count; round++)
            rounds.Add((Moment)(round % Scenarios), round);
        return rounds;
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Rounds))]
    public void TheNextStartHasLostAtMostTheLastAction(Moment moment, int round)
    {
        // The calls to this generator must keep their order, or a round number would no longer
        // stand for the same run.
        var random = new Random(round);
        using var rehearsal = SetTheTable(moment, random);
        rehearsal.HandOver(folder.Root);
        // Taken after the hand-over and before the rehearsal plays on, so it describes the
        // position the real program starts from.
        var before = Holdings.Of(rehearsal);
        var (menu, action) = Rehearse(rehearsal, moment);
        var after = Holdings.Of(rehearsal);
        // If the action changed nothing, losing it and keeping it would look alike and the test
        // would prove nothing.
        Assert.NotEqual(before, after);

        // Odd rounds race the writing of the action; even ones strike while its cards or coins are flying.
        var races = round % 2 == 1 && moment != Moment.Coins;
        using (var game = new GameProcess(display, folder.Root))
        {
            var window = new RemoteWindow(display, game);
            game.AwaitFirstTurn();
            Act(game, window, menu, action, races);
            // The kill has to fall while coins are being paid out, so the wait begins once the
            // stored count has risen.
            if (moment == Moment.Coins)
                Wait.Until(() => game.Count(COIN_COUNT) > before.Coins);
            Thread.Sleep(random.Next(races ? RaceMilliseconds : MillisecondsInFlight(moment)));
            game.Kill();
            Assert.DoesNotContain("[Error]", game.Log);
        }

        var found = StartAgain();
        output.WriteLine(found == before ? "The action was lost." : "The action was kept.");
        // A racing round may end with either state, but with nothing in between. In the other
        // rounds the action was already stored when the kill came, so it must be there.
        Assert.Equal(races && found == before ? before : after, found);
    }

    static int MillisecondsInFlight(Moment moment) => moment switch
    {
        Moment.Win => 5000,
        Moment.Coins => 60,
        _ => 600,
    };

    static void Act(GameProcess game, RemoteWindow window, Sight[] menu, Gesture gesture, bool races)
    {
        // The undo log as stored before the action. A change in it, or a HAVE_DATA of 0, is what
        // IsStored takes as a sign that the action has reached the store.
        var log = game.Stored(UNDO_INFO)?.ToString();
        // This fits the two-button menus of Wand and NewDeal. Undo has a single button and goes
        // straight to the gesture, which Rehearse has made a tap on it.
        if (menu is [var opener, var choice])
        {
            opener.Click(window, () => choice.IsIn(window));
            if (!races)
            {
                choice.Click(window, IsStored);
                return;
            }

            // A panel takes no click until it has quite opened.
            Thread.Sleep(300);
        }

        // On a slow machine the last layout of the start can still cancel a drag. A tap is never lost.
        var retry = gesture.From == gesture.To ? Wait.Patience : TimeSpan.FromSeconds(15);
        // In a race the condition holds at once, so the kill is not held back until the store has
        // changed.
        Wait.Insisting(() => window.Make(gesture), () => races || IsStored(), retry);

        bool IsStored() => game.Stored(UNDO_INFO)?.ToString() != log || game.Count(HAVE_DATA) == 0;
    }

    /// <summary>Answers the buttons on the way to the action, if any, and the gesture that sets it off.</summary>
    static (Sight[] Menu, Gesture Action) Rehearse(GameHarness rehearsal, Moment moment)
    {
        // The entries are evaluated in order and each Tap moves the rehearsal on, so the second
        // button is sought on the panel that the first one opened.
        Sight[] buttons = moment switch
        {
            Moment.Undo => [Tap(UIBottomPanel.undoButton)],
            Moment.Wand => [Tap("magic"), Tap(UIUseMagicPanel.yes)],
            Moment.NewDeal => [Tap(UIBottomPanel.newgameButton), Tap(DealChoices.WinGame)],
            _ => [],
        };
        if (buttons is [.., var last])
            return (buttons, new Gesture(last.Center, last.Center));

        // For StockRow the default move stands for dealing a row. The gesture is worked out before
        // Play, because its points depend on where the cards lie now.
        var move = moment == Moment.StockRow ? default : rehearsal.Remaining.Peek();
        var gesture = rehearsal.GestureFor(move);
        rehearsal.Play(move);
        return ([], gesture);

        Sight Tap(string button) => Sight.OfTapped(rehearsal, button);
    }

    GameHarness SetTheTable(Moment moment, Random random)
    {
        // From 1 to 49. The number is used twice: as the move at which a fresh deal stops, and as
        // the index of the next deal.
        var moves = random.Next(1, 50);
        var situation = moment switch
        {
            Moment.Win or Moment.Coins => Deals.NearlyWon,
            Moment.Move => Deals.OneMoveFromARun,
            _ => Deals.Fresh with { StopWhen = (board, _) => board.Moves == moves },
        };
        var rehearsal = GameHarness.Restore(situation, new() { Store = FixTheNextDeal });
        var (data, statistics) = (rehearsal.Data, rehearsal.Data.statistics[0]);
        (data.CoinCount, statistics.GameWon, statistics.GameLost) = (123, 7, 3);
        // With the celebration off in the Coins case, the payment of the coins can be caught
        // without sitting through it.
        data.SettingWinAnimation = moment != Moment.Coins;

        // So that a click that comes twice moves no card.
        data.SettingTapMove = false;
        (data.OpenedNewGameTip, data.LevelTest) = (true, random.Next(2));
        rehearsal.UI.uIMagicButton.Show(true);
        rehearsal.Restart();
        return rehearsal;

        void FixTheNextDeal(Preferences prefs) => prefs.SetInt("win1.boardIndex", moves);
    }

    Holdings StartAgain()
    {
        using var game = new GameProcess(display, folder.Root);
        // Waiting for the exit as well lets a program that cannot start on the folder fail at the
        // check below instead of running out the wait.
        Wait.Until(() => game.HasLoaded || game.HasExited);
        game.Signal("TERM");
        game.AssertEndsCleanly();

        // Read only after the program has ended, so that all it writes on quitting is on the disk.
        using var restored = Rehearsal.Of(folder.Root, WindowSize.Default);
        var holdings = Holdings.Of(restored);
        Assert.Empty(restored.Errors);
        return holdings;
    }

    /// <summary>
    /// As a record it compares by value, which the checks before and after the kill rely on.
    /// </summary>
    sealed record Holdings(string Piles, int Score, int Coins, int Wands, int Experience, int Won, int Lost)
    {
        /// <summary>Once all has come to rest. What follows a win is the next start's new deal.</summary>
        public static Holdings Of(GameHarness game)
        {
            game.Settle();
            // A won game is moved on to its new deal, so that a rehearsed win can equal what the
            // restarted program shows.
            if (game.State == GameState.GameWin)
                game.Restart();
            var (data, statistics) = (game.Data, game.Data.statistics[0]);
            return new(
                game.Piles, game.Score, data.CoinCount, data.MagicCount, data.GameXp,
                statistics.GameWon, statistics.GameLost);
        }
    }
}
