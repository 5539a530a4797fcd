using System.Collections;

namespace Spider;

/// <summary>
/// Books the reminders: six texts that take turns each morning, and the daily challenge each evening.
/// </summary>
public sealed class MessageManager : Component
{
    const string MwssageInitialization = "MWSSAGEINITIALIZATION", Order = "ORDER";
    const string Record = "HAS_RECORD_DAILY_TASK", ios_daily = "IOS_DAILY_MESSAGE_DATA";
    const string DailyTitle = "Notify_DailyUnPlay_Title", DailyMsg = "Notify_DailyUnPlay_Body";
    const string ChannelName = "Notification", DailyGroup = "daily";
    const int Rotation = 6, DailyId = 6, HighImportance = 4, MorningHour = 8, EveningHour = 18;

    static readonly string[] Titles =
        ["Notify1_Title", "Notify2_Title", "Notify3_Title", "Notify4_Title", "Notify5_Title", "Notify6_Title"];

    static readonly string[] Msgs =
        ["Notify1_Body", "Notify2_Body", "Notify3_Body", "Notify4_Body", "Notify5_Body", "Notify6_Body"];

    readonly INotificationService notificationService = new AndroidNotificationService();

    // The text that each position of the rotation shows.
    int[] order = [.. Enumerable.Range(0, Rotation)];
    DateTime firstRun;

    public static MessageManager Instance => Scene.Current.Get<MessageManager>();

    static DateTime ThisEvening => Clock.Today.AddHours(EveningHour);

    Preferences Prefs => Scene.Edges.Prefs;

    /// <summary>
    /// Wraps a value into the range from <paramref name="a"/> up to, but not including, <paramref name="b"/>.
    /// </summary>
    public static int CycleInt(int value, int a, int b) => a + ((value - a) % (b - a) + (b - a)) % (b - a);

    /// <summary>Call when the string table has loaded: the texts are looked up as they are booked.</summary>
    public void Initialization() => Run(Init());

    /// <summary>Today's challenge is won, so this evening's reminder of it gives way to a general one.</summary>
    public void WhenDailyTaskCompleted()
    {
        Log.Info("Today's challenge is won.");
        if (ShortDate.Read(Prefs.GetString(Record)) == Clock.Today || Clock.Now > ThisEvening)
            return;
        notificationService.CancelNotification(DailyId);
        RandomReminder();
        EventsDaily(1);
        Prefs.SetString(Record, ShortDate.Write(Clock.Today));
    }

    public void TestMessage() =>
        notificationService.SendNotification(General(Rng.Range(0, Rotation), Clock.Now.AddSeconds(1)));

    /// <summary>The bookkeeping for a platform that books each day's challenge reminder by itself.</summary>
    public void HandlerIOSNotification(bool isdailyCompleted)
    {
        const int FirstDayId = 100;
        if (!isdailyCompleted)
        {
            BookAll();
            return;
        }
        RandomReminder();
        if (ShortDate.Read(Prefs.GetString(ios_daily)) is { } booked)
            notificationService.CancelNotification(Clock.Today.Day - booked.Day + FirstDayId);
    }

    protected override void OnCreate()
    {
        if (Scene.Find<MessageManager>() is null)
            Scene.Register(this);
        notificationService.RegisterChannel(
            ChannelName, ChannelName, " ", HighImportance, enableVibration: false, enableLights: true);
    }

    static DateTime Next(int hour) =>
        Clock.Today.AddHours(hour) is var today && Clock.Now > today ? today.AddDays(1) : today;

    static NotificationInfo Reminder(string titleKey, string messageKey, DateTime time) =>
        new(Localizer.GetString(titleKey), Localizer.GetString(messageKey), time, ChannelName);

    static NotificationInfo General(int pair, DateTime time) => Reminder(Titles[pair], Msgs[pair], time);

    static string OrderStringSwith(int[] order) => string.Concat(order);

    /// <summary>Null unless the text has each of the six digits once.</summary>
    static int[]? OrderStringSwith(string text) =>
        text.Select(digit => digit - '0').ToArray() is var order
        && order.Order().SequenceEqual(Enumerable.Range(0, Rotation))
            ? order
            : null;

    IEnumerator Init()
    {
        yield return null;
        if (ShortDate.Read(Prefs.GetString(MwssageInitialization)) is { } date
            && OrderStringSwith(Prefs.GetString(Order)) is { } stored)
        {
            (firstRun, order) = (date, stored);
        }
        else
        {
            firstRun = Clock.Today;
            RandomOrder();
            Prefs.SetString(Order, OrderStringSwith(order));
            Prefs.SetString(MwssageInitialization, ShortDate.Write(firstRun));
            BookAll();
        }
        notificationService.Initialization(this);
    }

    void RandomOrder() => Scene.Edges.Random.Shuffle(order);

    int PairOn(DateTime day) => order[CycleInt((day.Date - firstRun).Days, 0, Rotation)];

    void BookAll()
    {
        ContinuousEvents();
        EventsDaily(0);
    }

    /// <summary>Books the six morning reminders.</summary>
    void ContinuousEvents()
    {
        var first = Next(MorningHour);
        for (int day = 0; day < Rotation; day++)
        {
            var time = first.AddDays(day);
            int pair = PairOn(time);
            notificationService.SendNotification(
                General(pair, time) with { id = pair, repeatInterval = TimeSpan.FromDays(Rotation) });
        }
    }

    /// <summary>Books the challenge's reminder, leaving out the next <paramref name="interval"/> evenings.</summary>
    void EventsDaily(int interval)
    {
        var reminder = Reminder(DailyTitle, DailyMsg, Next(EveningHour).AddDays(interval));
        notificationService.SendNotification(
            reminder with { id = DailyId, repeatInterval = TimeSpan.FromDays(1), group = DailyGroup });
    }

    /// <summary>Books one reminder for this evening, with the text that is furthest from this morning's.</summary>
    void RandomReminder()
    {
        if (Clock.Now <= ThisEvening)
            notificationService.SendNotification(General(PairOn(Clock.Today.AddDays(Rotation / 2)), ThisEvening));
    }
}
