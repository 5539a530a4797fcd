using System.Text.Json.Serialization.Metadata;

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
        Games = new LocalGamesService(Of("games.json", ServiceJson.Default.GamesRecord), writer, app);
        Updates = new UpdateClient(
            Of("update.json", ServiceJson.Default.UpdateState),
            writer,
            version ?? typeof(LocalServices).Assembly.GetName().Version!);

        void Warn(string text) => edges.Log(new LogEntry(LogLevel.Warning, text));

        StateFile<T> Of<T>(string name, JsonTypeInfo<T> shape) where T : class, IServiceState, new() =>
            new(Path.Combine(dataFolder, name), shape, Warn, edges.Unsaved, edges.Clock);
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
