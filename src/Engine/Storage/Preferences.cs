namespace Spider.Engine;

/// <summary>A stored value: a text, or else a number.</summary>
readonly record struct PreferenceValue(string? Ready, double Number = 0, Lazy<string>? Deferred = null)
{
    public string? Text => Deferred?.Value ?? Ready;
}

/// <summary>Numbers and texts by key, in one flat JSON file. A value of the wrong type reads as the default.</summary>
public sealed class Preferences : IDisposable
{
    readonly Dictionary<string, PreferenceValue> values;
    readonly PreferenceWriter? writer;
    long flushedRevision;

    // What the disk holds once the writer is done: the values as they were at the last flush.
    KeyValuePair<string, PreferenceValue>[] flushed = [];

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() => values = [];

    /// <param name="logError">Told of damaged files and failed writes, on any thread.</param>
    /// <param name="unsaved">Told whether each write reached the disk.</param>
    public Preferences(string path, Action<string> logError, UnsavedFiles? unsaved = null)
    {
        var file = new PreferenceFile(path, logError);
        values = file.Load(out var recovered);
        flushed = [.. values];
        writer = new PreferenceWriter(file, logError, unsaved ?? new UnsavedFiles());
        if (recovered)
            writer.Submit(flushed);
    }

    /// <summary>Grows whenever a value really changes.</summary>
    public long Revision { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Text == null && value.Number == (int)value.Number
            ? (int)value.Number
            : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Text == null && float.IsFinite((float)value.Number)
            ? (float)value.Number
            : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key).Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(null, value));

    /// <summary>JSON has no infinity and no NaN: storing one deletes the key.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            Delete(key);
        else if (GetFloat(key, float.NaN) != value)
            Set(key, new PreferenceValue(null, value));
    }

    public void SetString(string key, string value) => Set(key, new PreferenceValue(value ?? ""));

    /// <summary>
    /// Stores a long text that changes often. It is put together when read or written, on that thread.
    /// </summary>
    public void SetString(string key, Lazy<string> value) => Set(key, new PreferenceValue(null, Deferred: value));

    public void Delete(string key)
    {
        if (values.Remove(key))
            Revision++;
    }

    /// <summary>Takes over every value of another store.</summary>
    public void CopyFrom(Preferences other)
    {
        foreach (var (key, value) in other.values)
            Set(key, value);
    }

    /// <summary>Hands the values as they are now to a background writer, if any has changed. Returns at once.</summary>
    public void Flush()
    {
        if (flushedRevision == Revision)
            return;
        flushedRevision = Revision;
        flushed = [.. values];
        writer?.Submit(flushed);
    }

    /// <summary>
    /// Deletes keys here and on the disk at once, for a file elsewhere that must never be found beside them. Only the
    /// values as they were at the last flush are written, less these keys, so the disk gets no half-made change.
    /// </summary>
    /// <returns>Done once the disk no longer holds the keys, or failed if they could not be written away.</returns>
    public Request Forget(IReadOnlyCollection<string> keys)
    {
        foreach (var key in keys)
            Delete(key);
        var request = new Request();
        if (writer == null)
        {
            request.Succeed([]);
            return request;
        }

        flushed = [.. flushed.Where(pair => !keys.Contains(pair.Key))];
        writer.Submit(flushed, request);
        return request;
    }

    /// <summary>Waits for what has been flushed to reach the disk. Later changes are dropped.</summary>
    public void Dispose() => writer?.Dispose();

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Revision++;
    }
}
