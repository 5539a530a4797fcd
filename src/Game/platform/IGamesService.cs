namespace Spider;

/// <summary>The number of each achievement is the count of won days that unlocks it.</summary>
public enum Achievement
{
    Bronze = 1,
    Silver = 10,
    Gold = 25,
    Platinum = 50,
    Diamond = 100,
    King = 500,
}

/// <summary>The first three are numbered like the difficulties.</summary>
public enum Leaderboard
{
    OneSuit,
    TwoSuits,
    FourSuits,
    Crowns,
}

/// <summary>
/// Achievements and leaderboards. Callbacks run on the frame's thread, perhaps before the call returns.
/// </summary>
public interface IGamesService
{
    /// <summary>0 when the service can be used, or else the reason why not.</summary>
    /// <exception cref="IOException">The service's own files are missing.</exception>
    int GetAvailability();

    void Activate();

    void Authenticate(Action<bool> done);

    void IncrementAchievement(Achievement achievement, int steps);

    /// <summary>100 percent unlocks the achievement.</summary>
    void ReportProgress(Achievement achievement, double percent, Action<bool> done);

    void ReportScore(Leaderboard board, int score);

    void ShowAchievements();

    void ShowLeaderboards();
}
