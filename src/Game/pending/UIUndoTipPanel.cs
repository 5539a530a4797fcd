/*
 * Identifies itself as the undotip panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIUndoTipPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.undotip;
}
