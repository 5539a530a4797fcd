namespace Spider;

// Experience, levels and titles.
public sealed partial class DataManager
{
    const int BadgeStep = 10;

    /// <summary>The highest level of each tier. The tier after the last has no end.</summary>
    static ReadOnlySpan<int> leves =>
    [
        4, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59, 64, 69,
        74, 79, 84, 89, 94, 99, 109, 199, 209, 299, 309, 399, 409,
    ];

    /// <summary>The experience that one level takes in each tier.</summary>
    static ReadOnlySpan<int> xps =>
    [
        250, 280, 320, 400, 500, 750, 1000, 1300, 1500, 1800, 2000, 2300, 2500, 2800,
        3000, 3300, 3500, 3800, 4000, 4300, 4500, 4800, 5000, 5300, 5500, 5800, 6000, 6300,
    ];

    static readonly string[] leveTitles =
    [
        "Beginner", "Recruit", "Enthusiast", "Apprentice", "Graduate", "Aficionado", "Talented", "Skilled", "Seasoned",
        "Specialist", "Expert", "Veteran", "Pro", "Card Shark", "Genius", "Master", "Superstar", "Ace", "Champion",
        "Legend", "Grandmaster", "Grandmaster", "Bronze Grandmaster", "Bronze Grandmaster", "Silver Grandmaster",
        "Silver Grandmaster", "Gold Grandmaster", "Gold Grandmaster",
    ];

    public bool IsLevelSystemOn => LevelTest == 1;

    int Tier
    {
        get
        {
            int found = leves.BinarySearch(GameLevel);
            return found >= 0 ? found : ~found;
        }
    }

    /// <summary>From level 110 on, a badge counts the tens of each hundred but its first.</summary>
    bool HasBadge => GameLevel >= 410 || (GameLevel >= 100 && GameLevel % 100 >= BadgeStep);

    /// <summary>Rises one level and answers 1 when the experience is there; otherwise answers the progress.</summary>
    public float UpdateLevel()
    {
        int needed = xps[Tier];
        if (GameXp < needed)
            return (float)GameXp / needed;
        GameXp -= needed;
        GameLevel++;
        return 1;
    }

    /// <summary>
    /// Turns all the experience that fills whole levels into levels, and answers the progress left over.
    /// </summary>
    public float UpdateLevels()
    {
        float progress;
        do
            progress = UpdateLevel();
        while (progress == 1);
        return progress;
    }

    public string GetLevelTitle() => leveTitles[Tier];

    public int GetLevelLogoIndex() => Math.Min(Tier, leves.Length - 1);

    /// <summary>The number of the level's badge; 0 for none.</summary>
    public int GetLevelNumberIndex() => HasBadge ? (GameLevel - 100) / BadgeStep : 0;

    /// <summary>The level at which the next title or badge comes.</summary>
    public int GetNextUnlockLevel() => HasBadge ? (GameLevel / BadgeStep + 1) * BadgeStep : leves[Tier] + 1;
}
