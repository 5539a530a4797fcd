using Spider.Desktop;

namespace Spider.Harness;

/// <summary>Stands in for a thread whose work is waited for, by doing the work at once.</summary>
public sealed class InlineWorker : IWorker
{
    public void Post(Action work) => work();

    public void Dispose() { }
}

/// <summary>Stands in for a callback thread, by keeping its work for the start of the next frame.</summary>
public sealed class PumpedWorker : IWorker
{
    readonly Queue<Action> queue = new();

    public void Post(Action work) => queue.Enqueue(work);

    public void Pump()
    {
        while (queue.TryDequeue(out var work))
            work();
    }

    public void Dispose() { }
}
