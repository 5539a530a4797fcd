namespace Spider.Desktop;

sealed record AchievementRecord(int Steps = 0, DateOnly? Unlocked = null);

sealed record RankedScore(int Score, DateOnly Date);

/// <summary>The player's achievements and best scores.</summary>
sealed class GamesRecord : IServiceState
{
    public const int Places = 10;

    public Dictionary<Achievement, AchievementRecord> Achievements { get; set; } = [];

    /// <summary>Best first.</summary>
    public Dictionary<Leaderboard, RankedScore[]> Leaderboards { get; set; } = [];

    public AchievementRecord Of(Achievement achievement) => Achievements.GetValueOrDefault(achievement) ?? new();

    public RankedScore[] Of(Leaderboard board) => Leaderboards.GetValueOrDefault(board) ?? [];

    public int CountCrowns() => Of(Leaderboard.Crowns) is [var best, ..] ? best.Score : 0;

    /// <summary>Enters a score if it is among the best. One that is there already keeps its first date.</summary>
    public void Post(Leaderboard board, RankedScore entry) => Leaderboards[board] =
        [.. Of(board).Append(entry).DistinctBy(e => e.Score).OrderByDescending(e => e.Score).Take(Places)];

    public bool IsSound() =>
        Leaderboards.Values.All(scores => scores is { Length: <= Places } && !scores.Contains(null));
}
