/*
 * Holds the game's callbacks while an ad is loaded and opens the screen that suits the format.
 * Load sets the listener only for a known unit of an offered format, which is why Show and Open
 * may take unitId as not null. TryShow decides whether the screen opens, and events go back
 * through Report.
 */
namespace Spider.Desktop;

/// <summary>An interstitial, app-open or rewarded ad of the local SDK. It is used on the SDK's UI thread.</summary>
sealed class LocalFullScreenAd(LocalAdSdk sdk, string format, string? unitId) : IFullScreenAd
{
    const string Source = "house";

    IAdCallbacks? listener;

    public bool IsLoaded => listener is not null;

    public void Load(IAdCallbacks callbacks)
    {
        listener = unitId is not null && sdk.Offers(format) ? callbacks : null;
        sdk.Report(IsLoaded ? callbacks.Loaded : () => callbacks.Failed("This format has no ad."));
    }

    public bool Show(int placeId, Func<bool> claim) => listener is { } callbacks && sdk.TryShow(
        format,
        unitId!,
        claim,
        build: () => Open(callbacks),
        closed: () =>
        {
            sdk.Report(callbacks.Dismissed);
            // The listener stays set after a showing, so the ad is ready again without another
            // Load.
            sdk.Report(callbacks.Loaded);
        });

    AdScreen Open(IAdCallbacks callbacks)
    {
        sdk.Report(() => callbacks.Shown(Source, unitId!));
        var creative = sdk.NextCreative();
        AdScreen screen = format == AdFormat.Rewarded
            ? new RewardedClip(creative, watched: () => sdk.Report(callbacks.Rewarded))
            : new StillAd(creative, welcomesBack: format == AdFormat.Open);
        screen.Clicked += () => sdk.Report(callbacks.Clicked);
        return screen;
    }
}
