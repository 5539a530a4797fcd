namespace Spider.Engine;

/// <summary>The files whose last write failed. Writers tell it from any thread; the game asks on its own.</summary>
public sealed class UnsavedFiles
{
    readonly object gate = new();
    readonly SortedSet<string> failing = new(StringComparer.Ordinal);
    int spells;

    /// <summary>Grows each time a write fails while every other file was saved: once for each spell of failures.</summary>
    public int Spells
    {
        get
        {
            lock (gate)
                return spells;
        }
    }

    /// <summary>The names of the files that are not on disk as the game last had them, in order.</summary>
    public string[] Names
    {
        get
        {
            lock (gate)
                return [.. failing];
        }
    }

    public void Failed(string path)
    {
        lock (gate)
        {
            if (failing.Count == 0)
                spells++;
            failing.Add(Path.GetFileName(path));
        }
    }

    public void Saved(string path)
    {
        lock (gate)
            failing.Remove(Path.GetFileName(path));
    }
}
