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

            Assert.True(game.WaitForExit() == 0, $"{game.StandardError}\n{game.Log}");
            Assert.True(spoiled != null || game.StandardError == "", game.StandardError);
            Assert.Equal("16", (string?)game.Stored("VERSION_ALL"));
            Assert.Contains(drawing, game.Log);
            Assert.DoesNotContain("[Error]", game.Log);
        }

        using var again = new GameProcess(display, folder.Root);
        var reopened = new RemoteWindow(display, again);
        Assert.Equal(Tall, reopened.Size);
        reopened.Close();
        Assert.Equal(0, again.WaitForExit());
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

            Assert.True(game.WaitForExit() == status, $"{game.StandardError}\n{game.Log}");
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

    static bool ShowsFeltInEveryCorner(RemoteWindow window)
    {
        using var picture = window.Capture();
        var (right, bottom) = (picture.Width - 2, picture.Height - 2);
        (int X, int Y)[] corners = [(1, 1), (right, 1), (1, bottom), (right, bottom)];
        return corners.Select(corner => picture.GetPixel(corner.X, corner.Y)).All(color => color.Green > color.Red);
    }
}
