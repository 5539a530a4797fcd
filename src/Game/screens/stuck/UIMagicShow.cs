/*
 * Offers a stuck player the wand, the dead-end dialog or a way to close. Open and Close also open
 * and close the wand counter panel, and fade this panel themselves instead of calling the base.
 * Whoever opens it automatically sets formAuto, which decides how closing it affects the next
 * dead-end checks.
 */
namespace Spider;

/// <summary>The first thing a stuck player sees: the offer of a magic wand.</summary>
public sealed class UIMagicShow : UIPanel
{
    public const string DieGame = "DieGame", UseMagic = "UseMagic";

    const float PortraitScale = 1.1f;

    Vector3 originScale = Vector3.One;

    public UIMagicShow() => this.With(
        new AdaptiveElement(
            AdaptiveElement.Portrait(0, 0) with { localScale = new Vector3(PortraitScale) },
            AdaptiveElement.Landscape(0, 0)),
        Kit.Dialog(
            Kit.Title("无路可走了"),
            Kit.Picture("stuck", 290),
            Kit.Paragraph("魔棒可以帮你找出需要的牌"),
            Kit.Column(
                Kit.Gap,
                Kit.Button(UseMagic, "使用魔棒", icon: "wand"),
                Kit.Button(DieGame, "新游戏", Tone.Quiet, "newgame")),
            Kit.CloseButton()));

    public override UIPanelType Type => UIPanelType.magicshow;

    /// <summary>The dead-end check opened the offer, not the hint button.</summary>
    public bool formAuto { get; set; }

    /// <summary>
    /// Kept as well as applied, because both fades work from originScale. Setting Scale alone would
    /// not reach them.
    /// </summary>
    public void SetorignScale(Vector3 scale) => Scale = originScale = scale;

    public override void Open()
    {
        FadeIn(originScale, originScale);
        UI.GetPanel(UIPanelType.magiccount).Open();
        UI.uiBottomPanel.Show(true);
    }

    public override void Close()
    {
        // Cleared on each close, so that a later opening by the hint button isn't taken for an
        // automatic one.
        formAuto = false;
        UI.GetPanel(UIPanelType.magiccount).Close();
        FadeOut(ClosedScale * originScale);
    }

    public override void OnButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case DieGame:
                UI.Open(UIPanelType.diegame);
                break;
            case UseMagic:
                WaysOut.UseWand();
                break;
            case CloseButton:
                // The flag is passed before closing clears it. If true, NeedDeadCount becomes 4;
                // if false, the count stays as it was.
                WaysOut.Decline(formAuto);
                break;
            default:
                base.OnButtonClick(buttonName);
                break;
        }
    }
}
