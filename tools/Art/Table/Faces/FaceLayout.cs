namespace Spider.Art;

/// <summary>Where a style puts things on the card. The defaults suit a card with an index at both ends.</summary>
sealed record FaceLayout
{
    public bool IndexAtBothEnds { get; init; } = true;
    public float IndexMargin { get; init; } = 9;
    public float IndexTop { get; init; } = 7;
    public float IndexHeight { get; init; } = 28;

    /// <summary>The rectangle through the centres of the corner pips.</summary>
    public SKRect Pips { get; init; } = new(38, 62, Cards.Width - 38, Cards.Height - 62);
    public float PipSize { get; init; } = 27;
    public float AceScale { get; init; } = 0.88f;

    /// <summary>The framed area. A court figure's robe ends at its sides; the crown may rise above it.</summary>
    public SKRect Panel { get; init; } = new(8.5f, 42, Cards.Width - 8.5f, Cards.Height - 42);
    public float CourtMiddle { get; init; } = Cards.Height / 2;
    public float CourtScale { get; init; } = 0.95f;
}
