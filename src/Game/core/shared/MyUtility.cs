using System.Buffers;
using System.Globalization;
using System.Net;

namespace Spider;

public static class MyUtility
{
    const string DateFormat = "yyyy M d H m s";

    // In a mail link the first ones end the address and begin another recipient, a subject or a body; the rest mark a
    // display name or a quoted part, which a plain address has none of.
    static readonly SearchValues<char> NotInAnAddress = SearchValues.Create("?&#%,;:<>\"()[]\\");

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

    /// <summary>One mail address and nothing more, so that a link to it can carry nothing else.</summary>
    public static bool IsPlainAddress(string email) =>
        email.Split('@') is [{ Length: > 0 }, { Length: > 0 }]
        && !email.AsSpan().ContainsAny(NotInAnAddress)
        && !email.Any(c => char.IsWhiteSpace(c) || char.IsControl(c));

    public static string EscapeURL(string text) =>
        WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    public static bool StrCompareIgnoreCase(string? s1, string? s2) =>
        string.Equals(s1, s2, StringComparison.OrdinalIgnoreCase);

    /// <summary>A direction in one node's space, in another's.</summary>
    public static Vector3 Vector3Transform2Transform(Vector3 vector, Node from, Node to) =>
        to.ToLocal(from.ToWorld(vector)) - to.ToLocal(from.WorldPosition);
}
