using System.Diagnostics.CodeAnalysis;

namespace Spider;

/// <summary>
/// What all undo records share. A record's line is its head (type, score, time), "-" and its payload.
/// </summary>
public abstract class BaseAction : IAction
{
    /// <summary>A record of what has just happened on the board.</summary>
    protected BaseAction() => (Scoce, Time) = (Game.Instance.Scores, Game.Instance.Times);

    protected BaseAction(string head)
    {
        int[] fields = Fields(head, 3);
        (Scoce, Time) = (fields[1], fields[2]);
    }

    public int Scoce { get; set; }

    public int Time { get; set; }

    public abstract ActionType Type { get; }

    public virtual string ToData() => Join((int)Type, Scoce, Time);

    public abstract void Undo(Action? callback);

    public abstract void Redo();

    protected static string Join(params IEnumerable<int> numbers) => Numbers.Join(' ', numbers);

    /// <exception cref="FormatException">The text is not that many numbers.</exception>
    protected static int[] Fields(string text, int count) =>
        Numbers.Split(' ', text) is { } fields && fields.Length == count
            ? fields
            : throw new FormatException($"Expected {count} numbers.");

    protected static GameHeap Column(int index)
    {
        Require(index is >= 0 and < Game.ColumnCount);
        return Game.Instance.ghs[index];
    }

    protected static void Require([DoesNotReturnIf(false)] bool legal)
    {
        if (!legal)
            throw new InvalidDataException("The table does not allow this record.");
    }
}
