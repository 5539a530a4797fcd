/*
 * The coincount panel, whose CoinAni moves nothing and answers 1.5 whatever the count.
 */
namespace Spider;

public sealed class UICoinCount : UIPanel
{
    public override UIPanelType Type => UIPanelType.coincount;
    public void UpdateText(int count) { }
    public void HideAdd() { }
    public float CoinAni(Node CoinOrigin, int count, bool Multiple) => 1.5f;
}
