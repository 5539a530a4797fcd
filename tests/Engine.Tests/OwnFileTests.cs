/*
 * Puts regular files, links, pipes, sockets and endless sources at one name and checks how OwnFile
 * opens, locks and reads there. Opening in place must replace what is not the game's own and warn
 * about it, while reading must end within a bound or throw DamagedFileException. StrangeFile makes
 * the odd things, and calls that might hang on them run inside its InTime. The second folder holds
 * what belongs to others, and is compared after a write.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Spider.Engine.Tests;

/// <summary>What stands at a name the game opens is never waited on, never written through, and never read without end.</summary>
public sealed class OwnFileTests : IDisposable
{
    const int Bound = 1 << 10;

    readonly TemporaryFolder folder = new(), outside = new();

    string Name => folder.PathOf("game.log");

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("file", null)]
    [InlineData("link", "a link")]
    [InlineData("dangling link", "a link")]
    [InlineData("hard link", "a hard link")]
    [InlineData("pipe", "a pipe")]
    [InlineData("socket", "a socket")]
    [InlineData("zero", "a link")]
    public void AFileOpenedInPlaceIsOursAndKeepsOnlyWhatWasOurs(string standing, string? replaced)
    {
        if (standing == "file")
            File.WriteAllText(Name, "earlier\n");
        else
            StrangeFile.Make(standing, Name, outside.Root);
        var warnings = new List<string>();

        StrangeFile.InTime(() =>
        {
            using var file = OwnFile.OpenInPlace(Name, locked: false, warnings.Add);
            // Opening keeps what an own file already held, so the position has to go to the end
            // for "later" to follow "earlier" instead of overwriting it.
            file.Seek(0, SeekOrigin.End);
            file.Write("later\n"u8);
            // The stream is already disposed when the caller gets it, and the result is not used.
            return file;
        });

        Assert.Equal(standing == "file" ? "earlier\nlater\n" : "later\n", File.ReadAllText(Name));
        Assert.True(OwnFile.IsOwn(Name));
        Assert.Equal(replaced == null ? [] : [$"{Name} was {replaced}, and is now a file of its own."], warnings);
        // A dangling link has no file behind it, so one that appears outside would show that the
        // open went through the link.
        string[] theirs = standing is "link" or "hard link" ? [StrangeFile.Theirs] : [];
        Assert.Equal(theirs, Directory.GetFiles(outside.Root).Select(File.ReadAllText));
    }

    [Fact]
    public void TheNativePathIsTakenOnlyWhereTheLookAtANameAnswers()
    {
        // The look is passed in as a delegate, so a missing function and a refused call can be
        // played on a system that has neither; both must count as no answer.
        Assert.False(NativeFile.Answers(() => throw new EntryPointNotFoundException("missing from the C library")));
        Assert.False(NativeFile.Answers(() =>
        {
            Marshal.SetLastPInvokeError(1); // EPERM, as a sandbox answers
            return -1;
        }));
        Assert.True(NativeFile.IsAvailable);
    }

    [Fact]
    public void ALockedFileKeepsOutEveryOtherOpenerUntilItIsClosed()
    {
        var name = folder.PathOf("game.lock");
        using (OwnFile.OpenInPlace(name, locked: true, _ => { }))
        {
            // Both openers are in one process, so the lock has to belong to the single opening and
            // not to the process.
            var held = Assert.ThrowsAny<IOException>(() => OwnFile.OpenInPlace(name, locked: true, _ => { }));
            Assert.Equal(11, held.HResult); // EWOULDBLOCK, which tells "another game is running" from other errors
        }

        // A program that another test starts meanwhile holds a copy of every descriptor until it has begun.
        Assert.True(SpinWait.SpinUntil(() => CanLock(name), TimeSpan.FromSeconds(5)));
    }

    /// <summary>
    /// Takes the lock and lets it go at once, so a true answer leaves the file free. Only an
    /// IOException counts as held; any other error ends the test.
    /// </summary>
    static bool CanLock(string name)
    {
        try
        {
            OwnFile.OpenInPlace(name, locked: true, _ => { }).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    [Fact]
    public async Task ALinkSwappedInAndOutMeanwhileIsNeverWrittenThrough()
    {
        var theirs = outside.PathOf("theirs");
        File.WriteAllText(theirs, StrangeFile.Theirs);
        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() =>
        {
            // Link and file are each made under another name and then moved over Name in one step,
            // so the opener can meet either of them at any point between its look and its open.
            var (link, file) = (folder.PathOf("link"), folder.PathOf("file"));
            while (!stop.IsCancellationRequested)
            {
                File.CreateSymbolicLink(link, theirs);
                File.Move(link, Name, overwrite: true);
                File.WriteAllText(file, "");
                File.Move(file, Name, overwrite: true);
            }
        });

        for (var line = 0; line < 2000; line++)
        {
            try
            {
                using var file = OwnFile.OpenInPlace(Name, locked: false, _ => { });
                file.Write("ours\n"u8);
            }
            catch (IOException)
            {
                // A name replaced on every try is given up on, which is also no write outside.
            }
        }

        await stop.CancelAsync();
        await swapping;
        // One look at the end is enough: nothing restores this file, so a line that got through in
        // any round would still show.
        Assert.Equal(StrangeFile.Theirs, File.ReadAllText(theirs));
    }

    /// <summary>
    /// A null expectation stands for DamagedFileException. A link to a regular file may be read,
    /// unlike in the write tests, and the endless sources are refused even with mayBePipe, the
    /// setting under which a pipe is read.
    /// </summary>
    [Theory]
    [InlineData("file", false, "ours")]
    [InlineData("link", false, StrangeFile.Theirs)]
    [InlineData("large", false, null)]
    [InlineData("pipe", false, null)]
    [InlineData("socket", false, null)]
    [InlineData("zero", false, null)]
    [InlineData("zero", true, null)]
    [InlineData("urandom", true, null)]
    public void AReadReturnsAtOnceAndTakesNoMoreThanItsBound(string standing, bool mayBePipe, string? expected)
    {
        // One byte over the bound, 1,025, is the smallest size that must be refused;
        // AFileOfExactlyTheBoundIsRead covers 1,024.
        if (standing is "file" or "large")
            File.WriteAllText(Name, standing == "file" ? "ours" : new string('x', Bound + 1));
        else
            StrangeFile.Make(standing, Name, outside.Root);

        string Read() => Encoding.UTF8.GetString(OwnFile.Read(Name, Bound, mayBePipe));

        if (expected == null)
            Assert.Throws<DamagedFileException>(() => StrangeFile.InTime(Read));
        else
            Assert.Equal(expected, StrangeFile.InTime(Read));
    }

    [Fact]
    public async Task APipeThatThePlayerNamedIsReadAsItIsWritten()
    {
        StrangeFile.Make("pipe", Name, outside.Root);
        // Opening a pipe to write waits until a reader opens it, so the writer needs a task of its
        // own beside the read.
        var writing = Task.Run(() => File.WriteAllText(Name, "{ }\n"));

        Assert.Equal("{ }\n", StrangeFile.InTime(() => OwnFile.ReadText(Name, Bound, mayBePipe: true)));
        await writing;
    }

    [Fact]
    public void AFileOfExactlyTheBoundIsRead()
    {
        File.WriteAllBytes(Name, new byte[Bound]);
        Assert.Equal(Bound, OwnFile.Read(Name, Bound).Length);
    }

    [Fact]
    public void ALargeFileCostsItsSizeOnce()
    {
        // 32 MiB of content and 64 KiB for all else. A buffer that grows by doubling, or one as
        // large as the bound of 2 × Size, would exceed the limit.
        const int Size = 32 << 20, Besides = 64 << 10;
        File.WriteAllBytes(Name, new byte[Size]);

        // The counter covers the current thread alone, so tests that run in parallel do not add to
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var bytes = OwnFile.Read(Name, 2 * Size);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Size, bytes.Length);
        Assert.InRange(allocated, Size, Size + Besides);
    }
}
