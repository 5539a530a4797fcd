/*
 * Tests the calendar of daily deals: which day it opens on, how far back it can be turned, which
 * crowns and totals it shows and how it writes dates. OpenCalendar starts a game with the
 * first-visit explanation already seen, while the first test leaves it on to check it. Wins are
 * either played through the calendar or recorded straight through DailyData, which credits the day
 * held in DailyGameID.
 */
namespace Spider.Tests;

// The harness's today is 18 March 2025.
public class CalendarTests
{
    [Fact]
    public void AFirstVisitExplainsItselfAndReachesBackOneMonth()
    {
        using var game = GameHarness.Start();
        game.Tap("newgame");
        game.Tap("DayGame");
        Assert.Contains("A deal for every day", game.Texts);
        game.Back();
        Assert.DoesNotContain("A deal for every day", game.Texts);
        Assert.Equal((true, false), CanTurn(game));

        // The 19th is still to come, so tapping it must leave the 18th chosen.
        game.Tap(Cell(game, 19));
        Assert.Contains("Mar 18", game.Texts);
        game.Tap("leftButton");
        Assert.Contains("Feb 28", game.Texts);
        Assert.Equal((false, true), CanTurn(game));
        game.Back();
        Assert.False(game.UI.WhetherWindowDisplay);
    }

    /// <summary>
    /// Today's deal won today earns gold, and a day made up later earns silver.
    /// </summary>
    [Theory]
    [InlineData(18, "crown_gold", "Mar 18")]
    [InlineData(5, "crown_silver", "Mar 5")]
    public void AWonDayGetsItsCrown(int day, string crown, string chosen)
    {
        using var game = OpenCalendar();
        game.Tap(Cell(game, day));
        game.Tap("playButton");
        game.AwaitTurn();
        game.Win();
        game.Restart();
        game.UI.CloseAll();
        // In Daily mode the calendar opens on the day of the current deal, even one just won. The
        // next test switches to Win mode and gets the latest day not won instead.
        game.Data.Mode = DataManager.GameMode.Daily;
        game.UI.UiDaily.Show();

        Assert.Contains(Cell(game, day).All<Image>(), image => image.Sprite == Pictures.Get(crown));
        Assert.Superset(new HashSet<string> { "Total: 1", "This month: 1", chosen }, game.Texts.ToHashSet());
    }

    [Fact]
    public void TheLatestDayNotWonIsChosenAndAnOldWinWidensTheRange()
    {
        using var game = OpenCalendar();
        game.Data.Mode = DataManager.GameMode.Daily;
        foreach (var won in new DateTime[] { new(2025, 3, 18), new(2025, 3, 17), new(2024, 12, 31) })
        {
            // GameWin takes its day from this field, so the ID has to be set before each call.
            game.Data.DailyGameID = DailyData.GetID(won);
            DailyData.GameWin();
        }
        game.Data.Mode = DataManager.GameMode.Win;
        game.UI.UiDaily.Show();
        Assert.Contains("Mar 16", game.Texts);

        // Three turns lead from March to December, which can be reached only because the 31st was
        // won. That win also makes the 30th the day chosen there, and no earlier month is open.
        for (int i = 0; i < 3; i++)
            game.Tap("leftButton");
        Assert.Superset(new HashSet<string> { "2024", "Dec 30", "Total: 3", "This month: 1" }, game.Texts.ToHashSet());
        Assert.Equal((false, true), CanTurn(game));
    }

    [Fact]
    public void ANewDifficultyDealsTheSameDayAgainEvenAfterARestart()
    {
        using var game = OpenCalendar();
        game.Tap("leftButton");
        game.Tap(Cell(game, 9));
        game.Tap("playButton");
        game.AwaitTurn();
        // The day has to survive the restart, since the new difficulty deals again from the stored
        // DailyGameID and not from today.
        game.Restart();
        game.Tap("setting");
        game.Tap("middle");
        game.AwaitTurn();
        Assert.Equal(1, game.Data.GameDifficult);
        Assert.Equal(new DateTime(2025, 2, 9), DailyData.Index2Date(game.Data.DailyGameID));

        game.UI.UiDaily.Show();
        Assert.Contains("Feb 9", game.Texts);
    }

    /// <summary>
    /// The Indonesian case looks for the heading of Sunday instead of a date, and the last one
    /// names no locale and must fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "3月 18日")]
    [InlineData("zh-CN", "3月 18日")]
    [InlineData("id-ID", "Min")]
    [InlineData("fa-IR", "مارس 18")]
    [InlineData("en", "Mar 18")]
    [InlineData("!-?", "Mar 18")]
    public void DatesAreWrittenAsTheDeviceWritesThem(string locale, string text)
    {
        using var game = OpenCalendar(locale);
        Assert.Contains(text, game.Texts);
    }

    /// <summary>
    /// Clearing the first-visit flag keeps the explanation from covering the calendar, which would
    /// hide the cells from taps.
    /// </summary>
    static GameHarness OpenCalendar(string locale = "en-US")
    {
        var game = GameHarness.Start(
            new() { Locale = locale, Store = prefs => prefs.SetInt(MyString.IS_FIRST_IN_DALIY, 0) });
        game.UI.UiDaily.Show();
        game.Step();
        return game;
    }

    static UIDayItem Cell(GameHarness game, int day) =>
        game.UI.UiDaily.All<UIDayItem>().Single(cell => cell.Day == day);

    static (bool Back, bool On) CanTurn(GameHarness game) =>
        (game.FindButton("leftButton")!.Interactable, game.FindButton("rightButton")!.Interactable);
}
