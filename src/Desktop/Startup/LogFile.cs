using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Spider.Desktop;

/// <summary>The log of this run, written on a thread of its own. The one before it is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    const int SizeLimit = 1 << 20;
    const int LongestBacklog = 1000;

    readonly BlockingCollection<(DateTime Time, LogEntry Entry)> lines = new(LongestBacklog);
    readonly string path;
    readonly Thread thread;

    public LogFile(string path)
    {
        this.path = path;
        thread = new Thread(Run) { IsBackground = true, Name = "Log" };
        thread.Start();
    }

    /// <summary>For any thread. It never waits: if the disk cannot keep up, the line is dropped.</summary>
    public void Write(LogEntry entry)
    {
        lock (lines)
        {
            if (!lines.IsAddingCompleted)
                lines.TryAdd((DateTime.UtcNow, entry));
        }
    }

    public void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    public void Dispose()
    {
        lock (lines)
            lines.CompleteAdding();
        thread.Join();
    }

    void Run()
    {
        var written = SizeLimit;
        foreach (var (time, (level, text, _)) in lines.GetConsumingEnumerable())
        {
            try
            {
                if (written >= SizeLimit)
                {
                    written = 0;
                    KeepAsOld();
                }

                written += Append(Line(time, level, text));
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // There is nowhere left to report this, and it is no reason to stop a game.
            }
        }
    }

    // A link, a pipe or a second name of another file in the log's place is no log to keep: the next line replaces it.
    void KeepAsOld()
    {
        if (OwnFile.IsOwn(path))
            File.Move(path, path + ".old", overwrite: true);
    }

    int Append(string line)
    {
        using var file = OwnFile.OpenInPlace(
            path, locked: false, warning => line += Line(DateTime.UtcNow, LogLevel.Warning, warning));
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes(line));
        return line.Length;
    }

    static string Line(DateTime time, LogLevel level, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:s}.{time:fff}Z [{level}] {text}\n");
}
