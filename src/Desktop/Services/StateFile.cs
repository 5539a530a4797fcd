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
sealed class StateFile<T>(string path, JsonTypeInfo<T> shape, Action<string> warn, UnsavedFiles? unsaved = null)
    where T : class, IServiceState, new()
{
    public T Load()
    {
        try
        {
            if (!File.Exists(path))
                return new T();
            if (Parse(File.ReadAllBytes(path)) is { } state)
                return state;
            warn($"{path} was damaged, and is kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            warn($"{path} cannot be read: {error.Message}");
        }
        return new T();
    }

    public void Save(T state) => Write(JsonSerializer.SerializeToUtf8Bytes(state, shape));

    /// <summary>Takes the state as it is now, and leaves the wait for the disk to the writer.</summary>
    public void Save(T state, IWorker writer)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(state, shape);
        writer.Post(() => Write(bytes));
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

    void Write(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            unsaved?.Saved(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            warn($"{path} cannot be written: {error.Message}");
            unsaved?.Failed(path);
        }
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
[JsonSerializable(typeof(UpdateState))]
sealed partial class ServiceJson : JsonSerializerContext;
