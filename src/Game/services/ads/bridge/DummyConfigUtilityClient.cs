/*
 * Stands in for the SDK with fixed answers, so that calling code needs no special case. Queries
 * and shows answer false, their Co forms do so a frame later, and commands do nothing. The
 * listeners inherited from the base class can be subscribed to as usual, but no code here reports
 * to them, so hooks that wait for a load or a dismissal do not run.
 */
using System.Collections;

namespace Spider;

/// <summary>The client for a device without an SDK: it starts at once and never has an ad.</summary>
public sealed class DummyConfigUtilityClient : IConfigUtilityClient
{
    /// <summary>
    /// Stand for real heights, so that a layout that reserves room for a banner has a number to
    /// work with. The current height is the same in both orientations.
    /// </summary>
    const int LandscapeBannerHeight = 124, PortraitBannerHeight = 130, CurrentBannerHeight = 150;

    public static readonly IReadOnlyList<string> BannerADID = ["dummyid"], InterADID = ["dummyid"];

    /// <summary>
    /// The callback runs inside this call, before initialize returns, so whatever it uses has to be
    /// ready beforehand. Host is set first so that the callback can already use TryInvoke.
    /// </summary>
    public override void initialize(Actor gameobject, Action initializeCallback)
    {
        Host = gameobject;
        initializeCallback();
    }

    /// <summary>
    /// Reads the screen's shape at each call, so the answer follows a rotation: 124 in landscape,
    /// 130 in portrait.
    /// </summary>
    public override int getSuggestBannerAdHeight() => Screen.IsLandscape ? LandscapeBannerHeight : PortraitBannerHeight;
    public override int getCurrentSuggestBannerAdHeight() => CurrentBannerHeight;
    public override INativeAd? GetValidNativeAd() => null;

    public override bool IsBannerLoaded() => false;
    public override bool IsInterstitialLoaded(int placeid) => false;
    public override bool ShowInterstitial(int placeid) => false;
    public override bool IsRewardLoaded() => false;
    public override bool ShowRewardAd() => false;
    public override bool IsOpenAdLoaded(int placeid) => false;
    public override bool ShowOpenAd(int placeid) => false;
    public override bool IsNativeAdLoaded() => false;

    /// <summary>
    /// The callback runs on the task's second step, not within the call, so callers see the same
    /// deferred order as with a slow SDK. A null callback is allowed.
    /// </summary>
    public override IEnumerator IsBannerLoadedCo(Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator IsInterstitialLoadedCo(int placeid, Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator ShowInterstitialCo(int placeid, Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator IsRewardLoadedCo(Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator ShowRewardAdCo(Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator IsOpenAdLoadedCo(int placeid, Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator ShowOpenAdCo(int placeid, Action<bool>? callback) => FalseNextFrame(callback);

    /// <summary>
    /// UpdateOrientation and the commands below have no ad object to act on, so they can be called
    /// in any order, even before initialize.
    /// </summary>
    public override void UpdateOrientation(int targetOri) { }
    public override void ShowBanner(int placeid, BannerPosition pos) { }
    public override void SetBannerVisibility(bool show) { }
    public override void SetBannerVisibility(bool show, bool autopause) { }
    public override void SetPreferedBannerSize(BannerSize size) { }
    public override void ForceUpdateBannerPosition(BannerPosition pos) { }
    public override void LoadInterstitial() { }
    public override void LoadRewardVideo() { }
    public override void LoadOpenAd() { }
    public override void LoadNativeAd() { }
    public override void ReloadNativeAd(INativeAd? nativead) { }
    public override void CleanUp() { }
}
