namespace Spider;

/// <summary>Dims the table under the panels. A tap on it closes most of them.</summary>
public sealed class UIBlackMask : UIPanelBase
{
    public UIBlackMask()
    {
        forChild = false;
        Add(Kit.Backdrop("mask", Color.Hex(0x020A08).WithAlpha(0.66f)));
    }

    public override UIPanelType Type => UIPanelType.mask;

    public override void Init() => SendToBack();

    public override void OnButtonClick(string buttonName)
    {
        bool mustBeAnswered = UI.GetTop() is UIPanelType.win or UIPanelType.getcoin
            or UIPanelType.update or UIPanelType.reward or UIPanelType.undotip;
        if (!mustBeAnswered && !Controller.gameStateMachine.IsState(GameState.FirstSendCardState))
            UI.Dismiss();
    }
}
