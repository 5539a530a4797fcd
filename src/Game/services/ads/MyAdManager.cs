using System.Collections;

namespace Spider;

/// <summary>
/// The ad facade: starts the SDK, loads the ads and turns the SDK's events into hooks. The hooks that take a sender,
/// and <see cref="RefreshConfig"/>, run on a thread of the SDK.
/// </summary>
public partial class MyAdManager : Component
{
    public enum Orientation
    {
        Portrait = 1,
        Landscape,
    }

    volatile Orientation orientation;

    /// <summary>Whether the facade starts with the scene. Otherwise <see cref="Initialize"/> starts it.</summary>
    public bool auto { get; set; } = true;

    public bool UseBanner { get; init; } = true;

    public bool UseInterstitial { get; init; } = true;

    public bool UseRewardVideo { get; init; } = true;

    public bool UseOpenAds { get; init; } = true;

    /// <summary>The orientation that the facade last saw; neither of the two at first.</summary>
    public Orientation CurrentOrientation => orientation;

    protected IConfigUtilityClient configclient { get; private set; } = null!;

    static Orientation ScreenShape => Screen.IsLandscape ? Orientation.Landscape : Orientation.Portrait;

    public void Initialize()
    {
        if (auto)
            return;
        auto = true;
        OnAdsStart();
    }

    /// <summary>Looks at the screen's shape, and passes it on when it has changed.</summary>
    public void OnOrientationChange()
    {
        if (orientation != ScreenShape)
            OnOrientationChange(orientation = ScreenShape);
    }

    public bool IsRewardLoaded() => configclient.IsRewardLoaded();

    public bool IsInterstitialAdLoad() => configclient.IsInterstitialLoaded(0);

    public bool IsLoadOpenAds() => configclient.IsOpenAdLoaded(0);

    public bool ShowInterstitialAd() => configclient.ShowInterstitial(0);

    public bool ShowRewardAd() => configclient.ShowRewardAd();

    public bool ShowOpenAds() => configclient.ShowOpenAd(0);

    public IEnumerator ShowInterstitialAdCo() =>
        configclient.ShowInterstitialCo(0, shown => Log.Info($"show inter result {shown}"));

    public IEnumerator ShowRewardAdCo() =>
        configclient.ShowRewardAdCo(shown => Log.Info($"show reward result {shown}"));

    protected override void OnCreate()
    {
        var device = Device.Current;
        configclient = new ConfigUtilityClient(device.Ads, device.Analytics, device.Settings);
        configclient.initialize(this, OnSdkStarted);
        configclient.OnConfigCenterUpdated += RefreshConfig;
        RefreshConfig();
        OnAwake();
    }

    protected sealed override void OnStart()
    {
        if (auto)
            OnAdsStart();
    }

    protected override void OnDestroy() => configclient?.CleanUp();

    /// <summary>The end of the facade's creation.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The facade's start, which <see cref="auto"/> may put off.</summary>
    protected virtual void OnAdsStart() { }

    /// <summary>At creation, and for every new remote configuration.</summary>
    protected virtual void RefreshConfig() { }

    protected virtual void OnOrientationChange(Orientation orientation)
    {
        configclient.UpdateOrientation((int)ScreenShape);
        if (UseBanner)
            OnBannerOrientatioChange(orientation);
    }

    void OnSdkStarted()
    {
        OnOrientationChange(orientation = ScreenShape);
        if (UseBanner)
            LoadAndShowBanner();
        if (UseInterstitial)
            LoadInterstitial();
        if (UseRewardVideo)
            LoadRewardVideo();
        if (UseOpenAds)
            LoadOpenAds();
        if (locaalADAry.Count > 0)
            InitLocalAD();
    }
}
