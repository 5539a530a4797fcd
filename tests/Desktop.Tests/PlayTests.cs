/*
 * Plays the real game in a process of its own on a virtual display, beside a rehearsal: a game
 * inside the test that holds the same state. What a test needs stored must be set on the rehearsal
 * before Start, which writes it to the data folder, launches the program and waits for the first
 * turn. From then on the rehearsal only tells where to click and what to look for, while results
 * are read from the window, the sound recording or the stored preferences.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Spider.Desktop.Tests;

/// <summary>A stored game, played on in the real window.</summary>
public sealed class PlayTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so settings changed here do not reach the next
    /// one; only the display is shared.
    /// </summary>
    readonly GameHarness rehearsal = GameHarness.Restore(Deals.Fresh, new() { DeveloperTools = true });

    public void Dispose()
    {
        rehearsal.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AMoveSoundsAndIsStoredAndPlayGoesOnAfterMinimising()
    {
        var sound = folder.PathOf("sound.raw");
        using var game = Start(
            out var window, new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound });
        var move = rehearsal.Remaining.Peek();
        // Rounds down to a multiple of four, so 4099 becomes 4096 and the slice below starts on a
        // whole 16-bit sample.
        var quietUntil = (int)new FileInfo(sound).Length & ~3;

        Wait.Insisting(() => window.Make(rehearsal.GestureFor(move)), () => Moves(game) > 0, Retry);
        Wait.Until(() => IsAudible(File.ReadAllBytes(sound).AsSpan(quietUntil)));

        window.Minimise();
        window.Restore();
        var stock = rehearsal.GestureFor(default);
        Wait.Insisting(() => window.Make(stock), () => Moves(game) > 1, Retry);

        game.Signal("INT");
        game.AssertEndsCleanly();
    }

    [Fact]
    public void ACardReleasedOutsideTheWindowGoesHome()
    {
        using var game = Start(out var window);
        var card = Sight.Of(rehearsal, rehearsal.Table.ghs[0].Top!);
        Wait.Until(() => card.IsIn(window));

        // The card must be seen to leave first, or the last wait would pass on a card that was
        // never picked up.
        Wait.Insisting(DragOutside, () => !card.IsIn(window), Retry);
        window.Release();
        Wait.Until(() => card.IsIn(window));

        void DragOutside()
        {
            // A repeated try begins with the button still held from the one before.
            window.Release();
            window.Press(card.Center);
            window.MoveTo((-100, card.Center.Y + 300));
        }
    }

    [Fact]
    public void ALockedWindowTurnsToTheStoredShapeAndKeepsIt()
    {
        rehearsal.Data.SettingLockOrientation = true;
        using var game = Start(out var window, options: ["--size", "600x900"]);
        Wait.Until(() => window.Size == new WindowSize(900, 600));

        window.Resize(new WindowSize(700, 1000));
        // Until the resize has taken effect, the old 900 by 600 would satisfy the next check.
        window.AwaitStillness();
        Wait.Until(() => window.Size.IsLandscape);
    }

    [Fact]
    public void EachQuickClickArrivesOnce()
    {
        const int Clicks = 10;
        rehearsal.Data.MagicCount = rehearsal.Data.CoinCount = 0;
        using var game = Start(out var window, options: ["--dev"]);
        var (unfold, addCoins) = (Sight.OfTapped(rehearsal, "debug"), Sight.OfTapped(rehearsal, "addcion"));
        unfold.Click(window, () => addCoins.IsIn(window));
        // Coins must be there first, or the wait for zero below would be over before its click
        // arrived.
        addCoins.Click(window, () => game.Count(MyString.COIN_COUNT) > 0);

        var addWand = Sight.OfTapped(rehearsal, "addmagic").Center;
        // These clicks are sent once each with no wait between them, so a lost one would leave 9
        // wands and a doubled one 11.
        for (var i = 0; i < Clicks; i++)
            window.Click(addWand);

        // Clicks keep their order, so the wands are all there when the coins are gone.
        Sight.OfTapped(rehearsal, "zerocion").Click(window, () => game.Count(MyString.COIN_COUNT) == 0);
        Assert.Equal(Clicks, game.Count(MyString.MAGIC_COUNT));
    }

    [Fact]
    public void AClipKeepsItsPaceOverThePausedGame()
    {
        using var game = Start(out var window);
        var themes = Sight.OfTapped(rehearsal, UIBottomPanel.themeButton);
        rehearsal.Wait(1);
        var (coins, yes) = (Sight.OfTapped(rehearsal, "coincount"), Sight.OfTapped(rehearsal, UIConfirmPanel.yes));
        var clip = Sight.Of(rehearsal, rehearsal.FindButton(UIPanel.CloseButton)!);

        themes.Click(window, () => coins.IsIn(window));
        coins.Click(window, () => yes.IsIn(window));
        yes.Click(window, () => clip.IsIn(window));
        var shown = Stopwatch.StartNew();
        Wait.Until(() => !clip.IsIn(window));

        // The paused game asks for one frame a second, at which the five seconds would take fifteen.
        Assert.InRange(shown.Elapsed.TotalSeconds, 0, 9);
    }

    /// <summary>
    /// Null while nothing is stored, and null compares as false, so the waits go on.
    /// </summary>
    static int? Moves(GameProcess game) => (int?)game.Stored(MyString.CURRENT_MOVES);

    /// <summary>
    /// One sample beyond the range is enough: 1000 still counts as quiet, 1001 does not. An empty
    /// recording is not audible.
    /// </summary>
    static bool IsAudible(ReadOnlySpan<byte> recording) =>
        MemoryMarshal.Cast<byte, short>(recording).ContainsAnyExceptInRange((short)-1000, (short)1000);

    GameProcess Start(
        out RemoteWindow window, Dictionary<string, string>? environment = null, string[]? options = null)
    {
        // A blinking hint would keep the picture from ever being still.
        rehearsal.Data.SettingAutoHint = false;
        rehearsal.HandOver(folder.Root);
        var game = new GameProcess(display, folder.Root, options, environment);
        window = new RemoteWindow(display, game);
        game.AwaitFirstTurn();
        return game;
    }
}
