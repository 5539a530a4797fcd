namespace Spider;

/// <summary>The surfaces that screens are made of.</summary>
public static class Surfaces
{
    public const float WindowRadius = 40, Radius = 24;

    public static readonly BoxStyle Window = new(Color.Hex(0x17563F), Color.Hex(0x0A2E23), WindowRadius)
    {
        Rim = Palette.Brass.WithAlpha(0.85f),
        RimWidth = 3,
        Shadow = Color.Black.WithAlpha(0.55f),
        ShadowBlur = 48,
        ShadowDrop = 16,
    };

    /// <summary>A sunken area in a window, which groups what is on it.</summary>
    public static readonly BoxStyle Well = new(Color.Black.WithAlpha(0.24f), Radius);

    public static readonly BoxStyle Primary = new(Palette.LightBrass, Color.Hex(0xC79638), Radius)
    {
        Rim = Color.Hex(0xFFF0C2).WithAlpha(0.7f),
        RimWidth = 2,
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowBlur = 12,
        ShadowDrop = 5,
    };

    public static readonly BoxStyle RoundPrimary = Primary with { Radius = BoxStyle.Round };

    public static readonly BoxStyle Quiet = new(Color.Hex(0x226B50), Color.Hex(0x17523C), Radius)
    {
        Rim = Palette.Ivory.WithAlpha(0.22f),
        RimWidth = 2,
        Shadow = Color.Black.WithAlpha(0.25f),
        ShadowBlur = 10,
        ShadowDrop = 4,
    };

    /// <summary>Smoked glass, for what lies directly on the table, whatever its colour.</summary>
    public static readonly BoxStyle Glass = new(Color.Hex(0x04120E).WithAlpha(0.5f), BoxStyle.Round)
    {
        Rim = Palette.LightBrass.WithAlpha(0.2f),
        RimWidth = 2,
    };

    /// <summary>Ivory paper, for help bubbles and the toast. Write on it in ink.</summary>
    public static readonly BoxStyle Paper = new(Palette.Ivory, Radius)
    {
        Shadow = Palette.Shadow,
        ShadowBlur = 20,
        ShadowDrop = 6,
    };

    public static BoxStyle Pill(Color color) => new(color, BoxStyle.Round);
}
