/*
 * Runs the calendar: which month is shown, which days are open and which one is chosen. Show calls
 * InitMonth, which finds the range of days and passes a month to ChangeMonth; that fills the cells
 * and chooses one. The choice lives in DailyData, where the cells, the texts and Play share it.
 * ShowGpsButtons has to come before the guide is opened, because it builds the guide's pages.
 */
using static Spider.VibrateType;

namespace Spider;

/// <summary>The calendar of daily challenges. It has a layer of its own, under the panel stack.</summary>
public sealed partial class UIDailyPanel : Node
{
    // The first and the last day that can be shown.
    DateTime firstDate, lateDate;
    /// <summary>
    /// The won days of the shown month. ChangeMonth sets it before UpdateToalText writes it out.
    /// </summary>
    int monthCount;

    public bool IsShow => BlocksPointer;

    static DataManager Data => DataManager.Instance;

    static GameAdManager Ad => GameController.Instance.ad;

    static DateTime ShownMonth => DailyData.ThisMonth(DailyData.nowChooseYear, DailyData.nowChooseMonth);

    /// <summary>
    /// Null outside the daily mode, which makes the comparison with lateDate in InitMonth false.
    /// </summary>
    static DateTime? DayInPlay =>
        Data.Mode == DataManager.GameMode.Daily ? DailyData.Index2Date(Data.DailyGameID) : null;

    public void ShowGpsButtons(bool b)
    {
        gpsButtons.Active = b;
        uiGuide.Init(b);
    }

    public void Show()
    {
        UIManager.Instance.uiBottomPanel.Show(true);
        InitMonth();
        SetShown(scrollRect.Enabled = true);
        if (Data.IsFirstInDaliy)
            uiGuide.Open();
        Ad.UpdateBannerNotLogic();
    }

    /// <summary>Closes the help when that is shown, and otherwise the calendar.</summary>
    public void Close()
    {
        if (uiGuide.IsShow)
        {
            uiGuide.Close();
            return;
        }
        SetShown(scrollRect.Enabled = false);
        Ad.UpdateBannerNotLogic();
    }

    public void Play()
    {
        Close();
        GameController.Instance.NewDailyGame(DailyData.GameIndex());
        Ad.RefreshBanner();
    }

    public void RankingOnClick() => GPSManager.Instance.ShowRank();

    public void AchievementOnClick() => GPSManager.Instance.ShowAchievements();

    public void InitMonth()
    {
        (firstDate, lateDate) = DailyData.CalendarDays;

        // The deal in play lies in the future when the clock has been put back; it must still be there to choose.
        if (DayInPlay > lateDate)
            lateDate = DayInPlay.Value;
        // Opens on the month of the deal in play, or else on the latest month.
        ChangeMonth(DailyData.ThisMonth(DayInPlay ?? lateDate));
    }

    /// <summary>Shows the month that starts on this date.</summary>
    public void ChangeMonth(DateTime date)
    {
        // The date is the first of a month, so it is compared with the first of the range's end
        // months. Each arrow goes dead at its own end.
        leftButton.Interactable = DailyData.ThisMonth(firstDate) < date;
        rightButton.Interactable = date < DailyData.ThisMonth(lateDate);
        (DailyData.nowChooseYear, DailyData.nowChooseMonth) = (date.Year, date.Month);
        yearText.Text = date.Year.Text();
        // Reads the month back from DailyData, so the year and month have to be stored first.
        UpdateMonthText();

        // Sunday is 0, so firstCell is also the number of blanks before day 1: a month that starts
        // on a Wednesday has three.
        int firstCell = (int)date.DayOfWeek, days = DateTime.DaysInMonth(date.Year, date.Month);
        // In the last month the days stop at lateDate; in earlier months the whole month is open.
        int playable = DailyData.ThisMonth(lateDate) == date ? lateDate.Day : days;
        for (int i = 0; i < dayItems.Length; i++)
        {
            int day = i - firstCell + 1, id = DailyData.GetID(date) + day - 1;
            // Cells outside the month get day 0 and stay blank, while days after the last playable
            // one keep their number but are disabled.
            if (day < 1 || day > playable)
                dayItems[i].Init(day < 1 || day > days ? 0 : day, disabled: true, complete: false, sameDay: false);
            else
                dayItems[i].Init(day, disabled: false, DailyData.Contains(id), DailyData.ContainsSameDay(id));
        }
        // Counts the rows in use and drops the gap under the last. With 3 blanks and 30 days, 32 /
        // 7 + 1 = 5 rows, and 5 * 104 - 11.5 = 508.5.
        dayRect.Height = ((firstCell + days - 1) / Week + 1) * RowPitch - PortraitRowGap;
        monthCount = dayItems.Count(item => item.Complete);
        UpdateToalText();

        var open = dayItems[firstCell..(firstCell + playable)];
        // Prefers the deal in play, then the latest day not yet won, then the last playable day.
        // With 20 days open and the 19th and 20th won, it picks the 18th. The cells must be filled
        // first, as a disabled one ignores the choice.
        if (DayInPlay is { } inPlay && DailyData.ThisMonth(inPlay) == date)
            dayItems[firstCell + inPlay.Day - 1].Choose();
        else
            (open.LastOrDefault(item => !item.Complete) ?? open[^1]).Choose();
    }

    public void OnLayoutChange(int layout, float scale)
    {
        // Layouts numbered below Landscape are the portrait ones. Cell and gap add up to RowPitch
        // in both, so the row positions do not change.
        float gap = layout < AdaptiveController.Landscape ? PortraitRowGap : LandscapeRowGap;
        (dayRect.Cell, dayRect.Spacing) = (new Vector2(CellWidth, RowPitch - gap), new Vector2(0, gap));
        background.Sprite = ResoucesManager.Instance.GetBGSprite(0);
    }

    protected override void OnCreate()
    {
        leftButton.OnTap(ClickButton2, () => ChangeMonth(DailyData.LastMonth(ShownMonth)));
        rightButton.OnTap(ClickButton2, () => ChangeMonth(DailyData.NextMonth(ShownMonth)));
        rankingButton.OnTap(ClickButton1, RankingOnClick);
        achievementButton.OnTap(ClickButton1, AchievementOnClick);
        playButton.OnTap(ClickButton1, Play);
        closeButton.OnTap(ClickButton1, Close);
        guideButton.OnTap(ClickButton1, uiGuide.Open);
        Localizer.AddOnLanguageChange(UpdateTexts);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }
}
