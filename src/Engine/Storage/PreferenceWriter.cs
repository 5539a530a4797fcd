namespace Spider.Engine;

/// <summary>Saves the newest preferences on a thread of its own, and tries again if that fails.</summary>
sealed class PreferenceWriter(PreferenceFile file, Action<string> logError, UnsavedFiles unsaved) : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    // The frame that flushed has yet to be drawn, which a software driver does on every processor.
    static readonly TimeSpan Courtesy = TimeSpan.FromMilliseconds(8);

    readonly object gate = new();
    KeyValuePair<string, PreferenceValue>[]? pending;
    Thread? thread;
    bool closing;
    string? lastError;

    public void Submit(KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            Monitor.Pulse(gate);
        }

        if (thread != null)
            return;
        thread = new Thread(Run) { IsBackground = true, Name = "Preferences" };
        thread.Start();
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        thread?.Join();
    }

    void Run()
    {
        KeyValuePair<string, PreferenceValue>[]? unsaved = null;
        for (var last = false; !last;)
        {
            lock (gate)
            {
                if (pending == null && !closing)
                    Monitor.Wait(gate, unsaved == null ? Timeout.InfiniteTimeSpan : RetryDelay);
                (unsaved, pending, last) = (pending ?? unsaved, null, closing);
            }

            if (!last)
                Thread.Sleep(Courtesy);
            if (unsaved != null && TrySave(unsaved))
                unsaved = null;
        }
    }

    bool TrySave(KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        try
        {
            file.Save(snapshot);
            lastError = null;
            unsaved.Saved(file.FilePath);
            return true;
        }
        catch (Exception error)
        {
            if (error.Message != lastError)
                logError($"The preferences could not be saved: {error.Message}");
            lastError = error.Message;
            unsaved.Failed(file.FilePath);
            return false;
        }
    }
}
