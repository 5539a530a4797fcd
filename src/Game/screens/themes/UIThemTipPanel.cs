/*
 * Sets Data.OpenedTheme on opening, not on acceptance, so turning the invitation down counts as
 * having seen it.
 */
namespace Spider;

/// <summary>The one invitation to the theme page.</summary>
public sealed class UIThemTipPanel : UIPanel
{
    public const string btnName = "try";

    public UIThemTipPanel() => Add(
        Kit.Tip("主题", "tip_theme", "选择你喜欢的背景、牌面和牌背", Kit.Button(btnName, "试一试", icon: "theme"))
            .With(Kit.CloseButton()));

    public override UIPanelType Type => UIPanelType.themtip;

    public override void Open()
    {
        Data.OpenedTheme = true;
        base.Open();
    }

    public void OnCommitClick()
    {
        // Closing everything must come before opening the theme page, which would otherwise be
        // closed as well.
        UI.CloseAll();
        UI.Open(UIPanelType.theme);
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == btnName)
            OnCommitClick();
        else
            base.OnButtonClick(buttonName);
    }
}
