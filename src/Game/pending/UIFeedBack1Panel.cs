/*
 * Identifies itself as the feedback1 panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIFeedBack1Panel : UIPanel
{
    public override UIPanelType Type => UIPanelType.feedback1;
}
