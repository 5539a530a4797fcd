using System.Diagnostics;

namespace Spider.Desktop.Tests;

/// <summary>Named pipes, which stand in for a file that can keep whoever opens it waiting.</summary>
public static class Fifo
{
    public static void Make(string path)
    {
        using var make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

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
