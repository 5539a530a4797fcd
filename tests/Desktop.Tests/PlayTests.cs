using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Spider.Desktop.Tests;

/// <summary>A stored game, played on in the real window.</summary>
public sealed class PlayTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);

    readonly TemporaryFolder folder = new();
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

        Wait.Insisting(DragOutside, () => !card.IsIn(window), Retry);
        window.Release();
        Wait.Until(() => card.IsIn(window));

        void DragOutside()
        {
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
        window.AwaitStillness();
        Wait.Until(() => window.Size.IsLandscape);
    }

    [Fact]
    public void EachQuickClickArrivesOnce()
    {
        const int Clicks = 10;
        rehearsal.Data.MagicCount = rehearsal.Data.CoinCount = 0;
        using var game = Start(out var window, options: ["--dev"]);
        Rehearse(window, "debug");

        for (var i = 0; i < Clicks; i++)
            window.Click(Button("addmagic"));

        // Events keep their order, so the wands are all there when the coins are.
        window.Click(Button("addcion"));
        Wait.Until(() => (int?)game.Stored(MyString.COIN_COUNT) > 0);
        Assert.Equal(Clicks, (int?)game.Stored(MyString.MAGIC_COUNT));
    }

    [Fact]
    public void AClipKeepsItsPaceOverThePausedGame()
    {
        using var game = Start(out var window);
        Rehearse(window, UIBottomPanel.themeButton);
        Rehearse(window, "coincount");
        window.Click(Button(UIConfirmPanel.yes));
        Wait.Until(ShowsAd);
        var shown = Stopwatch.StartNew();
        Wait.Until(() => !ShowsAd());

        // The paused game asks for one frame a second, at which the five seconds would take fifteen.
        Assert.InRange(shown.Elapsed.TotalSeconds, 1, 11);

        // An ad's backdrop ends in this colour.
        bool ShowsAd() => window.Patch((1, WindowSize.Default.Height - 2), reach: 1)[0] == Palette.Night.ToSkia();
    }

    static int? Moves(GameProcess game) => (int?)game.Stored(MyString.CURRENT_MOVES);

    static bool IsAudible(ReadOnlySpan<byte> recording) =>
        MemoryMarshal.Cast<byte, short>(recording).ContainsAnyExceptInRange((short)-1000, (short)1000);

    (int X, int Y) Button(string name) => rehearsal.Pixel(rehearsal.FindButton(name)!);

    /// <summary>Clicks a button in both games, so that the rehearsal knows where the next one is.</summary>
    void Rehearse(RemoteWindow window, string button)
    {
        window.Click(Button(button));
        rehearsal.Tap(button);
        rehearsal.Wait(1);
        window.AwaitStillness();
    }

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
