/*
 * Keeps the player's lasting progress in Prefs: experience, level, coins, wands, play and launch
 * counts, daily wins, achievements and theme unlocks. The properties have no fields behind them,
 * so each read and write goes to the stored key. The level code spends GameXp to raise GameLevel,
 * while DailyData fills and reads the daily values. Theme prices come from a table in the code,
 * and a stored value under the item's own key marks it as unlocked.
 */
using static Spider.MyString;

namespace Spider;

// What the player has earned and done.
public sealed partial class DataManager
{
    /// <summary>Experience gathered towards the next level.</summary>
    public int GameXp { get => Count(GAME_XP); set => SetCount(GAME_XP, value); }

    /// <summary>
    /// UpdateLevel raises this by one as it takes the level's cost out of GameXp. Tier, title and
    /// badge are worked out from it and not stored.
    /// </summary>
    public int GameLevel { get => Count(GAME_LEVEL); set => SetCount(GAME_LEVEL, value); }

    public int CoinCount { get => Count(COIN_COUNT); set => SetCount(COIN_COUNT, value); }

    /// <summary>Earned, but not yet part of <see cref="CoinCount"/>: see <see cref="Owed"/>.</summary>
    public int OwedCoins { get => Count(OWED_COINS); set => SetCount(OWED_COINS, value); }

    public int OwedXp { get => Count(OWED_XP); set => SetCount(OWED_XP, value); }

    /// <summary>Magic wands.</summary>
    public int MagicCount { get => Count(MAGIC_COUNT, 5); set => SetCount(MAGIC_COUNT, value); }

    /// <summary>1 switches the level system on.</summary>
    public int LevelTest { get => Prefs.GetInt(LEVEL_SYSTEM_TEST); set => Prefs.SetInt(LEVEL_SYSTEM_TEST, value); }

    /// <summary>An <see cref="ADTest"/> value.</summary>
    public int V6Test { get => Prefs.GetInt(V6TEST); set => Prefs.SetInt(V6TEST, value); }

    public int RealPlayCount { get => Count(REAL_PLAY_COUNT); set => SetCount(REAL_PLAY_COUNT, value); }

    public int RealWinCount { get => Count(REAL_WIN_COUNT); set => SetCount(REAL_WIN_COUNT, value); }

    /// <summary>Wins counted for the rating prompt.</summary>
    public int RealWinCount_FB { get => Count(REAL_WIN_COUNT_V1_1_3); set => SetCount(REAL_WIN_COUNT_V1_1_3, value); }

    public int LaunchCount { get => Count(LAUNCHCOUNT); set => SetCount(LAUNCHCOUNT, value); }

    public string FirstInTime { get => Prefs.GetString(FIRSTINTIME); set => Prefs.SetString(FIRSTINTIME, value); }

    /// <summary>Launches counted for the rating prompt.</summary>
    public int LaunchCount_FB { get => Count(LAUNCH_COUNT_V1_1_3); set => SetCount(LAUNCH_COUNT_V1_1_3, value); }

    public string FirstInTime_FB
    {
        get => Prefs.GetString(FIRST_LANCH_TIME_V1_1_3);
        set => Prefs.SetString(FIRST_LANCH_TIME_V1_1_3, value);
    }

    /// <summary>The record of won days.</summary>
    public string DailyDicStr { get => Prefs.GetString(DAILY_DIC); set => Prefs.SetString(DAILY_DIC, value); }

    public int DailyGameID
    {
        // Day numbers count from DailyData.startDay, so earlier days are negative: 31 May 2017 is
        // -1. That is why the range reaches below zero.
        get => Within(DAILY_CHOOSE_ID, 0, -FarthestDay, FarthestDay);
        set => Prefs.SetInt(DAILY_CHOOSE_ID, value);
    }

    /// <summary>
    /// Means something only once a day has been won, because the default 0 is itself a real day
    /// number. DailyData checks its Count before using it, and the first win overwrites it.
    /// </summary>
    public int DailyFirstChallenge
    {
        get => Within(DAILY_FIRST_CHALLENGE, 0, -FarthestDay, FarthestDay);
        set => Prefs.SetInt(DAILY_FIRST_CHALLENGE, value);
    }

    public int DailyLateChallenge
    {
        get => Within(DAILY_LATE_CHALLENGE, 0, -FarthestDay, FarthestDay);
        set => Prefs.SetInt(DAILY_LATE_CHALLENGE, value);
    }

    public bool Achievement_bronze
    {
        // The class name is needed: inside this class the bare name would mean this bool property,
        // not the key.
        get => Flag(MyString.Achievement_bronze);
        set => SetFlag(MyString.Achievement_bronze, value);
    }

    public bool Achievement_silver
    {
        get => Flag(MyString.Achievement_silver);
        set => SetFlag(MyString.Achievement_silver, value);
    }

    public bool Achievement_gold
    {
        get => Flag(MyString.Achievement_gold);
        set => SetFlag(MyString.Achievement_gold, value);
    }

    public bool Achievement_platinum
    {
        get => Flag(MyString.Achievement_platinum);
        set => SetFlag(MyString.Achievement_platinum, value);
    }

    public bool Achievement_diamond
    {
        get => Flag(MyString.Achievement_diamond);
        set => SetFlag(MyString.Achievement_diamond, value);
    }

    public bool Achievement_king
    {
        get => Flag(MyString.Achievement_king);
        set => SetFlag(MyString.Achievement_king, value);
    }

    /// <summary>What a theme item still costs; 0 when it is free or unlocked.</summary>
    public int GetResPrice(string key, int i)
    {
        // An index without a price in this table is free.
        int price = (key, i) switch
        {
            (LOCK_BG, 1) or (LOCK_CARDBACK, 1 or 2 or 5) => 239,
            (LOCK_BG, 2) or (LOCK_CARDBACK, 3 or 6) => 119,
            (LOCK_BG, 3) or (LOCK_CARDFACE, 1 or 2) => 299,
            _ => 0,
        };
        // The table price is both default and upper limit: background 1 costs 239 until UnLockRes
        // stores 0 for it.
        return price == 0 ? 0 : Within(key + i.Text(), price, 0, price);
    }

    /// <summary>
    /// Only marks the item as unlocked and takes no coins. The key must be built just as in
    /// GetResPrice.
    /// </summary>
    public void UnLockRes(string key, int i) => Prefs.SetInt(key + i.Text(), 0);
}
