/*
 * The noviceguide panel, which reports being at its last index from the start.
 */
namespace Spider;

public sealed class UINoviceGuide : UIPanel
{
    public override UIPanelType Type => UIPanelType.noviceguide;
    public bool IsLastIndex => true;
}
