namespace Spider.Art;

/// <summary>Where a style puts things on the card. The defaults suit a card with an index at both ends.</summary>
sealed record FaceLayout
{
    public bool IndexAtBothEnds { get; init; } = true;
    public float IndexMargin { get; init; } = 9;
    public float IndexTop { get; init; } = 7;
    public float IndexHeight { get; init; } = 28;

    /// <summary>The rectangle through the centres of the corner pips.</summary>
    public SKRect Pips { get; init; } = new(40, 61, Cards.Width - 40, Cards.Height - 61);
    public float PipSize { get; init; } = 28;

    /// <summary>The distance from the card's sides at which a court figure's robe is cut off.</summary>
    public float CourtSides { get; init; } = 8.5f;
    public float CourtMiddle { get; init; } = Cards.Height / 2;
    public float CourtScale { get; init; } = 0.95f;
}
