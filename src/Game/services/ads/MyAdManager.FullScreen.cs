/*
 * Attaches the hooks for interstitial, rewarded and app-open ads to the client's listeners and
 * starts the loads. OnSdkStarted calls each loader that its Use flag allows, once the client's
 * start-up callback runs. From then on control comes back through the listeners: the SDK reports
 * to a listener, which raises an event, which runs a hook here. The hooks are empty, so a subclass
 * overrides those it needs.
 */
namespace Spider;

// Loading the full-screen ads. Subscribing comes first, so that no event of the load is missed.
public partial class MyAdManager
{
    /// <summary>
    /// Meant to run once per manager: += adds the handlers anew at each call, so after a second
    /// call one click would run OnInterstitialClick twice. The same holds for the other two
    /// loaders.
    /// </summary>
    public void LoadInterstitial()
    {
        IInterstitialAdListener listener = configclient.interadListener;
        listener.OnSuccess += OnInterstitialSuccess;
        listener.OnFailure += OnInterstitialFailure;
        listener.OnShow += OnInterstitialShow;
        listener.OnClick += OnInterstitialClick;
        listener.OnDismiss += OnInterstitialDismiss;
        configclient.LoadInterstitial();
    }

    public void LoadRewardVideo()
    {
        IRewardVideoAdListener listener = configclient.rewardListener;
        listener.OnSuccess += OnRewardVideoSuccess;
        listener.OnFailure += OnRewardVideoFailure;
        listener.OnShow += OnRewardVideoShow;
        listener.OnClick += OnRewardVideoClick;
        listener.OnDismiss += OnRewardVideoDismiss;
        // The reward is reported apart from the dismissal, and nothing here fixes their order, so
        // neither hook can stand in for the other.
        listener.OnFinishWithReward += OnFinishWithReward;
        configclient.LoadRewardVideo();
    }

    public void LoadOpenAds()
    {
        // The same type as the interstitial listener but a separate object, so the events of the
        // two kinds do not mix.
        IInterstitialAdListener listener = configclient.openadListener;
        listener.OnSuccess += OnOpenAdsSuccess;
        listener.OnFailure += OnOpenAdsFailure;
        listener.OnShow += OnOpenAdsShow;
        listener.OnClick += OnOpenAdsClick;
        listener.OnDismiss += OnOpenAdsDismiss;
        configclient.LoadOpenAd();
    }

    protected virtual void OnInterstitialSuccess(object? sender, EventArgs args) { }
    protected virtual void OnInterstitialFailure(object? sender, EventArgs args) { }
    protected virtual void OnInterstitialShow(object? sender, AdLoadedEventArgs args) { }
    protected virtual void OnInterstitialClick(object? sender, EventArgs args) { }
    protected virtual void OnInterstitialDismiss(object? sender, EventArgs args) { }

    protected virtual void OnRewardVideoSuccess(object? sender, EventArgs args) { }
    protected virtual void OnRewardVideoFailure(object? sender, EventArgs args) { }
    protected virtual void OnRewardVideoShow(object? sender, AdLoadedEventArgs args) { }
    protected virtual void OnRewardVideoClick(object? sender, EventArgs args) { }
    protected virtual void OnRewardVideoDismiss(object? sender, EventArgs args) { }
    protected virtual void OnFinishWithReward(object? sender, EventArgs args) { }

    protected virtual void OnOpenAdsSuccess(object? sender, EventArgs args) { }
    protected virtual void OnOpenAdsFailure(object? sender, EventArgs args) { }
    protected virtual void OnOpenAdsShow(object? sender, AdLoadedEventArgs args) { }
    protected virtual void OnOpenAdsClick(object? sender, EventArgs args) { }
    protected virtual void OnOpenAdsDismiss(object? sender, EventArgs args) { }
}
