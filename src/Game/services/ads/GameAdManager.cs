namespace Spider;

/// <summary>The placement policy: when the game asks for which ad. This file has the gates and the absences.</summary>
public sealed partial class GameAdManager : MyAdManager, IUpdatable
{
    const int DealsBeforeAds = 3, DealsBeforeAdsInTest = 5;
    const float GuardSeconds = 1;

    // While this is above 0, no interstitial and no app-open ad is asked for. It counts running frames only, so a
    // guard that is set before an absence still holds at the return.
    float itTimer = GuardSeconds / 2;

    // The coming absence is the game's own doing.
    volatile bool notOutGame;

    Action? FinishCallBack, DismissVCallBack;
    bool isRewardDue;

    public GameAdManager() => UseBanner = Device.Current.Settings.AdFormats.Contains(AdFormat.Banner);

    static UIManager UI => UIManager.Instance;

    bool MayInterrupt => Volatile.Read(ref itTimer) <= 0 && CanShowAD();

    /// <summary>The player has played enough deals for ads other than rewarded videos.</summary>
    public bool CanShowAD()
    {
        var data = DataManager.Instance;
        bool beginsLater = data.V6Test == (int)DataManager.ADTest.Ad_Begin_5;
        return data.RealPlayCount >= (beginsLater ? DealsBeforeAdsInTest : DealsBeforeAds);
    }

    /// <summary>Marks the coming absence as the game's own doing, so that no app-open ad follows it.</summary>
    public void NotOutGame()
    {
        notOutGame = true;
        RaiseGuard();
    }

    public void ShowOpenAD()
    {
        if (MayInterrupt && ShowOpenAds())
            NotOutGame();
    }

    /// <summary>Each callback runs at most once, on the frame loop. A refused video counts as closed.</summary>
    public void ShowRewardVideo(MyAnalytics.RewardAdType placement, Action? finishCallBack, Action? dismissVCallBack)
    {
        (FinishCallBack, DismissVCallBack) = (finishCallBack, dismissVCallBack);
        NotOutGame();
        if (!ShowRewardAd())
            OnRewardVideoDismiss(this, EventArgs.Empty);
        MyAnalytics.RewardAdShow(placement);
    }

    public void OnUpdate()
    {
        // A guard that an SDK thread has raised in the meantime stands.
        float guard = Volatile.Read(ref itTimer);
        if (guard > 0)
            Interlocked.CompareExchange(ref itTimer, guard - Frame.Delta, guard);
    }

    protected override void OnAwake()
    {
        RaiseGuard();
        lastTime = Clock.Now - over_30s;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            notOutGame = false;
            ShowOpenAD();
            configclient.ForceUpdateBannerPosition(BannerPos);
        }
        else if (notOutGame)
        {
            RaiseGuard();
        }
    }

    protected override void OnRewardVideoShow(object? sender, AdLoadedEventArgs args) =>
        DelayManager.DelayCallBack(0, () => UI.GetPanel<UICoinCount>(UIPanelType.coincount).HideAdd());

    protected override void OnFinishWithReward(object? sender, EventArgs args)
    {
        Volatile.Write(ref isRewardDue, true);
        DelayManager.DelayCallBack(0, PayReward);
    }

    // Timers that another thread adds may overtake each other, and the close must not come before the reward.
    protected override void OnRewardVideoDismiss(object? sender, EventArgs args) => DelayManager.DelayCallBack(0, () =>
    {
        Scene.Guard(PayReward);
        RunOnce(ref DismissVCallBack);
    });

    void PayReward()
    {
        if (Interlocked.Exchange(ref isRewardDue, false))
            RunOnce(ref FinishCallBack);
    }

    // Cleared first, because the callback may ask for the next video.
    static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    void RaiseGuard() => Volatile.Write(ref itTimer, GuardSeconds);
}
