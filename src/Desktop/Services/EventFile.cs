using System.Buffers;
using System.Text.Json;

namespace Spider.Desktop;

/// <summary>A file of events, one JSON object a line. When it is full, its older half is dropped.</summary>
public sealed class EventFile(string path, TimeProvider clock, IWorker writer) : IDisposable
{
    public const int SizeLimit = 256 << 10;

    const byte LineEnd = (byte)'\n';

    bool isChecked;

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
        writer.Post(() => Write(line.WrittenSpan));
    }

    public void Dispose() => writer.Dispose();

    void Write(ReadOnlySpan<byte> line)
    {
        try
        {
            // Before anything is read through it: the events are ours, not what a link leads to, nor a pipe.
            OwnFile.OpenInPlace(path, locked: false, Log.Warning).Dispose();
            if (!isChecked && File.Exists(path) && IsDamaged())
                Log.Warning($"The event file was damaged, and is kept as {AtomicFile.SetAside(path)}.");
            isChecked = true;

            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > SizeLimit)
                DropOlderHalf();
            using var events = OwnFile.OpenInPlace(path, locked: false, Log.Warning);
            events.Seek(0, SeekOrigin.End);
            events.Write(line);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"An event was not stored: {error.Message}");
        }
    }

    bool IsDamaged()
    {
        if (new FileInfo(path).Length > SizeLimit)
            return true;
        byte[] bytes = OwnFile.Read(path, SizeLimit);
        try
        {
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowMultipleValues = true });
            while (reader.Read())
                reader.Skip();
            return bytes is [.., not LineEnd];
        }
        catch (JsonException)
        {
            return true;
        }
    }

    void DropOlderHalf()
    {
        ReadOnlySpan<byte> bytes = OwnFile.Read(path, SizeLimit);
        var newer = bytes[(bytes.Length / 2)..];
        AtomicFile.Write(path, newer[(newer.IndexOf(LineEnd) + 1)..]);
    }
}
