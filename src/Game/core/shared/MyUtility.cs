using System.Buffers;
using System.Globalization;
using System.Net;
using System.Text;

namespace Spider;

public static class MyUtility
{
    const string DateFormat = "yyyy M d H m s";

    // In a mail link the first ones end the address and begin another recipient, a subject or a body; the rest mark a
    // display name or a quoted part, which a plain address has none of.
    static readonly SearchValues<char> NotInAnAddress = SearchValues.Create("?&#%,;:<>\"()[]\\");

    const int AsciiDelete = 0x7F;

    // Mail's bounds: the name in the bytes that carry it, the domain and each of its labels in their ASCII form.
    const int LongestName = 64, LongestDomain = 253, LongestLabel = 63;

    // Marks of pronunciation that count as letters, among them look-alikes of the quote and the colon (ʺ ː).
    const int SpacingModifiers = 0x2B0, SpacingModifiersEnd = 0x2FF;

    public static string DateTime2Str(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads what <see cref="DateTime2Str"/> wrote; null when the text is anything else.</summary>
    public static DateTime? Str2DateTime(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    /// <summary>Opens the mail program with a new message.</summary>
    public static void EmailTo(string email, string subject, string body) =>
        DeviceUtility.OpenLink(
            IsPlainAddress(email) ? $"mailto:{email}?subject={EscapeURL(subject)}&body={EscapeURL(body)}" : null);

    /// <summary>One mail address and nothing more, so that a link to it can carry nothing else and goes where it
    /// reads: a name, an at sign, and a domain of at least two labels, each of letters, digits and hyphens within, the
    /// last not all digits; and no longer than mail allows.</summary>
    /// <remarks>
    /// Letters, digits and accents of every script are allowed, since an address may be written in the player's own
    /// (a mail link carries them, encoded). Nothing else beyond ASCII is: no space, control or format character, among
    /// which the zero-width ones and the bidirectional ones that show the address in another order than the link's,
    /// no punctuation or symbol, among which the look-alikes of the marks kept out (？ ： ＂), and nothing that draws
    /// nothing, such as a filler letter or a variation selector. An address that normalisation would change
    /// (full-width or styled letters, an accent written apart) is refused too, since the mail program could fold it
    /// into another address than the one shown.
    /// </remarks>
    public static bool IsPlainAddress(string email) =>
        email.EnumerateRunes().All(IsPrintableInAnAddress)
        && email.IsNormalized(NormalizationForm.FormKC) // Only after, since a lone surrogate would make it throw.
        && email.Split('@') is [{ Length: > 0 } name, var domain]
        && Encoding.UTF8.GetByteCount(name) <= LongestName
        && domain.Split('.') is [_, .., var last] labels
        && labels.All(label => label is [not '-', ..] and [.., not '-'] && label.All(IsInALabel))
        && !last.EnumerateRunes().All(Rune.IsDigit)
        && labels.Select(InDomainNames).ToArray() is var held
        && held.All(label => label is { Length: <= LongestLabel })
        && string.Join('.', held).Length <= LongestDomain;

    /// <summary>A label as the name servers hold it, where mail counts its length; null if it has none.</summary>
    static string? InDomainNames(string label)
    {
        if (label.All(char.IsAscii))
            return label;
        try
        {
            return new IdnMapping().GetAscii(label);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // Beyond ASCII a label may hold what IsPrintableInAnAddress allows.
    static bool IsInALabel(char c) => !char.IsAscii(c) || char.IsAsciiLetterOrDigit(c) || c == '-';

    static bool IsPrintableInAnAddress(Rune rune) => rune.IsAscii
        ? rune.Value is > ' ' and < AsciiDelete && !NotInAnAddress.Contains((char)rune.Value)
        : IsLetterDigitOrAccent(rune) && rune.Value is not (>= SpacingModifiers and <= SpacingModifiersEnd)
            && !DrawsNothing.Contains(rune);

    static bool IsLetterDigitOrAccent(Rune rune) => Rune.IsLetter(rune) || Rune.IsDigit(rune)
        || Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    public static string EscapeURL(string text) =>
        WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    public static bool StrCompareIgnoreCase(string? s1, string? s2) =>
        string.Equals(s1, s2, StringComparison.OrdinalIgnoreCase);

    /// <summary>A direction in one node's space, in another's.</summary>
    public static Vector3 Vector3Transform2Transform(Vector3 vector, Node from, Node to) =>
        to.ToLocal(from.ToWorld(vector)) - to.ToLocal(from.WorldPosition);
}
