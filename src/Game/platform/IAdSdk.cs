namespace Spider;

public enum BannerSize
{
    Banner_Smart = 1,
    Banner_Height_50,
    Banner_Height_90,
    Banner_320_50,
    Banner_768_90,
    Banner_Adaptive,
}

public enum BannerPosition
{
    Top = 1,
    Bottom,
}

/// <summary>What the SDK is started with.</summary>
/// <param name="Scene">The scene that ads are shown over.</param>
/// <param name="Configuration">The ad units as JSON, which hold until a remote configuration replaces them.</param>
public sealed record AdSdkOptions(Scene Scene, string Configuration, BannerSize BannerSize, bool ReportsAttribution);

/// <summary>The ad and configuration SDK. It has a UI thread, and reports on other threads of its own.</summary>
public interface IAdSdk
{
    IConfigCenter ConfigCenter { get; }

    /// <summary>Whether ads can be fetched at the moment.</summary>
    bool IsReachable { get; }

    /// <summary>The height in pixels to keep free for a banner; 0 when there will never be one.</summary>
    int SuggestedBannerHeight { get; }

    /// <summary>There is one rewarded ad, which exists from <see cref="Create"/> on.</summary>
    IFullScreenAd Rewarded { get; }

    void Initialize(AdSdkOptions options);

    /// <summary>Gives the SDK somewhere to report the ads that it shows.</summary>
    void SetAnalyticsReporter(IAnalytics reporter);

    /// <summary>Queues work and returns. All the members below are called from such work.</summary>
    void RunOnUiThread(Action work);

    void Create(bool keepsStatistics, Action mediationReady);

    IFullScreenAd GetInterstitial(string name);

    IFullScreenAd GetOpenAd(string name);

    IBannerView CreateBanner(string name, BannerPosition position);

    /// <summary>Null when the SDK has no native ads.</summary>
    INativeAdSource? GetNativeAds(string name);

    /// <summary>Starts and resumes the SDK: from now on it shows ads.</summary>
    void Start();

    /// <param name="orientation">1 for portrait, 2 for landscape.</param>
    void SetOrientation(int orientation);

    /// <summary>Pauses, stops and destroys the SDK.</summary>
    void Shutdown();
}

/// <summary>The SDK's remote configuration. Any thread may ask.</summary>
public interface IConfigCenter
{
    /// <summary>The listener will hear of an update soon.</summary>
    bool ExpectsUpdate { get; }

    void SetUpdateListener(Action updated);

    /// <summary>Null for a key that is not configured.</summary>
    string? GetConfig(string key);
}

/// <summary>The formats that <see cref="Settings.AdFormats"/> may list.</summary>
public static class AdFormat
{
    public const string Rewarded = "rewarded", Banner = "banner", Interstitial = "interstitial", Open = "open";
}
