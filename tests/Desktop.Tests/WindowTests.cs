using System.Globalization;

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

    // Only the file itself holds the progress: a good copy that could not be refreshed is for the log alone.
    [Theory]
    [InlineData(".tmp", 1, "The game ended without saving preferences.json in {0}.")]
    [InlineData(".bak.tmp", 0, "")]
    public void QuittingFailsInOneSentenceOnlyWhenThePreferencesThemselvesCouldNotBeWritten(
        string blocked, int status, string sentence)
    {
        var preferences = folder.PathOf("preferences.json");
        const string Stored = """{"COIN_COUNT": 77}""";
        File.WriteAllText(preferences, Stored);
        var obstacle = Directory.CreateDirectory(preferences + blocked);
        using (var game = new GameProcess(display, folder.Root))
        {
            _ = new RemoteWindow(display, game);
            Wait.Until(() => game.HasLoaded && game.Log.Contains("could not be"));
            game.Signal("TERM");

            game.AssertStatus(status);
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, sentence, folder.Root), game.StandardError.TrimEnd());
            Assert.Equal(status == 1, File.ReadAllText(preferences) == Stored);
            Assert.Equal(77, game.Count(MyString.COIN_COUNT));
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

    // At rest, all is written before the window is taken down, which then waits on the display for ever; while the
    // first deal is drawn, a frame does, and the quit never begins. The quit's bound ends the wait, and the sentence
    // tells only of what is unsaved.
    [Theory]
    [InlineData(false, false, 0, "")]
    [InlineData(false, true, 1, "The game ended without saving preferences.json in {0}.")]
    [InlineData(true, false, 1, "The game ended before it had finished saving in {0}.")]
    public void AStoppedDisplayHoldsUpTheQuitOnlyForItsBound(bool dealing, bool blocked, int status, string sentence)
    {
        if (blocked)
            Directory.CreateDirectory(folder.PathOf("preferences.json.tmp"));
        using var stopped = new VirtualDisplay();
        using (var game = dealing ? new GameProcess(stopped, folder.Root) : StartTall(stopped, out _))
        {
            Wait.Until(() => game.HasLoaded);
            stopped.Stop();
            try
            {
                game.Signal("TERM");
                game.AssertStatus(status);
            }
            finally
            {
                stopped.Resume();
            }

            Assert.Equal(string.Format(CultureInfo.InvariantCulture, sentence, folder.Root), game.StandardError.TrimEnd());
            Assert.Equal(status == 0, game.Log.Contains("so the game ended without waiting for it."));
        }

        var size = folder.PathOf("window-size.txt");
        Assert.Equal(dealing ? "" : $"{Tall}\n", File.Exists(size) ? File.ReadAllText(size) : "");
    }

    [Fact]
    public void APipePutAtTheLogWhileTheGameRunsHoldsUpNothing()
    {
        using var game = StartTall(display, out var window);
        var (log, pipe) = (folder.PathOf("game.log"), folder.PathOf("pipe"));
        StrangeFile.Make("pipe", pipe, folder.Root);

        // In one step, so that a line that the game logs meanwhile finds either the old log or the pipe.
        File.Move(pipe, log, overwrite: true);

        // The quit that follows logs the window's end, which reaches the pipe's name first.
        window.Destroy();

        game.AssertStatus(0, within: TimeSpan.FromSeconds(20));
        Assert.True(OwnFile.IsOwn(log));
        Assert.Contains($"{log} was a pipe, and is now a file of its own.", game.Log);
        Assert.Equal($"{Tall}\n", File.ReadAllText(folder.PathOf("window-size.txt")));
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
