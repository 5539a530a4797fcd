namespace Spider;

public interface INotificationService
{
    void RegisterChannel(
        string channelId, string name, string description, int importance, bool enableVibration, bool enableLights);

    /// <summary>Books a notification and answers the id that it was given with.</summary>
    int SendNotification(NotificationInfo info);

    void CancelNotification(int id);

    void CancelAllNotifications();

    /// <summary>The service's start-up work, which may run a task on the host.</summary>
    void Initialization(Actor host);
}

/// <summary>The service that does nothing.</summary>
public sealed class UnknowNotificationService : INotificationService
{
    public void RegisterChannel(
        string channelId, string name, string description, int importance, bool enableVibration, bool enableLights)
    { }

    public int SendNotification(NotificationInfo info) => NotificationInfo.AnyId;

    public void CancelNotification(int id) { }

    public void CancelAllNotifications() { }

    public void Initialization(Actor host) { }
}
