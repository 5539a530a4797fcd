/*
 * Keeps achievements and scores in one record, which the two screens read directly. Changes take
 * effect in memory at once, while SaveWhenSettled gathers them into a single write through the
 * worker.
 */
namespace Spider.Desktop;

/// <summary>Achievements and leaderboards of this one player, who is always signed in.</summary>
sealed class LocalGamesService(StateFile<GamesRecord> file, IWorker writer, IApplication app) : IGamesService
{
    bool isShowing, isSaveQueued;

    static DateOnly Today => DateOnly.FromDateTime(Clock.Today);

    /// <summary>
    /// Loaded at first use and then kept, so changes and screens share one instance.
    /// </summary>
    GamesRecord Record => field ??= file.Load();

    public int GetAvailability() => 0;

    public void Activate() { }

    public void Authenticate(Action<bool> done) => done(true);

    public void IncrementAchievement(Achievement achievement, int steps) =>
        Change(achievement, record => record with { Steps = record.Steps + steps });

    public void ReportProgress(Achievement achievement, double percent, Action<bool> done)
    {
        // Progress short of 100 is not stored, and a medal reported again keeps its first date.
        if (percent >= 100)
            Change(achievement, record => record with { Unlocked = record.Unlocked ?? Today });
        done(true);
    }

    public void ReportScore(Leaderboard board, int score)
    {
        Record.Post(board, new RankedScore(score, Today));
        SaveWhenSettled();
    }

    public void ShowAchievements() => Show(() => new AchievementsScreen(Record));

    public void ShowLeaderboards() => Show(() => new LeaderboardsScreen(Record));

    void Change(Achievement achievement, Func<AchievementRecord, AchievementRecord> change)
    {
        Record.Achievements[achievement] = change(Record.Of(achievement));
        SaveWhenSettled();
    }

    // A daily win makes eight changes or more, which are written as one at the end of its frame.
    void SaveWhenSettled()
    {
        if (isSaveQueued)
            return;
        isSaveQueued = true;
        // Held in a local so that Save unsubscribes from the scene it subscribed to, even if
        // another is current by then.
        var scene = Scene.Current;
        scene.Settled += Save;

        void Save()
        {
            scene.Settled -= Save;
            // Cleared before the save, so that a later change queues a new one.
            isSaveQueued = false;
            file.Save(Record, writer);
        }
    }

    void Show(Func<Node> build)
    {
        // A second request is dropped until the open screen reports that it has closed.
        if (isShowing)
            return;
        isShowing = true;
        app.ShowSystemScreen(build, closed: () => isShowing = false);
    }
}
