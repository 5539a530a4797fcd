namespace Spider.Desktop;

/// <summary>
/// The games service, the reminders and the update client, which keep their files in the data folder.
/// </summary>
public sealed class LocalServices : IDisposable
{
    readonly IWorker writer;
    readonly LocalNotifications notifications;

    /// <param name="newWorker">Makes a worker of a name, for what must not hold a frame.</param>
    /// <param name="version">The version that is running; this program's own unless given.</param>
    public LocalServices(
        string dataFolder,
        SceneEdges edges,
        IApplication app,
        INotifier notifier,
        Func<string, IWorker> newWorker,
        Version? version = null)
    {
        writer = newWorker("Service files");
        notifications = new LocalNotifications(
            new ReminderFile(dataFolder, Warn, edges.Unsaved), notifier, edges.Clock, newWorker("Reminders"), Warn);
        Games = new LocalGamesService(
            new(Path.Combine(dataFolder, "games.json"), ServiceJson.Default.GamesRecord, Warn, edges.Unsaved), writer, app);
        Updates = new UpdateClient(
            new(Path.Combine(dataFolder, "update.json"), ServiceJson.Default.UpdateState, Warn, edges.Unsaved),
            writer,
            version ?? typeof(LocalServices).Assembly.GetName().Version!);

        void Warn(string text) => edges.Log(new LogEntry(LogLevel.Warning, text));
    }

    public IGamesService Games { get; }

    public INotificationCenter Notifications => notifications;

    public IUpdateClient Updates { get; }

    public void Dispose()
    {
        notifications.Dispose();
        writer.Dispose();
    }
}
