/*
 * Starts the game as a separate process with something wrong in its options, settings file,
 * display or data folder, and checks how it gives up. The tests hand the process to AssertRefuses,
 * which demands exit status 1 and a single line of error output that names the trouble. xUnit
 * creates a new instance for every case, so each has a fresh temporary folder, while the class
 * fixture shares one virtual display.
 */
namespace Spider.Desktop.Tests;

/// <summary>Whatever keeps the game from starting is said in one plain sentence.</summary>
public sealed class BadInputTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The second value is what the message must repeat, so the player sees which option or value
    /// was wrong. Options are split at spaces, so no case can hold a value with a space in it.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "big")]
    [InlineData("--size 0x720", "0x720")]
    [InlineData("--settings nowhere.json", "nowhere.json")]
    public void ABadOption(string options, string named) =>
        AssertRefuses(new GameProcess(display, folder.Root, options.Split(' ')), named);

    /// <summary>
    /// The cases are JSON that breaks off, a value of the wrong type, and a valid null that holds
    /// no settings at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "statisticsServer": """)]
    [InlineData("""{ "meteredNetwork": "yes" }""")]
    [InlineData("null")]
    public void ASettingsFileThatDoesNotParse(string content)
    {
        File.WriteAllText(folder.PathOf("settings.json"), content);

        AssertRefuses(new GameProcess(display, folder.Root), "settings.json");
        // A refused start must leave the player's file as it was, not replace it with defaults.
        Assert.Equal(content, File.ReadAllText(folder.PathOf("settings.json")));
    }

    /// <summary>
    /// Reading a pipe can block and urandom never ends, so the kind of file has to be checked
    /// before its content is read.
    /// </summary>
    [Theory]
    [InlineData("pipe", "a pipe")]
    [InlineData("urandom", "a device")]
    public void ASettingsFileThatIsNoFile(string kind, string named)
    {
        StrangeFile.Make(kind, folder.PathOf("settings.json"), folder.Root);

        AssertRefuses(new GameProcess(display, folder.Root), $"settings.json is {named}, not a regular file");
    }

    [Fact]
    public void NoDisplay() => AssertRefuses(new GameProcess(null, folder.Root), "no display");

    [Fact]
    public void ADataFolderThatCannotBeWritten()
    {
        // A regular file stands where a parent folder is needed, so creating the data folder fails
        // whatever rights the user has.
        File.WriteAllText(folder.PathOf("file"), "");
        AssertRefuses(new GameProcess(display, folder.PathOf("file/data")), "cannot be written");
    }

    [Fact]
    public void ASecondGameOnTheSameFolderUntilTheFirstIsGone()
    {
        using (var first = new GameProcess(display, folder.Root))
        {
            _ = new RemoteWindow(display, first);
            AssertRefuses(new GameProcess(display, folder.Root), "already running");
            // Refusing the second game must not bring down the first.
            Assert.False(first.HasExited);
        }

        // Once the first process is disposed of, the same folder must open again, so no stale lock
        // may remain.
        using var afterTheKill = new GameProcess(display, folder.Root);
        _ = new RemoteWindow(display, afterTheKill);
    }

    /// <summary>Fonts and pictures start loading early, and must not be running when a refused start ends.</summary>
    [Fact]
    public void ARefusedStartEndsWithItsSentenceEveryTime()
    {
        // A clash with loading threads would show only now and then, hence many starts. Each has
        // its own data folder, or some would be refused as already running.
        const int Starts = 40, AtOnce = 4;
        var settings = folder.PathOf("settings.json");
        File.WriteAllText(settings, """{ "supportEmail": "a@b@example.org" }""");
        Parallel.For(0, Starts, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, start =>
            AssertRefuses(new GameProcess(display, folder.PathOf($"{start}"), ["--settings", settings]), "supportEmail"));
    }

    /// <summary>
    /// What can refuse the start is asked before anything starts loading, so a refusal ends a program that runs no
    /// other thread than the one that waits for signals, which is taken first of all.
    /// </summary>
    [Theory]
    [InlineData("data", "supportEmail")]
    [InlineData("file/data", "cannot be written")]
    public void ARefusedStartHasStartedNoThreadWhenItSaysWhy(string dataFolder, string named)
    {
        const string SignalThread = ".NET SigHandler";
        var (settings, record) = (folder.PathOf("settings.json"), folder.PathOf("threads"));
        File.WriteAllText(settings, """{ "supportEmail": "a@b@example.org" }""");
        // Only the second case uses this file. The address is bad there as well, so that case also
        // shows that the data folder is what gets reported when both are wrong.
        File.WriteAllText(folder.PathOf("file"), "");

        var game = new GameProcess(
            display, folder.PathOf(dataFolder), ["--settings", settings], ThreadsAtFirstError.Environment(record));
        AssertRefuses(game, named);
        // ReadAllLines throws if no record was written, so a missing record cannot pass for a
        // clean one.
        Assert.DoesNotContain(File.ReadAllLines(record), name => name != SignalThread);
    }

    static void AssertRefuses(GameProcess game, string named)
    {
        using (game)
        {
            game.AssertStatus(1);
            // TrimEnd drops the final line break, which would otherwise count as a second line.
            // Empty output still gives one empty string, which then fails the search for the word.
            Assert.Contains(named, Assert.Single(game.StandardError.TrimEnd().Split('\n')));
            Assert.DoesNotContain("Exception", game.StandardError);
        }
    }
}
