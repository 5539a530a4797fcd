/*
 * Identifies itself as the feedback2 panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIFeedBack2Panel : UIPanel
{
    public override UIPanelType Type => UIPanelType.feedback2;
}
