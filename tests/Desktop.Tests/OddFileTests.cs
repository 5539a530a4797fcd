/*
 * Puts pipes, sockets, hard links, links to endless data and folders at names the game uses, then
 * starts the real program on that folder. A test waits until the game has loaded or, where a
 * refusal is possible, has exited, and then looks at the exit status, the log and what stands at
 * the names. The outside folder holds what the strange entries lead to and must not change. A pipe
 * that the player names for the settings is the exception and has to be read.
 */
using System.Globalization;

namespace Spider.Desktop.Tests;

/// <summary>
/// Whatever stands at the game's names in its data folder, the start neither waits on it nor reads it without end, and
/// nothing is written through it.
/// </summary>
public sealed class OddFileTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// A strange entry at one of these names must be replaced by a file of the game's own, with one
    /// line in the log to say so.
    /// </summary>
    static readonly string[] WrittenInPlace = ["game.lock", "game.log", "reminders.lock", "analytics.jsonl"];

    /// <summary>
    /// These are read at the start. They too must be files of the game's own once it has quit, but
    /// no line in the log is asked for.
    /// </summary>
    static readonly string[] Read =
    [
        "preferences.json", "preferences.json.bak", "window-size.txt", "reminders.json",
        .. new[] { "win1", "win2", "win4", "random1", "random2", "random4" }.Select(list => $"Board/{list}.board"),
    ];

    // Read at the start, and then gone, as there is nothing in it to keep.
    const string ReadAndRemoved = "reminders.pending.json";

    // A start usually peaks near a quarter of this; a file read without end takes gigabytes.
    const long MostKilobytes = 1 << 20;

    readonly TemporaryFolder data = new(), outside = new();

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("pipe", "a pipe")]
    [InlineData("socket", "a socket")]
    [InlineData("hard link", "a hard link")]
    [InlineData("zero", "a link")]
    public void NothingButAFileOfItsOwnIsWaitedOnOrWrittenThrough(string kind, string named)
    {
        Directory.CreateDirectory(data.PathOf("Board"));
        // All the names get the same kind of entry in one start, so a single one that blocks is
        // enough to make the wait for loading fail.
        foreach (var name in WrittenInPlace.Concat(Read).Append(ReadAndRemoved))
            StrangeFile.Make(kind, data.PathOf(name), outside.Root);
        var before = Snapshot(outside.Root);

        using var game = new GameProcess(display, data.Root);
        Wait.Until(() => game.HasLoaded);
        // Has to be read while the game still runs, as its entry under /proc goes when the process
        // ends.
        long peak = PeakKilobytes(game.Id);
        game.Signal("TERM");

        game.AssertStatus(0);
        // The limit of 1 << 20 kB is 1 GiB.
        Assert.True(peak < MostKilobytes, $"The game took {peak} kB.");
        Assert.Equal(before, Snapshot(outside.Root));
        var log = game.Log.Split('\n');
        // Each name must have exactly one such line, with the kind in the words given by the test
        // data.
        Assert.All(WrittenInPlace, name => Assert.Single(log, line => line.EndsWith(
            $"{name} was {named}, and is now a file of its own.", StringComparison.Ordinal)));
        Assert.All(WrittenInPlace.Concat(Read), name => Assert.True(OwnFile.IsOwn(data.PathOf(name)), name));
        Assert.False(Path.Exists(data.PathOf(ReadAndRemoved)));
    }

    /// <summary>
    /// The status tells the two outcomes apart: with 1 the game refuses to start, with 0 it loads
    /// and ends when told to. The {0} in a sentence stands for the full path.
    /// </summary>
    [Theory]
    [InlineData("game.lock", "folder", 1, "{0} is a folder, where the game keeps a file of its own.")]
    [InlineData("game.probe", "folder", 1, "{0} is a folder, where the game keeps a file of its own.")]
    [InlineData("settings.json", "folder", 1, "The settings file {0} is a folder, not a regular file.")]
    [InlineData("settings.json", "pipe", 1, "The settings file {0} is a pipe, not a regular file.")]
    [InlineData("Board", "pipe", 0, "{0} is a pipe, where the game keeps a folder of its own.")]
    [InlineData("Board", "socket", 0, "{0} is a socket, where the game keeps a folder of its own.")]
    [InlineData("Board", "file", 0, "{0} is a file, where the game keeps a folder of its own.")]
    [InlineData("preferences.json", "folder", 1, "{0} is a folder, where the game keeps a file of its own.")]
    [InlineData("analytics.jsonl", "folder", 0, "{0} is a folder, where the game keeps a file of its own.")]
    public void WhatStandsAtANameTheGameNeedsIsSaidOnce(string name, string kind, int status, string sentence)
    {
        var path = data.PathOf(name);
        // The folder is given something inside, so it is not an empty one that could simply be
        // removed.
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(path, "theirs"));
        else if (kind == "file")
            File.WriteAllText(path, StrangeFile.Theirs);
        else
            StrangeFile.Make(kind, path, outside.Root);

        using var game = new GameProcess(display, data.Root);
        // Either outcome ends the wait, and the signal is sent only to a game that is still
        // running.
        Wait.Until(() => game.HasExited || game.HasLoaded);
        if (!game.HasExited)
            game.Signal("TERM");

        game.AssertStatus(status);
        // Standard error and the log are searched together, so a sentence that appears in both
        // counts twice and fails.
        var said = $"{game.StandardError}\n{game.Log}".Split('\n');
        Assert.Single(said, line => line.Contains(string.Format(CultureInfo.InvariantCulture, sentence, path)));
        Assert.Equal($"a {kind}", OwnFile.KindAt(path)); // left as it was
    }

    [Fact]
    public void AStartWhereTheLookAtANameIsRefusedTakesThePathThatNeedsNoSuchLook()
    {
        // The launcher starts the game with that look refused, with error number 1. The game must
        // still load and end cleanly.
        using var game = new GameProcess(display, data.Root, launcher: Refusal.OfLookingAtNames(1)); // EPERM
        Wait.Until(() => game.HasExited || game.HasLoaded);
        game.Signal("TERM");

        game.AssertEndsCleanly();
    }

    [Fact]
    public async Task APipeThatThePlayerNamesForTheSettingsIsRead()
    {
        var pipe = outside.PathOf("settings");
        StrangeFile.Make("pipe", pipe, outside.Root);
        // Opening a pipe to write waits until someone opens it to read, so this runs as a task
        // beside the start of the game. Done in line, it would block before there was a reader.
        var writing = Task.Run(() => File.WriteAllText(pipe, """{ "supportEmail": "help@example.org" }"""));

        using var game = new GameProcess(display, data.Root, ["--settings", pipe]);
        Wait.Until(() => game.HasLoaded);
        // Ends once the whole text has gone into the pipe, and brings up an error of the writer if
        // there was one.
        await writing;
        game.Signal("TERM");

        game.AssertEndsCleanly();
    }

    /// <summary>
    /// VmHWM is the most resident memory the process has held so far. A line with 250000 kB splits
    /// at its spaces into the label, "250000" and "kB", and the second part is the number.
    /// </summary>
    static long PeakKilobytes(int process) => long.Parse(
        File.ReadLines($"/proc/{process}/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the files directly in the folder, sorted by path, since the order of listing is not
    /// promised.
    /// </summary>
    static string[] Snapshot(string folder) =>
        [.. Directory.EnumerateFiles(folder).Order().Select(path => $"{path}: {File.ReadAllText(path)}")];
}
