namespace Spider;

/// <summary>One notification to book. Its time is local wall-clock time.</summary>
/// <param name="shouldAutoCancel">Whether it disappears when tapped.</param>
public readonly record struct NotificationInfo(
    string title,
    string message,
    DateTime fireTime,
    string channelId,
    int id = NotificationInfo.AnyId,
    TimeSpan? repeatInterval = null,
    string group = "",
    bool groupSummary = false,
    bool shouldAutoCancel = true)
{
    /// <summary>Leaves the id to the platform.</summary>
    public const int AnyId = -1;
}
