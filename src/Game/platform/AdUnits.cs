namespace Spider;

/// <summary>What the SDK reports about an ad, on a thread of its own. Each format uses what fits it.</summary>
public interface IAdCallbacks
{
    void Loaded();

    void Failed(string reason);

    void Shown(string source, string id);

    void Clicked();

    void Rewarded();

    void Dismissed();

    void MediaDownloaded();
}

/// <summary>An interstitial, app-open or rewarded ad. Once loaded, it loads the next one after every showing.</summary>
public interface IFullScreenAd
{
    bool IsLoaded { get; }

    void Load(IAdCallbacks callbacks);

    /// <summary>Answers whether the ad is going to show. If so, a dismissal is sure to follow.</summary>
    /// <param name="claim">
    /// Asked once, on the SDK's UI thread, as the last step before the ad goes on screen. The ad shows only if it
    /// answers true; false means that the game has stopped waiting and was told that the ad did not show.
    /// </param>
    bool Show(int placeId, Func<bool> claim);
}

/// <summary>The banner. Unlike the other ads, it may be called from any thread.</summary>
public interface IBannerView
{
    bool IsLoaded { get; }

    /// <summary>In pixels.</summary>
    int SuggestedHeight { get; }

    void Load(IAdCallbacks callbacks);

    void SetPosition(BannerPosition position);

    /// <param name="autoPause">Whether the banner keeps its ad while it is hidden.</param>
    void SetVisibility(bool visible, bool autoPause = false);

    void Destroy();
}

/// <summary>A supply of ads that the game would lay out itself.</summary>
public interface INativeAdSource
{
    bool IsLoaded { get; }

    INativeAd? FirstValidAd { get; }

    void Load(IAdCallbacks callbacks);
}

public interface INativeAd
{
    void Reload();

    void SetClickableAreas(NativeAdAreas areas);
}

/// <summary>Where the pieces of a native ad are on screen.</summary>
public readonly record struct NativeAdAreas(Rect Root, Rect Media, Rect CallToAction, Rect Icon, Rect Headline);
