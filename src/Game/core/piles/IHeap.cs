namespace Spider;

/// <summary>A pile of any kind: a column, a stock pile or a foundation slot.</summary>
public interface IHeap
{
    /// <summary>Where on the table a card lies in this pile.</summary>
    Vector3 Pos(Card? c);
}
