/*
 * Each case puts a link, a folder link or a leftover file at the target's name, or at that name
 * with .tmp added, and then makes one AtomicFile.Write. The target must end as a regular file with
 * the new bytes, nothing may remain at the .tmp name, and the folder outside must be as it was.
 */
namespace Spider.Engine.Tests;

/// <summary>What stands at the names that a file is written under is replaced or removed, never written through.</summary>
public sealed class AtomicFileTests : IDisposable
{
    readonly TemporaryFolder folder = new(), outside = new();

    string Target => folder.PathOf("state.json");

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("", "link")]
    [InlineData("", "dangling link")]
    [InlineData(".tmp", "link")]
    [InlineData(".tmp", "dangling link")]
    [InlineData(".tmp", "folder link")]
    [InlineData(".tmp", "leftover")]
    public void AWriteFollowsNoLink(string suffix, string standing)
    {
        var name = Target + suffix;
        switch (standing)
        {
            case "leftover":
                File.WriteAllText(name, "half a write");
                break;
            case "folder link":
                Directory.CreateSymbolicLink(name, outside.Root);
                break;
            default:
                // A dangling link differs only in that its target is not made, so a write through
                // it would create the file outside.
                if (standing == "link")
                    File.WriteAllText(outside.PathOf("theirs"), "theirs");
                File.CreateSymbolicLink(name, outside.PathOf("theirs"));
                break;
        }

        AtomicFile.Write(Target, "ours"u8);

        Assert.Equal("ours", File.ReadAllText(Target));
        Assert.Null(new FileInfo(Target).LinkTarget);
        Assert.False(Path.Exists(Target + ".tmp") || OwnFile.IsLink(Target + ".tmp"));
        // Only "link" has put a file outside, and it must keep its text; otherwise the folder must
        // still be empty.
        Assert.Equal(standing == "link" ? ["theirs"] : [], Directory.GetFiles(outside.Root).Select(File.ReadAllText));
    }
}
