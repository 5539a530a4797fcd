/*
 * Identifies itself as the hintnewgame panel and leaves the rest to UIPanel.
 */
namespace Spider;

public sealed class UIHintNewGamePanel : UIPanel
{
    public override UIPanelType Type => UIPanelType.hintnewgame;
}
