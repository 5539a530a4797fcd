/*
 * The magiccount panel, on which UpdateText leaves the display as it is.
 */
namespace Spider;

public sealed class UIMagicCount : UIPanel
{
    public override UIPanelType Type => UIPanelType.magiccount;
    public void UpdateText(int count) { }
}
