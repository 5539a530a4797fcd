namespace Spider;

public static class Experience
{
    // By difficulty, then winnable, random and daily.
    static readonly int[,] Awards = { { 350, 500, 400 }, { 750, 1000, 850 }, { 1500, 2000, 1750 } };

    /// <summary>The points that a won deal brings.</summary>
    public static int Award(int difficulty, DataManager.GameMode mode) => Awards[difficulty, (int)mode];
}
