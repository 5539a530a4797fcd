/*
 * Identifies itself as the usemagic panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIUseMagicPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.usemagic;
}
