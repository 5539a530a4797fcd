/*
 * The getcoin panel, which carries a settable Count that its OnClick ignores.
 */
namespace Spider;

public sealed class UIGetCoinPanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.getcoin;
    public int Count { get; set; }
    public void OnClick() { }
}
