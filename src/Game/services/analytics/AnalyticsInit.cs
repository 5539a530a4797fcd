/*
 * Starts the analytics dependency check when the component is created and polls it once a frame in
 * a coroutine. The outcome lands in isOK, which the static IsOK reads through the current scene,
 * so callers see false until the check has ended well.
 */
using System.Collections;

namespace Spider;

/// <summary>Checks at start-up that the analytics service can run.</summary>
public sealed class AnalyticsInit : Component
{
    bool isOK;

    /// <summary>The service is ready. Events wait for this.</summary>
    public static bool IsOK => Scene.Current.Find<AnalyticsInit>() is { isOK: true };

    protected override void OnCreate()
    {
        Scene.Register(this);
        Device.Current.Analytics.LogsDebug = true;
        Run(Await(Device.Current.Analytics.CheckDependenciesAsync()));
    }

    IEnumerator Await(Task<DependencyStatus> check)
    {
        while (!check.IsCompleted)
            yield return null;

        // Reading Result on a failed or cancelled task would throw, so either one counts as
        // Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        isOK = status == DependencyStatus.Available;
        if (isOK)
            Log.Info("The analytics service is ready.");
        else
            Log.Error($"The analytics service's dependencies are {status}.");
    }
}
