namespace Spider;

/// <summary>The settings file. Servers are base URLs with their scheme; one that is empty is never contacted.</summary>
public sealed record Settings
{
    public string StatisticsServer { get; init; } = "";

    public string SupportServer { get; init; } = "";

    public string StoreServer { get; init; } = "";

    public string GeolocationServer { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    public bool MeteredNetwork { get; init; }

    /// <summary>Any of "rewarded", "banner", "interstitial" and "open".</summary>
    public IReadOnlyList<string> AdFormats { get; init; } = ["rewarded"];

    /// <summary>The publisher's ids of ad units and slots, each under the built-in id that it replaces.</summary>
    public IReadOnlyDictionary<string, string> AdIds { get; init; } = new Dictionary<string, string>();

    /// <summary>Numbers and flags are kept as their JSON text.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>The address of a path on a server; null when the server is not set.</summary>
    public static string? Url(string server, string pathAndQuery) =>
        server == "" ? null : server.TrimEnd('/') + pathAndQuery;

    /// <summary>The store's page of an app; null when no store is set.</summary>
    public string? StorePage(string package) =>
        Url(StoreServer, "/store/apps/details?id=" + Uri.EscapeDataString(package));
}
