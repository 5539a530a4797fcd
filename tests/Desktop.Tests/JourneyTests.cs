/*
 * Plays the game twice side by side: a GameHarness rehearses each step within the test, and the
 * real program in its window is then driven to the same point. The rehearsal supplies the pixels
 * to click and the sights to wait for, while stored values show that the real game has got there.
 * The stages build on one another through one data folder and must run in this order. Later
 * rehearsals are made from that folder, so they start from what the real game has saved.
 */
using static Spider.MyString;

namespace Spider.Desktop.Tests;

/// <summary>A new player's first sitting, in the real window. Its stages are pictured in artifacts/journey.</summary>
public sealed class JourneyTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly WindowSize Portrait = new(600, 1000);

    /// <summary>
    /// The keys whose stored values must be the same before closing and after the next launch.
    /// Adding 0 to a key appends the digit to its name, which picks the first set of statistics.
    /// </summary>
    static readonly string[] Kept =
        [INITIAL_BRAND, UNDO_INFO, CURRENT_SCORE, COIN_COUNT, MAGIC_COUNT, GAME_XP, GAMES_WON + 0, HIGHTEST_SCORE + 0];

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Both fields are set by Launch, and again by the second launch in CloseAndComeBack.
    /// </summary>
    GameProcess game = null!;
    RemoteWindow window = null!;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void FromTheFirstLaunchToAWinAndBackToTheNextDealAfterARestart()
    {
        Launch();
        try
        {
            // This rehearsal covers the stages up to the new deal. The later ones make their own
            // from the saved folder.
            using (var rehearsal = GameHarness.Start(new() { FirstLaunch = true }))
            {
                ReadTheGuide(rehearsal);
                WinTheFirstDeal(rehearsal);
                StartANewGame(rehearsal);
            }

            TurnAndMinimiseTheWindow();
            CloseAndComeBack();
        }
        catch when (!game.HasExited)
        {
            // The picture is taken only while the program still runs, as there is no window to
            // capture after it has ended. The first exception is passed on either way.
            Photograph("failure");
            throw;
        }
    }

    void ReadTheGuide(GameHarness rehearsal)
    {
        rehearsal.Wait(1);
        Await(Sight.OfWindow(rehearsal), "1-guide");
        // The rehearsal taps on until the button goes dead, which marks the last page. The real
        // window is then clicked until it shows that page; a click too many does nothing, since
        // the button is dead there too.
        var next = rehearsal.FindButton(UINoviceGuide.RightButtonName)!;
        while (next.Interactable)
            rehearsal.Tap(next);
        var lastPage = Sight.OfWindow(rehearsal);
        Wait.Until(() =>
        {
            window.Click(rehearsal.Pixel(next));
            return lastPage.IsIn(window);
        });
        Photograph("2-last-page");

        Sight.OfTapped(rehearsal, UIPanel.CloseButton).Click(window, () => game.Stored(FirstScreenTip) != null);
        // The order in the tuple matters: the tip is closed in the rehearsal first, so the second
        // sight is the bare table that the real window must reach.
        var (closeTip, table) = (Sight.OfTapped(rehearsal, UIPanel.CloseButton), Sight.OfWindow(rehearsal));
        closeTip.Click(window, () => table.IsIn(window));
        Photograph("3-table");
    }

    void WinTheFirstDeal(GameHarness rehearsal)
    {
        new ProofPlayer(rehearsal, ProofMove.ParseAll(Deals.Fresh.Moves)).Play(game, window);
        Wait.Until(() => game.Count(GAMES_WON + 0) == 1);

        // The turn of the celebrations moves on as one begins.
        Wait.Until(() => game.Count(CARDANIINDEX) == 1);
        // Lets the celebration get under way, so that the picture does not show its very first
        // frame.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Photograph("4-celebration");

        // The rehearsal runs on until its button can be pressed. Its coin count is then final, and
        // the real game has to store the same number.
        rehearsal.Until(() => rehearsal.FindButton("continue") is { Interactable: true }, seconds: 90);
        Wait.Until(() => game.Count(COIN_COUNT) == rehearsal.Data.CoinCount);
        Photograph("5-win");
    }

    void StartANewGame(GameHarness rehearsal)
    {
        Sight.OfTapped(rehearsal, "continue").Click(window, () => game.Count(OPENEDSTATISTIC) == 1);
        rehearsal.Until(() => rehearsal.Top == UIPanelType.statisticstip);
        rehearsal.Wait(1);
        // Both sights are gathered from the rehearsal before the real window is clicked, because
        // the button under the tip is the sign that the tip has closed.
        var closeTip = Sight.OfTapped(rehearsal, UIPanel.CloseButton);
        var winnable = Sight.OfTapped(rehearsal, DealChoices.WinGame);
        closeTip.Click(window, () => winnable.IsIn(window));
        Photograph("6-new-game");
        winnable.Click(window, () => game.Count(HAVE_DATA) == 1);
    }

    void TurnAndMinimiseTheWindow()
    {
        // The deal is not known beforehand, so it is read back from the folder and a proof is
        // looked up for it, with the | between its parts turned into spaces.
        using var rehearsal = Rehearsal.Of(folder.Root, Portrait);
        var proof = ProofMove.ParseAll(Proofs.For(rehearsal.Table.GetInitialBrandStr().Replace('|', ' '), 0));
        window.Resize(Portrait);
        Await(Sight.OfWindow(rehearsal), "7-portrait");
        // Two moves are made here and two after the window returns, which shows that input works
        // both after a resize and after a restore.
        new ProofPlayer(rehearsal, proof[..2]).Play(game, window);

        window.Minimise();
        window.Restore();
        new ProofPlayer(rehearsal, proof[2..4]).Play(game, window);
        Await(Sight.OfWindow(rehearsal), "8-restored");
    }

    void CloseAndComeBack()
    {
        var before = StoredValues();
        window.Close();
        game.AssertEndsCleanly();

        using var rehearsal = Rehearsal.Of(folder.Root, Portrait);
        // The saved state must hold the four moves made in portrait, ten coins and one win.
        Assert.Equal((4, 10, 1), (rehearsal.Moves, rehearsal.Data.CoinCount, rehearsal.Data.statistics[0].GameWon));
        // The ended process is released before Launch puts a new one in the same field, as Dispose
        // reaches only the latest.
        game.Dispose();
        Launch();
        Await(Sight.OfWindow(rehearsal), "9-next-launch");
        window.Close();
        game.AssertEndsCleanly();
        Assert.Equal(2, game.Count(LAUNCHCOUNT));
        Assert.Equal(before, StoredValues());
    }

    void Launch()
    {
        game = new GameProcess(display, folder.Root);
        window = new RemoteWindow(display, game);
    }

    string?[] StoredValues() => [.. Kept.Select(key => game.Stored(key)?.ToString())];

    void Await(Sight sight, string stage)
    {
        Wait.Until(() => sight.IsIn(window), stage);
        Photograph(stage);
    }

    void Photograph(string stage)
    {
        using var picture = window.Capture();
        picture.SavePng(Path.Combine(Repository.Root, "artifacts", "journey", stage + ".png"));
    }
}
