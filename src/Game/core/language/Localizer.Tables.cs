using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spider;

// A string table's file: one JSON object with "key" and "value" on each line, and a line end after every one.
public sealed partial class Localizer
{
    public static string ToJson(IReadOnlyDictionary<string, string> d) =>
        string.Concat(d.Select(pair => $"{{\"key\":\"{Escape(pair.Key)}\",\"value\":\"{Escape(pair.Value)}\"}}\n"));

    /// <summary>A line that does not parse, or repeats a key, is logged and skipped.</summary>
    public static Dictionary<string, string> ToDictinary(string data)
    {
        var table = new Dictionary<string, string>();
        foreach (string line in data.Split('\n')[..^1])
        {
            try
            {
                using var json = JsonDocument.Parse(line);
                var pair = json.RootElement;
                table.Add(pair.GetProperty("key").GetString()!, pair.GetProperty("value").GetString() ?? "");
            }
            catch (Exception error)
                when (error is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
            {
                Log.Info(line);
                Log.Error(error.Message);
            }
        }
        return table;
    }

    static JsonEncodedText Escape(string text) =>
        JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
}
