namespace Spider;

// When the banner may show, and how the bottom bar makes room for it.
public sealed partial class GameAdManager : ILateUpdatable
{
    public const BannerPosition BannerPos = BannerPosition.Bottom;

    static readonly Vector2 PortraitReference = new(Kit.ShortSide, Kit.LongSide);

    bool refreshBanner;

    static Node Bottom => UI.Bottom;

    // The toast must stay clear of the banner too.
    static Node gameTip => UI.LayerMessge;

    BannerPlaceholder bannerPos => Scene.Get<BannerPlaceholder>();

    /// <summary>Asks for a refresh at the end of the frame, or of the first frame without the splash.</summary>
    public void RefreshBanner() => refreshBanner = true;

    /// <summary>Keeps the banner's gate closed while a panel or a celebration covers the table.</summary>
    public void UpdateBannerNotLogic()
    {
        UpdateBottomPos();
        if (UI.WhetherWindowDisplay || UI.IsWinAni || WinAnimtionManage.Instance.IsPlaying)
            SetBannerHideNotLogic();
        else
            SetBannerShowNotLogic();
    }

    public void UpdateBottomPos()
    {
        if (CurrentOrientation != Orientation.Portrait)
        {
            bannerPos.Height = 0;
            gameTip.Position = Vector3.Zero;
            return;
        }

        float banner = GetBannerHeight();
        var ratios = Screen.Size / PortraitReference;
        bannerPos.Height = banner;
        bannerPos.AnchoredPosition = new Vector2(0, -(Screen.Height - banner) / 2);
        bannerPos.bannerPosText.Scale = new Vector3((ratios.X + ratios.Y) / 2);
        Bottom.Position = gameTip.Position = new Vector3(0, UI.BannerHeight, 0);
    }

    public void OnLateUpdate()
    {
        if (!refreshBanner || GameController.Instance.HasSsplash)
            return;
        refreshBanner = false;
        SetBannerVisibility(CanShowAD());
        UpdateBottomPos();
    }

    protected override void OnAdsStart()
    {
        AdaptiveController.Instance.AddLinser(OnLayoutChange);
        SetBannerVisibility(false);
    }

    protected override void LoadAndShowBanner()
    {
        base.LoadAndShowBanner();

        // The pending refresh decides. Until then the banner would show over the splash, even to a new player.
        SetBannerVisibility(false);
    }

    protected override void OnOrientationChange(Orientation orientation)
    {
        base.OnOrientationChange(orientation);
        RefreshBanner();
    }

    protected override void OnBannerClick(object? sender, EventArgs args) => NotOutGame();

    void OnLayoutChange(int layout, float scale)
    {
        OnOrientationChange();

        // A window also changes its size without turning, and the banner's height follows it.
        RefreshBanner();
    }
}
