/*
 * Checks achievements and leaderboards through GPSManager, first with the service that the harness
 * provides and then with RemoteService, a double put in through the device options. The double
 * holds back sign-in and unlock callbacks until a test calls Answer, which lets the test choose
 * the moment and the outcome. It also counts steps and opened screens, so a test can tell that
 * nothing was sent twice or too soon.
 */
namespace Spider.Tests;

public class GamesServiceTests
{
    /// <summary>
    /// Read through Instance at each use and not kept, so it follows whichever manager is current
    /// once a game has started.
    /// </summary>
    static GPSManager Games => GPSManager.Instance;

    [Fact]
    public void ADailyWinShowsOnBothScreensAfterARestart()
    {
        using var game = GameHarness.Start();
        DailyData.Choose(Clock.Today);
        game.Controller.NewDailyGame(DailyData.GameIndex());
        game.Wait(1);
        game.Win();
        // Read before the restart, because the new run has another table; it is later looked for
        // on the leaderboard.
        string score = game.Score.Text();
        game.Restart();
        game.UI.UiDaily.Show();
        game.Wait(1);
        // The list is complete before the first guide is destroyed, so the tree is not changed
        // while it is being walked. The guides go so that they do not stand in the way of the
        // taps.
        game.UI.UiDaily.All<UIDailyGuide>().ToList().ForEach(guide => guide.Destroy());

        game.Tap("achievementButton");
        Assert.True(game.Scene.IsPaused);
        // Assert.Subset takes the larger set first: the three texts must be among those on the
        // screen. One win counts one step towards both 10 and 500.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "3/18/2025", "1 / 10", "1 / 500" });
        game.Back();

        game.Tap("rankingButton");
        Assert.Contains(score, game.Texts);
        game.Tap(nameof(Leaderboard.FourSuits));
        Assert.DoesNotContain(score, game.Texts);
        game.Tap(UIPanel.CloseButton);
        Assert.False(game.Scene.IsPaused);
        Assert.Equal((true, false), (game.Data.Achievement_bronze, game.Data.Achievement_silver));
    }

    [Fact]
    public void ABoardKeepsItsTenBest()
    {
        using var game = GameHarness.Start();
        // Thirteen reports, 901 to 912 and 912 once more. The board shows 912 down to 903, so the
        // repeat takes no second place and the two lowest drop out.
        foreach (int score in Enumerable.Range(901, 12).Append(912))
            Games.ReportScore(0, score);
        // Goes to another board. The filter above 900 would catch it if it turned up among the
        // first board's scores.
        Games.ReportScore(3, 999);
        Games.ShowRank();
        game.Wait(1);

        var scores = game.Texts.Select(text => Numbers.Parse(text) ?? 0).Where(number => number > 900);
        Assert.Equal(Enumerable.Range(903, 10).Reverse(), scores);
        game.Tap(nameof(Leaderboard.Crowns));
        Assert.DoesNotContain("999", game.Texts);
    }

    [Fact]
    public void AFailedUnlockIsTriedAgainAtTheNextWin()
    {
        var service = new RemoteService();
        using var game = Start(service);
        Games.AddIncrementAchievement(10);
        // The unlocks are answered in the order they were asked for, bronze and then silver. The
        // refused one must stay locked in the saved data.
        service.Answer(true, false);
        Assert.Equal((true, false), (game.Data.Achievement_bronze, game.Data.Achievement_silver));

        Games.AddIncrementAchievement(10);
        // One answer is enough only if one unlock was asked for: silver again, and not bronze,
        // which had already gone through.
        service.Answer(true);
        Assert.Equal((true, false, 12), (game.Data.Achievement_silver, game.Data.Achievement_gold, service.Steps));
    }

    [Fact]
    public void AScreenOpensOnceAndOnlyAfterASignIn()
    {
        var service = new RemoteService();
        using var game = Start(service);
        Games.ShowAchievements();
        service.Answer(false);
        Assert.Equal(0, service.Screens);

        Games.ShowAchievements();
        Games.ShowAchievements();
        // Two calls to show the screen must share one sign-in, since Answer fails unless exactly
        // one callback is waiting.
        service.Answer(true);
        Assert.Equal(1, service.Screens);
    }

    /// <summary>
    /// Null stands for a service whose files are missing, so the availability check throws. In each
    /// case the player gets a toast, while no step is counted and no screen opens.
    /// </summary>
    [Theory]
    [InlineData(2, "The games service is out of date.")]
    [InlineData(6, "An unknown error occurred.")]
    [InlineData(null, "Some system files are missing.")]
    public void AnUnusableServiceOnlySaysWhy(int? status, string toast)
    {
        var service = new RemoteService { Status = status };
        using var game = Start(service);
        Games.AddIncrementAchievement(1);
        Games.ShowRank();
        game.Wait(0.5f);

        Assert.Contains(toast, game.Texts);
        Assert.Equal((false, 0, 0), (Games.CanUse, service.Steps, service.Screens));
    }

    static GameHarness Start(RemoteService service) =>
        GameHarness.Start(new() { Device = device => device with { Games = service } });

    /// <summary>A service that answers late, and as the test says.</summary>
    sealed class RemoteService : IGamesService
    {
        /// <summary>
        /// Callbacks in the order of the requests, sign-ins and unlocks mixed, so results must be
        /// given in that order too.
        /// </summary>
        readonly Queue<Action<bool>> waiting = new();

        public int? Status { get; init; } = 0;

        public int Steps { get; private set; }

        public int Screens { get; private set; }

        /// <summary>
        /// The count must match exactly, so an unexpected or missing request fails the test here.
        /// The loop runs over the results, so a request made from inside a callback stays in the
        /// queue for the next Answer.
        /// </summary>
        public void Answer(params bool[] results)
        {
            Assert.Equal(results.Length, waiting.Count);
            foreach (bool result in results)
                waiting.Dequeue()(result);
        }

        public int GetAvailability() => Status ?? throw new FileNotFoundException();

        public void Activate() { }

        public void Authenticate(Action<bool> done) => waiting.Enqueue(done);

        public void IncrementAchievement(Achievement achievement, int steps) => Steps += steps;

        public void ReportProgress(Achievement achievement, double percent, Action<bool> done) => waiting.Enqueue(done);

        public void ReportScore(Leaderboard board, int score) { }

        public void ShowAchievements() => Screens++;

        public void ShowLeaderboards() => Screens++;
    }
}
