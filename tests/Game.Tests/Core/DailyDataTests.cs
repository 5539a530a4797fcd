/*
 * Checks how daily challenges are stored and restored, on a harness whose calendar stands at day
 * 2847. One test wins today's deal over a partly damaged store; the other restores a saved
 * challenge and sees whether it is still a daily one.
 */
namespace Spider.Tests;

public class DailyDataTests
{
    // The harness starts on 18 March 2025.
    const int Today = 2847;

    static string Line(int day, string sameDay) =>
        $$"""{"key":{{day}},"value":"{\"id\":{{day}},\"isSameDay\":{{sameDay}}}"}""" + "\n";

    [Fact]
    public void AWonDayIsStoredAtOnceBesideTheReadableLines()
    {
        // Unreadable lines vanish when the win is written, and of the two lines for day 790 the
        // first is kept.
        string stored =
            Line(790, "false") + "{oops\n" + """{"key":3,"value":"?"}""" + "\n{}\n"
            + Line(790, "true") + Line(800, "true");
        using var game = GameHarness.Start(new() { Store = prefs => prefs.SetString(MyString.DAILY_DIC, stored) });
        DailyData.Choose(Clock.Today);
        game.Controller.NewDailyGame(DailyData.GameIndex());

        game.Win();

        Assert.Equal(Line(790, "false") + Line(800, "true") + Line(Today, "true"), game.Data.DailyDicStr);
        Assert.Equal((true, Today), (DailyData.IsTodayChange, game.Data.DailyLateChallenge));
    }

    /// <summary>
    /// The calendar spans last month and this one: 2847 - 45 is 1 February and 2847 + 13 is 31
    /// March, so one day further either way loses the daily mode.
    /// </summary>
    [Theory]
    [InlineData(Today - 45, true)]
    [InlineData(Today - 46, false)]
    [InlineData(Today + 13, true)]
    [InlineData(Today + 14, false)]
    public void ARestoredChallengeKeepsItsDayWhileTheCalendarReachesIt(int day, bool staysDaily)
    {
        using var game = GameHarness.Restore(Deals.Fresh, new()
        {
            Store = prefs =>
            {
                prefs.SetInt(MyString.GAME_MODE, (int)DataManager.GameMode.Daily);
                prefs.SetInt(MyString.DAILY_CHOOSE_ID, day);
            },
        });

        Assert.Equal(
            (staysDaily, staysDaily),
            (game.Data.Mode == DataManager.GameMode.Daily, DailyData.GameIndex() == day));
    }
}
