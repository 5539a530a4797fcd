/*
 * Leads to a preview of the promoted face style or stores it at once. Taking it or leaving by
 * another button goes on to UI.OfferThemeTip, while the trial leaves that call to the preview
 * panel's own buttons.
 */
namespace Spider;

/// <summary>Promotes a card-face style, which the player can try on the table or take at once.</summary>
public sealed class UINewThemTip : UIPanel
{
    public const string tryName = "try", useName = "use";

    public UINewThemTip() => Add(Kit.Tip(
        "新牌面",
        "tip_cardface",
        "新牌面更清晰易读",
        Kit.Row(Kit.Button(tryName, "试一试", Tone.Quiet), Kit.Button(useName, "立即使用"))).With(Kit.CloseButton()));

    public override UIPanelType Type => UIPanelType.newthemtip;

    public void OnTryClick()
    {
        UI.CloseAll();
        UI.Open(UIPanelType.previewthem);
    }

    public void OnUseClick()
    {
        Theme.UseCardFront(Theme.PromotedCardFront);
        UI.CloseAll();
        UI.OfferThemeTip();
    }

    public override void OnButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case tryName:
                OnTryClick();
                break;
            case useName:
                OnUseClick();
                break;
            default:
                // The base deals with the close button first, so the theme tip is offered after
                // that and not underneath this dialog.
                base.OnButtonClick(buttonName);
                UI.OfferThemeTip();
                break;
        }
    }
}
