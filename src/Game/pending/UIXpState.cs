/*
 * Identifies itself as the xpstate panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIXpState : UIPanel
{
    public override UIPanelType Type => UIPanelType.xpstate;
}
