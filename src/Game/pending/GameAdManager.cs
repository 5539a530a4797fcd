/*
 * Answers that no ad is showing or loaded and that the banner has no height.
 */
namespace Spider;

public sealed class GameAdManager : Component
{
    public bool isShowItAD => false;
    public float GetBannerHeight() => 0;
    public bool IsRewardLoaded() => false;
    public void ShowItWin() { }
    public void ShowItWinDelay() { }
    public void ShowItNewGame() { }
    public void ShowItADLocalOnHint() { }
    public void NotOutGame() { }
    public void RefreshBanner() { }
    public void UpdateBannerNotLogic() { }
    /// <summary>
    /// Neither callback is invoked, so a step that waits for one does not run.
    /// </summary>
    public void ShowRewardVideo(MyAnalytics.RewardAdType placement, Action? finishCallBack, Action? dismissVCallBack) { }
}
