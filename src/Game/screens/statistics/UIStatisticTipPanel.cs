/*
 * Records in Data.OpenedStatistic that the tip was shown as soon as it opens, so closing it unread
 * counts too. Its button leads to the statistics by way of the new game panel.
 */
namespace Spider;

/// <summary>Invites the player to the statistics, once, after a first win.</summary>
public sealed class UIStatisticTipPanel : UIPanel
{
    public const string btnName = "try";

    public UIStatisticTipPanel() => Add(
        Kit.Tip("统计", "tip_statistics", "你的战绩都记录在设置的统计中", Kit.Button(btnName, "查看统计")).With(Kit.CloseButton()));

    public override UIPanelType Type => UIPanelType.statisticstip;

    public override void Open()
    {
        Data.OpenedStatistic = true;
        base.Open();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == btnName)
            OnCommitClick();
        else
            base.OnButtonClick(buttonName);
    }

    public void OnCommitClick()
    {
        // This has to come first, or it would close the two panels opened next.
        UI.CloseAll();
        UI.Open(UIPanelType.newgame);
        UI.Open(UIPanelType.statistics);
    }
}
