/*
 * Checks which events reach the event file, and when. One test holds back the service's dependency
 * check through Slow and looks at what is stored before and after it. Another starts the game with
 * remote attribution values and compares the stored class and its events. The last one opens an
 * EventFile directly on prepared contents, to see how it repairs, sets aside and trims.
 */
using System.Text.Json.Nodes;
using Spider.Desktop;

namespace Spider.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsWaitForTheServiceWithTheirOwnParameters()
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        using var game = GameHarness.Start(
            new() { Device = device => device with { Analytics = new Slow(device.Analytics, check.Task) } });

        // Logged while the check is still open, so it has to wait and must keep its own
        // parameters.
        MyAnalytics.InterAdShow(MyAnalytics.InterAdType.after_win);
        // Four counts give just two events, as 11 and 5001 lie one past a milestone.
        foreach (int wins in new[] { 10, 11, 5000, 5001 })
        {
            game.Data.RealWinCount = wins;
            MyAnalytics.WinMilestone();
        }
        game.Wait(1);
        // The milestones are stored although the check is open, so they do not wait for it as the
        // ad's events do.
        Assert.Equal(["tu8vje", "tu3gcy"], game.Events());

        check.SetResult(DependencyStatus.Available);
        game.Wait(1);
        Assert.Equal(
            ["inter_play after_win", "try_inter_play after_win success"],
            game.Events().Where(text => text.Contains("inter")));
        Assert.Single(game.Events("attribution_platform"));
    }

    /// <summary>
    /// A stored 0 means not classified yet, 1 yes and -1 no. From 0 the first class is reported,
    /// from 1 to -1 the change "yes2no", and an unchanged -1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData("attributionNetwork", "TapJoy", 0, 1, "attribution_platform TapJoy, offerwall_attribution yes")]
    [InlineData("attributionNetwork", "Organic", 1, -1,
        "attribution_platform Organic, offerwall_attribution_changed yes2no")]
    [InlineData("fromIAAAD", "false", -1, -1, "attribution_platform Organic")]
    [InlineData("fromIAAAD", "true", 0, -1, "attribution_platform Google Ads, offerwall_attribution no")]
    public void TheInstallIsClassifiedOnceAndAgainWhenThatChanges(
        string key, string value, int before, int after, string events)
    {
        const string Class = "IsOfferwallUser";
        using var game = GameHarness.Start(
            new() { Settings = AdPlay.Remote((key, value)), Store = prefs => prefs.SetInt(Class, before) });

        Assert.Equal(events, string.Join(", ", game.Events()));
        Assert.Equal(after, game.Prefs.GetInt(Class));
    }

    // A line cut short, as a full disk leaves one, is dropped and the lines before it are kept; any other damage sets
    // the whole file aside.
    [Theory]
    [InlineData("{\"event\":\"whole\"}\n{\"event\":\"tor", "whole", false)]
    [InlineData("{\"event\":\"tor", null, false)]
    [InlineData("{\"event\":\"cut\n{\"event\":\"whole\"}\n{\"event\":\"tor", null, true)]
    public void TheEventFileDropsATornLastLineIsSetAsideWhenDamagedAndKeepsItsNewestEventsWithinItsLimit(
        string stored, string? kept, bool isDamaged)
    {
        using var game = new GameHarness(new());
        string path = Path.Combine(game.DataFolder, "events.jsonl");
        File.WriteAllText(path, stored);
        string Event(string line) => (string)JsonNode.Parse(line)!["event"]!;

        // The inline worker does its work within the call, so the file can be read right after
        // Append.
        using var file = new EventFile(path, game.Clock, new InlineWorker());
        file.Append("test", "first", []);
        Assert.Equal([.. kept == null ? [] : new[] { kept }, "first"], File.ReadLines(path).Select(Event));
        // The set-aside copy must equal the damaged text exactly; without such damage no copy may
        // appear.
        Assert.Equal(isDamaged ? stored : null, File.Exists(path + ".damaged") ? File.ReadAllText(path + ".damaged") : null);

        // A newline takes at least two characters in JSON, so each event fills over 1000 bytes and
        // all of them over 500,000.
        for (int i = 1; i <= 500; i++)
            file.Append("test", i.Text(), [("text", new string('\n', 500))]);
        // The lower bound catches trimming that throws away far more than it needs to.
        Assert.InRange(new FileInfo(path).Length, EventFile.SizeLimit / 3, EventFile.SizeLimit);
        Assert.Equal("500", Event(File.ReadLines(path).Last()));
    }

    sealed class Slow(IAnalytics service, Task<DependencyStatus> check) : IAnalytics
    {
        public IRemoteFlags RemoteFlags => service.RemoteFlags;

        public bool LogsDebug { get; set; }

        /// <summary>
        /// Only this answer is held back. LogEvent passes straight on, so any waiting that a test
        /// sees is done by the caller.
        /// </summary>
        public Task<DependencyStatus> CheckDependenciesAsync() => check;

        public void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters) =>
            service.LogEvent(name, parameters);
    }
}
