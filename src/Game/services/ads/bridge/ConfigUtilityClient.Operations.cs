/*
 * Passes the game's ad calls to the SDK's UI thread and brings the answers back. Calls without an
 * answer go through Post, while most queries and shows go through Send, which wraps them in an
 * AdRequest. Ask then blocks the frame for at most RequestBound, and AskCo looks again each frame
 * instead. The ad objects come from CreateAds and may still be null, so each operation allows for
 * that.
 */
using System.Collections;

namespace Spider;

// The ad operations. One whose ad object does not exist yet does nothing and answers false.
public sealed partial class ConfigUtilityClient
{
    /// <summary>The longest that a blocking request holds the frame.</summary>
    public TimeSpan RequestBound { get; init; } = TimeSpan.FromMilliseconds(500);

    /// <summary>What measures the bound.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// CreateAds keeps no field for the rewarded ad, so it is fetched from the SDK at each use, and
    /// counts as missing until adCreatingFinished is set.
    /// </summary>
    IFullScreenAd? Rewarded => adCreatingFinished ? admanager.Rewarded : null;

    public override void UpdateOrientation(int targetOri) => Post(() =>
    {
        admanager.SetOrientation(targetOri);
        // The field is read when the call runs on the UI thread, so a banner created after the
        // posting is still moved.
        adview?.SetPosition(BannerPosition.Bottom);
    });

    public override int getSuggestBannerAdHeight() => admanager.SuggestedBannerHeight;

    public override void ShowBanner(int placeid, BannerPosition pos)
    {
        adview?.SetPosition(pos);
        adview?.Load(bannerListener);
    }

    public override void SetBannerVisibility(bool show) => adview?.SetVisibility(show);

    public override void SetBannerVisibility(bool show, bool autopause) => adview?.SetVisibility(show, autopause);

    public override void SetPreferedBannerSize(BannerSize size)
    {
        // The size is read once, when initialConfigUtility builds the SDK's options. A later value
        // is stored but not passed on, hence the error in the log.
        preferedBannerSize = size;
        if (isInitialed)
            Log.Error("SetPreferedBannerSize should called before ConfigUtilityClient.initialize()");
    }

    public override void ForceUpdateBannerPosition(BannerPosition pos) => adview?.SetPosition(pos);

    public override bool IsBannerLoaded() => Ask(adview, (banner, _) => banner.IsLoaded);

    public override IEnumerator IsBannerLoadedCo(Action<bool>? callback) =>
        adview is null ? FalseNextFrame(callback) : AskCo(() => adview, (banner, _) => banner.IsLoaded, callback);

    public override int getCurrentSuggestBannerAdHeight() => adview?.SuggestedHeight ?? 0;

    public override void LoadInterstitial() => Load(interad, interadListener);

    public override bool IsInterstitialLoaded(int placeid) => Ask(Expected(interad), IsLoaded);

    public override IEnumerator IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        AskCo(() => Expected(interad), IsLoaded, callback);

    /// <summary>
    /// The ad receives the request's Claim and has to call it just before it goes on screen; a
    /// false result means that the caller has already been told no.
    /// </summary>
    public override bool ShowInterstitial(int placeid) =>
        Ask(Expected(interad), (ad, claim) => ad.Show(placeid, claim));

    public override IEnumerator ShowInterstitialCo(int placeid, Action<bool>? callback) =>
        AskCo(() => Expected(interad), (ad, claim) => ad.Show(placeid, claim), callback);

    public override void LoadRewardVideo() => Load(Rewarded, rewardListener);

    public override bool IsRewardLoaded() => Ask(Rewarded, IsLoaded);

    public override IEnumerator IsRewardLoadedCo(Action<bool>? callback) => AskCo(() => Rewarded, IsLoaded, callback);

    public override bool ShowRewardAd() => Ask(Rewarded, (ad, claim) => ad.Show(0, claim));

    public override IEnumerator ShowRewardAdCo(Action<bool>? callback) =>
        AskCo(() => Rewarded, (ad, claim) => ad.Show(0, claim), callback);

    public override void LoadOpenAd() => Load(openad, openadListener);

    public override bool IsOpenAdLoaded(int placeid) => Ask(Expected(openad), IsLoaded);

    public override IEnumerator IsOpenAdLoadedCo(int placeid, Action<bool>? callback) =>
        AskCo(() => Expected(openad), IsLoaded, callback);

    public override bool ShowOpenAd(int placeid) => Ask(Expected(openad), (ad, claim) => ad.Show(placeid, claim));

    public override IEnumerator ShowOpenAdCo(int placeid, Action<bool>? callback) =>
        AskCo(() => Expected(openad), (ad, claim) => ad.Show(placeid, claim), callback);

    public override void LoadNativeAd() => nativead?.Load(nativeListener);

    public override bool IsNativeAdLoaded() => nativead?.IsLoaded ?? false;

    public override INativeAd? GetValidNativeAd() => nativead?.FirstValidAd;

    public override void ReloadNativeAd(INativeAd? nativead)
    {
        if (nativead is not null)
            Post(nativead.Reload);
    }

    public override void CleanUp()
    {
        adview?.Destroy();

        // Unlike a query, the shutdown is still worth running after the wait for it has been given up.
        Post(admanager.Shutdown);
        // An empty request sent behind the shutdown. Waiting for its answer gives the shutdown up
        // to RequestBound to run before CleanUp returns.
        Ask(admanager, (_, _) => true);
    }

    static bool IsLoaded(IFullScreenAd ad, Func<bool> _) => ad.IsLoaded;

    static IFullScreenAd? Expected(IFullScreenAd? ad)
    {
        if (ad is null)
            Log.Info("initial error");
        return ad;
    }

    void Post(Action call) => admanager.RunOnUiThread(() => Attempt(call));

    void Load(IFullScreenAd? ad, IAdCallbacks listener)
    {
        if (ad is not null)
            Post(() => ad.Load(listener));
    }

    /// <summary>
    /// Worked through with the default bound of 500 ms: an answer at 120 ms is returned as it is.
    /// With no answer by 500 ms, GiveUp succeeds and the result is false, unless the ad claimed the
    /// request at, say, 480 ms; then GiveUp fails and the result is true.
    /// </summary>
    bool Ask<T>(T? ad, Func<T, Func<bool>, bool> call) where T : class
    {
        // The bound covers the whole request, from before it is sent.
        using var boundEnds = new CancellationTokenSource();
        var bound = Task.Delay(RequestBound, Clock, boundEnds.Token);
        var request = Send(ad, call);
        Task.WaitAny(request.Answer, bound);
        // Ends the delay when the answer came first, so that its timer does not run on.
        boundEnds.Cancel();
        // Asks the answer itself rather than which task ended first, so an answer that arrives
        // together with the bound still counts.
        if (request.Answer.IsCompleted)
            return request.Answer.Result;

        // An ad that has claimed it is going on screen, so the answer is yes without waiting for the SDK to say so: the
        // frame is held for one bound in all.
        if (!request.GiveUp())
            return true;
        Log.Warning("The ad SDK did not answer in time.");
        return false;
    }

    /// <summary>
    /// Takes a function for the ad because an iterator runs nothing until its first step: the ad is
    /// looked up when the task starts, not when it is made.
    /// </summary>
    IEnumerator AskCo<T>(Func<T?> ad, Func<T, Func<bool>, bool> call, Action<bool>? callback) where T : class
    {
        var answer = Send(ad(), call).Answer;
        // Without a callback the request has still been sent; there is just nobody to wait for.
        if (callback is null)
            yield break;
        // There is no bound and no GiveUp here, so a slow show can still go ahead and is reported
        // when it answers.
        while (!answer.IsCompleted)
            yield return null;
        callback(answer.Result);
    }

    AdRequest Send<T>(T? ad, Func<T, Func<bool>, bool> call) where T : class
    {
        var request = new AdRequest();
        if (ad is null)
        {
            // Answered on the spot, so Ask does not hold the frame for a missing ad.
            request.Tell(false);
            return request;
        }

        admanager.RunOnUiThread(() =>
        {
            // Skips work that nobody waits for any more. The caller can still give up after this
            // check, which is why a show needs Claim as well.
            if (!request.IsGivenUp)
                Attempt(() => request.Tell(call(ad, request.Claim)));
            // Counts only if the call was skipped or threw, since the first answer stands: after
            // Tell(true) this does nothing. Without it, a call that threw would leave AskCo
            // waiting forever.
            request.Tell(false);
        });
        return request;
    }
}
