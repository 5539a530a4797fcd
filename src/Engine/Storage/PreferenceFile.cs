using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spider.Engine;

/// <summary>The preference file and the good copy beside it.</summary>
sealed class PreferenceFile(string path, Action<string> logError)
{
    static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // The game writes nothing nested, but a deep value that something else left must cost only its own key.
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    // A long-kept game's preferences come to some hundred kilobytes; a file near this is not one the game wrote.
    const int MostBytes = 16 << 20;

    readonly string goodCopy = path + ".bak";
    readonly ArrayBufferWriter<byte> buffer = new();

    public string FilePath => path;

    /// <param name="recovered">Whether the values came from the good copy because the file itself was damaged.</param>
    public Dictionary<string, PreferenceValue> Load(out bool recovered)
    {
        recovered = false;
        if (Read(path) is { } values)
            return values;
        var copy = Read(goodCopy);
        recovered = copy != null;
        return copy ?? [];
    }

    public void Save(KeyValuePair<string, PreferenceValue>[] values)
    {
        Array.Sort(values, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                var (text, number) = (value.Text, value.Number);
                if (text != null)
                    json.WriteString(key, text);
                else if (!double.IsInteger(number) && number == (float)number)
                    json.WriteNumber(key, (float)number); // 0.1 rather than 0.10000000149011612
                else
                    json.WriteNumber(key, number);
            }

            json.WriteEndObject();
        }

        AtomicFile.Write(path, buffer.WrittenSpan);
        AtomicFile.Write(goodCopy, buffer.WrittenSpan);
    }

    Dictionary<string, PreferenceValue>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(OwnFile.Read(file, MostBytes));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || AtomicFile.IsFileError(error))
        {
            logError($"{file} cannot be read and was set aside as {AtomicFile.SetAside(file)}: {error.Message}");
            return null;
        }
    }

    static Dictionary<string, PreferenceValue> Parse(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        var json = new Utf8JsonReader(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes, AnyDepth);
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It is not a JSON object.");

        var values = new Dictionary<string, PreferenceValue>();
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var key = json.GetString()!;
            json.Read();
            if (json.TokenType == JsonTokenType.String)
                values[key] = new PreferenceValue(json.GetString());
            else if (json.TokenType == JsonTokenType.Number && json.TryGetDouble(out var n) && double.IsFinite(n))
                values[key] = new PreferenceValue(null, n);
            else
                json.Skip();
        }

        json.Read(); // Throws if anything follows the object.
        return values;
    }
}
