/*
 * The magicshow panel, which keeps the formAuto flag but ignores the scale it is given.
 */
namespace Spider;

public sealed class UIMagicShow : UIPanel
{
    public override UIPanelType Type => UIPanelType.magicshow;
    public bool formAuto { get; set; }
    public void SetorignScale(Vector3 scale) { }
}
