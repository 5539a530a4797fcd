namespace Spider.Art;

/// <summary>The colours of a court figure: its mantle, its tunic and the suit symbol that it wears.</summary>
sealed record Wardrobe(SKColor Mantle, SKColor Tunic, SKColor Emblem)
{
    public SKColor Gold { get; init; } = Palette.Rgb(0xE5B84E);
    public SKColor Linen { get; init; } = Palette.Rgb(0xFFFDF6);
    public SKColor Steel { get; init; } = Palette.Rgb(0xCFD9E2);
    public SKColor Skin { get; init; } = Palette.Rgb(0xFBDDBE);
    public SKColor Line { get; init; } = Palette.Rgb(0x2B1E1A);

    /// <summary>Whether the mantle has fans and chevrons in place of brocade.</summary>
    public bool Geometric { get; init; }
}
