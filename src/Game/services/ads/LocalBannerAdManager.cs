/*
 * Adds a rotating house banner to the inherited banner logic. LoadAndShowBanner creates it and
 * starts the rotation, or leaves only the SDK's banner when the list is empty. ApplyBanner decides
 * its visibility from the same flags as the SDK's banner, so the two swap as ads arrive or the
 * screen turns.
 */
using System.Collections;

namespace Spider;

/// <summary>A facade that fills the banner's place with house banners for other apps until the SDK has an ad.</summary>
public sealed class LocalBannerAdManager : MyAdManager
{
    /// <summary>
    /// Null until LoadAndShowBanner creates it. The base class already calls ApplyBanner before
    /// that, hence the null checks.
    /// </summary>
    LocalBanner? localBanner;
    int currentLBIndex;

    /// <summary>In seconds.</summary>
    public float refreshInterval { get; init; } = 30;

    public IReadOnlyList<LocalBannerInfo> localBanners { get; init; } = [];

    /// <summary>
    /// Unlike the base class, this does not ask for a loaded ad, as a house banner can fill the
    /// place meanwhile.
    /// </summary>
    public override bool IsBannerShow(Orientation o) =>
        o == Orientation.Portrait ? IsBanner_Portrait_Show : IsBanner_Landscape_Show;

    protected override void LoadAndShowBanner()
    {
        base.LoadAndShowBanner();
        if (localBanners.Count == 0)
            return;
        localBanner = LocalBanner.Creat(this, GetRandomInfo());
        // The call made inside the base method came before the house banner existed, so its
        // visibility is set here.
        ApplyBanner();
        Run(RefreshLB(localBanner));
    }

    /// <summary>
    /// On a first ad the base class updates only the SDK's banner. Without this call the house
    /// banner would stay on show.
    /// </summary>
    protected override void OnBannerSuccess(Orientation o) => ApplyBanner();

    protected override void OnOrientationChange(Orientation orientation)
    {
        base.OnOrientationChange(orientation);
        localBanner?.OnOrientatioChange();
    }

    protected override void ApplyBanner()
    {
        base.ApplyBanner();
        // Loaded is kept per orientation, so the house banner can return after a turn to one that
        // has had no ad.
        localBanner?.bannerCanver.Active = !IsCurrntBannerLoaded && IsCurrntBanner_Show && NotLogicShow;
    }

    IEnumerator RefreshLB(LocalBanner banner)
    {
        while (!BothBannersLoaded)
        {
            yield return new Wait(refreshInterval);
            banner.SetInfo(GetRandomInfo());
        }
    }

    /// <summary>Any banner but the one on show.</summary>
    LocalBannerInfo GetRandomInfo()
    {
        // The step is never a whole round: with 4 banners, index 3 and step 2 give (3 + 2) % 4 =
        // 1. The list must not be empty, which LoadAndShowBanner checks.
        currentLBIndex = (currentLBIndex + Rng.Range(1, localBanners.Count)) % localBanners.Count;
        return localBanners[currentLBIndex];
    }

    public sealed record LocalBannerInfo(string packageName, Sprite sprite);

    /// <summary>The house banner, hanging from the bottom centre of the screen.</summary>
    sealed class LocalBanner(LocalBannerAdManager ad)
    {
        readonly Image image = new Image().Fill();
        readonly Button bannerRt = new Button("LocalBanner") { ShowsState = false }.Dock(Anchors.Bottom);
        string packageName = "";

        public Node bannerCanver { get; } = new Node("LocalBannerCanvas").Fill();

        public static LocalBanner Creat(LocalBannerAdManager ad, LocalBannerInfo info)
        {
            var banner = new LocalBanner(ad);
            banner.bannerRt.Clicked += banner.OnClick;
            ad.Scene.Root.Add(banner.bannerCanver.With(banner.bannerRt.With(banner.image)));
            banner.SetInfo(info);
            return banner;
        }

        public void SetInfo(LocalBannerInfo info)
        {
            (packageName, image.Sprite, bannerRt.Size) = (info.packageName, info.sprite, info.sprite.Size);
            // The new sprite may differ in size, so the scale is worked out again.
            OnOrientatioChange();
        }

        public void OnOrientatioChange()
        {
            // The smaller ratio keeps the banner within both limits. A 640 x 100 sprite on a 1080
            // wide screen with a height of 150 gets min(1.6875, 1.5) = 1.5, so 960 x 150.
            float scale = Math.Min(Screen.Width / bannerRt.Width, ad.GetBannerHeight() / bannerRt.Height);
            bannerRt.Scale = new Vector3(scale, scale, 1);
        }

        void OnClick()
        {
            if (GameJava.IsInstallApp(packageName))
                DeviceUtility.LaunchApp(packageName);
            else
                DeviceUtility.OpenLink(Device.Current.Settings.StorePage(packageName));
        }
    }
}
