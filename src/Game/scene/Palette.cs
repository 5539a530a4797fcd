namespace Spider;

/// <summary>The colours of every screen: deep felt, warm ivory and brass.</summary>
public static class Palette
{
    public static readonly Color Felt = Color.Hex(0x14583F), DeepFelt = Color.Hex(0x0B3327);
    public static readonly Color Night = Color.Hex(0x07211A);
    public static readonly Color Ivory = Color.Hex(0xF7F0DF), Muted = Color.Hex(0xB9CBB8), Ink = Color.Hex(0x2B2110);
    public static readonly Color Brass = Color.Hex(0xD4A84B), LightBrass = Color.Hex(0xF0D48A);
    public static readonly Color DarkBrass = Color.Hex(0x96701F);
    public static readonly Color Alert = Color.Hex(0xD9483B), Shadow = Color.Black.WithAlpha(0.45f);

    /// <summary>Behind an overlay that has no window, so that little shows through.</summary>
    public static readonly Color Curtain = Night.WithAlpha(0.9f);
}
