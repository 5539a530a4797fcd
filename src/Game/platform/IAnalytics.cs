namespace Spider;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>The analytics service. Any thread may log.</summary>
public interface IAnalytics
{
    IRemoteFlags RemoteFlags { get; }

    /// <summary>Whether the service also names every event in the game's log.</summary>
    bool LogsDebug { get; set; }

    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters);
}

/// <summary>The analytics service's remote configuration. Fetched values count once they are activated.</summary>
public interface IRemoteFlags
{
    (FetchStatus Status, DateTimeOffset Time) LastFetch { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, bool> defaults);

    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();

    bool GetFlag(string key);
}

/// <summary>The network and the campaign that brought the install.</summary>
public sealed record Attribution(string? Network, string? Campaign);

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void TrackEvent(string token);

    /// <summary>The answer comes once, on any thread, and is null when nothing is known.</summary>
    void GetAttribution(Action<Attribution?> answer);
}
