/*
 * Gives the game banners and full-screen ads made from its own creatives, with the formats on
 * offer and the remote values taken from the settings. Initialize comes first, since unit ids, the
 * scene and posted work need its options, and Start has to follow before a full-screen ad can show
 * or an event can reach the game. The ads call back into this class: Report queues their events on
 * one worker, and TryShow lets one full-screen ad at a time onto the screen.
 */
using System.Text.Json.Nodes;

namespace Spider.Desktop;

/// <summary>An ad SDK that needs no network: it advertises the game's own features.</summary>
public sealed class LocalAdSdk(Settings settings, IApplication application, AdSdkWorkers workers)
    : IAdSdk, IConfigCenter, IDisposable
{
    const string RewardedUnit = "_rewarded";

    AdSdkOptions? options;
    IAnalytics? reporter;
    LocalBanner? banner;
    int creativesShown;
    bool isScreenTaken;
    volatile bool isRunning;

    public IConfigCenter ConfigCenter => this;

    public bool ExpectsUpdate => settings.RemoteConfig.Count > 0;

    public bool IsReachable => true;

    public int SuggestedBannerHeight => Offers(AdFormat.Banner) ? BannerStrip.HeightIn(Scene.Root.Size) : 0;

    public IFullScreenAd Rewarded => field ??= new LocalFullScreenAd(this, AdFormat.Rewarded, UnitId(RewardedUnit));

    internal Scene Scene => Options.Scene;

    AdSdkOptions Options => options ?? throw new InvalidOperationException("The ad SDK has not been initialised.");

    public void Initialize(AdSdkOptions options) => this.options = options;

    public string? GetConfig(string key) => settings.RemoteConfig.GetValueOrDefault(key);

    /// <summary>
    /// The listener is not kept: it is called once, on the configuration worker, and only when the
    /// settings hold remote values.
    /// </summary>
    public void SetUpdateListener(Action updated)
    {
        if (ExpectsUpdate)
            Post(workers.Configuration, updated);
    }

    public void SetAnalyticsReporter(IAnalytics reporter) => this.reporter = reporter;

    public void RunOnUiThread(Action work) => Post(workers.Ui, work);

    public void Create(bool keepsStatistics, Action mediationReady)
    {
        if (!keepsStatistics)
            reporter = null;
        Post(workers.Configuration, mediationReady);
    }

    public IFullScreenAd GetInterstitial(string name) =>
        new LocalFullScreenAd(this, AdFormat.Interstitial, UnitId(name));

    public IFullScreenAd GetOpenAd(string name) => new LocalFullScreenAd(this, AdFormat.Open, UnitId(name));

    public IBannerView CreateBanner(string name, BannerPosition position) => banner = new LocalBanner(this, position);

    public INativeAdSource? GetNativeAds(string name) => null;

    public void Start() => isRunning = true;

    /// <summary>
    /// Reloads the banner that was created last, if there is one; the value of the orientation
    /// plays no part.
    /// </summary>
    public void SetOrientation(int orientation) => banner?.Reload();

    public void Shutdown() => isRunning = false;

    public void Dispose() => workers.Dispose();

    internal bool Offers(string format) => settings.AdFormats.Contains(format);

    /// <summary>
    /// Increment answers the new count, so the first call takes index 0. With three creatives the
    /// fourth call gives (4 - 1) % 3 = 0 and starts over.
    /// </summary>
    internal Creative NextCreative() =>
        Creative.All[(Interlocked.Increment(ref creativesShown) - 1) % Creative.All.Count];

    /// <summary>Tells the game something about an ad, unless it has shut the SDK down.</summary>
    internal void Report(Action report) => Post(workers.AdEvents, () =>
    {
        // Asked when the worker gets here, not when the event was queued, so an event still
        // waiting at Shutdown is dropped.
        if (isRunning)
            report();
    });

    /// <summary>
    /// Runs an ad over the paused game. Answers false when another is there already, or when the game has given up on it.
    /// </summary>
    internal bool TryShow(string format, string unitId, Func<bool> claim, Func<Node> build, Action closed)
    {
        // A stopped SDK returns before it touches the flag. Exchange sets the flag and answers its
        // old value in one step, so of two callers at once only one goes on; each way out from
        // here has to free it again.
        if (!isRunning || Interlocked.Exchange(ref isScreenTaken, true))
            return false;
        if (!claim())
        {
            Volatile.Write(ref isScreenTaken, false);
            return false;
        }
        reporter?.LogEvent("ad_impression", ("format", format), ("unit", unitId));
        application.ShowSystemScreen(build, () =>
        {
            // Freed before closed runs, so that the game can show another ad as soon as it hears
            // that this one is gone.
            Volatile.Write(ref isScreenTaken, false);
            closed();
        });
        return true;
    }

    /// <summary>The first id that the configuration gives for a unit; null when it has no such unit.</summary>
    string? UnitId(string name) => (string?)JsonNode.Parse(Options.Configuration)?["ad"]?[name]?["ad"]?[0]?["id"];

    void Post(IWorker worker, Action work) => worker.Post(() =>
    {
        Scene.Enter();
        Scene.Guard(work);
    });
}
