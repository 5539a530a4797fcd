using System.Collections;

namespace Spider;

// The coins and the experience of a win, and the video that makes the coins tenfold.
public sealed partial class UIWinPanel
{
    const int VideoFactor = 10, TokenPoints = 100;
    const float VerdictTime = 0.5f;

    // By difficulty.
    static readonly int[] AwardCoins = [10, 20, 40];

    Owed.Debt? award, bonus;
    bool isVideoOver, isFinish;

    /// <summary>The video button has been tapped since the panel opened.</summary>
    public bool IsVideoClick { get; set; }

    /// <summary>Books the award at the win itself, so that a quit during the celebration does not lose it.</summary>
    public static void PromiseAward()
    {
        Handover.Instance.Award?.Pay();
        Handover.Instance.Award = NewAward();
    }

    // With the level system off, the win state adds the experience itself.
    static Owed.Debt NewAward() =>
        Owed.Promise(AwardCoins[Win.Difficulty], Data.IsLevelSystemOn ? Experience.Award(Win.Difficulty, Win.Mode) : 0);

    /// <summary>Counts this win towards the next offer, and answers whether that is due and can be played.</summary>
    static bool CanShowVideoButton() => --Data.VideoNeedWinCount <= 0 && Controller.ad.IsRewardLoaded();

    void PresentAwards()
    {
        award = Handover.Instance.Award ?? NewAward();
        Handover.Instance.Award = null;
        (coinText.Text, xpText.Text) = (award.Coins.Text(), award.Experience.Text("N0"));
        RunWhileStacked(FlyAwards(award));
    }

    void OfferVideo(bool isOffered)
    {
        (videoButton.Active, closeButton.X, X10Logo.Active) = (isOffered, isOffered ? -ButtonOffset : 0, false);
        vbtnX10.Sprite = vbtnX10Sp[Win.Difficulty];
        vbtnX10.SetNativeSize();
        IsVideoClick = isVideoOver = isFinish = false;
    }

    void OnVideoClick()
    {
        int coins = award!.Coins * (VideoFactor - 1);
        IsVideoClick = true;
        SetButtons(interactable: false);
        Controller.ad.ShowRewardVideo(
            MyAnalytics.RewardAdType.double_win,
            () => (isFinish, bonus) = (true, Owed.Promise(coins)),
            () => isVideoOver = true);
        RunWhileStacked(WaitVideo());
    }

    void PayWhatHasNotFlown()
    {
        award?.Pay();
        bonus?.Pay();
    }

    IEnumerator FlyAwards(Owed.Debt owed)
    {
        yield return new Wait(aniTime);
        if (owed.Withdraw())
        {
            var (tokens, rest) = Math.DivRem(owed.Experience, TokenPoints);
            float coinTime = uiCoinCount.CoinAni(CoinOrigin, owed.Coins, false);
            yield return new Wait(Math.Max(coinTime, uiXpState?.XpAni(XpOrigin, TokenPoints, tokens, rest) ?? 0));
        }
        SetButtons(interactable: true);
    }

    IEnumerator WaitVideo()
    {
        while (!isVideoOver)
            yield return null;
        UI.ShowMessage(Localizer.GetString(isFinish ? "获得10倍金币：您已看完视频" : "未获得10倍金币：未观看完整视频"));
        (X10Logo.Active, X10Logo.Scale) = (isFinish, Vector3.Zero);
        X10Logo.TweenScale(1, VerdictTime).Eased(Ease.OutBack);
        yield return new Wait(VerdictTime);
        float flight = bonus?.Withdraw() == true ? uiCoinCount.CoinAni(CoinOrigin, bonus.Coins, true) : 0;
        CloseAfter(flight + CloseDelay);
    }

    /// <summary>What a win leaves for the panel, which may not have been made yet.</summary>
    sealed class Handover
    {
        public static Handover Instance => Scene.Current.GetOrCreate<Handover>();

        public int PreviousBest { get; set; }

        public Owed.Debt? Award { get; set; }
    }
}
