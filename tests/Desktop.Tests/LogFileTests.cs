using System.Text;

namespace Spider.Desktop.Tests;

/// <summary>The log and the one kept before it each stay within their cap, whatever is logged.</summary>
public sealed class LogFileTests : IDisposable
{
    const int Cap = 1 << 20;

    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// A value of so many times a text, after a first text, logged so many times in each of two runs: a 3 MB value such
    /// as an ad id in the settings, one of characters of two code units that is cut between two, and many long lines of
    /// characters of two bytes.
    /// </summary>
    [Theory]
    [InlineData("", "a", 3 << 20, 1, true)]
    [InlineData("a", "😀", 3 << 18, 1, true)]
    [InlineData("", "б", 5_000, 300, false)]
    public void NeitherLogOutgrowsItsCap(string first, string repeated, int times, int lines, bool isCut)
    {
        string value = first + string.Concat(Enumerable.Repeat(repeated, times)), path = data.PathOf("game.log");
        for (int run = 0; run < 2; run++)
        {
            using var log = new LogFile(path);
            for (int line = 0; line < lines; line++)
                log.Info(value);
        }

        foreach (var kept in new[] { path, path + ".old" })
        {
            Assert.InRange(new FileInfo(kept).Length, 1, Cap);
            var text = File.ReadAllText(kept, Encoding.UTF8);
            Assert.DoesNotContain('\uFFFD', text);
            Assert.Contains(value[..99], text);
        }
        Assert.Equal(isCut, File.ReadAllText(path).Contains(" more characters]", StringComparison.Ordinal));
    }
}
