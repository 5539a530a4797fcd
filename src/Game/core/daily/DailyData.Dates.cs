namespace Spider;

// Day numbers and months.
public readonly partial record struct DailyData
{
    /// <summary>Day number 0.</summary>
    public static readonly DateTime startDay = new(2017, 6, 1);

    /// <summary>
    /// The first days of the first and the last month of the calendar: last month, this one, and every win.
    /// </summary>
    public static (DateTime First, DateTime Last) CalendarMonths =>
        (ThisMonth(CalendarDays.First), ThisMonth(CalendarDays.Last));

    /// <summary>The earliest and the latest day that the calendar must reach.</summary>
    public static (DateTime First, DateTime Last) CalendarDays
    {
        get
        {
            var (first, last) = (GetID(LastMonth(Clock.Today)), GetID(Clock.Today));
            if (Count > 0)
                (first, last) = (Math.Min(first, Data.DailyFirstChallenge), Math.Max(last, Data.DailyLateChallenge));
            return (Index2Date(first), Index2Date(last));
        }
    }

    public static int GetID(DateTime date) => (date.Date - startDay).Days;

    public static DateTime Index2Date(int index) => startDay.AddDays(index);

    /// <summary>The first day of a month.</summary>
    public static DateTime ThisMonth(int year, int month) => new(year, month, 1);

    public static DateTime LastMonth(int year, int month) => ThisMonth(year, month).AddMonths(-1);

    public static DateTime NextMonth(int year, int month) => ThisMonth(year, month).AddMonths(1);

    public static DateTime ThisMonth(DateTime date) => ThisMonth(date.Year, date.Month);

    public static DateTime LastMonth(DateTime date) => LastMonth(date.Year, date.Month);

    public static DateTime NextMonth(DateTime date) => NextMonth(date.Year, date.Month);
}
