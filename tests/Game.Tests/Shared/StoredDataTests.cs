/*
 * Checks how DataManager counts progress and offers, how Version_16 upgrades stored preferences,
 * and the text forms of MyUtility. Tests of stored data open a small scene before they read
 * DataManager.Instance and put the old state in place first, because adding a Version_16 node runs
 * the upgrade at once, without a frame.
 */
namespace Spider.Tests;

public class StoredDataTests
{
    /// <summary>
    /// Spare experience carries over: 600 at level 0 buys two levels and leaves 100, and an exact
    /// 4500 at level 109 still buys one. The next unlock lies above the level reached, so 110 gives
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 2, 100, "Beginner", 0, 5)]
    [InlineData(9, 300, 10, 20, "Enthusiast", 0, 15)]
    [InlineData(109, 0, 109, 0, "Grandmaster", 0, 110)]
    [InlineData(109, 4500, 110, 0, "Grandmaster", 1, 120)]
    [InlineData(205, 0, 205, 0, "Bronze Grandmaster", 0, 210)]
    [InlineData(399, 0, 399, 0, "Silver Grandmaster", 29, 400)]
    [InlineData(409, 0, 409, 0, "Gold Grandmaster", 0, 410)]
    [InlineData(502, 6301, 503, 1, "Gold Grandmaster", 40, 510)]
    public void ExperienceBecomesLevelsTitlesAndBadges(
        int level, int xp, int newLevel, int left, string title, int badge, int next)
    {
        using var scene = new Scene(new SceneEdges(), 1, 1);
        var data = DataManager.Instance;
        (data.GameLevel, data.GameXp) = (level, xp);

        data.UpdateLevels();

        Assert.Equal(
            (newLevel, left, title, badge, next),
            (data.GameLevel, data.GameXp, data.GetLevelTitle(), data.GetLevelNumberIndex(), data.GetNextUnlockLevel()));
    }

    [Fact]
    public void OffersComeRoundAtTheirIntervals()
    {
        using var scene = new Scene(new SceneEdges(), 1, 1);
        var data = DataManager.Instance;

        data.NeedDeadCount = 4;
        // The fourth call is the first true, and asking again does not reset it.
        Assert.Equal([false, false, false, true, true], Enumerable.Range(0, 5).Select(_ => data.IsShowDeadPanel()));
        Assert.Equal([3, 4, 4, 2], new[] { false, false, false, true }.Select(watched =>
        {
            data.UpdateVideoNeedWinCount(watched);
            return data.VideoNeedWinCount;
        }));
        // Each read of cardAniIndex can move it on, so the 45 reads are kept in an array.
        int[] kinds = [.. Enumerable.Range(0, 45).Select(_ => data.cardAniIndex)];
        Assert.Equal((26, 29, 26, 30), (kinds[0], kinds[43], kinds[44], kinds.Distinct().Count()));
        Assert.Equal((true, false), (data.ShowScreenTip, data.ShowScreenTip));
    }

    /// <summary>
    /// The last stored line counts: "3\n9" upgrades from 9. The rows place the card face step above
    /// 9, the background step above 4 and up to 9, and the price step above 1 and up to 4.
    /// </summary>
    [Theory]
    [InlineData(null, "16", true, 4, 239, 5)]
    [InlineData("16", "16", false, 4, 239, 5)]
    [InlineData("nonsense", "16", false, 4, 239, 5)]
    [InlineData("3\n9", "3\n9\n16", false, 0, 239, 5)]
    [InlineData("4", "4\n16", false, 0, 239, 6)]
    [InlineData("1", "1\n16", false, 0, 0, 6)]
    public void AnUpgradeRunsOnlyTheStepsAboveItsVersion(
        string? stored, string after, bool vibrates, int faces, int price, int background)
    {
        using var scene = new Scene(new SceneEdges(), 1, 1);
        var (prefs, data) = (scene.Edges.Prefs, DataManager.Instance);
        if (stored is not null)
            prefs.SetString("VERSION_ALL", stored);
        data.SettingBG = 5;

        scene.Root.Add(new Version_16());

        Assert.Equal(
            (after, vibrates, faces, price, background),
            (prefs.GetString("VERSION_ALL"), data.SettingVibation, data.SettingCardFront,
                data.GetResPrice("LOCK_BG", 1), data.SettingBG));
    }

    [Fact]
    public void AnOldUndoLogGainsItsScoresAndTime()
    {
        using var scene = new Scene(new SceneEdges(), 1, 1);
        var prefs = scene.Edges.Prefs;
        prefs.SetString("VERSION_ALL", "8");
        prefs.SetString("UNDO_INFO", "0-1 2 5 0\n3-0 2 1\n0-3 4 6 1");
        prefs.SetInt("CURRENT_SCORE", 520);
        prefs.SetFloat("CURRENT_TIME", 95.7f);

        scene.Root.Add(new Version_16());

        // Scores are worked out backwards from 520. The last entry, starting with 0, cost 1, so
        // the one before it has 521; that one, starting with 3, brought 100, so the first has 421.
        // The time is cut to 95 in each.
        Assert.Equal("0 421 95-1 2 5 0\n3 521 95-0 2 1\n0 520 95-3 4 6 1", prefs.GetString("UNDO_INFO"));
    }

    [Fact]
    public void DatesAndMailTextsKeepTheirStoredForm()
    {
        var date = new DateTime(2024, 3, 5, 8, 7, 9);
        Assert.Equal("2024 3 5 8 7 9", MyUtility.DateTime2Str(date));
        // Month 13 yields null instead of an exception.
        Assert.Equal((date, null), (MyUtility.Str2DateTime("2024 3 5 8 7 9"), MyUtility.Str2DateTime("2024 13 5")));
        Assert.Equal("a%20b%2Bc%26", MyUtility.EscapeURL("a b+c&"));
    }
}
