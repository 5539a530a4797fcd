using System.Globalization;

namespace Spider;

/// <summary>Numbers as text and back, the same under every locale.</summary>
public static class Numbers
{
    public static string Text(this int number, string? format = null) =>
        number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Such as "65:00": the minutes never become hours.</summary>
    public static string MinutesAndSeconds(this int seconds) => $"{(seconds / 60).Text()}:{(seconds % 60).Text("00")}";

    public static int? Parse(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static float? ParseFloat(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number) ? number : null;

    public static string Join(char separator, IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(n => n.Text()));

    /// <summary>The numbers between the separators; null when any piece is not one.</summary>
    public static int[]? Split(char separator, ReadOnlySpan<char> text)
    {
        int[] numbers = new int[text.Count(separator) + 1];
        int count = 0;
        foreach (var piece in text.Split(separator))
        {
            if (Parse(text[piece]) is not { } number)
                return null;
            numbers[count++] = number;
        }
        return numbers;
    }
}
