namespace Spider.Engine;

/// <summary>
/// The writes of one file by a writer that tries again until one gets through, and what is told of them: the log
/// hears once for each spell of failures, and the unsaved files after every try.
/// </summary>
/// <param name="path">The file, by which the unsaved files know it.</param>
/// <param name="unsaved">Told whether each write reached the disk; none for a file whose loss loses no progress.</param>
public sealed class WriteTries(string path, Action<string> log, UnsavedFiles? unsaved = null)
{
    /// <summary>How long a writer waits before it tries a failed write again.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    volatile bool isFailing;

    /// <summary>Runs a write, and returns why it failed, or null when it got through.</summary>
    /// <param name="failure">What the log is told at the first failure of a spell, given the reason.</param>
    public string? Try(Action write, Func<string, string> failure)
    {
        try
        {
            write();
        }
        catch (Exception error)
        {
            // Writers run on threads of their own, where an error that is not caught ends the program.
            if (!isFailing)
                log(failure(error.Message));
            isFailing = true;
            unsaved?.Failed(path);
            return error.Message;
        }

        isFailing = false;
        unsaved?.Saved(path);
        return null;
    }
}
