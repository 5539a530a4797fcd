namespace Spider.Desktop;

/// <summary>Where the SDK's work runs. Ad events share one worker, which keeps them in order.</summary>
public sealed record AdSdkWorkers(IWorker Ui, IWorker AdEvents, IWorker Configuration) : IDisposable
{
    public static AdSdkWorkers Threads() =>
        new(new WorkerThread("Ad UI"), new WorkerThread("Ad events"), new WorkerThread("Ad configuration"));

    public void Dispose()
    {
        Ui.Dispose();
        AdEvents.Dispose();
        Configuration.Dispose();
    }
}
