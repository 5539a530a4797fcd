/*
 * Identifies itself as the screentip panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIScreenTipPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.screentip;
}
