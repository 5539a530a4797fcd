namespace Spider.Tests;

/// <summary>Keeps its own account of coins and experience, from the wins, videos and purchases that it sees.</summary>
sealed class Ledger(GameHarness game, Tally reached)
{
    const float ClipSeconds = 5;
    const int UpdateCoins = 100;

    static readonly int[] WinCoins = [10, 20, 40], Prices = [99, 499, 899, 119, 239, 299];

    int due = game.Data.CoinCount, coins = game.Data.CoinCount, wins = game.Data.RealWinCount, lastAward, experience;
    Node? clip;
    Scene? clipScene;
    long frame;
    float watched;
    (Scene? Scene, long Frame) clipEnd;
    UIPanelType offeredBy;

    /// <summary>A clip has just ended, and its word has yet to reach the game.</summary>
    public bool IsRewardUnderWay => clipEnd.Scene == game.Scene && game.Scene.FrameCount < clipEnd.Frame + 2;

    /// <summary>To be called after every frame.</summary>
    public void Observe()
    {
        if (game.Data.RealWinCount != wins)
        {
            Assert.Equal(++wins, game.Data.RealWinCount);
            var win = game.Table.LastWin!;
            due += lastAward = WinCoins[win.Difficulty];
            experience += Experience.Award(win.Difficulty, win.Mode);
            reached.Add("total", "wins");
        }
        if (coins - game.Data.CoinCount is > 0 and int spent)
        {
            Assert.Contains(spent, Prices);
            due -= spent;
            reached.Add("purchases", spent);
        }
        coins = game.Data.CoinCount;
        WatchClip();
        Assert.True(coins <= due, $"The player has {coins} coins, but has earned only {due}.");
    }

    public void NoteUpdateReward() => due += UpdateCoins;

    public void CheckAllIsPaid()
    {
        var data = game.Data;
        Assert.True(data.CoinCount == due, $"The player has {data.CoinCount} coins, but has earned {due}.");

        // Awarding all the experience again from nothing must lead back to where the player is.
        var standing = (data.GameLevel, data.GameXp);
        (data.GameLevel, data.GameXp) = (0, experience);
        data.UpdateLevels();
        Assert.Equal((data.GameLevel, data.GameXp), standing);
    }

    void WatchClip()
    {
        // A double click can put another panel on top before the clip has come up.
        if (game.Top is UIPanelType.win or UIPanelType.theme or UIPanelType.magicshop)
            offeredBy = game.Top;
        var screen = game.Host.IsCovered ? game.Host.Front.Root.Children[0] : null;
        if (screen is not null && screen != clip && screen.GetType().Name == "RewardedClip")
        {
            (clip, clipScene, watched, frame) = (screen, game.Host.Front, 0, 0);
            game.FindButton(UIPanel.CloseButton)!.Clicked += () => clipScene = null;
        }
        if (clipScene is null || clipScene.FrameCount == frame)
            return;
        (watched, frame) = (watched + clipScene.DeltaTime, clipScene.FrameCount);
        if (watched < ClipSeconds)
            return;

        due += offeredBy switch
        {
            UIPanelType.win => 9 * lastAward,
            UIPanelType.theme => UICoinCount.VideoCoins,
            _ => 0,
        };
        (clipScene, clipEnd) = (null, (game.Scene, game.Scene.FrameCount));
        reached.Add("videos watched", offeredBy);
    }
}
