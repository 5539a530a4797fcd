using System.Globalization;
using static Spider.MySystemLanguage;

namespace Spider;

public sealed partial class UIDailyPanel
{
    const string allKey = "总共：", monthKey = "本月：", monthStyle = "MMM", weekStyle = "ddd";

    // Marks that Chinese and Japanese dates are written with.
    const char MonthMark = '月', DayMark = '日';

    static readonly string[] IndonesianWeek = ["Min", "Sen", "Sel", "Rab", "Kam", "Jum", "Sab"];

    /// <summary>The device's culture, on the Gregorian calendar that the grid shows.</summary>
    public static CultureInfo CultureInfo => DeviceUtility.GetCulture();

    // The Japanese culture's own month names already end in the mark.
    static string MonthName
    {
        get
        {
            string name = ShownMonth.ToString(monthStyle, CultureInfo);
            return Localizer.CurrentLanguage == Japanese ? name.TrimEnd(MonthMark) + MonthMark : name;
        }
    }

    /// <summary>Writes the two counts of won days, smaller as they get longer.</summary>
    public void UpdateToalText()
    {
        const float Largest = 45, Smallest = 25, LongText = 22;
        AllCount.Text = Localizer.GetString(allKey) + DailyData.Count.Text();
        MonthCount.Text = Localizer.GetString(monthKey) + monthCount.Text();
        int length = Math.Max(AllCount.Text.Length, MonthCount.Text.Length);
        AllCount.FontSize = MonthCount.FontSize = (int)float.Lerp(Largest, Smallest, (length / LongText).Clamp01());
    }

    public void UpdateMonthText() => monthText.Text = MonthName;

    public void UpdateChooseText()
    {
        string day = DailyData.nowChooseDay.Text();
        chooseText.Text = Localizer.CurrentLanguage switch
        {
            Japanese => $"{MonthName} {day}{DayMark}",
            ChineseSimplified or ChineseHK or ChineseTraditional =>
                $"{ShownMonth.Month.Text()}{MonthMark} {day}{DayMark}",
            _ => $"{MonthName} {day}",
        };
    }

    public void UpdateWeekText()
    {
        var aSunday = new DateTime(2019, 1, 6);
        var culture = CultureInfo;
        bool isIndonesian = Localizer.CurrentLanguage == Indonesian;
        for (int i = 0; i < Week; i++)
            weekTexts[i].Text = isIndonesian ? IndonesianWeek[i] : aSunday.AddDays(i).ToString(weekStyle, culture);
    }

    /// <summary>Centres the title and its icon as a pair.</summary>
    public void SetPos()
    {
        const float Space = 50;
        headLogo.X = -(Space + Math.Min(headText.PreferredWidth, headText.Width)) / 2;
        headText.X = (headLogo.Width + Space) / 2;
    }

    void UpdateTexts()
    {
        headText.Text = Localizer.GetString("每日挑战");
        UpdateToalText();
        UpdateMonthText();
        UpdateChooseText();
        UpdateWeekText();
        SetPos();
    }
}
