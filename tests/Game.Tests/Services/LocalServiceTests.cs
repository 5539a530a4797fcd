/*
 * Covers what the game does on its own machine: it opens no connection by default, and it copes
 * with damaged, unfamiliar or unwritable files in its data folder. The file tests write to the
 * folder behind the game's back, then restart it or report a score to make it read or save. They
 * judge by the files left on disk, the texts on the screen and the list of unsaved names.
 * WatchedNetwork records each address asked for and fails the request, so no test reaches a real
 * server.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Spider.Tests;

public class LocalServiceTests
{
    [Fact]
    public void WithDefaultSettingsAWholeGameOpensNoConnection()
    {
        using var network = new WatchedNetwork();
        using var game = GameHarness.Restore(Deals.Fresh, new() { Network = network });
        // Read only for its effect, since working out the region is one of the places that can ask
        // a server.
        _ = UserInfo.IsDevelopedRegions;
        game.PlayProof(Deals.Fresh.Moves);
        game.Until(() => game.Top == UIPanelType.win, seconds: 90);
        game.Restart();
        // A minimise and a return take the game through its pause and resume paths, which must be
        // silent as well.
        game.Host.IsMinimised = true;
        game.Host.IsMinimised = false;

        // Requests start on other threads, so the test waits for one of its own, which is the last.
        var probe = game.Scene.Edges.Web.Get("http://probe/");
        game.UntilReally(() => probe.IsDone);
        Assert.Equal(["http://probe/"], network.Addresses);
    }

    /// <summary>
    /// The cases range from text that is cut off to JSON that parses but holds what the game cannot
    /// use: a null entry, a null section, a null document, a repeat of zero length and a number as
    /// the type.
    /// </summary>
    [Theory]
    [InlineData("games.json", "{ \"achievements\": ")]
    [InlineData("games.json", """{ "leaderboards": { "Crowns": [null] } }""")]
    [InlineData("games.json", """{ "achievements": null }""")]
    [InlineData("reminders.json", "null")]
    [InlineData("reminders.json", """
        { "reminders": [{ "title": "", "message": "", "due": "2020-01-01", "every": "00:00:00" }] }
        """)]
    [InlineData("update.json", """{ "reply": { "type": 3 } }""")]
    public void ADamagedFileIsSetAside(string name, string content)
    {
        using var network = new WatchedNetwork();
        using var game = GameHarness.Start(
            new() { Network = network, Settings = new() { StatisticsServer = "http://server" } });
        // Kept apart from the damaged file, so finding 77 after the restart shows that the damage
        // did not spread.
        game.Controller.CoinsCount = 77;
        string path = Path.Combine(game.DataFolder, name);
        File.WriteAllText(path, content);

        // The file is read again by the new run. The calls after it then use the services that
        // depend on such files, which must work as if starting afresh.
        game.Restart();
        GPSManager.Instance.ReportTotalCrowns(1);
        GPSManager.Instance.AddIncrementAchievement(1);
        MessageManager.Instance.TestMessage();
        game.Wait(1.1f);

        // The player's file is kept word for word beside the new one, not thrown away.
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.Equal(
            (77, true, 1), (game.Controller.CoinsCount, game.Data.Achievement_bronze, game.Notifier.Titles.Count));
    }

    /// <summary>
    /// System.Text.Json stops at 64 levels by default, so 65 is just past that limit and 1000 far
    /// past it.
    /// </summary>
    [Theory]
    [InlineData(65)]
    [InlineData(1000)]
    public void ADeepValueUnderAKeyThatIsNotKnownCostsNothing(int depth)
    {
        using var game = GameHarness.Start();
        GPSManager.Instance.ReportTotalCrowns(5);
        game.Wait(0.1f);
        var path = Path.Combine(game.DataFolder, "games.json");
        var deep = new string('[', depth) + new string(']', depth);
        // Cuts the opening brace off the saved text and puts a new one with the deep value in
        // front, so the result is one valid object that still holds the score of 5.
        File.WriteAllText(path, $$"""{ "other": {{deep}}, {{File.ReadAllText(path).TrimStart()[1..]}}""");

        game.Restart();
        GPSManager.Instance.ReportTotalCrowns(1);
        game.Wait(0.1f);

        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        // The old score must survive beside the new one. The parse here has the default limit of
        // 64 levels, so it also shows that the deep value was not written back.
        Assert.Equal([5, 1], JsonNode.Parse(File.ReadAllText(path))!["leaderboards"]!["Crowns"]!.AsArray()
            .Select(entry => (int)entry!["score"]!));
    }

    // The player is told once for each spell of failures, and the file is tried again until it is written.
    [Fact]
    public void AFileThatCannotBeWrittenIsToldOfOnceForEachSpellOfFailuresAndTriedAgain()
    {
        using var game = GameHarness.Start();
        // A directory under the temporary file's name makes each attempt to write that file fail,
        // and deleting it lets the writing succeed.
        var (blocked, notice) = (Path.Combine(game.DataFolder, "games.json.tmp"), Localizer.GetString("无法保存进度，正在重试"));
        var crowns = 0;
        var steps = new List<(bool Told, bool Unsaved)>();
        foreach (var canWrite in new[] { false, false, true, false })
        {
            if (canWrite)
            {
                Directory.Delete(blocked);
            }
            else
            {
                Directory.CreateDirectory(blocked);
                // A higher number each time gives the game something new to save. In the turn that
                // can write nothing is reported, so the file can only be saved by the game's own
                // retry.
                GPSManager.Instance.ReportTotalCrowns(++crowns);
            }

            game.Wait(0.1f);
            var told = game.Texts.Contains(notice);
            // Long enough for the notice to leave the screen, so the next turn does not see the
            // old one, and for another attempt at the file.
            game.Wait(10);
            steps.Add((told, game.Scene.Edges.Unsaved.Names is ["games.json"]));
        }

        // The second failure belongs to the same spell and is not told again; the fourth comes
        // after a success and is. Two spells make two log entries.
        Assert.Equal([(true, true), (false, true), (false, false), (true, true)], steps);
        Assert.Equal(2, game.Log.Count(entry => entry.Text.Contains("games.json cannot be written")));
    }

    // The first start's guide has its buttons where the notice stands: the player hears of it once back at the table.
    [Fact]
    public void TheNoticeOfAFailedSaveWaitsUntilNoPanelIsUp()
    {
        using var game = GameHarness.Start();
        var notice = Localizer.GetString("无法保存进度，正在重试");
        game.Open(UIPanelType.noviceguide);
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "games.json.tmp"));
        GPSManager.Instance.ReportTotalCrowns(1);

        game.Wait(1);
        // The save has already failed by now, so the missing notice is being held back and is not
        // merely late.
        Assert.True(game.Scene.Edges.Unsaved.Names is ["games.json"]);
        Assert.DoesNotContain(notice, game.Texts);

        game.UI.CloseAll();
        game.Wait(0.1f);
        Assert.Contains(notice, game.Texts);
    }

    sealed class WatchedNetwork : HttpMessageHandler
    {
        public ConcurrentQueue<string> Addresses { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Noted before the throw, so a failed request still counts. The queue is a concurrent
            // one because requests come from other threads.
            Addresses.Enqueue($"{request.RequestUri}");
            throw new HttpRequestException("The network is down.");
        }
    }
}
