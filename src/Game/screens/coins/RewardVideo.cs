namespace Spider;

public static class RewardVideo
{
    /// <summary>Plays a rewarded video. A player who leaves it early is told that there is no reward.</summary>
    public static void Play(MyAnalytics.RewardAdType placement, Action reward)
    {
        bool isEarned = false;
        GameController.Instance.ad.ShowRewardVideo(placement, Finished, Dismissed);

        void Finished()
        {
            isEarned = true;
            reward();
        }

        void Dismissed()
        {
            if (!isEarned)
                UIManager.Instance.ShowMessage(Localizer.GetString("没有奖励：未观看完整视频"));
        }
    }
}
