namespace Spider.Engine;

/// <summary>Saves the newest preferences on a thread of its own, and tries again if that fails.</summary>
sealed class PreferenceWriter(PreferenceFile file, Action<string> logError, UnsavedFiles unsaved) : IDisposable
{
    // The frame that flushed has yet to be drawn, which a software driver does on every processor.
    static readonly TimeSpan Courtesy = TimeSpan.FromMilliseconds(8);

    readonly WriteTries tries = new(file.FilePath, logError, unsaved);
    readonly object gate = new();
    readonly List<(long Turn, Request Request)> waiting = [];
    (KeyValuePair<string, PreferenceValue>[] Values, long Turn)? pending;
    long turns;
    Thread? thread;
    bool closing;

    /// <param name="tried">Told how the first try of this snapshot, or of a newer one that took its place, went.</param>
    public void Submit(KeyValuePair<string, PreferenceValue>[] snapshot, Request? tried = null)
    {
        lock (gate)
        {
            pending = (snapshot, ++turns);
            if (tried != null)
                waiting.Add((turns, tried));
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
        (KeyValuePair<string, PreferenceValue>[] Values, long Turn)? unsaved = null;
        for (var last = false; !last;)
        {
            lock (gate)
            {
                if (pending == null && !closing)
                    Monitor.Wait(gate, unsaved == null ? Timeout.InfiniteTimeSpan : WriteTries.RetryDelay);
                (unsaved, pending, last) = (pending ?? unsaved, null, closing);
            }

            if (!last)
                Thread.Sleep(Courtesy);
            if (unsaved is not var (values, turn))
                continue;
            var failure = tries.Try(() => file.Save(values), reason => $"The preferences could not be saved: {reason}");
            Tell(turn, failure);
            if (failure == null)
                unsaved = null;
        }
    }

    /// <summary>Tells those who wait for this snapshot, or for an older one, how its try went.</summary>
    void Tell(long turn, string? failure)
    {
        lock (gate)
        {
            foreach (var (_, request) in waiting.Where(waiter => waiter.Turn <= turn))
            {
                if (failure == null)
                    request.Succeed([]);
                else
                    request.Fail(failure);
            }

            waiting.RemoveAll(waiter => waiter.Turn <= turn);
        }
    }
}
