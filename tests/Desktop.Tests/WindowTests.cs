namespace Spider.Desktop.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly WindowSize Tall = new(600, 1000);

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", null, "Drawing with OpenGL")]
    [InlineData("--software", null, "Drawing in software")]
    [InlineData("", "SDL_OPENGL_LIBRARY", "Drawing in software")]
    [InlineData("", "GALLIUM_DRIVER", "Drawing in software")]
    public void OpensIsClickedAndResizedAndSavesWhenTerminated(string option, string? spoiled, string drawing)
    {
        Dictionary<string, string> environment = spoiled == null ? [] : new() { [spoiled] = "missing" };
        using (var game = new GameProcess(display, folder.Root, option == "" ? [] : [option], environment))
        {
            var window = new RemoteWindow(display, game);
            Assert.Equal(("Spider Solitaire", WindowSize.Default), (window.Title, window.Size));
            Assert.Contains("Icon", window.Property("_NET_WM_ICON"));
            Wait.Until(() => game.HasLoaded);

            window.Click((640, 360));
            window.Resize(Tall);
            Wait.Until(() => window.Size == Tall && ShowsFeltInEveryCorner(window));
            game.Signal("TERM");

            game.AssertStatus(0);
            Assert.True(spoiled != null || game.StandardError == "", game.StandardError);
            Assert.Equal("16", (string?)game.Stored("VERSION_ALL"));
            Assert.Contains(drawing, game.Log);
            Assert.DoesNotContain("[Error]", game.Log);
        }

        using var again = new GameProcess(display, folder.Root);
        var reopened = new RemoteWindow(display, again);
        Assert.Equal(Tall, reopened.Size);
        reopened.Close();
        again.AssertStatus(0);
    }

    [Fact]
    public void QuittingWithPreferencesThatCouldNotBeWrittenFailsInOneSentenceAndKeepsTheOldFile()
    {
        var preferences = folder.PathOf("preferences.json");
        File.WriteAllText(preferences, """{"COIN_COUNT": 77}""");
        var obstacle = Directory.CreateDirectory(preferences + ".tmp");
        using (var game = new GameProcess(display, folder.Root))
        {
            _ = new RemoteWindow(display, game);
            Wait.Until(() => game.HasLoaded && game.Log.Contains("could not be saved"));
            game.Signal("TERM");

            game.AssertStatus(1);
            Assert.Equal(
                $"The game ended without saving preferences.json in {folder.Root}.", game.StandardError.TrimEnd());
            Assert.Equal("""{"COIN_COUNT": 77}""", File.ReadAllText(preferences));
        }

        obstacle.Delete();
        using var again = new GameProcess(display, folder.Root);
        Wait.Until(() => again.HasLoaded);
        again.Signal("TERM");
        again.AssertEndsCleanly();
        Assert.Equal((77, ""), (again.Count(MyString.COIN_COUNT), again.StandardError));
    }

    [Fact]
    public void DestroyedByAnotherProgramQuitsWithItsLastSave()
    {
        using var game = StartTall(display, out var window);
        window.Destroy();

        game.AssertStatus(0);
        Assert.Equal("", game.StandardError);
        Assert.Equal($"{Tall}\n", File.ReadAllText(folder.PathOf("window-size.txt")));
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [Fact]
    public void LosingTheDisplaySavesFirstAndSaysSo()
    {
        using var lost = new VirtualDisplay();
        using (var game = StartTall(lost, out _))
        {
            lost.Dispose();

            game.AssertStatus(1);
            Assert.Equal("The game lost its display, and ended once it had saved.", game.StandardError.TrimEnd());
        }

        Assert.Equal($"{Tall}\n", File.ReadAllText(folder.PathOf("window-size.txt")));
    }

    [Fact]
    public void ASignalDuringAQuitThatCannotFinishEndsItInTime()
    {
        var (bound, margin) = (TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10));
        using var game = StartTall(display, out var window);

        // A pipe that nobody reads stands for a disk that no longer answers: the lines of the quit cannot be logged.
        var log = folder.PathOf("game.log");
        File.Delete(log);
        Fifo.Make(log);
        window.Destroy();
        Thread.Sleep(1000);
        game.Signal("TERM");
        var status = game.WaitForExit(within: bound + margin);

        // Read now, the log would wait for a writer that is gone.
        File.Delete(log);
        var said = game.StandardError.TrimEnd();
        Assert.True(
            status == 0 || (status, said) == (1, $"The game ended before it had finished saving in {folder.Root}."),
            $"Status {status}: {said}");
    }

    /// <summary>
    /// A game whose window has been made tall, which only its quit saves. It is left still, since a software driver
    /// may crash when the window it draws in is destroyed under it.
    /// </summary>
    GameProcess StartTall(VirtualDisplay on, out RemoteWindow window)
    {
        var game = new GameProcess(on, folder.Root);
        var shown = window = new RemoteWindow(on, game);
        Wait.Until(() => game.HasLoaded);
        shown.Resize(Tall);
        Wait.Until(() => shown.Size == Tall && ShowsFeltInEveryCorner(shown));
        shown.AwaitStillness();
        return game;
    }

    static bool ShowsFeltInEveryCorner(RemoteWindow window)
    {
        using var picture = window.Capture();
        var (right, bottom) = (picture.Width - 2, picture.Height - 2);
        (int X, int Y)[] corners = [(1, 1), (right, 1), (1, bottom), (right, bottom)];
        return corners.Select(corner => picture.GetPixel(corner.X, corner.Y)).All(color => color.Green > color.Red);
    }
}
