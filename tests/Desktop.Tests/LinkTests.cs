/*
 * Puts symbolic links at the names the game uses in its data folder, then starts the real program,
 * lets it load and ends it with a signal. A second folder holds what the links lead to, and
 * comparing its contents before and after shows whether anything was written through them. The
 * other tests put a link at the shader folder, and at the data folder itself, which is the one
 * place where a link is to be followed.
 */
namespace Spider.Desktop.Tests;

/// <summary>Links in the data folder lead nowhere: the game writes only to files of its own.</summary>
public sealed class LinkTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    // Every name that a first start and a quit write to, in place or by a rename.
    static readonly string[] Written =
    [
        "game.probe", "game.lock", "game.log", "game.log.old",
        "preferences.json", "preferences.json.tmp", "preferences.json.bak", "preferences.json.bak.tmp",
        "window-size.txt", "window-size.txt.tmp", "reminders.json", "reminders.json.tmp", "reminders.lock",
        "analytics.jsonl",
        .. new[] { "win1", "win2", "win4", "random1", "random2", "random4" }
            .SelectMany(list => new[] { $"Board/{list}.board", $"Board/{list}.board.tmp" }),
    ];

    readonly TemporaryFolder data = new(), outside = new();

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LinksUnderTheNamesTheGameWritesLeaveTheirTargetsAlone(bool targetsExist)
    {
        // Board is a real folder here, since the links for the boards are made inside it.
        Directory.CreateDirectory(data.PathOf("Board"));
        foreach (var name in Written)
        {
            // The targets lie flat in one folder: Board/win1.board leads to Board-win1.board, so
            // no subfolder is needed outside.
            var target = outside.PathOf(name.Replace('/', '-'));
            if (targetsExist)
                File.WriteAllText(target, "{}\n");
            // Without targets the links dangle. Writing through one would create its target, which
            // the second snapshot would show as a new entry.
            File.CreateSymbolicLink(data.PathOf(name), target);
        }
        var before = Snapshot(outside.Root);

        var log = PlayAndQuit(data.Root, cleanly: targetsExist);

        Assert.Equal(before, Snapshot(outside.Root));
        // The files written in place must each be reported as a former link in exactly one line of
        // the log. Files replaced by a rename are not looked for there.
        foreach (var inPlace in new[] { "game.lock", "game.log", "reminders.lock", "analytics.jsonl" })
            Assert.Single(log.Split('\n'), line => line.Contains($"{inPlace} was a link", StringComparison.Ordinal));
        string[] saved = ["preferences.json", "preferences.json.bak", "window-size.txt", "Board/win4.board"];
        // LinkTarget is null for a regular file, so the saved files have taken the place of the
        // links.
        Assert.All(saved, name => Assert.Null(new FileInfo(data.PathOf(name)).LinkTarget));
        // Shows that the preferences really were saved; a game that wrote nothing would leave the
        // targets alone too.
        Assert.Contains("\"VERSION_ALL\"", File.ReadAllText(data.PathOf("preferences.json")));
    }

    [Theory]
    [InlineData("Shaders")]
    [InlineData("Shaders/mesa_shader_cache")]
    public void TheDriverKeepsItsShadersInTheDataFolderAndNotWhereALinkThereLeads(string name)
    {
        // For the nested name this creates a real Shaders folder, and the link goes inside it. For
        // plain Shaders it is the data folder, which exists already.
        Directory.CreateDirectory(Path.GetDirectoryName(data.PathOf(name))!);
        Directory.CreateSymbolicLink(data.PathOf(name), outside.Root);

        PlayAndQuit(data.Root, ownShaders: true);

        Assert.Empty(Directory.EnumerateFileSystemEntries(outside.Root));
        // The shaders must still be kept somewhere under the data folder, so giving up the cache
        // altogether would not pass.
        Assert.NotEmpty(Directory.EnumerateFiles(data.PathOf("Shaders"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheDataFolderMayItselfBeALink()
    {
        var link = outside.PathOf("data");
        Directory.CreateSymbolicLink(link, data.Root);

        PlayAndQuit(link);

        // The link must still be there and lead to the same folder, while the files below it have
        // arrived in that folder.
        Assert.Equal(data.Root, new DirectoryInfo(link).LinkTarget);
        Assert.Contains("\"VERSION_ALL\"", File.ReadAllText(data.PathOf("preferences.json")));
        Assert.Equal(WindowSize.Default.ToString(), File.ReadAllText(data.PathOf("window-size.txt")).Trim());
    }

    /// <param name="cleanly">False where links that lead nowhere stand for files that are read, which is an error.</param>
    /// <returns>The log.</returns>
    string PlayAndQuit(string folder, bool cleanly = true, bool ownShaders = false)
    {
        using var game = new GameProcess(display, folder, ownShaders: ownShaders);
        Wait.Until(() => game.HasLoaded);
        game.Signal("TERM");
        if (cleanly)
            game.AssertEndsCleanly();
        else
            game.AssertStatus(0);
        // Read after the program has ended, so that it includes what was logged while quitting.
        return game.Log;
    }

    /// <summary>
    /// Sorted, because the file system promises no order. An entry that is no readable file, such
    /// as a folder, counts with an empty text.
    /// </summary>
    static string[] Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => $"{path}: {(File.Exists(path) ? File.ReadAllText(path) : "")}"),
    ];
}
