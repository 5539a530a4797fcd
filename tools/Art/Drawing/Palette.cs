/*
 * Holds the shared colours as fixed, opaque values and derives others from them. Lighter and
 * Darker go through Mix, which blends all four channels, alpha included, while Fade changes alpha
 * alone.
 */
namespace Spider.Art;

/// <summary>The colours that every picture shares, and ways to vary them.</summary>
static class Palette
{
    public static readonly SKColor Felt = Rgb(0x14583F), DeepFelt = Rgb(0x0B3327), Night = Rgb(0x07211A);
    public static readonly SKColor Ivory = Rgb(0xF7F0DF), IvoryShade = Rgb(0xE6DABD);
    public static readonly SKColor Brass = Rgb(0xD4A84B), LightBrass = Rgb(0xF0D48A), DarkBrass = Rgb(0x96701F);
    public static readonly SKColor Ink = Rgb(0x22201C), CardRed = Rgb(0xB8232F), Alert = Rgb(0xD9483B);

    /// <summary>
    /// The OR sets alpha to 255, so a plain RRGGBB number gives an opaque colour.
    /// </summary>
    public static SKColor Rgb(uint hex) => new(0xFF000000 | hex);

    /// <summary>The colour at an opacity from 0 to 1.</summary>
    public static SKColor Fade(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        // The clamp keeps the result within a byte, and the cast drops the fraction: halfway from
        // 0 to 255 is 127.
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, Math.Clamp(amount, 0, 1));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mix(SKColors.Black, amount);
}
