using SkiaSharp;

namespace Spider.Engine;

/// <summary>Finds the installed font for a face and a character. What it finds is kept for the whole process.</summary>
public static class SystemFonts
{
    static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly string[] SerifFamilies = ["Noto Serif", "Georgia", "DejaVu Serif"];

    static readonly Lock Gate = new();
    static readonly Dictionary<(string Family, int Weight), ShapingFont> Loaded = [];
    static readonly Dictionary<FontFace, ShapingFont> Primaries = [];
    static readonly Dictionary<(FontFace, string Language, bool EastAsian), List<ShapingFont>> Fallbacks = [];
    static readonly HashSet<int> InNoFont = [];

    /// <summary>Opens the fonts ahead of the first text. Meant for a background thread during start-up.</summary>
    public static void Preload()
    {
        foreach (var face in Enum.GetValues<FontFace>())
            TextLayout.Create("Aa", new TextStyle(10, face), float.PositiveInfinity).Dispose();
    }

    internal static ShapingFont Primary(FontFace face)
    {
        lock (Gate)
        {
            if (Primaries.TryGetValue(face, out var font))
                return font;
            var installed = Families(face)
                .Select(family => SKFontManager.Default.MatchFamily(family, Style(face)))
                .FirstOrDefault(typeface => typeface != null);
            return Primaries[face] = Load(installed ?? SKTypeface.FromFamilyName(null, Style(face)));
        }
    }

    /// <summary>A font for a character that the primary font lacks; null if none is installed.</summary>
    internal static ShapingFont? Fallback(FontFace face, string language, int codePoint)
    {
        lock (Gate)
        {
            // A font once found for some symbol may have Chinese characters too, in another region's forms.
            var key = (face, language, LineBreaks.IsEastAsian(codePoint));
            if (!Fallbacks.TryGetValue(key, out var known))
                Fallbacks[key] = known = [];
            foreach (var font in known)
            {
                if (font.Has(codePoint))
                    return font;
            }

            if (InNoFont.Contains(codePoint))
                return null;
            if (Search(face, language, codePoint) is not { } found)
            {
                InNoFont.Add(codePoint);
                return null;
            }

            known.Add(found);
            return found;
        }
    }

    static ShapingFont? Search(FontFace face, string language, int codePoint)
    {
        var (region, locale) = Region(language);
        var fonts = SKFontManager.Default;
        if (LineBreaks.IsEastAsian(codePoint)
            && fonts.MatchFamily($"{Families(face)[0]} CJK {region}", Style(face)) is { } regional
            && Load(regional) is var preferred && preferred.Has(codePoint))
        {
            return preferred;
        }

        var any = fonts.MatchCharacter(Families(face)[0], Style(face), [locale], codePoint);
        return any != null && Load(any) is var font && font.Has(codePoint) ? font : null;
    }

    /// <summary>Whose glyph forms a language uses, and the name that font managers know it by.</summary>
    static (string Region, string Locale) Region(string language) => language.ToLowerInvariant().Split('-') switch
    {
        ["ja", ..] => ("JP", "ja"),
        ["ko", ..] => ("KR", "ko"),
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ("TC", "zh-TW"),
        ["zh", ..] => ("SC", "zh-CN"),
        _ => ("SC", language),
    };

    static ShapingFont Load(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        return Loaded.TryGetValue(key, out var font) ? font : Loaded[key] = new ShapingFont(typeface);
    }

    static string[] Families(FontFace face) => face == FontFace.Title ? SerifFamilies : SansFamilies;

    static SKFontStyle Style(FontFace face) => face == FontFace.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
}
