/*
 * Identifies itself as the showres panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIShowResPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.showres;
}
