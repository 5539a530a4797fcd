/*
 * Identifies itself as the statisticstip panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIStatisticTipPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.statisticstip;
}
