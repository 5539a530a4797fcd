/*
 * Checks when the end of a deal is reported to the statistics server and what the report says.
 * LoopbackServer records real requests and answers as each test tells it, so those tests use
 * UntilReally, which waits in real time, and Until for what happens in game time. Where no report
 * may come, a marker request is sent afterwards and awaited, so that a wrong report would have
 * been seen before it.
 */
namespace Spider.Tests;

public sealed class DealReportTests
{
    const string ReportPath = "/cgi-bin/spider_deal_report/spider_deal_winstat.py?";

    [Fact]
    public void AnAbandonedDealIsReportedWithItsFiguresAndAFailureIsLogged()
    {
        // Reports get status 500, which must end up as a logged error and not disturb the game.
        using var server = new LoopbackServer(target => IsReport(target) ? (500, "") : null);
        var deal = Deals.Winnable(difficulty: 2);
        using var game = GameHarness.Restore(deal, Reporting(server));
        game.Data.Mode = DataManager.GameMode.Random;
        game.TapStock();
        game.TapStock();
        game.Tap("undo");
        game.Settle();
        // Read before the new game starts, as that resets the figures which the report must carry.
        var (time, moves) = (game.Table.Times, game.Moves);

        game.Controller.NewWinGame();
        game.UntilReally(() => game.Errors.Any(error => error.Contains("SendDealReport: ")));

        // The expected text fixes names, order and values; the layout is the deal with each space
        // turned into "|".
        Assert.Equal(
            $"{ReportPath}win=0&time={time}&step={moves}&score=497&undoCnt=1&magicCnt=0&dead=0"
            + $"&type=r&suit=4&drawToEmptyCnt=0&layout={deal.Deal.Replace(' ', '|')}",
            Assert.Single(server.Requests, IsReport));
        Assert.Equal(["game_state false random"], game.Events("game_state"));
    }

    [Fact]
    public void AWinIsReportedAndAServerThatNeverAnswersHoldsNothingUp()
    {
        // The server leaves each request without an answer.
        using var server = new LoopbackServer(_ => null);
        using var game = GameHarness.Restore(Deals.NearlyWon, Reporting(server));

        game.Win();
        game.UntilReally(() => server.Requests.Any(IsReport));
        // The win panel has to appear although the report is still unanswered.
        game.Until(() => game.Top == UIPanelType.win, seconds: 90);

        // Single also proves that the win was reported just once.
        Assert.Matches($@"\?win=1&.*&score={game.Score}&.*&type=w&suit=1&", Assert.Single(server.Requests, IsReport));
    }

    /// <summary>
    /// Each row has one reason to stay silent: a metered network in a mode that is otherwise
    /// reported, or a daily challenge on an unmetered one.
    /// </summary>
    [Theory]
    [InlineData(true, DataManager.GameMode.Win)]
    [InlineData(false, DataManager.GameMode.Daily)]
    public void NothingIsReportedOnAMeteredNetworkOrOfADailyChallenge(bool metered, DataManager.GameMode mode)
    {
        using var server = new LoopbackServer(_ => (200, ""));
        using var game = GameHarness.Restore(Deals.MidGame, Reporting(server, metered));
        game.Data.Mode = mode;

        game.Controller.NewWinGame();

        // A report would have been started before this request.
        var marker = game.Scene.Edges.Web.Get(server.Url);
        game.UntilReally(() => marker.IsDone);
        Assert.DoesNotContain(server.Requests, IsReport);
        // The analytics event still comes, which shows that the deal did end and only its report
        // was left out.
        Assert.Single(game.Events("game_state"));
    }

    [Fact]
    public void WithDefaultSettingsAWholeGameOpensNoConnection()
    {
        using var network = new CountingNetwork();
        using var game = GameHarness.Restore(Deals.MidGame, new() { Network = network });

        game.Controller.NewWinGame();
        game.Win();
        game.Until(() => game.Top == UIPanelType.win, seconds: 90);
        game.LeaveAndReturn();
        game.Restart();

        var marker = game.Scene.Edges.Web.Get("http://marker");
        game.UntilReally(() => marker.IsDone);
        // The one request is the marker itself, which also proves that the counter sees requests.
        Assert.Equal(1, network.Requests);
    }

    static bool IsReport(string target) => target.StartsWith(ReportPath, StringComparison.Ordinal);

    static HarnessOptions Reporting(LoopbackServer server, bool metered = false) =>
        new() { Settings = new() { StatisticsServer = server.Url, MeteredNetwork = metered } };

    sealed class CountingNetwork : HttpMessageHandler
    {
        int requests;

        public int Requests => requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken _)
        {
            // Requests may be sent from several threads, so the count is raised atomically.
            Interlocked.Increment(ref requests);
            // Answers at once with an empty success and opens no connection.
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
