using System.Runtime.InteropServices;

namespace Spider.Desktop.Tests;

/// <summary>A stored game, played on in the real window.</summary>
public sealed class PlayTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly GameHarness rehearsal = GameHarness.Restore(Deals.Fresh);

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

        window.Drag(TopCard(move.From), TopCard(move.To));
        Wait.Until(() => Moves(game) == 1);
        Wait.Until(() => IsAudible(File.ReadAllBytes(sound).AsSpan(quietUntil)));

        window.Minimise();
        window.Restore();
        window.AwaitStillness();
        window.Click(rehearsal.Pixel(rehearsal.Table.GetStandbyHeap()!.List[^1]));
        Wait.Until(() => Moves(game) == 2);

        game.Signal("INT");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [Fact]
    public void ACardReleasedOutsideTheWindowGoesHome()
    {
        using var game = Start(out var window);
        var card = TopCard(0);
        var (outside, face) = ((-100, card.Y + 300), window.Patch(card));

        window.Press(card);
        window.MoveTo(outside);
        Wait.Until(() => !window.Patch(card).SequenceEqual(face));
        window.Release();
        Wait.Until(() => window.Patch(card).SequenceEqual(face));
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

    static int? Moves(GameProcess game) => (int?)game.Stored(MyString.CURRENT_MOVES);

    static bool IsAudible(ReadOnlySpan<byte> recording) =>
        MemoryMarshal.Cast<byte, short>(recording).ContainsAnyExceptInRange((short)-1000, (short)1000);

    (int X, int Y) TopCard(int column) => rehearsal.Pixel(rehearsal.Table.ghs[column].Top!);

    GameProcess Start(
        out RemoteWindow window, Dictionary<string, string>? environment = null, string[]? options = null)
    {
        rehearsal.SaveTo(folder.Root);
        var game = new GameProcess(display, folder.Root, options, environment);
        window = new RemoteWindow(display, game);
        Wait.Until(() => game.HasLoaded);
        window.AwaitStillness();
        return game;
    }
}
