/*
 * Works out which ad network and campaign brought the player. intitializeAsync sets the flag
 * defaults, waits for the attribution answer, then fetches the remote flags, which can overrule
 * the network name. The getters read the resulting names and flags at any moment; until an answer
 * comes, the names say organic with no campaign.
 */
namespace Spider;

/// <summary>Where the install came from, as the attribution service and two remote flags tell it.</summary>
public sealed class AttributionStatus(IAttribution attribution, IRemoteFlags flags, TimeProvider clock)
{
    public const string organicName = "Organic", googleadsName = "Google Ads";

    const string FromPurchaseAd = "fromIAPAD", FromAdsAd = "fromIAAAD";

    /// <summary>
    /// Entries must be lower case, because isOfferWallUser lowers the platform before looking for
    /// the whole name: "Tapjoy" matches "tapjoy".
    /// </summary>
    static readonly string[] offerwallPlatform = ["tapjoy", "mistplay", "playio", "taurusx", "tyrads"];
    static readonly TimeSpan AnswerPoll = TimeSpan.FromMilliseconds(100);

    string platform = organicName, campaignName = "";
    Action? updateCallback;

    // Set after the two names, on whichever thread the answer comes.
    volatile bool attributionFlag;

    public string getPlatform() => platform;

    public bool isOfferWallUser() => offerwallPlatform.Contains(platform.ToLowerInvariant());

    /// <summary>The player came through a campaign for in-app purchases.</summary>
    public bool isIAPUser() => flags.GetFlag(FromPurchaseAd) || campaignName.Contains(" IAP", StringComparison.Ordinal);

    /// <summary>The player came through a campaign for in-app advertising.</summary>
    public bool isIAAUser() => flags.GetFlag(FromAdsAd) || campaignName != "";

    public void printStatus() =>
        Log.Info($"platform : {platform}, iaa: {isIAAUser()}, iap: {isIAPUser()}, offerwall: {isOfferWallUser()}");

    /// <summary>
    /// The flags come last so that a purchase or ads flag overwrites the attributed platform. The
    /// token reaches the attribution wait but not the flag calls.
    /// </summary>
    public async Task intitializeAsync(CancellationToken cancellation)
    {
        await flags.SetDefaultsAsync(new Dictionary<string, bool> { [FromPurchaseAd] = false, [FromAdsAd] = false });
        await UpdateAttributioDataAsync(null, cancellation);
        await UpdateRemoteConfigAsync();
    }

    async Task UpdateAttributioDataAsync(Action? callback, CancellationToken cancellation)
    {
        updateCallback = callback;
        attribution.GetAttribution(answer =>
        {
            // An answer without a network, or with "Organic", leaves both defaults. A null
            // campaign becomes "", so it does not make isIAAUser true by itself.
            if (answer is { Network: not (null or organicName) })
                (platform, campaignName) = (answer.Network, answer.Campaign ?? "");
            attributionFlag = true;
        });
        // The answer may come on another thread; once the volatile flag reads true, the names
        // written before it are visible here too. Cancellation ends the wait by throwing.
        while (!attributionFlag)
            await Task.Delay(AnswerPoll, clock, cancellation);
    }

    async Task UpdateRemoteConfigAsync()
    {
        Log.Info("Fetching data...");
        var fetch = flags.FetchAsync(TimeSpan.Zero);
        // Waits for the end without rethrowing, so a failed fetch still reaches FetchComplete,
        // which judges it by LastFetch.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await FetchComplete(fetch);
    }

    async Task FetchComplete(Task fetch)
    {
        if (!fetch.IsCompleted)
        {
            Log.Error("Retrieval hasn't finished.");
            return;
        }

        var (status, time) = flags.LastFetch;
        if (status != FetchStatus.Success)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {status}");
            return;
        }

        // Fetched values are activated before the flags are read. Either flag then replaces the
        // platform, so "Tapjoy" becomes "Google Ads" and isOfferWallUser turns false, while
        // campaignName stays.
        await flags.ActivateAsync();
        if (flags.GetFlag(FromPurchaseAd) || flags.GetFlag(FromAdsAd))
            platform = googleadsName;
        Log.Info($"Remote data loaded and ready for use. Last fetch time {time:u}.");
        Interlocked.Exchange(ref updateCallback, null)?.Invoke();
    }
}
