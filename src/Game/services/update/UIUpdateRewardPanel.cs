/*
 * Open writes the texts from UpdateChecker before the base class opens the panel, and a click on
 * the reward button closes it, awards the coins and tells the update client that the reward is
 * consumed.
 */
namespace Spider;

/// <summary>Thanks the player for updating, and hands over to the coin award.</summary>
public sealed class UIUpdateRewardPanel : UIUpdateNoticePanel
{
    public const string RewardButton = "RewardButton";

    /// <summary>
    /// The text and the award both use this number, so they cannot disagree.
    /// </summary>
    const int Coins = 100;

    readonly Label rewardText = Kit.Value();

    public UIUpdateRewardPanel() => Add(Dialog(Kit.Picture("gift", 280), Kit.Button(RewardButton, rewardText)));

    public override UIPanelType Type => UIPanelType.reward;

    public override void Open()
    {
        Write(Checker.GetRewardTitle(), Checker.GetRewardContent(Coins));
        rewardText.Text = Checker.GetRewardBtnText();
        base.Open();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName != RewardButton)
        {
            base.OnButtonClick(buttonName);
            return;
        }
        UI.Close();
        UIGetCoinPanel.Award(Coins);
        Checker.ConsumeReward();
    }
}
