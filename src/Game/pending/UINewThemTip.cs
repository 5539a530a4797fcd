/*
 * Identifies itself as the newthemtip panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UINewThemTip : UIPanel
{
    public override UIPanelType Type => UIPanelType.newthemtip;
}
