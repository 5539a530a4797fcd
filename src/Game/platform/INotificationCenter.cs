namespace Spider;

public enum PermissionStatus
{
    Pending,
    Granted,
    Denied,
    DeniedForGood,
    Blocked,
}

public sealed record NotificationChannel(
    string Id, string Name, string Description, int Importance, bool Vibrates, bool Lights);

/// <summary>Keeps booked notifications across runs, and shows each when its time has come.</summary>
public interface INotificationCenter
{
    bool HasPermission { get; }

    /// <summary>Asks the player whether notifications may be shown. The result is polled for the answer.</summary>
    Func<PermissionStatus> RequestPermission();

    bool HasChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Books a notification. One with an id of its own replaces an earlier one with that id.</summary>
    void Schedule(NotificationInfo notification);

    void Cancel(int id);

    void CancelAll();
}
