/*
 * Identifies itself as the magicshop panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIMagicShop : UIPanel
{
    public override UIPanelType Type => UIPanelType.magicshop;
}
