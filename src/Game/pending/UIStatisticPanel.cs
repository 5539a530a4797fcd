/*
 * Identifies itself as the statistics panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIStatisticPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.statistics;
}
