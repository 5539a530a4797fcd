using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Extensions.Time.Testing;

namespace Spider.Desktop.Tests;

/// <summary>What the game and <c>--deliver-reminders</c> do when some or all notifications cannot be shown.</summary>
[SupportedOSPlatform("linux")]
public class ReminderRetryTests
{
    static readonly DateTime Day = new(2025, 1, 30);

    static readonly TimeSpan Daily = TimeSpan.FromDays(1);

    /// <summary>
    /// Four that are due together when the clock is looked at a minute after eight: "a" each day, "b1" and "b2" of one
    /// group, so that only the later is shown, and "c"; and "d", which falls due at nine.
    /// </summary>
    static readonly (string Title, double Hour, string Group, TimeSpan? Every)[] Morning =
    [
        ("a", 8, "a", Daily), ("b1", 8.002, "b", null), ("b2", 8.004, "b", null), ("c", 8.006, "c", null),
        ("d", 9, "d", null),
    ];

    /// <summary>Which fail at the first try, what stays due after it, and what is shown at the next.</summary>
    public static TheoryData<string, string, string> Failures => new()
    {
        { "", "", "" },
        { "a", "a", "a" },
        { "b2", "b1 b2", "b2" },
        { "c", "c", "c" },
        { "a c", "a c", "a c" },
        { "a b2 c", "a b1 b2 c", "a b2 c" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheGameShowsAgainOnlyWhatFailedAndOnlyWhenAnotherFallsDue(string failing, string staysDue, string again)
    {
        using var reminders = new Booked(Morning);
        reminders.Notifier.Failing = [.. Words(failing)];

        // The machine wakes from sleep a minute after eight.
        reminders.Until(7.99);
        reminders.Clock.SetUtcNow(At(8.02));
        Assert.Equal(Words("a b2 c"), reminders.Notifier.Tried);
        Assert.Equal(Words(staysDue), reminders.DueTitles());
        reminders.Until(8.99);
        Assert.Equal(3, reminders.Notifier.Tried.Count);

        reminders.Notifier.Failing = [];
        reminders.Notifier.Tried.Clear();
        reminders.Until(9);
        Assert.Equal([.. Words(again), "d"], reminders.Notifier.Tried);
        Assert.Empty(reminders.DueTitles());
        Assert.Equal(failing == "" ? 0 : 1, reminders.Warnings.Count);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void DeliveryShowsAgainOnlyWhatFailed(string failing, string staysDue, string again)
    {
        using var reminders = new Booked(Morning);
        reminders.Notifier.Failing = [.. Words(failing)];
        var later = new FakeTimeProvider(At(8.02));

        var run = () => ReminderDelivery.Run(reminders.Folder.Root, reminders.Notifier, later);
        if (failing == "")
            run();
        else
            Assert.Throws<FatalException>(run);
        Assert.Equal(Words(staysDue), reminders.DueTitles(later));

        reminders.Notifier.Failing = [];
        reminders.Notifier.Tried.Clear();
        run();
        Assert.Equal(Words(again), reminders.Notifier.Tried);
        Assert.Empty(reminders.DueTitles(later));
    }

    [Fact]
    public void TheWarningIsGivenOnceUntilANotificationShowsAgain()
    {
        using var reminders = new Booked([("morning", 8, "m", Daily), ("evening", 18, "e", Daily)]);
        reminders.Notifier.Failing = ["morning", "evening"];
        reminders.Until(24);
        Assert.Equal(["morning", "morning", "evening"], reminders.Notifier.Tried);
        Assert.Single(reminders.Warnings);

        // The evening that stayed due since yesterday shows with the next morning.
        reminders.Notifier.Failing = [];
        reminders.Notifier.Tried.Clear();
        reminders.Until(24 + 8.5);
        Assert.Equal(["evening", "morning"], reminders.Notifier.Tried);

        reminders.Notifier.Failing = ["evening"];
        reminders.Until(48);
        Assert.Equal(2, reminders.Warnings.Count);
    }

    /// <summary>
    /// The system, the failing stand-ins for its programs that are on the search path, and how many start in the first
    /// day: each reminder that falls due is tried once with each program, and again with the next that falls due. Where
    /// the game shows no notifications, nothing starts and nothing is said.
    /// </summary>
    public static TheoryData<string, string, int> Systems => new()
    {
        { "linux", "notify-send gdbus", 6 },
        { "linux", "gdbus", 3 },
        { "linux", "", 0 },
        { "osx", "osascript", 3 },
        { "windows", "notify-send gdbus osascript", 0 },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void WithNoServiceProgramsStartOnlyWhenAReminderFallsDue(string system, string programs, int started)
    {
        using var folder = new TemporaryFolder();
        string log = folder.PathOf("started.log");
        foreach (string program in Words(programs))
        {
            File.WriteAllText(folder.PathOf(program), $"#!/bin/sh\necho \"$0\" >> '{log}'\nexit 1\n");
            File.SetUnixFileMode(folder.PathOf(program), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var notifier = new DesktopNotifier(folder.Root, OSPlatform.Create(system.ToUpperInvariant()));

        using var reminders = new Booked([("morning", 8, "m", Daily), ("evening", 18, "e", Daily)], notifier);
        reminders.Until(24);

        Assert.Equal(started, File.Exists(log) ? File.ReadAllLines(log).Length : 0);
        Assert.Equal(system == "windows" ? 0 : 1, reminders.Warnings.Count);
        Assert.Equal(["evening", "morning"], reminders.DueTitles());
    }

    [Fact]
    public void DeliveryWhereTheGameShowsNoNotificationsSaysSoAndStartsNothing()
    {
        using var reminders = new Booked([("morning", 8, "m", Daily)]);
        var booked = File.ReadAllText(reminders.Folder.PathOf("reminders.json"));

        var refusal = Assert.Throws<FatalException>(() => ReminderDelivery.Run(
            reminders.Folder.Root, new DesktopNotifier(reminders.Folder.Root, OSPlatform.Windows), TimeProvider.System));
        Assert.Equal("This system shows no notifications from the game, so it has no reminders to deliver.", refusal.Message);
        Assert.Equal(booked, File.ReadAllText(reminders.Folder.PathOf("reminders.json")));
    }

    static DateTimeOffset At(double hour) => new(Day.AddHours(hour), TimeSpan.Zero);

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A data folder with reminders booked in it, and the game's reminders running over it from midnight.</summary>
    sealed class Booked : IDisposable
    {
        readonly LocalNotifications center;

        public Booked((string Title, double Hour, string Group, TimeSpan? Every)[] reminders, INotifier? notifier = null)
        {
            Clock = new FakeTimeProvider(At(0));
            center = new LocalNotifications(
                new ReminderFile(Folder.Root, Warnings.Add), notifier ?? Notifier, Clock, new InlineWorker(), Warnings.Add);
            foreach (var (title, hour, group, every) in reminders)
            {
                center.Schedule(
                    new NotificationInfo(title, "", Day.AddHours(hour), "", repeatInterval: every, group: group));
            }
        }

        public TemporaryFolder Folder { get; } = new();

        public FakeTimeProvider Clock { get; }

        public StandIn Notifier { get; } = new();

        public List<string> Warnings { get; } = [];

        /// <summary>Lets the clock run a second at a time until this hour of the first day, or of a later one.</summary>
        public void Until(double hour)
        {
            while (Clock.GetUtcNow() < At(hour))
                Clock.Advance(TimeSpan.FromSeconds(1));
        }

        /// <summary>The titles of what is stored as due now, or at the time of another clock.</summary>
        public string[] DueTitles(TimeProvider? at = null)
        {
            string[] due = [];
            var now = (at ?? Clock).GetLocalNow().DateTime;
            new ReminderFile(Folder.Root, Warnings.Add).Change(schedule => due =
                [.. schedule.Reminders.Where(reminder => reminder.Due <= now).Select(reminder => reminder.Title).Order()]);
            return due;
        }

        public void Dispose()
        {
            center.Dispose();
            Folder.Dispose();
        }
    }

    /// <summary>Notes the titles of all that it is asked to show, and fails for some of them.</summary>
    sealed class StandIn : INotifier
    {
        public HashSet<string> Failing { get; set; } = [];

        public List<string> Tried { get; } = [];

        public bool Show(string title, string message)
        {
            Tried.Add(title);
            return !Failing.Contains(title);
        }
    }
}
