using static Spider.MyAnalytics;

namespace Spider;

// Where interstitials are placed, and the gates that each request passes.
public sealed partial class GameAdManager
{
    const float AfterWinDelay = 1.3f, LongestOnScreen = 3;
    const int HintsPerAd = 10;

    static readonly TimeSpan over_30s = TimeSpan.FromSeconds(30);

    // The country and language codes of the hint placement.
    static readonly string[] localStr = ["fr", "de"];

    volatile bool isShowItAD;
    DateTime lastTime;
    bool isWinShow;
    int hintCount;

    /// <summary>A loading indicator, which is hidden when an interstitial starts to show.</summary>
    public Node? loading { get; init; }

    /// <summary>An interstitial is taken to be on screen.</summary>
    public bool IsShowItAD => isShowItAD;

    /// <summary>The placement of the latest request that passed every gate.</summary>
    public InterAdType ItType { get; private set; }

    /// <summary>The after-win interstitial of the default strategy, before the win panel opens.</summary>
    public void ShowItWin()
    {
        if (IsDefaultStrategy_Interstitial)
            isWinShow = ShowItAD(InterAdType.after_win);
    }

    /// <summary>The after-win interstitial of the other strategy, a moment after the win panel has opened.</summary>
    public void ShowItWinDelay()
    {
        if (IsDefaultStrategy_Interstitial)
            return;
        isWinShow = false;
        DelayManager.DelayCallBack(AfterWinDelay, () =>
        {
            if (!UI.GetPanel<UIWinPanel>(UIPanelType.win).IsVideoClick)
                isWinShow = ShowItAD(InterAdType.after_win);
        });
    }

    /// <summary>The new-game interstitial, which is skipped once after an after-win one.</summary>
    public void ShowItNewGame()
    {
        if (isWinShow)
            isWinShow = false;
        else
            ShowItAD(InterAdType.new_game);
    }

    /// <summary>Counts a hint. In some locales every tenth brings an interstitial.</summary>
    public void ShowItADLocalOnHint()
    {
        if (!CanShowAD() || ++hintCount < HintsPerAd)
            return;
        hintCount = 0;
        if (IsCountry(localStr) && localStr.Contains(DeviceUtility.GetLanguage(), StringComparer.OrdinalIgnoreCase))
            ShowItAD(InterAdType.hint_click);
    }

    public void ShowItOutGame() => ShowItAD(InterAdType.come_back);

    /// <summary>One request through every gate. Answers whether the ad shows.</summary>
    public bool ShowItAD(InterAdType placement)
    {
        if (!MayInterrupt)
            return false;
        if (Clock.Now - lastTime <= over_30s)
        {
            TryInterPlay(placement, InterAdResult.strategy_limited);
            return false;
        }

        ItType = placement;
        if (!ShowInterstitialAd())
        {
            TryInterPlay(placement, InterAdResult.no_ads);
            return false;
        }

        lastTime = Clock.Now;
        Tween.CompleteAll(UIPanel.PanelTweenID);
        isShowItAD = true;
        DelayManager.DelayCallBack(LongestOnScreen, () => isShowItAD = false);
        NotOutGame();
        InterAdShow(placement);
        return true;
    }

    protected override void OnInterstitialShow(object? sender, AdLoadedEventArgs args) =>
        DelayManager.DelayCallBack(0, () => loading?.Active = false);

    protected override void OnInterstitialDismiss(object? sender, EventArgs args) => isShowItAD = false;
}
