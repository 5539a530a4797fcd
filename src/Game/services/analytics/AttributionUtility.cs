/*
 * Runs one coroutine from start: it waits for the attribution, then for the analytics service, and
 * then logs the platform and whether the player came from an offerwall. That class is kept in the
 * preferences, so its event is sent when it is first known or has changed. Destroying the
 * component cancels the attribution wait.
 */
using System.Collections;

namespace Spider;

/// <summary>Gathers the attribution once a run, and reports it.</summary>
public sealed class AttributionUtility : Component
{
    const string IsOfferwallUser = "IsOfferwallUser", Parameter = "para_1";
    const int Unclassified = 0, Offerwall = 1, NotOfferwall = -1;
    const int FramesPerWaitingLine = 1000;

    readonly CancellationTokenSource ending = new();
    /// <summary>
    /// Shared by both waits and not reset between them: after 600 frames on attribution, the first
    /// waiting line comes 400 frames into the analytics wait.
    /// </summary>
    int framesWaited;

    protected override void OnStart() => Run(Gather(Device.Current));

    protected override void OnDestroy() => ending.Cancel();

    IEnumerator Gather(Device device)
    {
        var status = new AttributionStatus(device.Attribution, device.Analytics.RemoteFlags, Scene.Edges.Clock);
        var gathering = status.intitializeAsync(ending.Token);
        yield return Until(() => gathering.IsCompleted, "wait attribution");
        // A failure is logged and the report goes on with the names held so far. A cancelled task
        // has a null Exception, so it logs nothing.
        if (gathering.Exception is { } failure)
            Log.Error($"The attribution is incomplete: {failure.GetBaseException().Message}");
        yield return Until(() => AnalyticsInit.IsOK, "wait analytics");

        status.printStatus();
        MyAnalytics.LogEvent("attribution_platform", (Parameter, status.getPlatform()));
        ReportClass(status.isOfferWallUser());
    }

    IEnumerator Until(Func<bool> done, string waitingLine)
    {
        while (!done())
        {
            if (++framesWaited % FramesPerWaitingLine == 0)
                Log.Info(waitingLine);
            yield return null;
        }
    }

    void ReportClass(bool isOfferwall)
    {
        // Stored 0 means not yet classified and logs "yes" or "no"; stored 1 with found -1 logs
        // "yes2no".
        int stored = Scene.Edges.Prefs.GetInt(IsOfferwallUser), found = isOfferwall ? Offerwall : NotOfferwall;
        if (stored == found)
            return;
        Scene.Edges.Prefs.SetInt(IsOfferwallUser, found);
        if (stored == Unclassified)
            MyAnalytics.LogEvent("offerwall_attribution", (Parameter, isOfferwall ? "yes" : "no"));
        else
            MyAnalytics.LogEvent("offerwall_attribution_changed", (Parameter, isOfferwall ? "no2yes" : "yes2no"));
    }
}
