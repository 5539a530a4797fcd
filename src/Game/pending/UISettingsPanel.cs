/*
 * Identifies itself as the settings panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UISettingsPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.settings;
}
