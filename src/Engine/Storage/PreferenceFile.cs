using System.Buffers;
using System.Globalization;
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

    const string CopySuffix = ".bak";

    // A long-kept game's preferences come to some hundred kilobytes; a file near this is not one the game wrote.
    const int MostBytes = 16 << 20;

    readonly string goodCopy = path + CopySuffix;
    readonly ArrayBufferWriter<byte> buffer = new();

    // The file itself holds the progress; a copy that fell behind matters only once the file is damaged.
    readonly WriteTries copyTries = new(path + CopySuffix, logError);

    public string FilePath => path;

    /// <param name="recovered">Whether the values came from the good copy because the file itself was damaged.</param>
    public Dictionary<string, PreferenceValue> Load(out bool recovered)
    {
        recovered = false;
        if (Read(path) is { } values)
            return values;

        // A copy that could not be refreshed holds older values than the file did: its age says what may be missing.
        var copyTime = File.GetLastWriteTimeUtc(goodCopy);
        var copy = Read(goodCopy);
        recovered = copy != null;
        if (recovered)
            logError($"The preferences were taken from {goodCopy}, saved at {Time(copyTime)}.");
        return copy ?? [];
    }

    /// <summary>Writes the file, then refreshes the good copy from it.</summary>
    /// <exception cref="Exception">The file itself was not written. A copy that was not is only logged.</exception>
    /// <param name="values">Left as they are: the store may be reading them meanwhile.</param>
    public void Save(KeyValuePair<string, PreferenceValue>[] values)
    {
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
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
        copyTries.Try(
            () => AtomicFile.Write(goodCopy, buffer.WrittenSpan),
            reason => $"{path} is saved, but its good copy could not be refreshed and holds older values: {reason}");
    }

    static string Time(DateTime time) => time.ToString("u", CultureInfo.InvariantCulture);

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
