/*
 * Identifies itself as the theme panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIThemePanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.theme;
}
