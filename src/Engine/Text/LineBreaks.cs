namespace Spider.Engine;

/// <summary>Says where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst =
        ",.!?:;)]}%»’”…‥、。，．・：；？！％）］｝〉》」』】〕ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    const string NeverLast = "([{«‘“（［｛〈《「『【〔";

    /// <summary>A blank at which a line may end; a no-break space is not one.</summary>
    public static bool IsBlank(char c) => c is ' ' or '\t' or '\r' or '\u200B' or '\u3000';

    public static bool IsEastAsian(int codePoint) =>
        IsUnspaced(codePoint) || codePoint is (>= 0x1100 and <= 0x11FF) or (>= 0x2E80 and <= 0xD7AF) or >= 0x20000;

    public static bool AllowedBetween(char before, char after)
    {
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsBlank(before)
            || (before is '-' or '‐' or '–' or '—' && char.IsLetter(after))
            || IsUnspaced(before)
            || IsUnspaced(after);
    }

    /// <summary>Chinese and Japanese are written without blanks. Korean has them, and is broken only there.</summary>
    static bool IsUnspaced(int c) => c is (>= 0x2E80 and <= 0x312F) or (>= 0x31F0 and <= 0x9FFF)
        or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFF9F);
}
