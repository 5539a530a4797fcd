/*
 * Identifies itself as the updatelevel panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIUpdateLevelPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.updatelevel;
}
