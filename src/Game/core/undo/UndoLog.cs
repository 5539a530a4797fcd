using System.Collections;
using System.Collections.Immutable;

namespace Spider;

/// <summary>The undo records of a deal, oldest first, with the text that they are stored as.</summary>
public sealed class UndoLog : IReadOnlyList<IAction>
{
    readonly List<IAction> records = [];

    // Immutable, so that the thread which saves can join the lines while play goes on.
    ImmutableStack<string> lines = [];

    public int Count => records.Count;

    /// <summary>
    /// The text of the log as it is now, put together when it is first read. Each change makes a new one.
    /// </summary>
    public Lazy<string> Text { get; private set; } = new("");

    public IAction this[int index] => records[index];

    public void Add(IAction record)
    {
        records.Add(record);
        SetLines(lines.Push(record.ToData()));
    }

    public IAction TakeLast()
    {
        var last = records[^1];
        records.RemoveAt(Count - 1);
        SetLines(lines.Pop());
        return last;
    }

    /// <summary>Keeps only the oldest records.</summary>
    public void CutTo(int count)
    {
        while (Count > count)
            TakeLast();
    }

    public IEnumerator<IAction> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void SetLines(ImmutableStack<string> newest) =>
        (lines, Text) = (newest, new(() => string.Join('\n', newest.Reverse())));
}
