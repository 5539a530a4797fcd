/*
 * The update panel, whose Setup does the same, nothing, for either launch value.
 */
namespace Spider;

public sealed class UIUpdatePanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.update;
    public void Setup(bool launch) { }
}
