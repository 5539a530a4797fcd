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
    /// reads: a name, an at sign, and a domain of at least two labels, each of letters, digits and hyphens.</summary>
    /// <remarks>
    /// Letters, digits and accents of every script are allowed, since an address may be written in the player's own
    /// (a mail link carries them, encoded). Nothing else beyond ASCII is: no space, control or format character, among
    /// which the zero-width ones and the bidirectional ones that show the address in another order than the link's,
    /// and no punctuation or symbol, among which the look-alikes of the marks kept out (？ ： ＂). An address that
    /// normalisation would change (full-width or styled letters, an accent written apart) is refused too, since the
    /// mail program could fold it into another address than the one shown.
    /// </remarks>
    public static bool IsPlainAddress(string email) =>
        email.Split('@') is [{ Length: > 0 }, var domain]
        && domain.Split('.') is [_, _, ..] labels
        && labels.All(label => label.Length > 0 && label.All(IsInALabel))
        && email.EnumerateRunes().All(IsPrintableInAnAddress)
        && email.IsNormalized(NormalizationForm.FormKC); // Only now, since a lone surrogate would make it throw.

    // Beyond ASCII a label may hold what IsPrintableInAnAddress allows.
    static bool IsInALabel(char c) => !char.IsAscii(c) || char.IsAsciiLetterOrDigit(c) || c == '-';

    static bool IsPrintableInAnAddress(Rune rune) => rune.IsAscii
        ? rune.Value is > ' ' and < AsciiDelete && !NotInAnAddress.Contains((char)rune.Value)
        : IsLetterDigitOrAccent(rune) && rune.Value is not (>= SpacingModifiers and <= SpacingModifiersEnd);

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
