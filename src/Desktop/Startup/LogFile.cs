using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Spider.Desktop;

/// <summary>The log of this run, written on a thread of its own. The one before it is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    const int SizeLimit = 1 << 20;
    const int LongestBacklog = 1000;

    // Far longer than any line that the game means to write, such as a stack or a server's reply. A value read from a
    // file or a server may be of any length, and a line is kept whole within one log, so a longer text is cut.
    const int LongestText = 16 << 10;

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
        // The log of the last run is kept as the older one at the first line.
        long written = SizeLimit;
        foreach (var (time, (level, text, _)) in lines.GetConsumingEnumerable())
        {
            try
            {
                var line = Line(time, level, Cut(text));
                if (written + Encoding.UTF8.GetByteCount(line) > SizeLimit)
                {
                    written = 0;
                    KeepAsOld();
                }

                written = Append(line);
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

    /// <summary>Adds the line, and answers the log's size after it.</summary>
    long Append(string line)
    {
        using var file = OwnFile.OpenInPlace(
            path, locked: false, warning => line += Line(DateTime.UtcNow, LogLevel.Warning, warning));
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes(line));
        return file.Position;
    }

    static string Cut(string text)
    {
        if (text.Length <= LongestText)
            return text;
        int kept = char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText;
        return string.Create(
            CultureInfo.InvariantCulture, $"{text.AsSpan(0, kept)}… [cut: {text.Length - kept:N0} more characters]");
    }

    static string Line(DateTime time, LogLevel level, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:s}.{time:fff}Z [{level}] {text}\n");
}
