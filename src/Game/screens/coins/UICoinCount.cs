namespace Spider;

/// <summary>The coin counter. Awards fly into it, and on the theme page it offers coins for a video.</summary>
public sealed class UICoinCount : UICornerPanel, IUpdatable
{
    public const int VideoCoins = 60;

    const int FlyingCoins = 10, Scatter = 200;
    const float CoinSize = 88, LegTime = 0.5f, LongestPause = 0.2f, AwardTime = 1.5f, CheckInterval = 0.5f;

    readonly Node target = Kit.Picture("coin", CoinSize);
    readonly Node[] coins = [.. Enumerable.Range(0, FlyingCoins).Select(_ => Kit.Picture("coin", CoinSize).Inactive())];
    readonly Label text = Kit.Value(38, FontFace.Bold);
    readonly Node addCG = new Box(Surfaces.RoundPrimary).Sized(50, 50).Hidden();
    float timer;

    public UICoinCount() : base(Anchors.TopRight)
    {
        forChild = false;
        Corner.Add(new Button("coincount") { ShowsState = false }.Fill().With(Plate(
            text.Fill(new Insets(CoinSize - 4, 6, 72, 6)),
            new Node().Dock(Anchors.Left, PlateHeight / 2).With(target),
            addCG.Dock(Anchors.Right, -13).With(Kit.Icon("plus", 36, Palette.Ink)))));
        this.With(coins);
    }

    public override UIPanelType Type => UIPanelType.coincount;

    /// <summary>Asks a question whose yes plays a video for <see cref="VideoCoins"/> coins.</summary>
    public static void OfferVideo(Func<string> question) => UI.Confirm(
        question,
        () => RewardVideo.Play(MyAnalytics.RewardAdType.theme, () => UIGetCoinPanel.Award(VideoCoins)),
        showAd: true);

    /// <summary>The plain form of that question.</summary>
    public static string VideoQuestion() => Localizer.Format("是否观看一个短视频来获取60金币？", VideoCoins);

    public override void Init() => UpdateText(Data.CoinCount);

    public void UpdateText(int count) => text.Text = count.Text();

    /// <summary>Shows the plus sign when there is a video to offer.</summary>
    public void CheakVideo()
    {
        if (addCG.Alpha == 0 && UI.GetTop() == UIPanelType.theme && Controller.ad.IsRewardLoaded())
            addCG.Alpha = 1;
    }

    public void HideAdd() => addCG.Alpha = 0;

    public override void OnButtonClick(string buttonName)
    {
        // The plus sign outlasts the theme page when another holder takes over at once.
        if (addCG.Alpha > 0 && UI.GetTop() == UIPanelType.theme)
            OfferVideo(VideoQuestion);
    }

    public void OnUpdate()
    {
        if (!IsHeld || (timer += Frame.Delta) <= CheckInterval)
            return;
        timer = 0;
        CheakVideo();
    }

    /// <summary>Flies an award in, crediting each coin as it lands. Answers the seconds to allow for that.</summary>
    /// <param name="Multiple">All the coins fly, rather than half of them.</param>
    public float CoinAni(Node CoinOrigin, int count, bool Multiple)
    {
        int share = count / coins.Length * (Multiple ? 1 : 2);
        int leading = (Multiple ? coins.Length : coins.Length / 2) - 1;
        for (int i = 0; i < leading; i++)
            Fly(coins[i], CoinOrigin, share, Rng.Range(0, LongestPause));
        Fly(coins[^1], CoinOrigin, count - leading * share, LongestPause);
        return AwardTime;
    }

    protected override void OnSlidingIn() => DelayManager.DelayCallBack(0, CheakVideo);

    protected override void OnSlidOut()
    {
        base.OnSlidOut();
        HideAdd();
    }

    void Fly(Node coin, Node origin, int amount, float pause)
    {
        // The picture may still be on its way with an earlier award.
        Tween.CompleteAll(coin);
        var debt = Owed.Promise(coins: amount);
        (coin.Active, coin.WorldPosition, coin.Scale) = (true, origin.WorldPosition, origin.Scale);
        var offset = new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
        new Sequence()
            .Append(coin.TweenPositionBy(offset, LegTime))
            .AppendInterval(pause)
            .Append(Homing(coin).Eased(Ease.InQuad))
            .Join(coin.TweenScale(target.Scale, LegTime))
            .Tagged(coin)
            .OnComplete(() =>
            {
                VibrationController.Vibration(VibrateType.CoinAdd);
                coin.Active = false;
                debt.Pay();
                AndroidAutio.Play(AndroidAutio.GetCoinID);
            });
    }

    // The goal is read at every step, since the window may be resized under a flying coin.
    Tween Homing(Node coin) => Tween.Create(LegTime, () =>
    {
        var from = coin.Position;
        return t => coin.Position = Vector3.Lerp(from, ToLocal(target.WorldPosition), t);
    });
}
