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
    bool Show(int placeId);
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
