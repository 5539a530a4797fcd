namespace Spider.Desktop.Tests;

/// <summary>The other end of a named pipe, which can keep whoever opens it waiting.</summary>
public static class Fifo
{
    /// <summary>
    /// Opens the writing end, which waits until a reader has opened the other, and then leaves that reader waiting
    /// for what never comes.
    /// </summary>
    public static FileStream AwaitReader(string path)
    {
        var writer = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Write));
        Assert.True(writer.Wait(Wait.Patience), $"Nobody opened {path} to read it.");
        return writer.Result;
    }
}
