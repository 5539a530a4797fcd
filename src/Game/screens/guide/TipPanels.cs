namespace Spider;

/// <summary>Tells, once, what the window's shape does. It follows the rules guide.</summary>
public sealed class UIScreenTipPanel : UIPanel
{
    public UIScreenTipPanel() => Add(Kit.Tip(
        "横屏或竖屏", "tip_screen", "窗口可横可竖，竖屏时点击桌面可隐藏或显示按钮", Kit.Button(CloseButton, "知道了")));

    public override UIPanelType Type => UIPanelType.screentip;

    public override void OnButtonClick(string buttonName) => base.OnButtonClick(CloseButton);
}

/// <summary>Tells a player who clicks Undo again and again that it can be held.</summary>
public sealed class UIUndoTipPanel : UIPanel
{
    public UIUndoTipPanel() =>
        Add(Kit.Tip("快速撤销", "tip_undo", "长按撤销按钮可连续撤销", Kit.Button(CloseButton, "知道了")));

    public override UIPanelType Type => UIPanelType.undotip;
}
