/*
 * The feedback panel, whose CanShowFB answers false at every call.
 */
namespace Spider;

public sealed class UIFeedbackPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.feedback;
    public bool CanShowFB() => false;
}
