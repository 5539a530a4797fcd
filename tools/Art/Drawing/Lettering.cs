namespace Spider.Art;

/// <summary>Text as outlines, so that it can be measured, placed and painted like any shape.</summary>
static class Lettering
{
    public static readonly SKTypeface Serif = Bold("Noto Serif"), Sans = Bold("Noto Sans");

    /// <summary>The outline of a text with capitals of the given height; its baseline starts at the origin.</summary>
    public static SKPath Outline(string text, SKTypeface typeface, float capHeight)
    {
        using var font = new SKFont(typeface, 200) { Hinting = SKFontHinting.None };
        return font.GetTextPath(text, SKPoint.Empty).Placed(0, 0, capHeight / font.Metrics.CapHeight);
    }

    static SKTypeface Bold(string family) => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
        ?? throw new InvalidOperationException($"The font {family} is not installed.");
}
