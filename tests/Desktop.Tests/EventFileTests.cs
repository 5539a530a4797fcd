using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Desktop.Tests;

/// <summary>The file of events on a disk that runs out of room in the middle of a line.</summary>
public sealed class EventFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <param name="written">How much of the line reaches the disk; -1 is all of it but its end.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(-1)]
    public void AWriteThatFailsPartWayLeavesTheNextStartEveryWholeLine(int written)
    {
        var path = folder.PathOf(LocalAnalytics.FileName);
        using (var full = new EventFile(path, TimeProvider.System, new InlineWorker())
        {
            WriteBytes = FailingPartWay("torn", written),
        })
        {
            full.Append("test", "before", []);
            full.Append("test", "torn", []);
            full.Append("test", "after", []);
        }

        using (var next = new EventFile(path, TimeProvider.System, new InlineWorker()))
            next.Append("test", "next", []);

        Assert.Equal(["before", "after", "next"], File.ReadLines(path).Select(Event));
        Assert.False(File.Exists(path + ".damaged"));
    }

    /// <summary>Writes lines whole, but the one of the event named runs out of room after some of its bytes.</summary>
    static EventFile.WriteAt FailingPartWay(string name, int written) => (file, bytes, offset) =>
    {
        if (Encoding.UTF8.GetString(bytes).Contains($"\"{name}\""))
        {
            RandomAccess.Write(file, bytes[..(written < 0 ? bytes.Length + written : written)], offset);
            throw new IOException("No space left on device");
        }

        RandomAccess.Write(file, bytes, offset);
    };

    /// <summary>The event's name, or the whole line when it is not one event.</summary>
    static string Event(string line)
    {
        try
        {
            return (string)JsonNode.Parse(line)!["event"]!;
        }
        catch (JsonException)
        {
            return line;
        }
    }
}
