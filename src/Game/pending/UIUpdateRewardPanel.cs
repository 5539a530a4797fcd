/*
 * Identifies itself as the reward panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIUpdateRewardPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.reward;
}
