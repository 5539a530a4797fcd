/*
 * Plays another program that interferes with the folder Board while OwnFolder writes into it and
 * empties it. One test swaps the folder for a link again and again from a second task; the others
 * set up a fixed state, either something that is no folder at the folder's name or links inside
 * it. What lies in the outside folder is checked wherever a link leads there, since a removal or
 * write that follows the link would change it.
 */
namespace Spider.Engine.Tests;

/// <summary>A folder of the game's own may be swapped for a link at any moment: nothing outside is changed.</summary>
public sealed class OwnFolderTests : IDisposable
{
    readonly TemporaryFolder data = new(), outside = new();

    string Lists => data.PathOf("Board");

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Fact]
    public async Task AFolderSwappedForALinkOverAndOverNeverLetsAWriteOrARemovalOutside()
    {
        // The first two are names that a write to win1.board could replace; "theirs" and the inner
        // folder are there for a removal to hit.
        foreach (var name in new[] { "win1.board", "win1.board.tmp", "theirs" })
            File.WriteAllText(Path.Combine(outside.Root, name), StrangeFile.Theirs);
        Directory.CreateDirectory(Path.Combine(outside.Root, "inner"));
        File.WriteAllText(Path.Combine(outside.Root, "inner", "theirs"), StrangeFile.Theirs);
        var before = Snapshot(outside.Root);
        Directory.CreateDirectory(Lists);

        using var stop = new CancellationTokenSource();
        // Only the swapping task changes this, and it is read after that task has been awaited, so
        // it needs no lock.
        var swaps = 0;
        var swapping = Task.Run(() =>
        {
            var aside = data.PathOf("aside");
            while (!stop.IsCancellationRequested)
            {
                // Each step may lose to the game, which makes the folder again when it finds it missing.
                Try(() => Directory.Move(Lists, aside));
                Try(() => Directory.CreateSymbolicLink(Lists, outside.Root));
                Thread.Yield();
                // File.Delete takes away a link, not what it leads to, and refuses a real folder.
                Try(() => File.Delete(Lists));
                Try(() => Directory.Move(aside, Lists));
                swaps++;
            }
        });

        var (written, emptied) = (0, 0);
        for (var round = 0; round < 1000; round++)
        {
            try
            {
                OwnFolder.Write(Lists, "win1.board", "ours\n"u8, _ => { });
                written++;
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // A folder replaced on every try is given up on, which is also no write outside.
            }

            // Emptying is tried even when the write of this round failed, and is counted apart
            // from it.
            try
            {
                OwnFolder.Empty(Lists, _ => { });
                emptied++;
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
            }
        }

        await stop.CancelAsync();
        await swapping;
        Assert.Equal(before, Snapshot(outside.Root));
        // Were each call refused, the outside would be unchanged too, so the test also asks that
        // over 100 of the 1,000 rounds got through for writing and for emptying.
        Assert.True(
            swaps > 100 && written > 100 && emptied > 100, $"{swaps} swaps, {written} written, {emptied} emptied");
    }

    [Theory]
    [InlineData("pipe", "a pipe")]
    [InlineData("socket", "a socket")]
    [InlineData("file", "a file")]
    public void WhatIsNotAFolderAtItsNameIsNamedAndLeftAlone(string standing, string named)
    {
        if (standing == "file")
            File.WriteAllText(Lists, StrangeFile.Theirs);
        else
            StrangeFile.Make(standing, Lists, outside.Root);
        var sentence = $"{Lists} is {named}, where the game keeps a folder of its own.";

        Assert.Equal(sentence, Assert.Throws<InTheWayException>(() => OwnFolder.Empty(Lists, _ => { })).Message);
        Assert.Equal(
            sentence,
            Assert.Throws<InTheWayException>(() => OwnFolder.Write(Lists, "win1.board", "ours\n"u8, _ => { })).Message);
        // The same kind at the name after both refusals shows that neither call replaced it.
        Assert.Equal(named, OwnFile.KindAt(Lists));
    }

    [Fact]
    public void EmptyingRemovesWhatIsInsideButNothingThatALinkInsideLeadsTo()
    {
        File.WriteAllText(outside.PathOf("theirs"), StrangeFile.Theirs);
        // Emptying has to go down two levels here, and meets a link to a file on the way and a
        // link to a folder at the top.
        Directory.CreateDirectory(Path.Combine(Lists, "inner", "deeper"));
        File.WriteAllText(Path.Combine(Lists, "inner", "deeper", "win1.board"), "old");
        File.CreateSymbolicLink(Path.Combine(Lists, "inner", "link"), outside.PathOf("theirs"));
        Directory.CreateSymbolicLink(Path.Combine(Lists, "folder link"), outside.Root);
        var warnings = new List<string>();

        OwnFolder.Empty(Lists, warnings.Add);
        // The folder must still be usable after it was emptied; the only entry in it is then the
        // new file.
        OwnFolder.Write(Lists, "win2.board", "ours\n"u8, warnings.Add);

        Assert.Equal(["win2.board"], Directory.EnumerateFileSystemEntries(Lists).Select(Path.GetFileName));
        Assert.Equal("ours\n", File.ReadAllText(Path.Combine(Lists, "win2.board")));
        Assert.Equal([outside.PathOf("theirs")], Directory.EnumerateFileSystemEntries(outside.Root));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Runs one step of the swap and lets a file error pass, so that the next step is tried
    /// regardless. Any other exception ends the swapping task and surfaces where it is awaited.
    /// </summary>
    static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
        }
    }

    /// <summary>
    /// Gives one line for each entry at any depth, with its path and a file's text, so an added,
    /// removed or rewritten file makes two snapshots differ. Sorting is needed because the order of
    /// enumeration is not promised.
    /// </summary>
    static string[] Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => $"{path}: {(File.Exists(path) ? File.ReadAllText(path) : "folder")}"),
    ];
}
