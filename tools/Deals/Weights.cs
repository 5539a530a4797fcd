namespace Spider.Deals;

/// <summary>What the solver dislikes about a column. The figures were tuned on four-suit shuffles.</summary>
static class Weights
{
    /// <summary>Each card still on the table.</summary>
    public const int Card = 6;

    /// <summary>The column not being empty.</summary>
    public const int Occupied = 70;

    /// <summary>A card on the next higher rank of another suit.</summary>
    public const int OtherSuit = 80;

    /// <summary>A card on a rank that is too high for it.</summary>
    public const int Gap = 39;

    /// <summary>A card on its own rank or a lower one.</summary>
    public const int Inversion = 56;

    /// <summary>Added for a King on another card: only an empty column can take it.</summary>
    public const int StrandedKing = 17;

    /// <summary>Added for a card on a face-down one.</summary>
    public const int FaceDown = 25;

    /// <summary>Times the square root of the above: a column that is nearly tidy is soon an empty one.</summary>
    public const double Untidy = 2.4;

    /// <summary>An empty column that holds up the next row.</summary>
    public const int Unfilled = 38;

    /// <summary>Taken off for a card that extends a run, once for each card already in the run.</summary>
    public const int RunBonus = 2;
}
