/*
 * Identifies itself as the diegame panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIDieGame : UIPanel
{
    public override UIPanelType Type => UIPanelType.diegame;
}
