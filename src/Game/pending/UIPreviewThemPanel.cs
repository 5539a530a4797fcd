/*
 * Identifies itself as the previewthem panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIPreviewThemPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.previewthem;
}
