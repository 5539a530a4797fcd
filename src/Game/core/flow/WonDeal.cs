namespace Spider;

/// <summary>
/// The figures of a won deal. The win screen shows these: the board may have a new deal on it by then.
/// </summary>
public sealed record WonDeal(int Difficulty, DataManager.GameMode Mode, int Score, int Moves, int Seconds);
