using System.Collections;

namespace Spider;

// The banner shows exactly when the current orientation wants it and has had an ad, and the gate is open.
public partial class MyAdManager
{
    static readonly Wait BannerCheckInterval = new(5);

    readonly BannerState portrait = new(), landscape = new();

    // Held from reading the flags to telling the SDK, or an ad that arrives as a panel opens could show over it.
    readonly Lock bannerLock = new();
    volatile bool notLogicShow = true;
    Routine? cheackCo;

    /// <summary>The gate. While it is closed the banner is hidden, whatever else holds.</summary>
    public bool NotLogicShow => notLogicShow;

    public bool Banner_Portrait_Loaded => portrait.Loaded;

    public bool Banner_Landscape_Loaded => landscape.Loaded;

    public bool IsBanner_Portrait_Show => portrait.Wanted;

    public bool IsBanner_Landscape_Show => landscape.Wanted;

    public bool IsCurrntBanner_Show => Banner(orientation).Wanted;

    public bool IsCurrntBannerLoaded => Banner(orientation).Loaded;

    protected bool BothBannersLoaded => portrait.Loaded && landscape.Loaded;

    /// <summary>The height in pixels that layouts keep free for the banner.</summary>
    public float GetBannerHeight() => configclient.getSuggestBannerAdHeight();

    public bool IsBannerLoaded(Orientation o) => Banner(o).Loaded;

    public bool IsBannerShow() => IsBannerShow(orientation);

    public virtual bool IsBannerShow(Orientation o) => Banner(o) is { Wanted: true, Loaded: true };

    /// <summary>Says whether the banner is wanted, in both orientations.</summary>
    public void SetBannerVisibility(bool show)
    {
        portrait.Wanted = landscape.Wanted = show;
        ApplyBanner();
    }

    public void SetBannerVisibility(bool show, Orientation o)
    {
        Banner(o).Wanted = show;
        if (o == orientation)
            ApplyBanner();
    }

    public void SetCurrentBannerVisibility(bool show) => SetBannerVisibility(show, orientation);

    /// <summary>Closes the gate.</summary>
    public void SetBannerHideNotLogic()
    {
        notLogicShow = false;
        ApplyBanner();
    }

    /// <summary>Opens the gate.</summary>
    public void SetBannerShowNotLogic()
    {
        notLogicShow = true;
        ApplyBanner();
    }

    /// <summary>Loads the banner hidden. It appears with its first ad.</summary>
    protected virtual void LoadAndShowBanner()
    {
        IBannerAdListener listener = configclient.bannerListener;
        listener.OnSuccess += OnBannerSuccess;
        listener.OnFailure += OnBannerFailure;
        listener.OnClick += OnBannerClick;
        portrait.Loaded = landscape.Loaded = false;
        portrait.Wanted = landscape.Wanted = true;
        configclient.ShowBanner(0, BannerPosition.Bottom);
        ApplyBanner();
    }

    protected virtual void OnBannerSuccess(object? sender, EventArgs args)
    {
        if (IsCurrntBannerLoaded)
            return;
        Banner(orientation).Loaded = true;
        ShowOrHideSdkBanner();
        DelayManager.DelayCallBack(0, () => OnBannerSuccess(orientation));
    }

    protected virtual void OnBannerFailure(object? sender, EventArgs args) { }

    protected virtual void OnBannerClick(object? sender, EventArgs args) { }

    /// <summary>On the frame loop: the banner has had its first ad in this orientation.</summary>
    protected virtual void OnBannerSuccess(Orientation o) { }

    /// <summary>On the main thread: something that decides whether the banner shows has changed.</summary>
    protected virtual void ApplyBanner() => ShowOrHideSdkBanner();

    BannerState Banner(Orientation o) => o == Orientation.Portrait ? portrait : landscape;

    void ShowOrHideSdkBanner()
    {
        lock (bannerLock)
            configclient.SetBannerVisibility(notLogicShow && Banner(orientation) is { Wanted: true, Loaded: true });
    }

    void OnBannerOrientatioChange(Orientation o)
    {
        if (!BothBannersLoaded && cheackCo is null && Device.Current.Ads.IsReachable)
            cheackCo = Run(CheakBannerLoaded());
        SetCurrentBannerVisibility(Banner(o).Wanted);
    }

    /// <summary>Asks after the banner's ad, in case the SDK has one and does not say so.</summary>
    IEnumerator CheakBannerLoaded()
    {
        while (!BothBannersLoaded)
        {
            if (!IsCurrntBannerLoaded && configclient.IsBannerLoaded())
            {
                Banner(orientation).Loaded = true;
                OnBannerSuccess(orientation);
                ApplyBanner();
            }
            yield return BannerCheckInterval;
        }
    }

    sealed class BannerState
    {
        public volatile bool Loaded, Wanted;
    }
}
