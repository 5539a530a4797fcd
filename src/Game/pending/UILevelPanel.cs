/*
 * Identifies itself as the level panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UILevelPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.level;
}
