namespace Spider.Engine;

/// <summary>Tweens, other sequences and callbacks on one timeline. Set a tween up fully before adding it.</summary>
public sealed class Sequence : Tween
{
    // In order of start; those that start together stay in the order they were added.
    readonly List<Entry> entries = [];
    double lastStart, shown;

    /// <summary>Adds a tween after everything that is there.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Place(lastStart, tween);

    public Sequence Insert(float time, Tween tween) => Place(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Moment(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Moment(callback));

    private protected override void Apply(double time, Pass pass)
    {
        bool backwards = time < shown;
        shown = time;
        for (int i = 0; i < entries.Count && !pass.Overtaken; i++)
        {
            var (start, end, tween) = entries[backwards ? entries.Count - 1 - i : i];
            if (!backwards && start > time)
                break;

            // Subtracting the start from the end could fall a hair short of the tween's length.
            if (tween.IsAlive)
                tween.Seek(time >= end ? double.PositiveInfinity : time - start, pass);
        }
    }

    private protected override void Reset()
    {
        shown = 0;
        for (int i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Undo();
    }

    private protected override void AfterKill()
    {
        foreach (var entry in entries)
            entry.Tween.Kill();
        base.AfterKill();
    }

    static Sequence Moment(Action callback) => new Sequence().OnComplete(callback);

    Sequence Place(double start, Tween tween)
    {
        tween.Parent = this;
        var entry = new Entry(start, start + tween.Delay + tween.Length, tween);
        entries.Insert(entries.FindLastIndex(other => other.Start <= start) + 1, entry);
        lastStart = start;
        Duration = Math.Max(Duration, entry.End);
        Owner ??= tween.Owner;
        return this;
    }

    readonly record struct Entry(double Start, double End, Tween Tween);
}
