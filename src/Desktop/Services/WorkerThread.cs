using System.Collections.Concurrent;

namespace Spider.Desktop;

/// <summary>Runs work in the order that it was posted. Any thread may post.</summary>
public interface IWorker : IDisposable
{
    void Post(Action work);
}

/// <summary>A worker whose thread starts with the first work, and sleeps when there is none.</summary>
public sealed class WorkerThread : IWorker
{
    static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1);

    readonly BlockingCollection<Action> queue = [];
    readonly Thread thread;
    bool isStarted;

    public WorkerThread(string name) => thread = new Thread(Run) { IsBackground = true, Name = name };

    public void Post(Action work)
    {
        lock (queue)
        {
            if (queue.IsAddingCompleted)
                return;
            queue.Add(work);
            if (!isStarted)
                thread.Start();
            isStarted = true;
        }
    }

    /// <summary>Lets what is queued finish, but does not hold the quit for work that is stuck.</summary>
    public void Dispose()
    {
        lock (queue)
            queue.CompleteAdding();
        if (isStarted)
            thread.Join(LongestGoodbye);
    }

    void Run()
    {
        foreach (var work in queue.GetConsumingEnumerable())
            work();
    }
}
