/*
 * Identifies itself as the themtip panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIThemTipPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.themtip;
}
