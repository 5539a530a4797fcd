/*
 * Checks the reminders from booking to delivery: a text each morning at eight and the daily
 * challenge each evening at six. Bookings live in reminders.json, while the first-run date and the
 * order of the six texts live in the preferences. ShownUntil moves the game's clock to a day and
 * hour and returns the titles shown on the way, and Text works out which title a place in the
 * order stands for. ReminderDelivery is also run on its own against the same folder, and
 * GuardedCenter stands in for a platform that asks for permission.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Spider.Desktop;

namespace Spider.Tests;

public class ReminderTests
{
    const string FirstRun = "MWSSAGEINITIALIZATION", Order = "ORDER";

    /// <summary>
    /// Day 0 for the tests that pass day numbers to ShownUntil.
    /// </summary>
    static readonly DateTime Day = new(2025, 1, 30);

    /// <summary>
    /// Looked up at each use, so it follows the language of the moment.
    /// </summary>
    static string Daily => Localizer.GetString("Notify_DailyUnPlay_Title");

    /// <summary>
    /// A start at 7:59 still catches that morning. One at 8:01 has missed it, so the first text
    /// comes on day 1, though day 0 keeps its evening reminder.
    /// </summary>
    [Theory]
    [InlineData(7, 59, 0)]
    [InlineData(8, 1, 1)]
    public void TheSixTextsTakeTurnsEachMorning(int hour, int minute, int firstDay)
    {
        using var game = GameHarness.Start(new() { Now = Day.Add(new TimeSpan(hour, minute, 0)) });
        game.Restart();
        if (firstDay == 1)
            Assert.Equal([Daily], ShownUntil(game, 0, 18));

        // Nine days go past the six texts, so day 6 must show the text of day 0 again. The hour
        // 7.9999 is about a third of a second before eight.
        for (int day = firstDay; day < 9; day++)
        {
            Assert.Empty(ShownUntil(game, day, 7.9999));
            Assert.Equal([Text(game, day % 6)], ShownUntil(game, day, 8));
            Assert.Equal([Daily], ShownUntil(game, day, 18));
        }
    }

    [Fact]
    public void AWinBeforeEveningSwapsThatEveningsReminderOnce()
    {
        // The hour 17.9 is 17:54, just ahead of the evening reminder that the win replaces.
        using var game = GameHarness.Start(new() { Now = Day.AddHours(17.9), Locale = "de-DE" });
        MessageManager.Instance.WhenDailyTaskCompleted();
        string booked = File.ReadAllText(Path.Combine(game.DataFolder, "reminders.json"));
        (game.Device.Language, game.Device.Country) = ("en", "US");
        // A second win on the same day must leave the bookings untouched, even though the device
        // now writes dates in another form than the one stored.
        MessageManager.Instance.WhenDailyTaskCompleted();

        Assert.Equal(booked, File.ReadAllText(Path.Combine(game.DataFolder, "reminders.json")));
        // That evening shows the text at place 3 instead of the daily title. The next day is back
        // to its morning text and the usual evening one.
        Assert.Equal([Text(game, 3)], ShownUntil(game, 0, 18));
        Assert.Equal([Text(game, 1), Daily], ShownUntil(game, 1, 18));
    }

    /// <summary>
    /// At 18:06 that day's reminder is already past, so there is nothing to swap, and no completed
    /// task is recorded either.
    /// </summary>
    [Fact]
    public void AWinInTheEveningChangesNothing()
    {
        using var game = GameHarness.Start(new() { Now = Day.AddHours(18.1) });
        MessageManager.Instance.WhenDailyTaskCompleted();

        Assert.Equal([Text(game, 1), Daily], ShownUntil(game, 1, 18));
        Assert.False(game.Prefs.Has("HAS_RECORD_DAILY_TASK"));
    }

    [Fact]
    public void ADateIsReadWhicheverLocaleWroteIt()
    {
        using var game = GameHarness.Start();
        // Each date is written under one culture and read back twice, under the same one and under
        // en-US. The culture or the text is part of the compared pair, so a failure says which one
        // broke.
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            (game.Device.Language, game.Device.Country) =
                (culture.TwoLetterISOLanguageName, culture.Name.Split('-')[^1]);
            string text = ShortDate.Write(Day);
            Assert.Equal((culture, Day), (culture, ShortDate.Read(text)));
            (game.Device.Language, game.Device.Country) = ("en", "US");
            Assert.Equal((text, Day), (text, ShortDate.Read(text)));
        }
    }

    /// <summary>
    /// Only the first case is usable: a day-first date and six different digits. An unreadable
    /// date, or an order that is too long, repeats a digit or is empty, counts as a first run and
    /// is booked again.
    /// </summary>
    [Theory]
    [InlineData("30.01.2025", "543210", false)]
    [InlineData("yesterday", "543210", true)]
    [InlineData("1/30/2025", "5432109", true)]
    [InlineData("1/30/2025", "000000", true)]
    [InlineData("1/30/2025", "", true)]
    public void WhatCannotBeReadIsAFirstRun(string date, string order, bool booksAgain)
    {
        using var game = GameHarness.Start(new()
        {
            Store = prefs =>
            {
                prefs.SetString(FirstRun, date);
                prefs.SetString(Order, order);
            },
        });

        Assert.Equal(booksAgain ? "3/18/2025" : date, game.Prefs.GetString(FirstRun));
        // Sorting the digits shows that the order is a permutation of 0 to 5, whether it was kept
        // or drawn anew.
        Assert.Equal("012345", string.Concat(game.Prefs.GetString(Order).Order()));
        Assert.Equal(booksAgain, File.Exists(Path.Combine(game.DataFolder, "reminders.json")));
    }

    [Fact]
    public void DeliveryCollapsesWhatWasMissedAndKeepsWhatItCouldNotShow()
    {
        using var game = GameHarness.Start(new() { Now = Day.AddHours(12) });
        var later = new FakeTimeProvider(new DateTimeOffset(Day.AddDays(20).AddHours(9), TimeSpan.Zero));
        // A notifier that cannot show anything makes the run fail, and the reminders must still be
        // due for the run after it.
        Assert.Throws<FatalException>(
            () => ReminderDelivery.Run(game.DataFolder, new RecordingNotifier { Works = false }, later));

        ReminderDelivery.Run(game.DataFolder, game.Notifier, later);
        ReminderDelivery.Run(game.DataFolder, game.Notifier, later);

        // Twenty days of missed reminders come down to one of each kind, by due time: the evening
        // of day 19, then the morning of day 20, whose place is 20 % 6 = 2. The second run adds
        // nothing.
        Assert.Equal([Daily, Text(game, 20 % 6)], game.Notifier.Titles);
        Assert.Empty(ShownUntil(game, 20, 10));
    }

    [Fact]
    public void WhatFallsDueWhileNoServiceAnswersStaysDueAndIsTriedWhenTheNextFallsDue()
    {
        using var game = GameHarness.Start(new() { Now = Day.AddHours(17.9) });
        MessageManager.Instance.WhenDailyTaskCompleted();
        string booked = File.ReadAllText(Path.Combine(game.DataFolder, "reminders.json"));

        // The evening's swapped reminder is booked once, and the next morning's repeats. A missing service is not asked
        // again before the next reminder falls due.
        game.Notifier.Works = false;
        Assert.Empty(ShownUntil(game, 0, 18.01));
        Assert.Empty(ShownUntil(game, 0, 23.99));
        Assert.Equal(1, game.Notifier.Tries);
        // The bookings on disk are unchanged, so the reminder that could not be shown is still
        // down as due.
        Assert.Equal(booked, File.ReadAllText(Path.Combine(game.DataFolder, "reminders.json")));

        // The morning's is of the same kind, so it stands for the evening's; the challenge's is not, so it waits.
        game.Notifier.Works = true;
        Assert.Equal([Text(game, 1)], ShownUntil(game, 1, 8.05));
        game.Notifier.Works = false;
        Assert.Empty(ShownUntil(game, 1, 18.01));
        game.Notifier.Works = true;
        Assert.Empty(ShownUntil(game, 1, 23.99));
        // The challenge missed on day 1 was not shown when the service came back, but comes with
        // the next reminder to fall due, the morning of day 2.
        Assert.Equal([Daily, Text(game, 2)], ShownUntil(game, 2, 8));
        Assert.Equal([Daily], ShownUntil(game, 2, 18));
    }

    /// <summary>
    /// Below level 33 no permission is asked for. At 33 the first start asks; after Blocked the
    /// restart does not, while after Granted it does, because HasPermission here stays false.
    /// </summary>
    [Theory]
    [InlineData(32, PermissionStatus.Denied, 0)]
    [InlineData(33, PermissionStatus.Blocked, 1)]
    [InlineData(33, PermissionStatus.Granted, 2)]
    public void ARefusedPermissionIsNotAskedForAgain(int level, PermissionStatus answer, int requests)
    {
        var center = new GuardedCenter(answer);
        using var game = GameHarness.Start(
            new() { Device = device => device with { Notifications = center, ApiLevel = level } });
        game.Restart();

        Assert.Equal(requests, center.Requests);
    }

    /// <summary>
    /// The digit at that place, 0 to 5, gives a key numbered 1 to 6: a 3 leads to Notify4_Title.
    /// </summary>
    static string Text(GameHarness game, int position) =>
        Localizer.GetString($"Notify{game.Prefs.GetString(Order)[position] - '0' + 1}_Title");

    /// <summary>
    /// Clears the titles first, so only what falls due between the last clock position and the new
    /// one is returned. Calls must go forward in time, and a result has to be checked before the
    /// next call empties the list.
    /// </summary>
    static List<string> ShownUntil(GameHarness game, int day, double hour)
    {
        game.Notifier.Titles.Clear();
        game.Clock.SetUtcNow(new DateTimeOffset(Day.AddDays(day).AddHours(hour), TimeSpan.Zero));
        return game.Notifier.Titles;
    }

    sealed class GuardedCenter(PermissionStatus answer) : INotificationCenter
    {
        public int Requests { get; private set; }

        public bool HasPermission => false;

        public Func<PermissionStatus> RequestPermission()
        {
            Requests++;
            int polls = 0;
            // The first three polls are pending and the fourth gives the answer, so the game has
            // to keep polling. Requests counts the asking, not the polls.
            return () => polls++ < 3 ? PermissionStatus.Pending : answer;
        }

        public bool HasChannel(string id) => true;

        public void RegisterChannel(NotificationChannel channel) { }

        public void Schedule(NotificationInfo notification) { }

        public void Cancel(int id) { }

        public void CancelAll() { }
    }
}
