using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spider;

/// <summary>One line of a <see cref="JsonDictionary"/>.</summary>
public readonly record struct MyKeyValuePair<K, V>([property: JsonRequired] K key, [property: JsonRequired] V value);

/// <summary>A map as text: one JSON object for each entry, each followed by a line end.</summary>
public static class JsonDictionary
{
    public static string ToJson<K, V>(IEnumerable<KeyValuePair<K, V>> d, JsonTypeInfo<MyKeyValuePair<K, V>> line) =>
        string.Concat(d.Select(entry => JsonSerializer.Serialize(new(entry.Key, entry.Value), line) + "\n"));

    /// <summary>Reads the map back. Lines that do not parse, and repeats of a key, are skipped.</summary>
    public static Dictionary<K, V> ToDictinary<K, V>(string data, JsonTypeInfo<MyKeyValuePair<K, V>> line)
        where K : notnull
    {
        var map = new Dictionary<K, V>();
        foreach (string text in data.Split('\n')[..^1])
        {
            if (Read(text, line) is { key: not null, value: not null } entry)
                map.TryAdd(entry.key, entry.value);
        }
        return map;
    }

    /// <summary>One value, or null with a line in the log when the text is not one.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> type) where T : struct
    {
        try
        {
            return JsonSerializer.Deserialize(text, type);
        }
        catch (JsonException error)
        {
            Log.Warning($"A damaged line was skipped: {error.Message}");
            return null;
        }
    }
}
