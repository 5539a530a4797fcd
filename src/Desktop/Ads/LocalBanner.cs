/*
 * Callers only set volatile fields; Refresh then posts work to the scene, which reads them as they
 * are when it runs and creates, fills, docks or hides the strip to match. The listener doubles as
 * the sign of a loaded ad, so Destroy clears it, which hides the strip but keeps it for later use.
 */
namespace Spider.Desktop;

/// <summary>The local SDK's banner. Any thread may set its state; the game's next frame shows it.</summary>
sealed class LocalBanner(LocalAdSdk sdk, BannerPosition position) : IBannerView
{
    volatile IAdCallbacks? listener;
    volatile BannerPosition position = position;
    volatile bool isVisible, keepsAd;
    BannerStrip? strip;

    public bool IsLoaded => listener is not null;

    public int SuggestedHeight => sdk.SuggestedBannerHeight;

    public void Load(IAdCallbacks callbacks)
    {
        listener = sdk.Offers(AdFormat.Banner) ? callbacks : null;
        sdk.Report(IsLoaded ? callbacks.Loaded : () => callbacks.Failed("This format has no ad."));
        Refresh();
    }

    public void SetPosition(BannerPosition position)
    {
        this.position = position;
        Refresh();
    }

    public void SetVisibility(bool visible, bool autoPause = false)
    {
        (isVisible, keepsAd) = (visible, autoPause);
        Refresh();
    }

    public void Destroy()
    {
        listener = null;
        Refresh();
    }

    /// <summary>Each orientation has an ad of its own.</summary>
    public void Reload()
    {
        if (listener is { } callbacks)
            Load(callbacks);
    }

    void Refresh() => sdk.Scene.Post(() =>
    {
        if (!isVisible || !IsLoaded)
        {
            strip?.Active = false;
            return;
        }

        // A new strip needs a creative, and so does a hidden one unless keepsAd is set. That flag
        // comes from the latest SetVisibility call, so the call that shows the strip again
        // decides.
        bool needsAd = strip is null || (!strip.Active && !keepsAd);
        strip ??= sdk.Scene.Root.Add(new BannerStrip(OnClick));
        if (needsAd)
            strip.Show(sdk.NextCreative());
        strip.Dock(position == BannerPosition.Top ? Anchors.Top : Anchors.Bottom).Active = true;
    });

    void OnClick()
    {
        strip!.Show(sdk.NextCreative());
        if (listener is { } callbacks)
            sdk.Report(callbacks.Clicked);
    }
}
