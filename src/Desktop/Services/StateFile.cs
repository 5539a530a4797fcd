using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spider.Desktop;

/// <summary>What a service keeps between runs.</summary>
interface IServiceState
{
    /// <summary>False for what is valid JSON, but cannot have been written by the service.</summary>
    bool IsSound();
}

/// <summary>A service's JSON file. One that is damaged is set aside, and the service starts anew.</summary>
/// <param name="unsaved">Told whether each write reached the disk.</param>
/// <param name="clock">Times the next try of a write through a writer that failed.</param>
sealed class StateFile<T>(
    string path, JsonTypeInfo<T> shape, Action<string> warn, UnsavedFiles? unsaved = null, TimeProvider? clock = null)
    where T : class, IServiceState, new()
{
    // A service's record is a few kilobytes; one near this is not its own.
    const int MostBytes = 16 << 20;

    readonly WriteTries tries = new(path, warn, unsaved);
    long saves;
    ITimer? retry;

    public T Load()
    {
        try
        {
            if (!File.Exists(path))
                return new T();
            if (Read() is { } bytes && Parse(bytes) is { } state)
                return state;
            warn($"{path} was damaged, and is kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            warn($"{path} cannot be read: {error.Message}");
        }
        return new T();
    }

    /// <summary>Writes the state, and says whether it reached the disk.</summary>
    public bool Save(T state) => Write(JsonSerializer.SerializeToUtf8Bytes(state, shape));

    /// <summary>Removes the file, for a state that is better not there at all than there and empty.</summary>
    public void Delete() => tries.Try(
        () =>
        {
            if (File.Exists(path))
                File.Delete(path);
        },
        reason => $"{path} cannot be removed: {reason}");

    /// <summary>
    /// Takes the state as it is now, and leaves the wait for the disk to the writer, which tries again until this state
    /// or a newer one is written.
    /// </summary>
    public void Save(T state, IWorker writer)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(state, shape);
        var turn = Interlocked.Increment(ref saves);
        writer.Post(() => WriteUntilDone(bytes, turn, writer));
    }

    // On the writer's thread. A newer state that is on its way makes this one needless.
    void WriteUntilDone(byte[] bytes, long turn, IWorker writer)
    {
        if (turn != Interlocked.Read(ref saves) || Write(bytes))
            return;
        retry?.Dispose();
        retry = (clock ?? TimeProvider.System).CreateTimer(
            _ => writer.Post(() => WriteUntilDone(bytes, turn, writer)), null, WriteTries.RetryDelay,
            Timeout.InfiniteTimeSpan);
    }

    /// <summary>The file's bytes, or null when it is no file that the service could have written.</summary>
    byte[]? Read()
    {
        try
        {
            return OwnFile.Read(path, MostBytes);
        }
        catch (DamagedFileException)
        {
            return null;
        }
    }

    T? Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, shape) is { } state && state.IsSound() ? state : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether the bytes reached the disk. A failure is told once until a write gets through.</summary>
    bool Write(byte[] bytes)
    {
        if (tries.Try(() => AtomicFile.Write(path, bytes), reason => $"{path} cannot be written: {reason}") != null)
            return false;
        retry = null;
        return true;
    }
}

// A deep value under a key that the service does not know is passed over, however deep it is.
[JsonSourceGenerationOptions(
    MaxDepth = int.MaxValue,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(GamesRecord))]
[JsonSerializable(typeof(ReminderSchedule))]
[JsonSerializable(typeof(PendingChanges))]
[JsonSerializable(typeof(UpdateState))]
sealed partial class ServiceJson : JsonSerializerContext;
