namespace Spider.Deals;

/// <summary>Cards going from one column to another or, with no cards, the deal of a stock row.</summary>
readonly record struct Move(byte From, byte To, byte Count)
{
    public static Move Row => default;

    public bool IsRow => Count == 0;

    public override string ToString() => IsRow ? "d" : $"{From}{To}{Count:x}";
}
