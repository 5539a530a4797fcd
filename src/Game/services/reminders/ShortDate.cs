using System.Globalization;

namespace Spider;

/// <summary>Dates in the device's short form, which must still be read after its locale has changed.</summary>
public static class ShortDate
{
    public static string Write(DateTime date) => date.ToString("d", DeviceUtility.GetCulture());

    /// <summary>
    /// Reads a date whichever locale wrote it; null when none can have. Where day and month could be either way
    /// round, the present locale decides, and failing that the latest reading that is not in the future.
    /// </summary>
    public static DateTime? Read(string text)
    {
        if (DateTime.TryParseExact(text, "d", DeviceUtility.GetCulture(), DateTimeStyles.None, out var date))
            return date;

        // No locale that writes dots puts the month first.
        string[] orders = text.Contains('.') ? ["yyyy M d", "d M yyyy"] : ["yyyy M d", "d M yyyy", "M d yyyy"];
        char[] separators = [.. text.Where(letter => !char.IsAsciiDigit(letter))];
        string numbers = string.Join(' ', text.Split(separators, StringSplitOptions.RemoveEmptyEntries));
        return orders.Select(order => Parse(numbers, order)).Where(reading => reading <= Clock.Today).Max();
    }

    static DateTime? Parse(string numbers, string order) =>
        DateTime.TryParseExact(numbers, order, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
