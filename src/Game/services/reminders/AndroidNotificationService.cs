/*
 * Forwards channels, bookings and cancellations to the device's notification centre.
 * Initialization decides whether to ask for permission and, if so, runs the request as a coroutine
 * on the host; a refusal is remembered in the preferences and stops later requests.
 */
using System.Collections;

namespace Spider;

/// <summary>Books with the device's notification centre, and asks for the permission until it is refused.</summary>
public sealed class AndroidNotificationService : INotificationService
{
    const string PermissionRefused = "PERMISSIONREFUSE";
    const int FirstLevelWithPermission = 33;

    static INotificationCenter Center => Device.Current.Notifications;

    static Preferences Prefs => Scene.Current.Edges.Prefs;

    public void RegisterChannel(
        string channelId, string name, string description, int importance, bool enableVibration, bool enableLights)
    {
        // A channel that already exists is left as it is, so changed arguments for the same id
        // have no effect on it.
        if (!Center.HasChannel(channelId))
            Center.RegisterChannel(new(channelId, name, description, importance, enableVibration, enableLights));
    }

    public int SendNotification(NotificationInfo info)
    {
        Center.Schedule(info);
        return info.id;
    }

    public void CancelNotification(int id) => Center.Cancel(id);

    public void CancelAllNotifications() => Center.CancelAll();

    public void Initialization(Actor host)
    {
        // Android asks for notification permission at run time from API level 33; below that no
        // request is made.
        bool needsPermission = AndroidVibration.GetAndroidAPILevel() >= FirstLevelWithPermission && !PermissionCheck();
        if (needsPermission && Prefs.GetInt(PermissionRefused) != 1)
            host.Run(RequestNotificationPermission());
    }

    public static bool PermissionCheck() => Center.HasPermission;

    static IEnumerator RequestNotificationPermission()
    {
        var status = Center.RequestPermission();
        // RequestPermission returns a function, polled once a frame until the player has answered.
        while (status() == PermissionStatus.Pending)
            yield return null;
        // Any final status other than Granted counts as a refusal.
        if (status() != PermissionStatus.Granted)
            Prefs.SetInt(PermissionRefused, 1);
    }
}
