using System.Buffers;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Spider.Desktop;

/// <summary>A file of events, one JSON object a line. When it is full, its older half is dropped.</summary>
public sealed class EventFile(string path, TimeProvider clock, IWorker writer) : IDisposable
{
    public const int SizeLimit = 256 << 10;

    const byte LineEnd = (byte)'\n';

    // Whatever keeps the events from the disk, such as a folder at their name, is logged once, not at every event.
    readonly WriteTries tries = new(path, Log.Warning);

    bool isChecked;

    /// <summary>Writes bytes at an offset of the file: what a full disk can stop part way.</summary>
    internal delegate void WriteAt(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset);

    internal WriteAt WriteBytes { get; init; } = RandomAccess.Write;

    /// <summary>Any thread may call this. It does not wait for the disk.</summary>
    public void Append(string service, string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                json.WriteString(parameter.Name, parameter.Value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write([LineEnd]);
        writer.Post(() => Write(line.WrittenMemory));
    }

    public void Dispose() => writer.Dispose();

    void Write(ReadOnlyMemory<byte> line) => tries.Try(
            () => Store(line.Span),
            reason => $"An event was not stored: {reason} Others are not logged as failing until one is stored again.");

    void Store(ReadOnlySpan<byte> line)
    {
        // Before anything is read through it: the events are ours, not what a link leads to, nor a pipe.
        OwnFile.OpenInPlace(path, locked: false, Log.Warning).Dispose();
        if (!isChecked && File.Exists(path))
            Check();
        isChecked = true;

        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > SizeLimit)
            DropOlderHalf();
        using var events = OwnFile.OpenInPlace(path, locked: false, Log.Warning);
        AppendWhole(events, line);
    }

    // A write that fails part way, as on a full disk, takes back what it wrote: the next line would follow a torn one.
    void AppendWhole(FileStream events, ReadOnlySpan<byte> line)
    {
        var end = RandomAccess.GetLength(events.SafeFileHandle);
        try
        {
            WriteBytes(events.SafeFileHandle, line, end);
        }
        catch (IOException)
        {
            RandomAccess.SetLength(events.SafeFileHandle, end);
            throw;
        }
    }

    /// <summary>
    /// Sets a damaged file aside. A last line cut short, as an end in the middle of a write leaves one, is only dropped:
    /// the lines before it are whole.
    /// </summary>
    void Check()
    {
        if (new FileInfo(path).Length > SizeLimit)
        {
            SetAside();
            return;
        }

        byte[] bytes = OwnFile.Read(path, SizeLimit);
        var whole = bytes.AsSpan(0, bytes.AsSpan().LastIndexOf(LineEnd) + 1);
        try
        {
            var reader = new Utf8JsonReader(whole, new JsonReaderOptions { AllowMultipleValues = true });
            while (reader.Read())
                reader.Skip();
        }
        catch (JsonException)
        {
            SetAside();
            return;
        }

        if (whole.Length == bytes.Length)
            return;
        AtomicFile.Write(path, whole);
        Log.Warning("The last line of the event file was cut short, and is dropped.");
    }

    void SetAside() => Log.Warning($"The event file was damaged, and is kept as {AtomicFile.SetAside(path)}.");

    void DropOlderHalf()
    {
        ReadOnlySpan<byte> bytes = OwnFile.Read(path, SizeLimit);
        var newer = bytes[(bytes.Length / 2)..];
        AtomicFile.Write(path, newer[(newer.IndexOf(LineEnd) + 1)..]);
    }
}
