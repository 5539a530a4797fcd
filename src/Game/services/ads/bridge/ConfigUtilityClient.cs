/*
 * Starts the SDK and creates the ad objects without blocking the game. The first configuration
 * update or a timeout, whichever comes first, triggers initialAdManager, which queues CreateAds on
 * the SDK's UI thread. Meanwhile initializeProcessWaiting watches two flags frame by frame, one
 * for the created ads and one for the mediation, and runs the game's callback when both are set or
 * time is up. The volatile fields carry the results from the SDK's threads to the main thread.
 */
using System.Collections;

namespace Spider;

/// <summary>The bridge to a real SDK. This file is its start-up, which the game never waits for.</summary>
public sealed partial class ConfigUtilityClient(IAdSdk admanager, IAnalytics analytics, Settings settings)
    : IConfigUtilityClient
{
    const float ConfigTimeout = 3, MediationTimeout = 3;

    /// <summary>
    /// A kind that is switched off keeps a null field, and its operations then do nothing or report
    /// no ad, as native ads do now.
    /// </summary>
    static readonly bool USEBANNER = true, USEINTER = true, USENATIVE = false, USEOPEN = true;

    // Written on the SDK's threads and read on the main thread.
    bool adCreating;
    volatile bool adCreatingFinished, maxFinished;
    volatile IBannerView? adview;
    volatile IFullScreenAd? interad, openad;
    volatile INativeAdSource? nativead;

    Action? initializeCallback;
    bool isInitialed;
    BannerSize preferedBannerSize = BannerSize.Banner_Adaptive;

    public override void initialize(Actor gameobject, Action initializeCallback)
    {
        Host = gameobject;
        this.initializeCallback = initializeCallback;
        isInitialed = true;
        initialConfigUtility(gameobject.Scene);
    }

    void initialConfigUtility(Scene scene)
    {
        string configuration = getLocalConfig(settings.AdIds);
        admanager.Initialize(new AdSdkOptions(scene, configuration, preferedBannerSize, ReportsAttribution: true));

        var updates = new ConfigCenterUpdateListener();
        // Runs for each update: initialAdManager acts on the first call alone, whereas the event
        // is raised every time so that RefreshConfig sees new values.
        updates.OnConfigCenterUpdated += (_, _) =>
        {
            Log.Info("call initial Admanager in callback");
            initialAdManager();
            RaiseConfigCenterUpdated();
        };
        admanager.ConfigCenter.SetUpdateListener(updates.Updated);

        // When no update is expected the timeout is 0, so the ads are created on the first frame
        // that adds to the elapsed time.
        float timeout = admanager.ConfigCenter.ExpectsUpdate ? ConfigTimeout : 0;
        if (Host is { } host)
        {
            host.Run(initializeProcessWaiting(timeout));
        }
        else
        {
            // Without a live host nothing can run the waiting task, so the callback comes at once,
            // possibly before the ads exist.
            initialAdManager();
            initializeCallback?.Invoke();
        }
    }

    /// <summary>
    /// With an update expected, creation is forced once elapsed passes 3 and the wait ends once it
    /// passes 3 + 3 = 6. With none expected, the limits are 0 and 3.
    /// </summary>
    IEnumerator initializeProcessWaiting(float timeout)
    {
        float elapsed = 0;
        bool called = false;
        while (!adCreatingFinished || !maxFinished)
        {
            yield return null;
            elapsed += Frame.Delta;
            if (!called && elapsed > timeout)
            {
                called = true;
                Log.Info("timeout for wait config update");
                initialAdManager();
            }
            if (elapsed > timeout + MediationTimeout)
            {
                Log.Info("final timeout for wait initialAdManager");
                // Setting both flags ends the loop, so the callback runs even if the SDK stays
                // silent. Ad objects that are created later still reach their fields and work from
                // then on.
                adCreatingFinished = true;
                maxFinished = true;
            }
        }
        initializeCallback?.Invoke();
    }

    /// <summary>Has the ad objects created, once, for whichever thread asks first.</summary>
    void initialAdManager()
    {
        Log.Info("Enter initialAdManager");
        // The update callback and the timeout can get here on different threads. The exchange is
        // atomic, so exactly one caller sees false and goes on.
        if (Interlocked.Exchange(ref adCreating, true))
            return;

        var mediation = new MediationInitializeListener();
        mediation.OnMediationInitialized += (_, _) =>
        {
            Log.Info("max finished");
            maxFinished = true;
        };
        admanager.SetAnalyticsReporter(analytics);
        admanager.RunOnUiThread(() =>
        {
            Attempt(() => CreateAds(mediation));
            // Stands outside the Attempt, so a failed creation still ends the wait; the fields not
            // yet assigned stay null.
            adCreatingFinished = true;
        });
    }

    void CreateAds(MediationInitializeListener mediation)
    {
        admanager.Create(keepsStatistics: true, mediation.Initialized);
        if (USEINTER)
            interad = admanager.GetInterstitial("inter");
        if (USEBANNER)
            adview = admanager.CreateBanner("banner", BannerPosition.Bottom);
        if (USENATIVE)
            nativead = admanager.GetNativeAds("native");
        if (USEOPEN)
            openad = admanager.GetOpenAd("open");
        admanager.Start();
    }

    /// <summary>A fault in the SDK costs an ad and nothing more.</summary>
    static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
        }
    }
}
