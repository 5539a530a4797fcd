using System.Collections;

namespace Spider;

/// <summary>
/// The bridge to the ad and configuration SDK; an abstract class, despite its name. It is called on the main thread.
/// A query or show request blocks for a bounded time; its "Co" form is a task that waits frame by frame instead.
/// </summary>
public abstract class IConfigUtilityClient
{
    public const string Build = "2.0", IosVersion = "3.4.8";

    WeakReference<Actor>? hostRef;

    /// <summary>Raised on a thread of the SDK.</summary>
    public event Action? OnConfigCenterUpdated;

    public BannerAdListener bannerListener { get; } = new();

    public InterstitialAdListener interadListener { get; } = new();

    public RewardVideoAdListener rewardListener { get; } = new();

    public UniNativeAdListener nativeListener { get; } = new();

    public InterstitialAdListener openadListener { get; } = new();

    /// <summary>Runs the client's tasks. The client does not keep it alive.</summary>
    protected Actor? Host
    {
        get => hostRef is not null && hostRef.TryGetTarget(out var host) && !host.IsDestroyed ? host : null;
        set => hostRef = value is null ? null : new WeakReference<Actor>(value);
    }

    /// <summary>Starts the SDK and returns. When that is done, the callback runs once on the main thread.</summary>
    public abstract void initialize(Actor gameobject, Action initializeCallback);

    public abstract void UpdateOrientation(int targetOri);

    public abstract int getSuggestBannerAdHeight();

    public abstract void ShowBanner(int placeid, BannerPosition pos);

    public abstract void SetBannerVisibility(bool show);

    public abstract void SetBannerVisibility(bool show, bool autopause);

    public abstract void SetPreferedBannerSize(BannerSize size);

    public abstract void ForceUpdateBannerPosition(BannerPosition pos);

    public abstract bool IsBannerLoaded();

    public abstract IEnumerator IsBannerLoadedCo(Action<bool>? callback);

    public abstract int getCurrentSuggestBannerAdHeight();

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialLoaded(int placeid);

    public abstract IEnumerator IsInterstitialLoadedCo(int placeid, Action<bool>? callback);

    public abstract bool ShowInterstitial(int placeid);

    public abstract IEnumerator ShowInterstitialCo(int placeid, Action<bool>? callback);

    public abstract void LoadRewardVideo();

    public abstract bool IsRewardLoaded();

    public abstract IEnumerator IsRewardLoadedCo(Action<bool>? callback);

    public abstract bool ShowRewardAd();

    public abstract IEnumerator ShowRewardAdCo(Action<bool>? callback);

    public abstract void LoadOpenAd();

    public abstract bool IsOpenAdLoaded(int placeid);

    public abstract IEnumerator IsOpenAdLoadedCo(int placeid, Action<bool>? callback);

    public abstract bool ShowOpenAd(int placeid);

    public abstract IEnumerator ShowOpenAdCo(int placeid, Action<bool>? callback);

    public abstract void LoadNativeAd();

    public abstract bool IsNativeAdLoaded();

    public abstract INativeAd? GetValidNativeAd();

    public abstract void ReloadNativeAd(INativeAd? nativead);

    /// <summary>Shuts the SDK down. Nothing is called after it.</summary>
    public abstract void CleanUp();

    public void RaiseConfigCenterUpdated() => OnConfigCenterUpdated?.Invoke();

    /// <summary>Runs an action on the host after a delay.</summary>
    public void TryInvoke(Action action, float delay, bool directCallIfFailed)
    {
        if (!TryInvoke(Call(), delay) && directCallIfFailed)
            action();

        IEnumerator Call()
        {
            action();
            yield break;
        }
    }

    /// <summary>Runs a task on the host after a delay. Answers false when the host is gone.</summary>
    public bool TryInvoke(IEnumerator task, float delay)
    {
        Log.Info(FormattableString.Invariant($"Delay Run function in {delay} second"));
        return Host?.Run(Delayed()) is not null;

        IEnumerator Delayed()
        {
            yield return new Wait(delay);
            yield return task;
        }
    }

    protected static IEnumerator FalseNextFrame(Action<bool>? callback)
    {
        yield return null;
        callback?.Invoke(false);
    }
}
