/*
 * Hands analytics events and attribution tokens to one EventFile, labelled "analytics" or
 * "attribution", and answers questions about flags and attribution from settings.RemoteConfig.
 * Flags depend on the order of calls: a fetch only records success and the clock's time, and a
 * later activation lets configured values override the defaults. The tasks returned are already
 * complete, so callers never wait here.
 */
namespace Spider.Desktop;

/// <summary>Local analytics and attribution: events go to a file, and answers come from the settings.</summary>
public sealed class LocalAnalytics(string dataFolder, Settings settings, TimeProvider clock, IWorker writer)
    : IAnalytics, IAttribution, IDisposable
{
    public const string FileName = "analytics.jsonl";

    readonly EventFile file = new(Path.Combine(dataFolder, FileName), clock, writer);

    public IRemoteFlags RemoteFlags { get; } = new SettingsFlags(settings.RemoteConfig, clock);

    public bool LogsDebug { get; set; }

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters)
    {
        if (LogsDebug)
            Log.Info($"Analytics event {name}");
        file.Append("analytics", name, parameters);
    }

    public void TrackEvent(string token) => file.Append("attribution", token, []);

    /// <summary>
    /// Calls back before it returns, and a key missing from the settings gives null for that part,
    /// not a null Attribution.
    /// </summary>
    public void GetAttribution(Action<Attribution?> answer) => answer(new Attribution(
        settings.RemoteConfig.GetValueOrDefault("attributionNetwork"),
        settings.RemoteConfig.GetValueOrDefault("attributionCampaign")));

    public void Dispose() => file.Dispose();

    sealed class SettingsFlags(IReadOnlyDictionary<string, string> remoteConfig, TimeProvider clock) : IRemoteFlags
    {
        IReadOnlyDictionary<string, bool>? defaults;
        bool isActive;

        public (FetchStatus Status, DateTimeOffset Time) LastFetch { get; private set; }

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, bool> defaults)
        {
            this.defaults = defaults;
            return Task.CompletedTask;
        }

        public Task FetchAsync(TimeSpan cacheAge)
        {
            LastFetch = (FetchStatus.Success, clock.GetUtcNow());
            return Task.CompletedTask;
        }

        public Task ActivateAsync()
        {
            // Looks at the last fetch at this moment only, so a fetch made later needs another
            // activation to count.
            isActive = LastFetch.Status == FetchStatus.Success;
            return Task.CompletedTask;
        }

        /// <summary>
        /// A configured value wins only after activation and if it parses as a boolean: "True"
        /// gives true, while "1" does not parse and falls back to the default. A key with no
        /// default either is false.
        /// </summary>
        public bool GetFlag(string key) => isActive && bool.TryParse(remoteConfig.GetValueOrDefault(key), out bool flag)
            ? flag
            : defaults?.GetValueOrDefault(key) ?? false;
    }
}
